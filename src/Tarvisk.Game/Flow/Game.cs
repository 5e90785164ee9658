using Tarvisk.Services;

namespace Tarvisk.Flow;

/// <summary>The way in: the container initialises it last, and it enters the first state.</summary>
public sealed class Game(GameStateMachine stateMachine) : IInitializable
{
    public GameStateMachine StateMachine => stateMachine;

    public void Initialize()
    {
        TechFunnelLogger.WriteEvent("Game.Initialize");
        stateMachine.Enter<BootstrapState>();
    }

    public void RestartMission() => stateMachine.Enter<RestartLevelState>();
}
