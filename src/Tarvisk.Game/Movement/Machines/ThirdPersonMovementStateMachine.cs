using Tarvisk.Core;

namespace Tarvisk.Movement;

public interface IMovementStateMachine : IStateMachine
{
    IBaseState? CurrentState { get; }
}

public sealed class ThirdPersonMovementStateMachine : StateMachine, IMovementStateMachine
{
    public IBaseState? CurrentState => ActiveState;

    /// <summary>Ways out of every state, tried in order before the active state's own.</summary>
    public void FromAny(params ReadOnlySpan<(IBaseState To, Func<bool> When)> exits)
    {
        foreach (var (to, when) in exits)
            AddAnyTransition(new Transition(to, when));
    }

    /// <summary>Ways out of one state, tried in order.</summary>
    public void From(IBaseState state, params ReadOnlySpan<(IBaseState To, Func<bool> When)> exits)
    {
        foreach (var (to, when) in exits)
            AddTransition(state, new Transition(to, when));
    }
}
