namespace Tarvisk.Flow;

/// <summary>Waits out the popups that are queued for the login.</summary>
public sealed class LoginGameState(ITriggerableActionsQueueController actions, GameStateMachine stateMachine)
    : AbstractGameState(stateMachine)
{
    public override void Enter() => LogIn().Forget();

    public override void Exit() => TechFunnelLogger.WriteEvent("LoginGameState.Exit");

    async Task LogIn()
    {
        TechFunnelLogger.WriteEvent("LoginGameState.Enter");
        await Survive(() => actions.Trigger(TriggerableActionTriggerType.Login));
        StateMachine.Enter<BuildGameState>();
    }
}
