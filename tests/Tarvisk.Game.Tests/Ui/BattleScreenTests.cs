/*
 * Hides the battle screen, shows it again and makes it invisible before a frame passes. Forty
 * frames after P, alpha must be 0 and time unpaused, so the key did nothing.
 */
using Tarvisk.Content;
using Tarvisk.Playtest;
using Tarvisk.Ui.Bindings;
using Tarvisk.Ui.Views;

namespace Tarvisk.Tests.Ui;

/// <summary>The battle screen itself.</summary>
public sealed class BattleScreenTests : BattleTest
{
    [Fact]
    public void A_screen_made_invisible_as_it_slides_in_stays_so_and_ignores_its_keys()
    {
        var battle = Game.Get<IWindowProvider>().GetScreen<BattleScreenViewModel>();
        battle.Hide.Execute(null);
        battle.TryShow.Execute(null);
        battle.MakeInvisible.Execute();

        Tap(Key.P, frames: 40);

        Assert.Equal((0, 1), (SceneObject.Find<BattleScreenView>()!.Canvas!.Alpha, Time.Scale));
    }
}
