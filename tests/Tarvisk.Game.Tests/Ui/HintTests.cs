/*
 * Shows a hint with the time scale at zero and checks that it still goes.
 */
using Tarvisk.Content;
using Tarvisk.Playtest;
using Tarvisk.Ui.Mediators;

namespace Tarvisk.Tests.Ui;

/// <summary>The hints that show over the battle.</summary>
public sealed class HintTests : BattleTest
{
    [Fact]
    public void A_hint_fades_away_even_while_a_menu_stops_the_game()
    {
        Host.Step();
        Time.Scale = 0;
        SceneObject.Find<UIHintService>()!.Show(Vector3.Zero, "No Ads");
        Host.Step();
        // Without this, the null check below would also pass for a hint that never appeared.
        Assert.NotNull(SceneObject.Find<UIHintMessage>());

        Host.Run(5);

        Assert.Null(SceneObject.Find<UIHintMessage>());
        Time.Scale = 1;
    }
}
