namespace Tarvisk.Desktop;

/// <summary>How large the window opens: 1280×720 where the screen has room for it, else the largest 16:9 that fits.</summary>
public static class WindowFit
{
    public static readonly Vector2 Preferred = new(1280, 720);

    /// <summary>What the window's title bar, its frame and a task bar may take of the screen.</summary>
    const float Border = 80;

    /// <param name="screen">The monitor's size in pixels; zero when the system won't say.</param>
    public static Vector2 Initial(Vector2 screen)
    {
        if (screen.X <= 0 || screen.Y <= 0)
            return Preferred;
        var room = new Vector2(screen.X - Border / 2, screen.Y - Border);
        var scale = MathF.Min(1, MathF.Min(room.X / Preferred.X, room.Y / Preferred.Y));
        return new Vector2(MathF.Floor(Preferred.X * scale), MathF.Floor(Preferred.Y * scale));
    }
}
