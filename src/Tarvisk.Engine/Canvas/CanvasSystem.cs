/*
 * Enabled canvases join one sorted list, which the pointer router shares, and are laid out at the
 * layout stage or on demand.
 */
namespace Tarvisk.Engine;

/// <summary>The canvases of one running game, in drawing order, with their layout and pointer.</summary>
internal sealed class CanvasSystem
{
    readonly List<Canvas> canvases = [];

    public CanvasSystem()
    {
        Pointer = new PointerRouter(canvases, LayOut);
        World.Current.On(Stage.Pointer, Pointer.Step);
        World.Current.On(Stage.Layout, LayOut);
    }

    public PointerRouter Pointer { get; }
    public List<Canvas> Canvases => canvases;
    public List<WorldText> WorldTexts { get; } = [];

    /// <summary>
    /// Equal orders keep their order of arrival: into 0, 0, 5 a new 0 goes in at index 2.
    /// </summary>
    public void Add(Canvas canvas) =>
        canvases.Insert(canvases.FindLastIndex(other => other.Order <= canvas.Order) + 1, canvas);

    public void Remove(Canvas canvas) => canvases.Remove(canvas);

    public void LayOut()
    {
        foreach (var canvas in canvases)
        {
            // Sizes the root to the window first, since the layout starts from it.
            canvas.FitWindow();
            canvas.Area.LayOut();
        }
    }
}
