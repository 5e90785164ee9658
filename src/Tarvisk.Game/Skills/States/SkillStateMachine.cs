using Tarvisk.Units;

namespace Tarvisk.Skills;

/// <summary>One step of a skill. It gets its payload when it is made, serves once, and hears exactly one of Exit and Interrupt.</summary>
public interface IExitableState
{
    void Enter();
    Routine Play();
    void Exit();
    void Interrupt();
}

public abstract class BaseSkillState(IUnit unit) : IExitableState
{
    protected IUnit Unit { get; } = unit;

    public virtual void Enter() { }

    public virtual Routine Play()
    {
        yield break;
    }

    public virtual void Exit() { }

    public virtual void Interrupt() => Exit();

    protected object Animate(AnimatorTriggerInfo trigger) => Wait.Seconds(Unit.Animator.SetTrigger(trigger));
}

/// <summary>Holds a skill's current step, so that the step cleans up when the skill moves on or ends.</summary>
public sealed class SkillStateMachine
{
    IExitableState? _activeState;

    public TState Enter<TState>(TState state)
        where TState : IExitableState
    {
        Exit();
        _activeState = state;
        state.Enter();
        return state;
    }

    /// <summary>Enters the state and gives its routine, for the skill to yield.</summary>
    public Routine Play(IExitableState state) => Enter(state).Play();

    public void Exit() => Take()?.Exit();

    public void Interrupt() => Take()?.Interrupt();

    IExitableState? Take()
    {
        var state = _activeState;
        _activeState = null;
        return state;
    }
}
