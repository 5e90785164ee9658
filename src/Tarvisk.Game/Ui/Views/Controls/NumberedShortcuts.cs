namespace Tarvisk.Ui.Views;

/// <summary>
/// Gives the buttons of a list the keys 1 to 9 and 0, in the order that the list shows them, so that every item that
/// comes and goes has a key on screen. An item past the tenth has none.
/// </summary>
public sealed class NumberedShortcuts : Component
{
    static readonly Key[] Numbers =
    [
        Key.Digit1,
        Key.Digit2,
        Key.Digit3,
        Key.Digit4,
        Key.Digit5,
        Key.Digit6,
        Key.Digit7,
        Key.Digit8,
        Key.Digit9,
        Key.Digit0,
    ];

    readonly List<KeyShortcut> found = [];
    int shownBefore = -1;
    int changesBefore = -1;

    /// <summary>The keys to hand out in place of the numbers, for a list that is open while number keys mean something else.</summary>
    public IReadOnlyList<Key>? Keys { get; init; }

    // Numbered as soon as it shows, so that a key pressed in the frame that opened it finds its item.
    protected override void OnEnabled() => Number();

    protected override void OnLateFrame()
    {
        var (shown, changes) = (0, 0);
        foreach (var child in Transform.Children)
            if (child.Owner.ActiveSelf)
                (shown, changes) = (shown + 1, changes * 31 + child.Owner.Id);
        if (shown == shownBefore && changes == changesBefore)
            return;
        (shownBefore, changesBefore) = (shown, changes);
        Number();
    }

    /// <summary>Hands the keys out again now, as the list stands.</summary>
    public void Number()
    {
        var keys = Keys ?? Numbers;
        var next = 0;
        foreach (var child in Transform.Children)
        {
            if (!child.Owner.ActiveSelf)
                continue;
            found.Clear();
            child.Owner.GetAllInChildren(found, includeInactive: true);
            var key = next < keys.Count ? keys[next] : (Key?)null;
            foreach (var shortcut in found)
            {
                shortcut.Key = key;
                shortcut.Owner.GetInChildren<KeyCapView>(includeInactive: true)?.Key = key;
            }
            if (found.Count > 0)
                next++;
        }
    }
}
