/*
 * Turns step configurations into steps, picking the class by the configuration's runtime type.
 * Button steps receive the popups, the vignette step the signal bus, and a parallel group this
 * factory itself. BuildAll calls Build for each entry and keeps the order.
 */
using R3;
using Tarvisk.Core;
using Tarvisk.Ui.Bindings;

namespace Tarvisk.Features;

public interface IQuickTimeEventStepsFactory
{
    /// <summary>A configuration of an unknown kind is logged, and gives no step.</summary>
    IQuickTimeEventStep? Build(IQuickTimeEventStepConfiguration configuration);

    /// <summary>
    /// OfType drops the nulls, so three configurations with one unknown give two steps.
    /// </summary>
    IQuickTimeEventStep[] BuildAll(IEnumerable<IQuickTimeEventStepConfiguration> configurations) =>
        [.. configurations.Select(Build).OfType<IQuickTimeEventStep>()];
}

public sealed class QuickTimeEventStepsFactory(IPopupProvider popups, SignalBus signals) : IQuickTimeEventStepsFactory
{
    public IQuickTimeEventStep? Build(IQuickTimeEventStepConfiguration configuration)
    {
        IQuickTimeEventStep? step = configuration switch
        {
            QteButtonStepConfiguration tap => new QteButtonStep(tap, popups),
            QteHoldButtonStepConfiguration hold => new QteHoldButtonStep(hold, popups),
            QteParallelStepsConfiguration group => new QteParallelSteps(group, this),
            QteShowVignetteStepConfig vignette => new QteShowVignetteStep(vignette, signals),
            QteWaitStepConfiguration wait => new QteWaitStep(wait),
            _ => null,
        };
        // A new kind of configuration needs its own case above, or it ends here and its step is
        // left out.
        if (step is null)
            DevLogs.LogError($"Step for {configuration.GetType().Name} not found");
        return step;
    }
}
