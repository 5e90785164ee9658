using Tarvisk.Core;
using Tarvisk.Flow;
using Tarvisk.Ui.Views;

namespace Tarvisk.Features;

public sealed class QteShowVignetteStepConfig : IQuickTimeEventStepConfiguration
{
    public required VignetteBlinkConfig blinkConfig;
}

/// <summary>Flashes the screen's edges and waits as long as that takes. Stopping it leaves the flash to play on.</summary>
public sealed class QteShowVignetteStep(QteShowVignetteStepConfig config, SignalBus signals)
    : AbstractQteStep<QteShowVignetteStepConfig>(config)
{
    readonly CoroutineContainer routine = new();

    protected override void OnStart()
    {
        signals.Fire(new ShowVignetteSignal(Config.blinkConfig));
        routine.Start(CoroutineExtention.WaitAndStart(Config.blinkConfig.duration, CompleteStep));
    }

    protected override void OnStop() => routine.Stop();
}
