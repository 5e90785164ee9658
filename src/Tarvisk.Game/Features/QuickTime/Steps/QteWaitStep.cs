/*
 * Holds a quick-time step open for the configured time: starting it schedules CompleteStep on a
 * coroutine, and stopping it cancels that coroutine, so a stopped wait completes nothing.
 */
using Tarvisk.Core;

namespace Tarvisk.Features;

public sealed class QteWaitStepConfiguration : IQuickTimeEventStepConfiguration
{
    /// <summary>Game seconds.</summary>
    public float duration;
}

public sealed class QteWaitStep(QteWaitStepConfiguration config) : AbstractQteStep<QteWaitStepConfiguration>(config)
{
    readonly CoroutineContainer waitRoutine = new();

    protected override void OnStart() =>
        waitRoutine.Start(CoroutineExtention.WaitAndStart(Config.duration, CompleteStep));

    protected override void OnStop() => waitRoutine.Stop();
}
