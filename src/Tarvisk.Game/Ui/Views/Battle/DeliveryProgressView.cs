/*
 * Shows the progress of a delivery as a row of marks and a label such as "2/5". MaxItemsCount lays
 * out the marks, and each later CurrentItemIndex plays the clip of one mark and pops the label.
 * Both need CanShow to be true first, and Clear hides everything again.
 */
using Tarvisk.Core;
using Tarvisk.Ui.Bindings;

namespace Tarvisk.Ui.Views;

/// <summary>A mark for each item of a delivery, and how many are done. It stays until it is cleared.</summary>
public sealed class DeliveryProgressView : PopupViewBase<DeliveryProgressViewModel>
{
    readonly CoroutineContainer labelRoutine = new();

    public required TextLabel DeliveryProgressLabel { get; init; }
    public float DeliveryProgressScaleDelay { get; init; } = 0.25f;
    public float DeliveryProgressScaleTime { get; init; }
    public float DeliveryProgressScaleMultiplier { get; init; }
    public required CanvasGroup CanvasGroup { get; init; }
    public required List<SceneObject> Items { get; init; }
    public string ShowItemAnimationName { get; init; } = "HitDamage_Show";
    public string HideItemAnimationName { get; init; } = "HitDamage_Hide";

    public bool CanShow { get; set; }

    /// <summary>
    /// A value that arrives while CanShow is false is dropped, not stored, so switching CanShow on
    /// later doesn't bring it back.
    /// </summary>
    public int MaxItemsCount
    {
        set
        {
            if (CanShow)
                Items.Offer(value);
        }
    }

    public int CurrentItemIndex
    {
        set
        {
            if (!CanShow)
                return;

            // Undoes Clear, which leaves the canvas transparent.
            CanvasGroup.Alpha = 1;
            if (value <= 0)
            {
                // Or a new delivery would open on the last one's total.
                DeliveryProgressLabel.Text = Count(0);
                return;
            }

            // The value counts from 1 but marks are numbered from 0, starting at the end of the
            // list. With five marks, 1 plays the last element and 5 the first. A 6 finds no mark,
            // so no clip plays, yet the label still changes.
            Items.Mark(value - 1)?.Require<ClipPlayer>().Play(ShowItemAnimationName);
            labelRoutine.Start(ChangeProgress(value));
        }
    }

    public void Clear()
    {
        HideAllItems();
        CanvasGroup.Alpha = 0;
    }

    public void HideAllItems() => Items.HideAll(HideItemAnimationName);

    protected override void OnCreated() => Clear();

    /// <summary>
    /// The total comes from the model, so it has to be set there before the index. The text is
    /// composed when the pop starts, though it appears only at the peak.
    /// </summary>
    string Count(int delivered) => $"{delivered}/{ViewModel.MaxItemsCount.Value}";

    Routine ChangeProgress(int value) =>
        MarkRow.Pop(
            DeliveryProgressLabel,
            Count(value),
            DeliveryProgressScaleDelay,
            DeliveryProgressScaleTime,
            DeliveryProgressScaleMultiplier
        );
}
