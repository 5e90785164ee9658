using Tarvisk.DevTools;
using Tarvisk.Player;
using Tarvisk.Ui.Views;

namespace Tarvisk.Content;

/// <summary>The developer options panel, and the small trigger in the corner that opens it.</summary>
public static class DebugPanelWindow
{
    const float Width = 980;
    const float RowWidth = Width - 80;

    static readonly Template<DebugOptionRow> Row = new(() =>
    {
        var row = Kit.Widget("Option", RowWidth, 70);
        var highlight = row.AddImage(Theme.Well).Stretched();
        var name = row.AddLabel(Theme.SmallSize, width: 440).Aligned(Align.Left).At(Align.Left, 20);
        var less = row.AddButton(null, width: 70, size: ButtonSizeType.Small).At(Align.Right, -330);
        less.Caption().Text = "<";
        // Long names, such as a skill's id, shrink to fit between the two steps.
        var value = row.AddLabel(Theme.SmallSize, width: 230).At(Align.Right, -90);
        var more = row.AddButton(null, width: 70, size: ButtonSizeType.Small).At(Align.Right, -10);
        more.Caption().Text = ">";
        var action = row.AddButton(null, ButtonStyleType.CTA, width: 220, size: ButtonSizeType.Small)
            .At(Align.Right, -10);
        highlight.Enabled = false;
        return row.Add(
            new DebugOptionRow
            {
                nameLabel = name,
                valueLabel = value,
                lessButton = less,
                moreButton = more,
                actionButton = action,
                actionCaption = action.Caption(),
                highlight = highlight,
            }
        );
    });

    /// <summary>The keys of the developer tools, added to the game's own.</summary>
    public static IEnumerable<KeyboardInputControl> Keys =>
        [
            new(PanelAction, DebugPanelView.OpenKey),
            new(SideViewAction, Key.Digit9),
            new(HideInterfaceAction, Key.Digit0),
        ];

    const string PanelAction = "DebugPanel";
    const string SideViewAction = "Camera2D";
    const string HideInterfaceAction = "ToggleInterface";

    /// <summary>Over everything else on the canvas. Besides the panel: 9 turns to the side view, 0 hides the interface.</summary>
    public static DebugPanelView AddTo(
        SceneObject canvas,
        KeyboardInputConfig keys,
        params SceneObject[] interfaceParts
    )
    {
        var window = canvas.AddElement("Debug panel").With(new CanvasGroup()).Stretched();
        var trigger = window
            .AddButton(null, ButtonStyleType.Neutral, DebugPanelView.OpenKey, width: 120, size: ButtonSizeType.Small)
            // At the top edge, left of the middle: clear of the squad's cards, the menu buttons, the timer, the
            // radio and the controls in a battle, and of the headings and counters of the menus. Nearer the middle,
            // it covered the first letters of the longer headings.
            .At(Align.Top, -450, -10, Align.Top);
        trigger.Caption().Text = "DEV";
        // Open over a battle, it keeps the cursor free for its buttons, as a menu does.
        var panel = window
            .AddPanel(Width, 1000, Theme.Panel)
            .Catching()
            .At(Align.Left, 30, 0, Align.Left)
            .Owner.With(new FreesCursor());
        var header = panel.AddRow(16).At(Align.Top, 0, -30, Align.Top);
        var previous = header.AddButton(null, width: 80, size: ButtonSizeType.Small);
        previous.Caption().Text = "<";
        var title = header.AddLabel(Theme.BodySize).Sized(600, 60);
        var next = header.AddButton(null, width: 80, size: ButtonSizeType.Small);
        next.Caption().Text = ">";
        var close = panel.AddCloseButton();
        var rows = panel.AddColumn(8).At(Align.Top, 0, -120, Align.Top);
        var hint = panel.AddParagraph(RowWidth, 80, Theme.SmallSize, Theme.Mist).At(Align.Bottom, 0, 20, Align.Bottom);
        hint.Text = "Tab, Shift+Tab: category   Up, Down: option   Left, Right: change   Enter: run   F1, Esc: close";
        var message = panel
            .AddParagraph(RowWidth, 60, Theme.SmallSize, Theme.Red)
            .At(Align.Bottom, 0, 100, Align.Bottom);
        window.With(
            new CheatMenuPresenter { ShowAction = PanelAction },
            new Camera2DPresenter { ShowAction = SideViewAction },
            new SceneObjectDisabler { HandleAction = HideInterfaceAction, Objects = [.. interfaceParts] }
        );
        // The hero's pace and the view's width, and the keys held, shown with the panel.
        var info = window.AddRow(16).Padded(20, 8, Theme.Glass).At(Align.Top, 0, -20, Align.Top);
        var speed = info.AddLabel(Theme.SmallSize, width: 300);
        info.AddGauge(Theme.Teal, out var speedFill).Sized(160, 16);
        info.AddGauge(Theme.Amber, out var fovFill).Sized(160, 16);
        var unitInfo = info.Add(
            new UnitInfoDrawer
            {
                playerSpeedLabel = speed,
                speedProgress = speedFill,
                fovProgress = fovFill,
            }
        );
        var held = window.AddLabel(Theme.SmallSize, Theme.Mist, width: 600).At(Align.Top, 0, -80, Align.Top);
        var heldKeys = held.Owner.Add(new ActiveKeyboardKeysDrawer { inputConfig = keys, label = held });
        return window.Add(
            new DebugPanelView
            {
                root = panel,
                rowsParent = rows.Transform,
                rowTemplate = Row,
                categoryLabel = title,
                messageLabel = message,
                previousCategory = previous,
                nextCategory = next,
                closeButton = close,
                trigger = trigger,
                triggerFace = trigger.Owner.Require<Image>(),
                triggerColor = Color.White,
                errorColor = Theme.Red,
                unitInfo = unitInfo,
                heldKeys = heldKeys,
            }
        );
    }
}
