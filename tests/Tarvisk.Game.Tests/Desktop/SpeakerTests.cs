using System.Runtime.InteropServices;
using Tarvisk.Desktop;

namespace Tarvisk.Tests;

[CollectionDefinition(nameof(SpeakerTests), DisableParallelization = true)]
[Collection(nameof(SpeakerTests))]
public sealed class SpeakerTests
{
    const int Terminal = 2;

    /// <summary>
    /// What the sound system writes goes to the process's error stream itself, so that is what is caught. The log
    /// takes what it said as one line, which the log file gives a time and a level: its dozens of lines used to stand
    /// there bare.
    /// </summary>
    [Fact]
    public void Without_a_sound_device_the_terminal_is_told_so_once_and_nothing_else()
    {
        var log = new MemoryLog();
        var opened = false;
        var printed = CaughtOnTerminal(() =>
        {
            using var speaker = Speaker.TryOpen(log);
            opened = speaker is not null;
        });

        Assert.Equal(opened ? "" : Speaker.NoDevice + "\n", printed);
        Assert.Empty(log.Errors);
        Assert.All(log.Entries, entry => Assert.DoesNotContain('\n', entry.Message));
    }

    static string CaughtOnTerminal(Action action)
    {
        var path = Path.GetTempFileName();
        var kept = dup(Terminal);
        try
        {
            using (var file = File.OpenWrite(path))
            {
                dup2((int)file.SafeFileHandle.DangerousGetHandle(), Terminal);
                // The test runner may have put a writer of its own in place of the error stream.
                var runners = Console.Error;
                using var terminal = new StreamWriter(Console.OpenStandardError()) { AutoFlush = true };
                Console.SetError(terminal);
                try
                {
                    action();
                }
                finally
                {
                    Console.SetError(runners);
                    dup2(kept, Terminal);
                }
            }
            return File.ReadAllText(path);
        }
        finally
        {
            close(kept);
            File.Delete(path);
        }
    }

    [DllImport("libc")]
    static extern int dup(int descriptor);

    [DllImport("libc")]
    static extern int dup2(int from, int to);

    [DllImport("libc")]
    static extern int close(int descriptor);
}
