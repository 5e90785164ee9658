namespace Tarvisk.Desktop;

/// <summary>
/// A headless game with a window looking on. It is stepped by hand with scripted input, as fast as without a window,
/// and is drawn only when asked.
/// </summary>
public sealed class WindowedHost : IDisposable
{
    /// <summary>
    /// A window over a game that also runs without one, made the size of the game's own screen before it looks on.
    /// What the game sees, how far the mouse turns it and where its windows lie all follow that size, so the game
    /// then plays frame for frame as it does headless. It keeps the window's size if the screen can't take that one.
    /// </summary>
    public static WindowedHost LookingOn(GameWindow window, HeadlessHost game)
    {
        var screen = game.World.ScreenSize;
        if (window.Size != screen)
            window.Resize((int)screen.X, (int)screen.Y);
        return new WindowedHost(window, game);
    }

    public WindowedHost(GameWindow window, HeadlessHost? game = null)
    {
        Window = window;
        Game = game ?? new HeadlessHost();
        window.Attach(Game.World);
        // What a single shot shows may be gone by the time somebody looks.
        Game.World.On(Stage.Draw, () => window.Renderer.DrawTextures(singleShotsOnly: true));
    }

    public GameWindow Window { get; }

    /// <summary>For stepping, input and errors.</summary>
    public HeadlessHost Game { get; }

    /// <summary>Changes the window's size, and gives the game a frame to follow.</summary>
    public void Resize(int width, int height)
    {
        Window.Resize(width, height);
        Game.World.ScreenSize = Window.Size;
        Game.Step();
    }

    /// <summary>One frame as a player would get it: stepped, drawn and shown.</summary>
    public void StepAndShow()
    {
        Game.Step();
        Window.Draw();
        Window.Show(0);
    }

    /// <summary>The game as it stands. No time passes.</summary>
    public Photo Photograph()
    {
        Window.Draw();
        var photo = Window.Capture();
        Window.Show(0);
        return photo;
    }

    public void Dispose() => Game.Dispose();
}
