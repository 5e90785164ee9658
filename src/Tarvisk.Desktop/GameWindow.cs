using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using ConfigFlags = Raylib_cs.ConfigFlags;
using KeyboardKey = Raylib_cs.KeyboardKey;
using TraceLogLevel = Raylib_cs.TraceLogLevel;

namespace Tarvisk.Desktop;

/// <summary>The one window of the process, and everything that draws into it.</summary>
public sealed unsafe class GameWindow : IDisposable
{
    const string NoWindow = "Tarvisk needs a display with OpenGL 3.3, and could not open a window here.";

    static readonly string[] FatalWarnings =
    [
        "GLFW: Failed to initialize",
        "primary monitor",
        "GLX: ",
        "WGL: ",
        "NSGL: ",
        "EGL: ",
    ];

    // The native library's callback carries no context of its own.
    static ILogSink? nativeLog;

    readonly CanvasPainter canvas;
    int frameRate;

    /// <summary>Ends the process with one sentence if there is no display or no OpenGL 3.3.</summary>
    /// <summary>The letters that the first screens are mostly written in.</summary>
    const string FirstLetters = "ABCDEFGHIJKLMNOPQRSTUVWXYZabcdefghijklmnopqrstuvwxyz0123456789 .,:!?%/+-'()";

    public GameWindow(ILogSink? log = null)
    {
        nativeLog = log;
        // Opening the window takes a while; the particles' pictures and the letters' fields need none, so they are
        // worked out meanwhile. A letter that failed there fails again, in the open, where it is first drawn.
        SpriteAtlas.Prepare();
        _ = CanvasAtlas.Prepare([Typeface.Bold, Typeface.Medium], FirstLetters);
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetTraceLogCallback(&OnNativeWarning);
        // Hidden until it has the size that suits this screen, which can only be asked once it exists.
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.AlwaysRunWindow | ConfigFlags.HiddenWindow);
        Raylib.InitWindow((int)WindowFit.Preferred.X, (int)WindowFit.Preferred.Y, "Tarvisk");
        Raylib.SetWindowMinSize(640, 360);
        FitScreen();
        Raylib.ClearWindowState(ConfigFlags.HiddenWindow);
        Raylib.SetExitKey(KeyboardKey.Null);
        Renderer = new SceneRenderer();
        canvas = new CanvasPainter(Renderer);
        Renderer.PaintInWorld = canvas.PaintWorldText;
    }

    public SceneRenderer Renderer { get; }
    public Vector2 Size => new(Math.Max(1, Raylib.GetScreenWidth()), Math.Max(1, Raylib.GetScreenHeight()));
    public bool IsClosing => Raylib.WindowShouldClose();
    public bool HasFocus => Raylib.IsWindowFocused() && !Raylib.IsWindowMinimized();

    /// <summary>Tells a world that it is watched, and on what. Call it before the game starts.</summary>
    public void Attach(World world)
    {
        world.ScreenSize = Size;
        Scenery.Current.IsWatched = true;
        GraphicsQuality.IsSoftware = Renderer.IsSoftware;
    }

    /// <summary>Draws the running game as it stands, for <see cref="Show"/> or <see cref="Capture"/> to take.</summary>
    public void Draw()
    {
        if (Raylib.IsWindowMinimized())
            return;
        Raylib.BeginDrawing();
        Renderer.Draw(Raylib.GetRenderWidth(), Raylib.GetRenderHeight());
        canvas.PaintCanvases();
        Renderer.Passes.Mark(Pass.Canvas, Renderer.Work);
    }

    /// <summary>Shows what was drawn, waits out the rest of the frame and takes in the window's events.</summary>
    /// <param name="framesPerSecond">0 does not wait.</param>
    public void Show(int framesPerSecond)
    {
        if (frameRate != framesPerSecond)
            Raylib.SetTargetFPS(frameRate = framesPerSecond);
        Raylib.EndDrawing();
    }

    /// <summary>Clears the window and shows it, drawing nothing: what every frame costs before the game draws.</summary>
    public void ShowEmpty()
    {
        Raylib.BeginDrawing();
        Raylib.ClearBackground(Raylib_cs.Color.Black);
        Raylib.EndDrawing();
    }

    public bool IsFullScreen => Raylib.IsWindowState(ConfigFlags.BorderlessWindowMode);

    /// <summary>Covers the whole screen, or goes back to the window it was.</summary>
    public void SetFullScreen(bool on)
    {
        if (on != IsFullScreen)
            Raylib.ToggleBorderlessWindowed();
    }

    /// <summary>F11 and Alt+Enter switch between full screen and a window, and the choice is kept for the next start.</summary>
    /// <param name="asked">Whether one of them went down in this frame, as <see cref="KeyboardAndMouse"/> read it.</param>
    public void FollowFullScreenKeys(bool asked, IPreferenceStore settings)
    {
        if (!asked)
            return;
        SetFullScreen(!IsFullScreen);
        settings[FullScreenSetting] = IsFullScreen ? "1" : "0";
    }

    public const string FullScreenSetting = "FullScreen";

    public void Resize(int width, int height)
    {
        Raylib.SetWindowSize(width, height);
        // The window system answers in its own time, and the back buffer follows at the swap after that.
        for (var tries = 0; tries < 100 && Size != new Vector2(width, height); tries++)
            Show(100);
        Show(100);
        Show(100);
    }

    /// <summary>What was drawn since the last <see cref="Show"/>.</summary>
    public Photo Capture()
    {
        var photo = new Photo(Raylib.GetRenderWidth(), Raylib.GetRenderHeight());
        var rows = new PackedColor[photo.Width * photo.Height];
        fixed (PackedColor* first = rows)
            Gl.ReadPixels(0, 0, photo.Width, photo.Height, Gl.Rgba, Gl.Byte, first);
        for (var i = 0; i < rows.Length; i++)
            photo[i % photo.Width, photo.Height - 1 - i / photo.Width] = rows[i] with { A = 255 };
        return photo;
    }

    void FitScreen()
    {
        var monitor = Raylib.GetCurrentMonitor();
        var screen = new Vector2(Raylib.GetMonitorWidth(monitor), Raylib.GetMonitorHeight(monitor));
        var size = WindowFit.Initial(screen);
        Raylib.SetWindowSize((int)size.X, (int)size.Y);
        if (screen.X > 0 && screen.Y > 0)
        {
            var origin = Raylib.GetMonitorPosition(monitor);
            var corner = new Vector2(origin.X, origin.Y) + (screen - size) / 2;
            Raylib.SetWindowPosition((int)corner.X, (int)corner.Y);
        }
    }

    public void Dispose()
    {
        canvas.Dispose();
        Renderer.Dispose();
        Raylib.CloseWindow();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void OnNativeWarning(int level, sbyte* format, sbyte* arguments)
    {
        var text = Raylib_cs.Logging.GetLogMessage((nint)format, (nint)arguments);
        nativeLog?.Write(LogLevel.Warning, text);
        // After these Raylib goes on without a context and crashes, so this is the last moment to leave in good order.
        if (!Raylib.IsWindowReady() && FatalWarnings.Any(text.Contains))
        {
            Console.Error.WriteLine(NoWindow);
            Environment.Exit(1);
        }
    }
}
