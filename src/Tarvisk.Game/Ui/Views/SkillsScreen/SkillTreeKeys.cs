namespace Tarvisk.Ui.Views;

/// <summary>
/// Four buttons that walk the choice through the tree as it is drawn: left and right to the nearest skill of the next
/// column, up and down within a column. Each is pressed by its arrow key, so the whole tree can be read without the
/// mouse.
/// </summary>
public sealed class SkillTreeKeys : Component
{
    // Slots of one column stand at the same x; anything closer than this is the same column.
    const float ColumnSlack = 1;

    readonly List<SkillView> slots = [];

    public required CanvasRect Slots { get; init; }
    public required Button Left { get; init; }
    public required Button Right { get; init; }
    public required Button Up { get; init; }
    public required Button Down { get; init; }

    protected override void OnCreated()
    {
        Left.Clicked += () => Walk(-1, 0);
        Right.Clicked += () => Walk(1, 0);
        Up.Clicked += () => Walk(0, 1);
        Down.Clicked += () => Walk(0, -1);
    }

    void Walk(int columns, int rows)
    {
        slots.Clear();
        Slots.Owner.GetAllInChildren(slots);
        if (slots.Count == 0)
            return;
        var chosen = slots.Find(static slot => slot.ActiveSkillFrame.ActiveSelf);
        var next =
            chosen is null ? First()
            : columns != 0 ? Beside(chosen, columns)
            : Within(chosen, rows);
        if (next is null)
            return;
        var at = next.Transform.Position;
        next.Button.OnPointerClick(new PointerEvent(new Vector2(at.X, at.Y)));
    }

    // The root, at the left.
    SkillView First()
    {
        var first = slots[0];
        foreach (var slot in slots)
            if (slot.Transform.Position.X < first.Transform.Position.X - ColumnSlack)
                first = slot;
        return first;
    }

    // The nearest column in that direction, and in it the slot nearest in height.
    SkillView? Beside(SkillView from, int direction)
    {
        var origin = from.Transform.Position;
        float? column = null;
        foreach (var slot in slots)
        {
            var dx = (slot.Transform.Position.X - origin.X) * direction;
            if (dx > ColumnSlack && (column is not { } nearest || dx < nearest))
                column = dx;
        }
        if (column is not { } found)
            return null;
        SkillView? best = null;
        foreach (var slot in slots)
        {
            var at = slot.Transform.Position;
            if (MathF.Abs((at.X - origin.X) * direction - found) > ColumnSlack)
                continue;
            if (best is null || MathF.Abs(at.Y - origin.Y) < MathF.Abs(best.Transform.Position.Y - origin.Y))
                best = slot;
        }
        return best;
    }

    // The next slot of the same column, up or down.
    SkillView? Within(SkillView from, int direction)
    {
        var origin = from.Transform.Position;
        SkillView? best = null;
        foreach (var slot in slots)
        {
            var at = slot.Transform.Position;
            var dy = (at.Y - origin.Y) * direction;
            if (MathF.Abs(at.X - origin.X) > ColumnSlack || dy <= 0)
                continue;
            if (best is null || dy < (best.Transform.Position.Y - origin.Y) * direction)
                best = slot;
        }
        return best;
    }
}
