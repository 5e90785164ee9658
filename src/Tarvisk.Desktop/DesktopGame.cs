using System.Diagnostics;
using Serilog.Debugging;

namespace Tarvisk.Desktop;

/// <summary>The game as a player runs it: a window, the real keyboard and clock, and files in the data folder.</summary>
public static class DesktopGame
{
    public static string DefaultDataFolder =>
        Path.Combine(
            Environment.GetFolderPath(
                Environment.SpecialFolder.LocalApplicationData,
                Environment.SpecialFolderOption.DoNotVerify
            ),
            "Tarvisk"
        );

#if DEBUG
    public const bool IsDebugBuild = true;
#else
    public const bool IsDebugBuild = false;
#endif

    /// <param name="developerTools">With the developer options panel, which F1 opens.</param>
    /// <param name="tellsInWindow">
    /// Says why it does not start in a small window too, for a player who started it from an icon and has no terminal.
    /// </param>
    /// <returns>The program's exit code.</returns>
    public static int Run(string dataFolder, bool developerTools = false, bool tellsInWindow = true)
    {
        try
        {
            Directory.CreateDirectory(dataFolder);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return Fail($"Tarvisk cannot use the data folder {dataFolder}: {error.Message}");
        }

        DataFolderLock folderLock;
        try
        {
            folderLock = DataFolderLock.Take(dataFolder);
        }
        catch (IOException error) when (error is DataFolderInUseException or DataFolderLockException)
        {
            Fail(error.Message);
            if (tellsInWindow)
                NoticeWindow.Show(error.Message);
            return 1;
        }
        // The preference store owns the lock once it is made; this lets go of it also when the window never opens.
        using var heldLock = folderLock;
        // What the log's own library can't do it tells only there, and the log file would stay empty with no word why.
        SelfLog.Enable(Console.Error);
        using var log = new LogFile(dataFolder);
        try
        {
            Play(dataFolder, log, folderLock, developerTools);
            if (log.HasErrors && log.IsWritable)
                Console.Error.WriteLine($"Errors were written to {log.Path}");
            return 0;
        }
        catch (Exception error)
        {
            log.Write(LogLevel.Error, error.ToString());
            return Fail(
                log.IsWritable
                    ? $"Tarvisk stopped on an unexpected error. The details are in {log.Path}"
                    : "Tarvisk stopped on the unexpected error above."
            );
        }
    }

    static void Play(string dataFolder, LogFile log, DataFolderLock folderLock, bool developerTools)
    {
        Content.GameContent.Prepare(withScenery: true);
        using var window = new GameWindow(log);
        using var speaker = Speaker.TryOpen(log);
        using var devices = new RaylibInput();
        var input = new KeyboardAndMouse(devices);
        using var world = new World(
            new Platform
            {
                Clock = new WallClock(),
                Input = input,
                Storage = new FilePreferenceStore(dataFolder, log, folderLock),
                Log = log,
                Seed = Random.Shared.Next(),
                DataFolder = dataFolder,
            }
        );
        Log.Info($"Tarvisk {App.Version} on {window.Renderer.DeviceName}");
        window.Attach(world);
        window.SetFullScreen(world.Platform.Storage[GameWindow.FullScreenSetting] == "1");
        world.On(Stage.Draw, window.Draw);
        AudioMixer.Current.Output = speaker;
        Core.Device.Current.Browser = static page =>
            Log.Guard(() =>
                Process.Start(new ProcessStartInfo(page.AbsoluteUri) { UseShellExecute = true })?.Dispose()
            );
        var trail = new HeroTrail(Content.GameContent.Start(developerTools));

        var lastFrame = Stopwatch.GetTimestamp();
        while (!world.QuitRequested && !window.IsClosing)
        {
            var now = Stopwatch.GetTimestamp();
            world.ScreenSize = window.Size;
            world.SetFocus(window.HasFocus);
            world.Step((float)Stopwatch.GetElapsedTime(lastFrame, now).TotalSeconds);
            window.Show(world.TargetFrameRate);
            window.FollowFullScreenKeys(input.FullScreenAsked, world.Platform.Storage);
            trail.Follow();
            lastFrame = now;
        }
        trail.Report();
    }

    static int Fail(string sentence)
    {
        Console.Error.WriteLine(sentence);
        return 1;
    }

    sealed class WallClock : IClock
    {
        public DateTimeOffset Now(double realSeconds) => DateTimeOffset.Now;
    }
}
