/*
 * Checks that starting the game on a data folder already in use returns 1 and leaves both log
 * files as they were.
 */
using Tarvisk.Desktop;

namespace Tarvisk.Tests;

public sealed class SecondCopyTests : IDisposable
{
    readonly string folder = Directory.CreateTempSubdirectory("tarvisk").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void A_second_copy_on_a_folder_in_use_stops_before_it_touches_a_file()
    {
        var running = Path.Combine(folder, "tarvisk.log");
        var previous = Path.Combine(folder, "tarvisk.previous.log");
        File.WriteAllText(running, "the running copy's log");
        File.WriteAllText(previous, "the log before it");

        // The open store plays the running copy, so it must stay undisposed until Run has
        // returned.
        using (new FilePreferenceStore(folder, new MemoryLog()))
            Assert.Equal(1, DesktopGame.Run(folder, tellsInWindow: false));

        Assert.Equal("the running copy's log", File.ReadAllText(running));
        Assert.Equal("the log before it", File.ReadAllText(previous));
    }
}
