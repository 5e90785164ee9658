/*
 * Triggers the actions queued for the login and waits for them before the level is built.
 */
using Tarvisk.Services;
using Tarvisk.Ui.Bindings;
using Tarvisk.Ui.Mediators;

namespace Tarvisk.Flow;

/// <summary>Waits out the popups that are queued for the login.</summary>
public sealed class LoginGameState(
    ITriggerableActionsQueueController actions,
    IWindowProvider windows,
    GameStateMachine stateMachine
) : AbstractGameState(stateMachine)
{
    public override void Enter() => Boot(windows, LogIn).Forget();

    public override void Exit() => TechFunnelLogger.WriteEvent("LoginGameState.Exit");

    async Task LogIn()
    {
        TechFunnelLogger.WriteEvent("LoginGameState.Enter");
        // An action that throws is logged and the game is built all the same; other failures here
        // end in Boot's notice.
        await Survive(() => actions.Trigger(TriggerableActionTriggerType.Login));
        StateMachine.Enter<BuildGameState>();
    }
}
