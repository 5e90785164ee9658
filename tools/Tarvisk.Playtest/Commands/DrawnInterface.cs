using Tarvisk.Ui.Views;

namespace Tarvisk.Playtest;

/// <summary>
/// The battle's interface as the canvas paints it, in window pixels: every picture and every word of the battle screen
/// and of the panels over it (buttons, cards, the timer, counters and message strips), and what of a marker is painted.
/// It reads what is drawn, not what the markers were told to keep off.
/// </summary>
public sealed class DrawnInterface
{
    /// <summary>Of a shape painted clear, or one that fills most of the screen, nothing is seen to cover a marker.</summary>
    const float MostOfTheScreen = 0.5f;

    readonly List<Graphic> graphics = [];
    readonly List<Rect> boxes = [];
    readonly List<Rect> ofMarker = [];
    readonly List<Graphic> pieces = [];

    /// <summary>The painted boxes of the interface now.</summary>
    public IReadOnlyList<Rect> Collect()
    {
        boxes.Clear();
        Add(SceneObject.Find<BattleScreenView>(), boxes);
        Add(SceneObject.Find<InputPopupView>(), boxes);
        Add(SceneObject.Find<TimerPopupView>(), boxes);
        Add(SceneObject.Find<DeliveryProgressView>(), boxes);
        Add(SceneObject.Find<MissionsJournalPopupView>(), boxes);
        Add(SceneObject.Find<DialoguePopupView>(), boxes);
        Add(SceneObject.Find<ComboMeterPopupView>(), boxes);
        return boxes;
    }

    /// <summary>The painted boxes of a marker: its icon, ring, arrow and distance.</summary>
    public IReadOnlyList<Rect> OfMarker(IndicatorView marker)
    {
        ofMarker.Clear();
        pieces.Clear();
        if (IsHidden(marker.Transform))
            return ofMarker;
        graphics.Clear();
        marker.Owner.GetAllInChildren(graphics);
        foreach (var graphic in graphics)
            if (IsPainted(graphic))
            {
                ofMarker.Add(graphic.Area().ScreenRect);
                pieces.Add(graphic);
            }
        return ofMarker;
    }

    /// <summary>
    /// The first box of the interface, as last collected, that one of the marker's overlaps, and that piece of the
    /// marker, or null.
    /// </summary>
    public (Rect Box, Graphic Piece, Rect At)? Covering(IndicatorView marker)
    {
        var painted = OfMarker(marker);
        for (var i = 0; i < painted.Count; i++)
            foreach (var box in boxes)
                if (painted[i].Overlaps(box))
                    return (box, pieces[i], painted[i]);
        return null;
    }

    /// <summary>
    /// How far out from the middle of the screen a marker stands, on the ellipse that fills the screen: 1 at the middle
    /// of each edge, 0 in the middle.
    /// </summary>
    public static float OutFromTheMiddle(IndicatorView marker)
    {
        var half = new Vector2(Screen.Width, Screen.Height) / 2;
        var from = marker.Area().ScreenRect.Center - half;
        return new Vector2(from.X / half.X, from.Y / half.Y).Length;
    }

    /// <summary>
    /// Whether the marker, moved that many window pixels further out from the middle of the screen, would be under the
    /// interface as last collected, or its highlight's ripple at its widest would: a marker held in from the edge is
    /// right only when something drawn is in its way.
    /// </summary>
    public bool IsHeldIn(IndicatorView marker, float pixels)
    {
        var painted = OfMarker(marker);
        var away = marker.Area().ScreenRect.Center - new Vector2(Screen.Width, Screen.Height) / 2;
        if (away.Length <= 0)
            return false;
        var shift = away.Normalized * pixels;
        var ripple = marker.HighlightReach * Canvas.ScaleFactor;
        foreach (var part in painted)
        foreach (var box in boxes)
            if (new Rect(part.Min + shift, part.Size).Grown(ripple).Overlaps(box))
                return true;
        return false;
    }

    void Add(Component? window, List<Rect> boxes)
    {
        if (window is null || !window.Owner.ActiveInHierarchy || IsHidden(window.Transform))
            return;
        var screen = Canvas.PixelRect;
        graphics.Clear();
        window.Owner.GetAllInChildren(graphics);
        foreach (var graphic in graphics)
            if (IsPainted(graphic) && graphic.Area().ScreenRect is var box && box.Overlaps(screen))
                if (box.Width * box.Height < MostOfTheScreen * screen.Width * screen.Height)
                    boxes.Add(box);
    }

    static bool IsPainted(Graphic graphic) =>
        graphic.Enabled
        && graphic.Owner.ActiveInHierarchy
        && graphic.Color.A > 0
        && graphic switch
        {
            Image image => image.Sprite is not null,
            TextLabel label => label.Text.Length > 0,
            _ => true,
        }
        && !IsHidden(graphic.Transform);

    static bool IsHidden(Transform part)
    {
        for (var at = part; at is not null; at = at.Parent)
            if (at.Owner.Get<CanvasGroup>() is { Enabled: true, Alpha: <= 0 })
                return true;
        return false;
    }
}
