/*
 * Runs a headless game for each canvas test. Derived tests build elements under Root, then move
 * the pointer or change keys through helpers that each step the host, so a change has been
 * processed when the helper returns. Disposal fails the test if the host collected errors.
 */
namespace Tarvisk.Engine.Tests;

/// <summary>A running game with one empty canvas.</summary>
public abstract class CanvasFixture : IDisposable
{
    protected CanvasFixture() => Root = new SceneObject("Canvas").Add(new Canvas()).Owner;

    /// <summary>
    /// Initializers run before the constructor body, so the host exists by the time Root is
    /// created.
    /// </summary>
    protected HeadlessHost Host { get; } = new(seed: 1);
    protected SceneObject Root { get; }

    public void Dispose()
    {
        // Copied before the host goes and asserted after, so a failing assertion still leaves the
        // host disposed.
        var errors = Host.Errors.ToList();
        Host.Dispose();
        Assert.Empty(errors);
    }

    protected static SceneObject Box(
        SceneObject parent,
        float x = 0,
        float y = 0,
        float width = 200,
        float height = 100
    )
    {
        var box = parent.AddChild("Box");
        box.Area().Size = new Vector2(width, height);
        box.Area().AnchoredPosition = new Vector2(x, y);
        box.Add(new Image { CatchesPointer = true });
        return box;
    }

    protected static Vector2 Middle(SceneObject element) => element.Area().ScreenRect.Center;

    protected void PointAt(Vector2 pixel)
    {
        Host.Input.MousePosition = pixel;
        Host.Step();
    }

    protected void Hold(Key key)
    {
        Host.Input.Press(key);
        Host.Step();
    }

    protected void Lift(Key key)
    {
        Host.Input.Release(key);
        Host.Step();
    }

    protected void Tap(Key key)
    {
        Hold(key);
        Lift(key);
    }
}
