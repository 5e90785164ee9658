/*
 * Sets the loading bar to 0.3 and passes on from inside its own entry, so Exit runs before Enter
 * has returned.
 */
using Tarvisk.Services;
using Tarvisk.Ui.Bindings;

namespace Tarvisk.Flow;

public sealed class BootstrapState(IWindowProvider windows, GameStateMachine stateMachine)
    : AbstractGameState(stateMachine)
{
    public override void Enter()
    {
        TechFunnelLogger.WriteEvent("BootstrapState.Enter");
        ShowLoadingProgress(windows, 0.3f);
        StateMachine.Enter<ServicesInitializeState>();
    }

    public override void Exit() => TechFunnelLogger.WriteEvent("BootstrapState.Exit");
}
