/*
 * Shows a series of hits as a row of marks with a damage multiplier. MaxItemsCount lays out the
 * marks, CurrentItemIndex lights one and starts the countdown to hiding, and DamageMultiplier pops
 * the label. All three are ignored while CanShow is false. Once the countdown runs out, the canvas
 * and the marks fade and the row is reset.
 */
using Tarvisk.Core;
using Tarvisk.Ui.Bindings;

namespace Tarvisk.Ui.Views;

/// <summary>A mark for each hit of a series, and the damage multiplier that it has reached. It fades by itself.</summary>
public sealed class HitsDamageView : ComponentViewBase<HitsDamageViewModel>
{
    /// <summary>
    /// Separate from hideRoutine, so that a change of multiplier doesn't disturb the countdown to
    /// hiding.
    /// </summary>
    readonly CoroutineContainer labelRoutine = new();
    readonly CoroutineContainer hideRoutine = new();

    public required TextLabel DamageMultiplierLabel { get; init; }
    public float DamageMultiplierScaleDelay { get; init; } = 0.25f;
    public float DamageMultiplierScaleTime { get; init; }
    public float DamageMultiplierScaleMultiplier { get; init; }
    public required CanvasGroup CanvasGroup { get; init; }
    public float AutoHideTime { get; init; }
    public float HideAnimationDuration { get; init; }
    public float ItemHideDelay { get; init; } = 0.1f;
    public float ItemHideDuration { get; init; } = 0.1f;
    public required List<SceneObject> Items { get; init; }
    public string ShowItemAnimationName { get; init; } = "HitDamage_Show";
    public string HideItemAnimationName { get; init; } = "HitDamage_Hide";

    public bool CanShow { get; set; }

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

            // The index counts from 0 here: the first hit lights the last element of the list, and
            // the second the one before it.
            Items.Mark(value)?.Require<ClipPlayer>().Play(ShowItemAnimationName);
            CanvasGroup.Alpha = 1;
            hideRoutine.Start(AutoHide());
            // The first hit of a series puts the label back to "x1.0", which would otherwise still
            // show the previous multiplier.
            if (value == 0)
                DamageMultiplierLabel.Text = Format(1);
        }
    }

    public float DamageMultiplier
    {
        set
        {
            if (CanShow)
                labelRoutine.Start(ChangeDamageMultiplier(value));
        }
    }

    public void HideAllItems() => Items.HideAll(HideItemAnimationName);

    /// <summary>
    /// A new view starts in the same hidden state that disabling leaves behind.
    /// </summary>
    protected override void OnCreated() => OnDisabled();

    protected override void OnDisabled()
    {
        HideAllItems();
        CanvasGroup.Alpha = 0;
    }

    /// <summary>
    /// Rounds down to one decimal, so the label never promises more than was reached: 1.29 becomes
    /// 12.9, then 12, and shows as "x1.2".
    /// </summary>
    static string Format(float multiplier) => $"x{MathF.Floor(multiplier * 10) / 10:0.0}";

    static Routine HideCanvas(CanvasGroup canvasGroup, float hideDuration, float hideDelay = 0)
    {
        yield return Wait.Seconds(hideDelay);
        for (var timer = 0f; timer < hideDuration; timer += Time.Delta)
        {
            // Starts from the present alpha rather than the first one, so the fade speeds up. Over
            // one second in steps of 0.25, alpha goes 1, 0.75, 0.375, 0.094.
            canvasGroup.Alpha = Maths.Lerp(canvasGroup.Alpha, 0, timer / hideDuration);
            yield return null;
        }
        // The loop stops short of the full duration, and with a duration of zero it doesn't run at
        // all, so the end value is set here.
        canvasGroup.Alpha = 0;
    }

    Routine ChangeDamageMultiplier(float value) =>
        MarkRow.Pop(
            DamageMultiplierLabel,
            Format(value),
            DamageMultiplierScaleDelay,
            DamageMultiplierScaleTime,
            DamageMultiplierScaleMultiplier
        );

    Routine AutoHide()
    {
        yield return Wait.Seconds(AutoHideTime);
        // Isn't awaited: the canvas fades while the loop below is still working through the marks.
        Fade(CanvasGroup, HideAnimationDuration);
        // Runs from the end of the list, so the marks fade in the order in which the hits lit
        // them. At the default delay, five marks take half a second.
        for (var i = Items.Count - 1; i >= 0; i--)
        {
            yield return Wait.Seconds(ItemHideDelay);
            Fade(Items[i].Require<CanvasGroup>(), ItemHideDuration);
        }
        HideAllItems();
    }

    void Fade(CanvasGroup group, float duration)
    {
        // Marks beyond the offered count are inactive and get no fade, though AutoHide still waits
        // its delay for each of them.
        if (group.Owner.ActiveInHierarchy)
            StartRoutine(HideCanvas(group, duration));
    }
}
