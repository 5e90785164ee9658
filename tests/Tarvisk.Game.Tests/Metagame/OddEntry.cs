using System.Runtime.InteropServices;

namespace Tarvisk.Tests;

/// <summary>Entries of a folder that read as files but aren't, and a bound on what may hang on them.</summary>
static class OddEntry
{
    /// <summary>Makes a named pipe at the path, which blocks whoever opens it until the other end is opened too.</summary>
    public static void Pipe(string path)
    {
        Assert.SkipUnless(OperatingSystem.IsLinux() || OperatingSystem.IsMacOS(), "No named pipes among files.");
        Assert.Equal(0, MakePipe(path, Convert.ToUInt32("644", 8)));
    }

    /// <summary>Makes a link at the path to <paramref name="target"/>, which need not be there.</summary>
    public static void Link(string path, string target)
    {
        Assert.SkipWhen(OperatingSystem.IsWindows(), "Links to devices and to nothing are for other systems.");
        File.CreateSymbolicLink(path, target);
    }

    /// <summary>
    /// Runs what may hang on such an entry on a thread of its own, so that a hang fails the test instead of holding the
    /// whole run. A thread that hangs is left to the end of the run.
    /// </summary>
    public static T Within<T>(Func<T> work, int seconds = 10)
    {
        var running = Task.Factory.StartNew(work, TaskCreationOptions.LongRunning);
        try
        {
            return running.WaitAsync(TimeSpan.FromSeconds(seconds)).GetAwaiter().GetResult();
        }
        catch (TimeoutException) when (!running.IsCompleted)
        {
            Assert.Fail($"Still waiting after {seconds} s.");
            throw;
        }
    }

    public static void Within(Action work, int seconds = 10) =>
        Within(
            () =>
            {
                work();
                return 0;
            },
            seconds
        );

    [DllImport("libc", EntryPoint = "mkfifo", SetLastError = true)]
    static extern int MakePipe([MarshalAs(UnmanagedType.LPUTF8Str)] string path, uint mode);
}
