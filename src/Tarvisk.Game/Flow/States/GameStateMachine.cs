using Tarvisk.Core;

namespace Tarvisk.Flow;

public interface IExitableState
{
    void Exit();
}

public interface IState : IExitableState
{
    void Enter();
}

public interface IPayloadState<in TPayload> : IExitableState
{
    void Enter(TPayload argument);
}

/// <summary>
/// The flow of the game. Each state decides for itself which comes next, and may do so from inside its own entry. Every
/// entry makes a new state object.
/// </summary>
public sealed class GameStateMachine(
    IGameStatesFactory factory,
    ICoroutineRunner coroutineRunner,
    IConfigProviderService configs
)
{
    /// <summary>Begins the log line of each entry, which ends with the state's name.</summary>
    public const string GameStateEntry = "Game state: ";

    public ICoroutineRunner CoroutineRunner => coroutineRunner;
    public IConfigProviderService Configs => configs;
    public IExitableState? ActiveState { get; private set; }

    /// <summary>The state that the active one took over from.</summary>
    public IExitableState? PreviousState { get; private set; }

    public void Enter<TState>()
        where TState : class, IState => ChangeState<TState>().Enter();

    /// <summary>In scaled seconds. Nothing cancels a delayed entry.</summary>
    public void Enter<TState>(float delay)
        where TState : class, IState => After(delay, Enter<TState>);

    public void Enter<TState, TPayload>(TPayload payload)
        where TState : class, IPayloadState<TPayload> => ChangeState<TState>().Enter(payload);

    public void Enter<TState, TPayload>(TPayload payload, float delay)
        where TState : class, IPayloadState<TPayload> => After(delay, () => Enter<TState, TPayload>(payload));

    void After(float delay, Action enter) =>
        coroutineRunner.StartCoroutine(CoroutineExtention.WaitAndStart(delay, enter));

    TState ChangeState<TState>()
        where TState : class, IExitableState
    {
        ActiveState?.Exit();
        PreviousState = ActiveState;
        var state = factory.GetState<TState>();
        ActiveState = state;
        // States may pass on from inside their own entry, so the log is the one place that shows every step.
        DevLogs.Log($"{GameStateEntry}{typeof(TState).Name}");
        return state;
    }
}
