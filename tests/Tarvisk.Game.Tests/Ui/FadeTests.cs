/*
 * Hides two fade popups, first midway through showing and then from a show's own callback,
 * checking that each hide completes and the screen clears.
 */
using Tarvisk.Content;
using Tarvisk.Playtest;
using Tarvisk.Ui.Bindings;
using Tarvisk.Ui.Views;

namespace Tarvisk.Tests.Ui;

/// <summary>The fades that cover the screen between scenes.</summary>
public sealed class FadeTests : BattleTest
{
    [Fact]
    public void Hiding_a_fade_while_it_comes_in_leaves_the_screen_clear()
    {
        var windows = Game.Get<IWindowProvider>();
        IWindowViewModelBase[] fades =
        [
            windows.GetPopup<FadePopupViewModel>(),
            windows.GetPopup<CinematicFadePopupModel>(),
        ];
        var cinematic = SceneObject.Find<CinematicFadePopupView>(includeInactive: true)!;
        var cleared = 0;

        Array.ForEach(fades, fade => fade.TryShow.Execute(null));
        Host.Run(0.15f);
        Array.ForEach(fades, fade => fade.Hide.Execute(() => cleared++));
        Host.Run(1);
        // Two counts, one per fade, show that both hide callbacks ran once the shows were cut
        // short.
        Assert.Equal((2, 0, null), (cleared, cinematic.Canvas!.Alpha, SceneObject.Find<FadePopupView>()));

        // Here the hide starts inside the show's completion callback, bringing the count to 3.
        fades[1].TryShow.Execute(() => fades[1].Hide.Execute(() => cleared++));
        Host.Run(2);
        Assert.Equal((3, 0), (cleared, cinematic.Canvas.Alpha));
    }
}
