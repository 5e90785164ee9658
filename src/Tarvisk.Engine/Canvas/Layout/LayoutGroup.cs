namespace Tarvisk.Engine;

/// <summary>Sets its active children out in rows, left to right and then down. Each keeps its own size.</summary>
public sealed class LayoutGroup : Component, IHasPreferredSize
{
    readonly List<CanvasRect> items = [];

    /// <summary>Children to a row: 1 makes a column, and the default one long row.</summary>
    public int Columns { get; set; } = int.MaxValue;
    public float Spacing { get; set; }

    /// <summary>Room kept at the sides, and above and below.</summary>
    public Vector2 Padding { get; set; }
    public Vector2 Alignment { get; set; } = Align.Center;

    public float PreferredWidth => Measure().X + 2 * Padding.X;
    public float PreferredHeight => Measure().Y + 2 * Padding.Y;

    public void Arrange()
    {
        var rect = this.Area().Rect;
        var room = rect.Size - Padding * 2;
        var height = Measure().Y;
        var top = rect.Y + Padding.Y + (room.Y - height) * Alignment.Y + height;
        for (var first = 0; first < items.Count; first = RowEnd(first))
        {
            var row = MeasureRow(first);
            var x = rect.X + Padding.X + (room.X - row.X) * Alignment.X;
            for (var i = first; i < RowEnd(first); i++)
            {
                var size = items[i].Size;
                items[i].PlaceCorner(new Vector2(x, top - row.Y + (row.Y - size.Y) * Alignment.Y));
                x += size.X + Spacing;
            }
            top -= row.Y + Spacing;
        }
    }

    int RowEnd(int first) => first + Math.Min(Math.Max(Columns, 1), items.Count - first);

    Vector2 Measure()
    {
        items.Clear();
        var children = Transform.Children;
        for (var i = 0; i < children.Count; i++)
        {
            var child = children[i].Owner;
            if (child.ActiveSelf && child.Get<CanvasRect>() is { } item && child.Get<OutsideLayout>() is null)
                items.Add(item);
        }

        float width = 0;
        float height = 0;
        for (var first = 0; first < items.Count; first = RowEnd(first))
        {
            var row = MeasureRow(first);
            width = MathF.Max(width, row.X);
            height += row.Y + (first > 0 ? Spacing : 0);
        }
        return new Vector2(width, height);
    }

    Vector2 MeasureRow(int first)
    {
        var width = -Spacing;
        float height = 0;
        for (var i = first; i < RowEnd(first); i++)
        {
            var size = items[i].Size;
            width += size.X + Spacing;
            height = MathF.Max(height, size.Y);
        }
        return new Vector2(width, height);
    }
}

/// <summary>Marks a child that its parent's layout group leaves where its anchors put it.</summary>
public sealed class OutsideLayout : Component;
