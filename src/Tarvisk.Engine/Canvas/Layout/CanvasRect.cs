namespace Tarvisk.Engine;

/// <summary>
/// The rectangle of a canvas element, hung from two anchors in its parent's rectangle. Its pivot is the transform's
/// position, so an element can be moved through either.
/// </summary>
public sealed class CanvasRect : Component
{
    Vector2 anchorMin = Align.Center;
    Vector2 anchorMax = Align.Center;
    Vector2 pivot = Align.Center;
    Vector2 offset;
    Transform? knownParent;
    CanvasRect? parentArea;

    // Where the anchors were, and the element was, when the two were last brought into line.
    Vector2 anchoredAt;
    Vector2 placed;

    public Vector2 AnchorMin
    {
        get => anchorMin;
        set => Change(ref anchorMin, value);
    }

    public Vector2 AnchorMax
    {
        get => anchorMax;
        set => Change(ref anchorMax, value);
    }

    public Vector2 Pivot
    {
        get => pivot;
        set => Change(ref pivot, value);
    }

    /// <summary>A passing displacement on top of the anchored position, so that clips and layout don't fight.</summary>
    public Vector2 Offset
    {
        get => offset;
        set => Change(ref offset, value);
    }

    /// <summary>How much larger the rectangle is than the span between its anchors.</summary>
    public Vector2 SizeDelta { get; set; } = new(100, 100);

    public Vector2 AnchoredPosition
    {
        get
        {
            Follow();
            return Local - anchoredAt;
        }
        set
        {
            Follow();
            Local = anchoredAt + value;
        }
    }

    public Vector2 Size
    {
        get => AnchorSpan + SizeDelta;
        set => SizeDelta = value - AnchorSpan;
    }

    public float Width
    {
        get => Size.X;
        set => Size = new Vector2(value, Size.Y);
    }

    public float Height
    {
        get => Size.Y;
        set => Size = new Vector2(Size.X, value);
    }

    /// <summary>The rectangle in the element's own space, around its pivot.</summary>
    public Rect Rect
    {
        get
        {
            var size = Size;
            return new Rect(-size.X * pivot.X, -size.Y * pivot.Y, size.X, size.Y);
        }
    }

    /// <summary>The upright box of window pixels between the rectangle's opposite corners.</summary>
    public Rect ScreenRect
    {
        get
        {
            // All four corners, since a turned rectangle's box is not spanned by two opposite ones.
            var rect = Rect;
            var a = LocalToScreen(new Vector2(rect.X, rect.Y));
            var b = LocalToScreen(new Vector2(rect.X + rect.Width, rect.Y + rect.Height));
            var c = LocalToScreen(new Vector2(rect.X + rect.Width, rect.Y));
            var d = LocalToScreen(new Vector2(rect.X, rect.Y + rect.Height));
            return Rect.FromCorners(
                Vector2.Min(Vector2.Min(a, b), Vector2.Min(c, d)),
                Vector2.Max(Vector2.Max(a, b), Vector2.Max(c, d))
            );
        }
    }

    Vector2 Local
    {
        get => new(Transform.LocalPosition.X, Transform.LocalPosition.Y);
        set
        {
            placed = value;
            if (value != Local)
                Transform.LocalPosition = new Vector3(value.X, value.Y, Transform.LocalPosition.Z);
        }
    }

    Rect ParentRect
    {
        get
        {
            var parent = Transform.Parent;
            if (parentArea is null || parentArea.Transform != parent)
                parentArea = parent?.Owner.RectOf();
            return parentArea?.Rect ?? default;
        }
    }

    Vector2 AnchorSpan => anchorMin == anchorMax ? Vector2.Zero : Times(ParentRect.Size, anchorMax - anchorMin);

    public Vector2 LocalToScreen(Vector2 local)
    {
        var point = Transform.TransformPoint(new Vector3(local.X, local.Y, 0));
        return new Vector2(point.X, point.Y);
    }

    public Vector2 ScreenToLocal(Vector2 pixel)
    {
        var point = Transform.InverseTransformPoint(new Vector3(pixel.X, pixel.Y, Transform.Position.Z));
        return new Vector2(point.X, point.Y);
    }

    // An element shrunk to nothing, by its own scale or a parent's, covers nothing: going back into its space
    // would put every pixel on its middle.
    public bool Covers(Vector2 pixel) =>
        Transform.WorldScale is { X: not 0, Y: not 0 } && Rect.Contains(ScreenToLocal(pixel));

    /// <summary>Lays out this element and everything below it now.</summary>
    public void LayOut()
    {
        // Sizes travel up from the content, and then anchors follow them back down.
        Fit();
        Settle();
    }

    /// <summary>Puts the rectangle's bottom left corner at a point of its parent's space.</summary>
    internal void PlaceCorner(Vector2 corner)
    {
        Follow();
        Local = corner + Times(Size, pivot) + offset;
    }

    protected override void OnEnabled() => Follow();

    static Vector2 Times(Vector2 a, Vector2 b) => new(a.X * b.X, a.Y * b.Y);

    void Fit()
    {
        var children = Transform.Children;
        for (var i = 0; i < children.Count; i++)
            if (children[i].Owner.ActiveSelf)
                children[i].Owner.RectOf()?.Fit();

        var components = Owner.ComponentList;
        for (var i = 0; i < components.Count; i++)
            if (components[i] is ContentFit fit)
            {
                if (fit.Enabled)
                    fit.Apply();
                break;
            }
    }

    void Settle()
    {
        Follow();
        var components = Owner.ComponentList;
        for (var i = 0; i < components.Count; i++)
            if (components[i] is LayoutGroup group)
            {
                if (group.Enabled)
                    group.Arrange();
                break;
            }

        var children = Transform.Children;
        for (var i = 0; i < children.Count; i++)
            if (children[i].Owner.ActiveSelf)
                children[i].Owner.RectOf()?.Settle();
    }

    void Change(ref Vector2 setting, Vector2 value)
    {
        setting = value;
        if (Owner is not null)
            Follow();
    }

    /// <summary>Moves the element by as much as its anchors have moved.</summary>
    void Follow()
    {
        var parent = ParentRect;
        var anchor = anchorMin + Times(anchorMax - anchorMin, pivot);
        var origin = new Vector2(parent.X, parent.Y) + Times(parent.Size, anchor) + offset;

        // Given both a new parent and a new position, it stays where it was put.
        var wasPut = knownParent != Transform.Parent && Local != placed;
        Local = wasPut ? Local : Local + (origin - anchoredAt);
        anchoredAt = origin;
        knownParent = Transform.Parent;
    }
}

public static class CanvasRects
{
    /// <summary>The object's rectangle; it is given one if it has none.</summary>
    public static CanvasRect Area(this SceneObject owner) => owner.RectOf() ?? owner.Add(new CanvasRect());

    public static CanvasRect Area(this Component component) => component.Owner.Area();

    /// <summary>
    /// The object's rectangle, if it has one. The layout and the painting ask it of every element of the interface each
    /// frame, and a test against the named type costs about half of a lookup by a type parameter.
    /// </summary>
    internal static CanvasRect? RectOf(this SceneObject owner)
    {
        var components = owner.ComponentList;
        for (var i = 0; i < components.Count; i++)
            if (components[i] is CanvasRect rect)
                return rect;
        return null;
    }
}
