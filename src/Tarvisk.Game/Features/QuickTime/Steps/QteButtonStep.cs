/*
 * Defines a step whose ring gains a fixed amount with each tap, while the base class drains it and
 * keeps the time.
 */
using Tarvisk.Ui.Bindings;
using Tarvisk.Ui.Views;

namespace Tarvisk.Features;

public sealed class QteButtonStepConfiguration : QteFillStepConfiguration
{
    public float oneTapFillAmount;
}

/// <summary>Filled by tapping. Given no time, it fails at once.</summary>
public sealed class QteButtonStep(QteButtonStepConfiguration config, IPopupProvider popups)
    : QteFillStep<QteButtonStepConfiguration>(config, popups)
{
    protected override bool HasTimeLimit => true;

    protected override IDisposable ListenTo(QTEButtonViewModel spawned)
    {
        spawned.IsActiveTap.Value = true;
        return spawned.Click.Listen(HandleTap);
    }

    /// <summary>
    /// With 0.25 a tap and no decay, the fourth tap fills the ring, and the setter completes the
    /// step within that same call.
    /// </summary>
    void HandleTap() => FillAmount += Config.oneTapFillAmount;
}
