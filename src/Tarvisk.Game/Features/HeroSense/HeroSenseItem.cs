/*
 * Shows an outline when the base class's HighlightOn runs, and takes it away with a timer.
 * HighlightOn applies the settings, stores the signal bus and then starts the timer, which ends in
 * HighlightOff.
 */
using Tarvisk.Core;
using Tarvisk.Flow;
using Tarvisk.Services;

namespace Tarvisk.Features;

/// <summary>An object of interest, which once sensed is outlined for a while.</summary>
public sealed class HeroSenseItem : BaseHeroSenseObject
{
    const float TimerStep = 0.2f;

    RoutineHandle? timer;

    public override bool IsEnemy => false;

    Highlight HighlightEffect => field ??= Require<Highlight>();

    public void HighlightOff()
    {
        HighlightEffect.Highlighted = false;
        // Signals is set together with IsHighlighted, so it is not null here. The owner's name is
        // what the detector's alert was shown under.
        if (IsHighlighted)
            Signals!.Fire(new HideAlertSignal(Owner.Name));
        IsHighlighted = false;
    }

    protected override void SendAnalytics() => Analytics.LocationLootboxAction("LocationLootboxMarked", ID);

    protected override void SetHighlightSettings()
    {
        HighlightEffect.OutlineWidth = HighlightConfig.BorderWidth;
        HighlightEffect.OutlineColor = HighlightConfig.HighlightColor;
        HighlightEffect.OutlineOnTop = HighlightEffect.Highlighted = true;
    }

    protected override void StartDelayBeforeHighlightOff()
    {
        // Sensing the item again restarts the full time.
        StopRoutine(timer);
        // Rounded up to whole steps: 0.5 seconds is 2.5 steps, so 3 steps, or 0.6 seconds.
        var seconds = MathF.Ceiling(HighlightConfig.LocationTime / TimerStep) * TimerStep;
        timer = StartRoutine(CoroutineExtention.WaitAndStart(seconds, HighlightOff));
    }
}
