namespace Tarvisk.Content;

/// <summary>
/// The words that windows are written in. An Add method makes a child of a scene object, or of a component's object,
/// and the placing methods chain on whatever it returns. Lengths are units of the 1920×1080 reference.
/// </summary>
public static partial class Kit
{
    /// <summary>The root of a screen or popup: it fills the canvas, and is inactive until it is shown.</summary>
    public static SceneObject Window(string name) => new SceneObject(name).With(new CanvasGroup()).Stretched().Hidden();

    /// <summary>The root of a widget.</summary>
    public static SceneObject Widget(string name, float width, float height) =>
        new SceneObject(name).Sized(width, height);

    /// <summary>An empty element that fills its parent until it is given a place or a size.</summary>
    public static SceneObject AddElement(this SceneThing parent, string name = "Element") =>
        parent.Node().AddChild(name).Stretched();

    /// <summary>Hangs it by one of its nine places from the same place of its parent; y is up.</summary>
    public static T At<T>(this T element, Vector2 place, float x = 0, float y = 0, Vector2? pivot = null)
        where T : SceneThing
    {
        var area = element.Node().Area();
        var size = area.Size;
        (area.AnchorMin, area.AnchorMax, area.Pivot) = (place, place, pivot ?? place);
        (area.SizeDelta, area.AnchoredPosition) = (size, new Vector2(x, y));
        return element;
    }

    /// <summary>Puts its middle this far from its parent's.</summary>
    public static T At<T>(this T element, float x, float y)
        where T : SceneThing => element.At(Align.Center, x, y);

    public static T Sized<T>(this T element, float width, float? height = null)
        where T : SceneThing
    {
        var area = element.Node().Area();
        if (area.AnchorMin != area.AnchorMax)
            element.At(0, 0);
        area.SizeDelta = new Vector2(width, height ?? width);
        return element;
    }

    /// <summary>Fills its parent, less a margin all round.</summary>
    public static T Stretched<T>(this T element, float inset = 0)
        where T : SceneThing => element.Stretched(inset, inset, inset, inset);

    public static T Stretched<T>(this T element, float left, float top, float right, float bottom)
        where T : SceneThing
    {
        var area = element.Node().Area();
        (area.AnchorMin, area.AnchorMax, area.Pivot) = (Align.BottomLeft, Align.TopRight, Align.Center);
        area.SizeDelta = new Vector2(-left - right, -top - bottom);
        area.AnchoredPosition = new Vector2(left - right, bottom - top) / 2;
        return element;
    }

    /// <summary>Names it, for a clip to find.</summary>
    public static T Named<T>(this T element, string name)
        where T : SceneThing
    {
        element.Node().Name = name;
        return element;
    }

    public static T Hidden<T>(this T element)
        where T : SceneThing
    {
        element.Node().SetActive(false);
        return element;
    }

    /// <summary>Keeps it out of its parent's row or column.</summary>
    public static T Floating<T>(this T element)
        where T : SceneThing
    {
        element.Node().Add(new OutsideLayout());
        return element;
    }

    /// <summary>Plays a clip on it, in real time, whenever it comes into view.</summary>
    public static T Playing<T>(this T element, CanvasClip clip)
        where T : SceneThing
    {
        element
            .Node()
            .Add(
                new ClipPlayer
                {
                    Clip = clip,
                    PlaysWhenEnabled = true,
                    InRealTime = true,
                }
            );
        return element;
    }

    /// <summary>A row as large as its children, which keep their own sizes.</summary>
    public static SceneObject AddRow(this SceneThing parent, float spacing = 20, Vector2? alignment = null) =>
        parent.AddGrid(int.MaxValue, spacing, alignment).Named("Row");

    public static SceneObject AddColumn(this SceneThing parent, float spacing = 20, Vector2? alignment = null) =>
        parent.AddGrid(1, spacing, alignment).Named("Column");

    public static SceneObject AddGrid(
        this SceneThing parent,
        int columns,
        float spacing = 20,
        Vector2? alignment = null
    ) =>
        parent
            .AddElement("Grid")
            .Sized(0)
            .With(
                new LayoutGroup
                {
                    Columns = columns,
                    Spacing = spacing,
                    Alignment = alignment ?? Align.Center,
                },
                new ContentFit { FitsWidth = true, FitsHeight = true }
            );

    /// <summary>Gives a row or a column room round its children, and a panel behind them.</summary>
    public static SceneObject Padded(this SceneObject group, float x, float y, Sprite? panel = null)
    {
        group.Require<LayoutGroup>().Padding = new Vector2(x, y);
        return panel is null ? group : group.With(new Image { Sprite = panel });
    }

    /// <summary>A clipped area that scrolls a row or a column: add to its <see cref="ScrollView.Content"/>.</summary>
    public static ScrollView AddScrollView(this SceneThing parent, bool horizontal, float spacing = 20)
    {
        var view = parent.AddImage(null, Color.Clear).Named("Scroll view").Catching().Owner.With(new CanvasMask());
        var content = horizontal ? view.AddRow(spacing) : view.AddColumn(spacing);
        return view.Add(new ScrollView { Content = content.At(Align.TopLeft).Area(), IsHorizontal = horizontal });
    }

    static SceneObject Node(this SceneThing thing) => thing as SceneObject ?? ((Component)thing).Owner;
}
