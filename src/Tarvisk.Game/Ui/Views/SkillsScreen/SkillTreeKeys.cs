namespace Tarvisk.Ui.Views;

/// <summary>
/// Two buttons that move the choice through the tree's skills, as the tree reads: column by column from the left, and
/// down each column. Each is pressed by its key, so the whole tree can be read without the mouse.
/// </summary>
public sealed class SkillTreeKeys : Component
{
    readonly List<SkillView> slots = [];

    public required CanvasRect Slots { get; init; }
    public required Button Previous { get; init; }
    public required Button Next { get; init; }

    protected override void OnCreated()
    {
        Previous.Clicked += () => Step(-1);
        Next.Clicked += () => Step(1);
    }

    void Step(int by)
    {
        slots.Clear();
        Slots.Owner.GetAllInChildren(slots);
        if (slots.Count == 0)
            return;
        slots.Sort(
            static (one, other) =>
                MathF.Round(one.Transform.Position.X) != MathF.Round(other.Transform.Position.X)
                    ? one.Transform.Position.X.CompareTo(other.Transform.Position.X)
                    : other.Transform.Position.Y.CompareTo(one.Transform.Position.Y)
        );
        var chosen = slots.FindIndex(static slot => slot.ActiveSkillFrame.ActiveSelf);
        var next = chosen < 0 ? 0 : (chosen + by + slots.Count) % slots.Count;
        slots[next]
            .Button.OnPointerClick(
                new PointerEvent(new Vector2(slots[next].Transform.Position.X, slots[next].Transform.Position.Y))
            );
    }
}
