namespace Tarvisk.Core;

/// <summary>
/// Takes at most one transition a frame: the first true one, any-state transitions before the state's own.
/// A true transition to the active state also wins, which is how a state holds off those below it.
/// </summary>
public class StateMachine : IStateMachine
{
    readonly Dictionary<Type, List<ITransition>> transitions = [];
    readonly List<ITransition> anyTransitions = [];
    List<ITransition>? activeTransitions;

    public IBaseState? ActiveState { get; private set; }

    public override string ToString() => ActiveState?.GetType().Name ?? "null";

    public virtual void AddTransition(IBaseState from, ITransition transition)
    {
        if (!transitions.TryGetValue(from.GetType(), out var list))
            transitions[from.GetType()] = list = [];
        list.Add(transition);
    }

    public virtual void AddAnyTransition(ITransition transition) => anyTransitions.Add(transition);

    public virtual void OnUpdate()
    {
        if (GetActiveTransition() is { } transition)
            SetState(transition.To);
        ActiveState?.OnUpdate();
    }

    public virtual void OnFixedUpdate() => ActiveState?.OnFixedUpdate();

    public virtual void SetState(IBaseState state)
    {
        if (state == ActiveState)
            return;
        ActiveState?.Exit();
        activeTransitions = transitions.GetValueOrDefault(state.GetType());
        ActiveState = state;
        state.Enter();
    }

    ITransition? GetActiveTransition() => FirstActive(anyTransitions) ?? FirstActive(activeTransitions);

    static ITransition? FirstActive(List<ITransition>? candidates)
    {
        for (var i = 0; i < candidates?.Count; i++)
            if (candidates[i].IsActive)
                return candidates[i];
        return null;
    }
}
