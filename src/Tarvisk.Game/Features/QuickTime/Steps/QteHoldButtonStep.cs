using Tarvisk.Ui.Bindings;
using Tarvisk.Ui.Views;

namespace Tarvisk.Features;

public sealed class QteHoldButtonStepConfiguration : QteFillStepConfiguration
{
    /// <summary>The fill gained in a real second of holding.</summary>
    public float increaseSpeed;

    /// <summary>A full ring ends nothing: the step lasts until its time is up or it is stopped.</summary>
    public bool ignoreComplete;
}

/// <summary>Filled by holding. Given no time, it has all the time in the world.</summary>
public sealed class QteHoldButtonStep(QteHoldButtonStepConfiguration config, IPopupProvider popups)
    : QteFillStep<QteHoldButtonStepConfiguration>(config, popups)
{
    bool isButtonHold;

    protected override bool HasTimeLimit => Config.maxDuration > 0;
    protected override bool CompletesWhenFull => !Config.ignoreComplete;
    protected override float FillSpeed => isButtonHold ? Config.increaseSpeed : -Config.decaySpeed;

    protected override IDisposable ListenTo(QTEButtonViewModel spawned)
    {
        isButtonHold = false;
        return spawned.SetButtonState.Listen(state => isButtonHold = state == QTEButtonState.Hold);
    }
}
