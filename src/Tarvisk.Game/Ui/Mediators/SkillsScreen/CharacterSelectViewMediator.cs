/*
 * Fills the skills screen's row of hero buttons and marks the selected one. Enable brings the
 * existing buttons into line with the heroes now held instead of rebuilding the row, then follows
 * CharacterSelected until Disable. Pressing a button only asks the provider to select; the mark
 * moves when the provider raises its event.
 */
using R3;
using Tarvisk.Flow;
using Tarvisk.Metagame;
using Tarvisk.Ui.Bindings;
using Tarvisk.Ui.Views;

namespace Tarvisk.Ui.Mediators;

public sealed class CharacterSelectViewMediator(
    IWindowModelsFactory windows,
    IViewCharactersProvider heroes,
    IVisualNotificationsService badges,
    MenuPictures pictures
) : IViewMediator, INeedInitialize
{
    CharacterSelectViewModel List => windows.Build<SkillsScreenViewModel>(asSingle: true).CharacterSelectViewModel;

    public void Initialize()
    {
        List.TryShow.AddListener(_ => Enable());
        List.Hide.AddListener(_ => Disable());
    }

    public void Enable()
    {
        List.Show.Execute(null);
        // With buttons A, B, C and heroes A, C, D, B is removed and D is appended, leaving A, C,
        // D. The stale buttons are copied into a list first because the removal changes the
        // collection being queried.
        var held = heroes.AllCharacters;
        // A hero who was only lent has gone again.
        foreach (
            var button in List
                .Characters.Where(button => held.All(hero => hero.Id != button.CharacterId.Value))
                .ToList()
        )
            List.Characters.Remove(button);
        foreach (var hero in held.Where(hero => List.Characters.All(button => button.CharacterId.Value != hero.Id)))
            List.Characters.Add(CreateButton(hero));
        MarkSelected(heroes.SelectedCharacter);
        // Disable takes off one handler, so the two calls must come in pairs.
        heroes.CharacterSelected += MarkSelected;
    }

    public void Disable() => heroes.CharacterSelected -= MarkSelected;

    CharacterSelectButtonViewModel CreateButton(ICharacterProgressInfo hero)
    {
        var button = new CharacterSelectButtonViewModel();
        button.CharacterId.Value = hero.Id;
        button.Icon.Value = pictures[pictures.SkinOf(hero.Id).CharactersListSprite];
        button.IsObtained.Value = hero.IsObtained;
        button.TrySelect.AddListener(id => heroes.TrySelectCharacter(new(id)));
        // Lights the badge while the hero's amount is above zero, and follows later changes.
        badges
            .GetAmount(VisualNotificationsList.SkillsOf(hero.Id))
            .Subscribe(affordable => button.HasUpgrades.Value = affordable > 0);
        return button;
    }

    void MarkSelected(ICharacterProgressInfo hero)
    {
        foreach (var button in List.Characters)
            button.IsSelected.Value = button.CharacterId.Value == hero.Id;
    }
}
