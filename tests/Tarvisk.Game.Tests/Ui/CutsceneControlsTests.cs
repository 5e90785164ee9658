/*
 * Plays from a save in which Nyxara leads the squad into a boss's cutscene, waits for the battle
 * controls to appear, and compares the buttons on the screen with the skills of the controls' view
 * model.
 */
using R3;
using Tarvisk.Content;
using Tarvisk.Metagame;
using Tarvisk.Playtest;
using Tarvisk.Ui.Bindings;
using Tarvisk.Ui.Views;

namespace Tarvisk.Tests.Ui;

public sealed class CutsceneControlsTests
{
    /// <summary>A boss's cutscene is made for the first hero, and switches to him from whoever led the squad.</summary>
    [Fact]
    public void A_hero_switched_in_for_a_cutscene_has_his_buttons_when_the_fight_begins()
    {
        using var game = GameSession.Play(GameSession.SaveAt(1, setup =>
            {
                GameSession.Lead(setup, Roster.Nyxara);
                GameSession.StartFrom(setup, "Nightshade");
            }));
        var controls = game.Get<IWindowProvider>().GetPopup<InputPopupViewModel>(true);
        // The search includes inactive objects because the view may still be hidden by the
        // cutscene at this point.
        var view = SceneObject.Find<InputPopupView>(includeInactive: true)!;
        game.Expect(() => view.Owner.ActiveInHierarchy, "the controls after the cutscene", seconds: 30);
        game.Host.Run(0.5f);

        Assert.Equal(Roster.Weblord, game.Get<IHeroesSquadService>().SelectedMember.CharacterId);
        var shown = SceneObject
            .FindAll<SkillInputView>()
            .FindAll(button => button.GetInParents<InputPopupView>() == view);
        // Both sides are sorted, so only the set of actions counts, not the order of the buttons.
        // The check for Attack below rules out two empty lists.
        Assert.Equal(
            controls.Skills.Select(button => button.Action.Value).Order(),
            shown.Select(button => button.Action).Order()
        );
        Assert.Contains(Families.Attack, shown.Select(button => button.Action));
        Assert.Empty(game.Errors);
    }
}
