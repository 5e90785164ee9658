/*
 * Contracts for a state machine: states with enter, exit and update steps, and transitions that
 * name a target state and say whether to take it now.
 */
namespace Tarvisk.Core;

public interface IBaseState
{
    void Enter();

    void Exit();

    void OnUpdate();

    void OnFixedUpdate();
}

public interface ITransition
{
    bool IsActive { get; }

    IBaseState To { get; }
}

public sealed class Transition(IBaseState to, Func<bool> isActive) : ITransition
{
    /// <summary>
    /// The delegate runs anew on each read, so the answer can change between updates.
    /// </summary>
    public bool IsActive => isActive();

    public IBaseState To => to;
}

public interface IStateMachine
{
    /// <summary>The transition belongs to the state's class, not to that one object.</summary>
    void AddTransition(IBaseState from, ITransition transition);

    void AddAnyTransition(ITransition transition);

    void OnUpdate();

    void OnFixedUpdate();

    void SetState(IBaseState state);
}
