using Tarvisk.Core;

namespace Tarvisk.DevTools;

/// <summary>
/// Draws the developer options panel: one category at a time, its options in rows. F1 or the trigger in the corner
/// opens and closes it; Tab and Shift+Tab change the category, the arrows choose and change an option, Enter runs it.
/// </summary>
public sealed class DebugPanelView : Component
{
    public const Key OpenKey = Key.F1;
    const float FlashSeconds = 1.5f;

    public required SceneObject root;
    public required Transform rowsParent;
    public required Template<DebugOptionRow> rowTemplate;
    public required TextLabel categoryLabel;
    public required TextLabel messageLabel;
    public required Button previousCategory;
    public required Button nextCategory;
    public required Button closeButton;
    public required Button trigger;
    public required Image triggerFace;
    public UnitInfoDrawer? unitInfo;
    public ActiveKeyboardKeysDrawer? heldKeys;
    public Color triggerColor = Color.White;
    public Color errorColor = Color.Red;

    readonly List<DebugOptionRow> rows = [];
    readonly List<string> categories = [];
    DebugOptionsPanel panel = null!;
    bool tookCursor;
    int category;
    int selected;
    float flashUntil = -1;
    bool dirty = true;

    public void Construct(DebugOptionsPanel optionsPanel) => panel = optionsPanel;

    protected override void OnCreated()
    {
        panel.VisibilityChanged += OnVisibility;
        panel.OptionsChanged += MarkDirty;
        Engine.Log.ErrorWritten += OnError;
        trigger.Clicked += Toggle;
        closeButton.Clicked += panel.Hide;
        previousCategory.Clicked += () => ChangeCategory(-1);
        nextCategory.Clicked += () => ChangeCategory(1);
        root.SetActive(panel.IsVisible);
    }

    protected override void OnDestroyed()
    {
        if (Engine.Input.KeyboardOwner == this)
            Engine.Input.KeyboardOwner = null;
        panel.VisibilityChanged -= OnVisibility;
        panel.OptionsChanged -= MarkDirty;
        Engine.Log.ErrorWritten -= OnError;
    }

    protected override void OnFrame()
    {
        // While the panel is open its own close button stands in for the trigger, which its top would cover.
        trigger.Owner.SetActive(panel.IsTriggerEnabled && !panel.IsVisible);
        triggerFace.Color = Time.Real < flashUntil && (int)(Time.Real * 6) % 2 == 0 ? errorColor : triggerColor;
        if (!panel.IsVisible)
            return;
        if (dirty)
            Rebuild();
        ReadKeys();
        heldKeys?.UpdateActiveKeysLabel();
        if (unitInfo is not null && unitInfo.TryInitializePlayer())
            unitInfo.DrawSpeed();
    }

    void Toggle()
    {
        if (panel.IsVisible)
            panel.Hide();
        else
            panel.Show();
    }

    void OnVisibility(bool visible)
    {
        root.SetActive(visible);
        unitInfo?.Owner.SetActive(visible);
        heldKeys?.Owner.SetActive(visible);
        dirty = true;
        // Its keys are the game's too: while it is open, they are its alone, and the hero stands still.
        // The key that opens it goes on to its action, which closes it again.
        Engine.Input.KeyboardOwner = visible ? this : null;
        Engine.Input.LetThrough = visible ? [OpenKey] : [];
        if (visible)
        {
            tookCursor = Cursor.Captured;
            // Freed, so that the pointer can work the panel.
            Cursor.Captured = false;
            return;
        }
        if (tookCursor)
            Cursor.Captured = true;
        tookCursor = false;
    }

    void MarkDirty() => dirty = true;

    void OnError(string message)
    {
        if (panel.IsErrorNotificationEnabled)
            flashUntil = Time.Real + FlashSeconds;
    }

    void ReadKeys()
    {
        if (Engine.Input.WasPressed(Key.Escape, this))
            panel.Hide();
        else if (Engine.Input.WasPressed(Key.Tab, this))
            ChangeCategory(Engine.Input.IsHeld(Key.Shift, this) ? -1 : 1);
        else if (Engine.Input.WasPressed(Key.Down, this))
            Select(selected + 1);
        else if (Engine.Input.WasPressed(Key.Up, this))
            Select(selected - 1);
        else if (rows.Count == 0)
            return;
        else if (Engine.Input.WasPressed(Key.Enter, this))
            rows[selected].Activate();
        else if (Engine.Input.WasPressed(Key.Right, this))
            rows[selected].Step(1);
        else if (Engine.Input.WasPressed(Key.Left, this))
            rows[selected].Step(-1);
    }

    void ChangeCategory(int direction)
    {
        if (categories.Count == 0)
            return;
        category = ((category + direction) % categories.Count + categories.Count) % categories.Count;
        selected = 0;
        dirty = true;
    }

    void Select(int row)
    {
        if (rows.Count == 0)
            return;
        selected = Math.Clamp(row, 0, rows.Count - 1);
        for (var i = 0; i < rows.Count; i++)
            rows[i].SetSelected(i == selected);
    }

    // The panel changes little and only while someone works it, so it is simply built again.
    void Rebuild()
    {
        dirty = false;
        var shown = categories.Count > 0 ? categories[Math.Min(category, categories.Count - 1)] : null;
        categories.Clear();
        foreach (var option in panel.Options)
            if (!categories.Contains(option.Category))
                categories.Add(option.Category);
        category = shown is null ? 0 : Math.Max(0, categories.IndexOf(shown));
        foreach (var row in rows)
            row.Owner.Destroy();
        rows.Clear();
        if (categories.Count == 0)
            return;
        var name = categories[category];
        categoryLabel.Text = $"{name}  ({category + 1}/{categories.Count})";
        foreach (var option in panel.Options)
        {
            if (option.Category != name)
                continue;
            var row = rowTemplate.Instantiate(rowsParent);
            row.Failed += exception =>
            {
                messageLabel.Text = $"{option.Name}: {exception.Message}";
                DevLogs.LogException(exception);
            };
            row.Show(option);
            rows.Add(row);
        }
        Select(selected);
    }
}
