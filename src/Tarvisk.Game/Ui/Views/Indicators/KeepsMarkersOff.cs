namespace Tarvisk.Ui.Views;

/// <summary>
/// Marks a piece of the interface over the battle that the markers keep off, beside those that the bars keep off: a
/// timer, a counter or a message panel. A marker is moved in towards the middle of the screen until it is clear of all
/// of them, so that none is covered by it, nor covers it.
/// </summary>
public sealed class KeepsMarkersOff : Component
{
    sealed class Shown
    {
        public readonly List<KeepsMarkersOff> Pieces = [];
        public readonly List<Rect> Boxes = [];
        public readonly List<CanvasRect> Parts = [];
        public int Frame = -1;
    }

    /// <summary>
    /// Whether any piece drawn now, of these or of those that keep the bars off, overlaps that box of window pixels. A
    /// piece reaches as far as what is drawn of it: a button's key hangs under it.
    /// </summary>
    public static bool Covers(Rect pixels)
    {
        var shown = World.Local<Shown>();
        if (shown.Frame != Time.Frame)
            Gather(shown);
        foreach (var box in shown.Boxes)
            if (box.Overlaps(pixels))
                return true;
        return false;
    }

    static void Gather(Shown shown)
    {
        shown.Frame = Time.Frame;
        shown.Boxes.Clear();
        foreach (var piece in KeepsBarsOff.Pieces)
            if (piece.Owner.ActiveInHierarchy)
                shown.Boxes.Add(Reach(piece, shown.Parts));
        foreach (var piece in shown.Pieces)
            if (IsDrawn(piece))
                shown.Boxes.Add(Reach(piece, shown.Parts));
    }

    static Rect Reach(Component piece, List<CanvasRect> parts)
    {
        parts.Clear();
        piece.Owner.GetAllInChildren(parts);
        var reach = piece.Area().ScreenRect;
        var (min, max) = (reach.Min, reach.Max);
        foreach (var part in parts)
            if (part.ScreenRect is { Width: > 0, Height: > 0 } box)
                (min, max) = (Vector2.Min(min, box.Min), Vector2.Max(max, box.Max));
        return Rect.FromCorners(min, max);
    }

    // A panel waiting for its next message is faded out, not switched off.
    static bool IsDrawn(KeepsMarkersOff piece)
    {
        if (!piece.Owner.ActiveInHierarchy)
            return false;
        for (var at = piece.Transform; at is not null; at = at.Parent)
            if (at.Owner.Get<CanvasGroup>() is { Enabled: true, Alpha: <= 0 })
                return false;
        return true;
    }

    protected override void OnEnabled() => World.Local<Shown>().Pieces.Add(this);

    protected override void OnDisabled() => World.Local<Shown>().Pieces.Remove(this);
}
