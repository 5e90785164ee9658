using R3;
using Tarvisk.Content;
using Tarvisk.Flow;
using Tarvisk.Metagame;
using Tarvisk.Ui.Views;
using Tarvisk.Units;

namespace Tarvisk.Tests.Missions;

public enum Interruption
{
    Restart,
    Death,
    Switch,
    Pause,
}

/// <summary>What may break into a mission while it has the hero and the screen in hand, and what it may leave behind.</summary>
static class Interruptions
{
    /// <summary>The battle's windows that a mission may have taken off the screen.</summary>
    public static string[] HiddenWindows() =>
        [
            .. new (string Name, CanvasGroup? Canvas)[]
            {
                ("battle screen", SceneObject.Find<BattleScreenView>()?.Canvas),
                ("controls", SceneObject.Find<InputPopupView>()?.Canvas),
                ("markers", SceneObject.Find<IndicatorsPopupView>()?.Canvas),
            }
                .Where(window => window.Canvas is { Alpha: < 1 })
                .Select(window => window.Name),
        ];

    /// <summary>
    /// Restarts the mission, kills the hero and revives him, or switches to Nyxara, who must be in the squad; the
    /// pause is each mission's own to test.
    /// </summary>
    public static void Interrupt(GameSession game, Interruption interruption)
    {
        var hero = game.Hero;
        switch (interruption)
        {
            case Interruption.Restart:
                game.Get<Tarvisk.Flow.Game>().RestartMission();
                game.Expect(() => game.State is not GameLoopState, "the restart");
                game.WaitForControl();
                break;
            case Interruption.Death:
                // As a lethal blow does.
                hero.State.Attributes.TryApply(UnitAttributesUtility.Dying);
                hero.DeathHandler.Death();
                game.Expect(() => game.State is ContinueGameState, "the hero's death");
                game.Click("Respawn.Revive");
                game.WaitForControl();
                break;
            case Interruption.Switch:
                Assert.Equal(SelectSquadHeroResponse.Success, game.Get<IHeroesSquadService>().TrySelect(Roster.Nyxara));
                game.Expect(() => game.Hero != hero, "the other hero");
                break;
            default:
                throw new ArgumentOutOfRangeException(nameof(interruption), interruption, "The pause is not shared");
        }
    }
}
