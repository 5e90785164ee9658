/*
 * Checks the opening window size against a table of screens: 1366x768 gives 1223x688, which is
 * 16:9 in the height left after 80, and a 0x0 screen gives the full 1280x720.
 */
using Tarvisk.Desktop;

namespace Tarvisk.Tests;

public sealed class WindowFitTests
{
    [Theory]
    [InlineData(1920, 1080, 1280, 720)]
    [InlineData(2560, 1440, 1280, 720)]
    [InlineData(1366, 768, 1223, 688)]
    [InlineData(1024, 768, 984, 553)]
    [InlineData(800, 600, 760, 427)]
    [InlineData(0, 0, 1280, 720)]
    public void The_window_opens_as_large_as_the_screen_has_room_for_up_to_720p(
        int width,
        int height,
        int fitWidth,
        int fitHeight
    )
    {
        var size = WindowFit.Initial(new(width, height));

        Assert.Equal(new Vector2(fitWidth, fitHeight), size);
    }
}
