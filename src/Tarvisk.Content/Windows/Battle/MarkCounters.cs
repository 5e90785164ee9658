/*
 * Lays out two panels that count in lit discs: one for a series of hits, one for a delivery. Both
 * get their discs from AddMarks, which makes a fixed ten and gives each the same pair of clips,
 * one to light it and one to douse it. Delivery is a window template, while AddHitSeries adds its
 * panel to a window that the caller is building and leaves its placing to the caller.
 */
using Tarvisk.Ui.Views;

namespace Tarvisk.Content;

/// <summary>The two rows of marks: the hits of a series, and the items of a delivery.</summary>
public static class MarkCounters
{
    const int MostMarks = 10;

    static readonly CanvasClip Light = new CanvasClip("HitDamage_Show", 0.3f).Scale(
        "Lit",
        (0, 0),
        (0.15f, 1.4f),
        (0.3f, 1)
    );
    /// <summary>
    /// Lasts no time at all, so a mark goes dark at once.
    /// </summary>
    static readonly CanvasClip Douse = new CanvasClip("HitDamage_Hide", 0).Scale("Lit", (0, 0));

    public static readonly Template<DeliveryProgressView> Delivery = new(() =>
    {
        var root = Kit.Window("Delivery");
        var panel = root.AddRow(16).Padded(24, 12, Theme.Glass).At(Align.Top, 0, -140).With(new KeepsMarkersOff());
        panel.AddIcon(Icons.Delivery, 44, Theme.Teal);
        return root.Add(
            new DeliveryProgressView
            {
                CanvasGroup = panel.Add(new CanvasGroup()),
                Items = AddMarks(panel, Theme.Teal),
                DeliveryProgressLabel = panel.AddLabel(38),
                DeliveryProgressScaleTime = 0.12f,
                DeliveryProgressScaleMultiplier = 1.4f,
            }
        );
    });

    public static HitsDamageView AddHitSeries(SceneObject parent)
    {
        var panel = parent.AddRow(16).Named("Hit series").Padded(24, 12, Theme.Glass).With(new KeepsMarkersOff());
        panel.AddPhrase("Battle.ChainDamage", Theme.SmallSize, Theme.Mist);
        return panel.Add(
            new HitsDamageView
            {
                CanvasGroup = panel.Add(new CanvasGroup()),
                Items = AddMarks(panel, Theme.Amber),
                DamageMultiplierLabel = panel.AddLabel(40, Theme.Amber, 100),
                DamageMultiplierScaleTime = 0.1f,
                DamageMultiplierScaleMultiplier = 1.4f,
                AutoHideTime = 2,
                HideAnimationDuration = 0.6f,
            }
        );
    }

    // The views count from the end of the list, and the row should fill from the left.
    static List<SceneObject> AddMarks(SceneObject parent, Color color)
    {
        var row = parent.AddRow(8);
        List<SceneObject> marks = [];
        for (var i = 0; i < MostMarks; i++)
        {
            // The dim disc stays; the coloured one on it, of equal size, is what the clips scale,
            // found by its name Lit.
            var mark = row.AddIcon(Theme.Disc, 26, Theme.White(0.2f)).Owner;
            mark.AddIcon(Theme.Disc, 26, color).Named("Lit");
            // The leftmost mark, made first, is pushed to the end: after ten, marks[9] is the
            // leftmost and marks[0] the rightmost.
            marks.Insert(0, mark.With(new CanvasGroup(), new ClipPlayer { Clips = [Light, Douse] }));
        }
        return marks;
    }
}
