using Tarvisk.Content;
using Tarvisk.Units;

namespace Tarvisk.Tests.Missions;

public sealed class CutsceneHeroTests
{
    // A boss fight's cutscene is made for one hero, and the squad switches to him before it plays. After it, the
    // battle screen shows his buttons, as it does for a hero who led from the start.
    [Fact]
    public void The_hero_a_cutscene_switches_to_has_his_buttons_once_it_is_over()
    {
        var save = GameSession.SaveAt(1, setup =>
        {
            GameSession.Lead(setup, Roster.Nyxara);
            GameSession.StartFrom(setup, "Quarry");
        });
        using var game = GameSession.Play(save);
        var screen = new Picture(game);
        game.Expect(
            () =>
                game.Hero.Stats.Preset.Id == Roster.Weblord.ToString()
                && !game.Hero.State.Attributes.Has(UnitAttributesUtility.CinematicPlaying)
                && screen.IsPlaying,
            "the fight after the cutscene",
            seconds: 60
        );
        game.Host.Run(1);
        Assert.Contains(screen.Buttons, button => button.Key == Key.MouseLeft && button.IsLit);
        Assert.Empty(game.Errors);
    }
}
