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
        public int Frame = -1;
    }

    /// <summary>
    /// Whether anything drawn now of these pieces, or of those that keep the bars off, overlaps that box of window
    /// pixels. Only what is painted counts: a meter waiting for its first hit, a strip waiting for its text or a row
    /// laid out wider than its pictures holds nothing to cover, and a marker pushed in by it stands far inside the
    /// edge for nothing. A button's key hangs under it and counts as painted.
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
        // A card or a button is drawn over the whole of its own rectangle, even while its face changes in the frame.
        foreach (var piece in KeepsBarsOff.Pieces)
            if (IsDrawn(piece))
            {
                shown.Boxes.Add(piece.Area().ScreenRect);
                AddPainted(piece.Transform, shown);
            }
        foreach (var piece in shown.Pieces)
            if (IsDrawn(piece))
                AddPainted(piece.Transform, shown);
    }

    // One walk down from the piece, which leaves out at once everything under a switched-off child or a faded group.
    static void AddPainted(Transform at, Shown shown)
    {
        var components = at.Owner.Components;
        for (var i = 0; i < components.Count; i++)
            if (
                components[i] is Graphic graphic
                && IsPainted(graphic)
                && graphic.Area().ScreenRect is { Width: > 0, Height: > 0 } box
            )
                shown.Boxes.Add(box);
        foreach (var child in at.Children)
            if (child.Owner.ActiveSelf && !IsFaded(child))
                AddPainted(child, shown);
    }

    static bool IsPainted(Graphic graphic) =>
        graphic.Enabled
        && graphic.Owner.ActiveInHierarchy
        && graphic.Color.A > 0
        && graphic switch
        {
            Image image => image.FillAmount > 0,
            TextLabel label => label.Text.Length > 0,
            _ => true,
        };

    // A panel waiting for its next message is faded out, not switched off.
    static bool IsDrawn(Component piece) => piece.Owner.ActiveInHierarchy && !IsFadedFrom(piece.Transform);

    static bool IsFadedFrom(Transform from)
    {
        for (var at = from; at is not null; at = at.Parent)
            if (IsFaded(at))
                return true;
        return false;
    }

    static bool IsFaded(Transform at) => at.Owner.Get<CanvasGroup>() is { Enabled: true, Alpha: <= 0 };

    protected override void OnEnabled() => World.Local<Shown>().Pieces.Add(this);

    protected override void OnDisabled() => World.Local<Shown>().Pieces.Remove(this);
}
