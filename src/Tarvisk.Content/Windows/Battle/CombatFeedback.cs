/*
 * Sets up the flying combat messages and the combo meter, both as window templates. The messages
 * window is built without labels: its view gets the Message template and the parent to put them
 * under. The meter's view gets its three text lines from the layout, and its colours, grades and
 * timings from the Combo settings.
 */
using Tarvisk.Ui.Views;

namespace Tarvisk.Content;

/// <summary>The numbers that fly off units, and the combo meter.</summary>
public static class CombatFeedback
{
    /// <summary>
    /// Colours and grades have separate steps, 0, 4, 9, 19 and 2, 6, 11, 19, which meet only at 19.
    /// The increase curve peaks at 0.3 of its run, about 0.07 seconds into the 0.22.
    /// </summary>
    static readonly ComboMeterSettings Combo = new()
    {
        ValueColors = [new(0, Color.White), new(4, Theme.Teal), new(9, Theme.Amber), new(19, Color.Hex(0xFF7A59))],
        Qualities =
        [
            new(2, "Combo.Good"),
            new(6, "Combo.Great"),
            new(11, "Combo.Superb"),
            new(19, "Combo.Unstoppable"),
        ],
        CountLabelSettings = new(84, 124, 2),
        HitsLabelSettings = new(32, 42, 0.5f),
        QualityLabelSettings = new(42, 58, 0.8f),
        IncreaseCurve = Curve.Smooth((0, 1), (0.3f, 1.35f), (1, 1)),
        IncreaseColorCurve = Curve.Through((0, 1), (1, 0)),
        IncreaseDuration = 0.22f,
        DecreaseCurve = Curve.EaseInOut(1, 0.75f),
        DecreaseDuration = 1.5f,
        CompleteCurve = Curve.Smooth((0, 0.7f), (0.35f, 1.15f), (1, 1)),
        CompleteDuration = 0.5f,
    };

    static readonly Template<CombatMessageView> Message = new(() =>
    {
        var root = Kit.Widget("Message", 0, 0);
        return root.Add(
            new CombatMessageView
            {
                label = root.AddLabel(44).Outlined(),
                moveSpeed = 10_000,
                phrases = Phrases.Database,
            }
        );
    });

    public static readonly Template<CombatMessagesView> Messages = new(() =>
    {
        var root = Kit.Window("Combat messages");
        return root.Add(new CombatMessagesView { labelsParent = root.Transform, labelTemplate = Message });
    });

    public static readonly Template<ComboMeterPopupView> ComboMeter = new(() =>
    {
        var root = Kit.Window("Combo meter");
        var meter = root.AddElement("Meter")
            .Sized(420, 240)
            .At(Align.Right, -Theme.Margin - 10, 170)
            .With(new KeepsMarkersOff());
        // The canvas group sits on the meter, above all three lines, so they fade as one. The
        // lines are stacked by their y offsets: count at 70, hits at -8, quality at -70.
        var view = new ComboMeterView
        {
            ComboMeterSettings = Combo,
            HitCountText = AddLine(meter, 70),
            HitsText = AddLine(meter, -8),
            QualityText = AddLine(meter, -70),
            CanvasGroup = meter.Add(new CanvasGroup()),
            Root = meter.Transform,
            phrases = Phrases.Database,
        };
        return root.Add(new ComboMeterPopupView { ComboMeterView = meter.Add(view) });

        static TextLabel AddLine(SceneObject meter, float y) =>
            meter.AddLabel(width: 420).Outlined().Aligned(Align.Right).At(0, y);
    });
}
