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

        // Where each piece stands this frame, found once for all the bars that ask.
        public readonly List<Rect> Boxes = [];
        public int Frame = -1;
    }

    /// <summary>The pieces shown now.</summary>
    public static IReadOnlyList<KeepsBarsOff> Pieces => World.Local<Shown>().Pieces;

    /// <summary>Whether any shown piece overlaps that box of window pixels.</summary>
    public static bool Covers(Rect pixels)
    {
        var shown = World.Local<Shown>();
        var pieces = shown.Pieces;
        if (shown.Frame != Time.Frame)
        {
            shown.Frame = Time.Frame;
            shown.Boxes.Clear();
            foreach (var piece in pieces)
                shown.Boxes.Add(piece.Area().ScreenRect);
        }
        for (var i = 0; i < pieces.Count; i++)
            if (pieces[i].Owner.ActiveInHierarchy && shown.Boxes[i].Overlaps(pixels))
                return true;
        return false;
    }

    protected override void OnEnabled() => Change(World.Local<Shown>()).Pieces.Add(this);

    protected override void OnDisabled() => Change(World.Local<Shown>()).Pieces.Remove(this);

    static Shown Change(Shown shown)
    {
        shown.Frame = -1;
        return shown;
    }
}
