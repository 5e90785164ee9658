namespace Tarvisk.Engine;

public static class App
{
    public static string Version { get; } = typeof(App).Assembly.GetName().Version!.ToString(3);
    public static string DataFolder => World.Current.Platform.DataFolder;
    public static bool HasFocus => World.Current.HasFocus;

    public static int TargetFrameRate
    {
        get => World.Current.TargetFrameRate;
        set => World.Current.TargetFrameRate = Maths.Clamp(value, 1, 60);
    }

    /// <summary>Asks the host to close the game after this frame.</summary>
    public static void Quit() => World.Current.QuitRequested = true;
}

/// <summary>The window's size in pixels.</summary>
public static class Screen
{
    public static Vector2 Size => World.Current.ScreenSize;
    public static int Width => (int)Size.X;
    public static int Height => (int)Size.Y;
}

public static class Cursor
{
    /// <summary>Hidden and held by the window, so that the mouse only turns the view.</summary>
    public static bool Captured
    {
        get => World.Current.CursorCaptured;
        set => World.Current.CursorCaptured = value;
    }
}
