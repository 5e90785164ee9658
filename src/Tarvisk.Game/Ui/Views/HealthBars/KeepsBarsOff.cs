namespace Tarvisk.Ui.Views;

/// <summary>
/// Marks a piece of the interface that the bars over the world's heads keep off: a bar that would overlap it hides, so
/// that it never covers a card's name or a button, nor reads as part of them.
/// </summary>
public sealed class KeepsBarsOff : Component
{
    sealed class Shown
    {
        public readonly List<KeepsBarsOff> Pieces = [];
    }

    /// <summary>The pieces shown now.</summary>
    public static IReadOnlyList<KeepsBarsOff> Pieces => World.Local<Shown>().Pieces;

    /// <summary>Whether any shown piece overlaps that box of window pixels.</summary>
    public static bool Covers(Rect pixels)
    {
        var pieces = World.Local<Shown>().Pieces;
        for (var i = 0; i < pieces.Count; i++)
            if (pieces[i].Owner.ActiveInHierarchy && pieces[i].Area().ScreenRect.Overlaps(pixels))
                return true;
        return false;
    }

    protected override void OnEnabled() => World.Local<Shown>().Pieces.Add(this);

    protected override void OnDisabled() => World.Local<Shown>().Pieces.Remove(this);
}
