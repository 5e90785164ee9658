/*
 * Checks which transition the state machine picks and when, by the order of the entries that
 * Traced states write to a shared list. Transitions are kept per state class, so the states take
 * different type arguments to count as different.
 */
using Tarvisk.Core;

namespace Tarvisk.Tests.Core;

public sealed class StateMachineTests
{
    readonly List<string> trace = [];
    readonly StateMachine machine = new();

    [Fact]
    public void One_transition_is_taken_a_frame_and_the_new_state_runs_at_once()
    {
        var (idle, walk, fall) = (
            new Traced<int>("idle", trace),
            new Traced<long>("walk", trace),
            new Traced<byte>("fall", trace)
        );
        machine.AddTransition(idle, new Transition(fall, () => false));
        // Added for another object of the same class, which shares its transitions.
        machine.AddTransition(new Traced<int>("twin", trace), new Transition(walk, () => true));
        machine.AddTransition(walk, new Transition(fall, () => true));
        machine.SetState(idle);

        // The false way to fall is passed over and the twin's way to walk is taken. The one from
        // walk to fall is true as well, but has to wait for the next update.
        machine.OnUpdate();

        Assert.Equal(["enter idle", "exit idle", "enter walk", "update walk"], trace);
    }

    [Fact]
    public void A_true_transition_to_the_active_state_holds_off_those_below_it()
    {
        var (stunned, walk) = (new Traced<int>("stunned", trace), new Traced<long>("walk", trace));
        var isStunned = true;
        machine.AddTransition(stunned, new Transition(walk, () => true));
        // While true for the state already active, this one is chosen without an exit or a second
        // enter, and so keeps stunned from its own way to walk.
        machine.AddAnyTransition(new Transition(stunned, () => isStunned));
        machine.SetState(stunned);

        machine.OnUpdate();
        Assert.Equal(["enter stunned", "update stunned"], trace);

        isStunned = false;
        machine.OnUpdate();
        Assert.Same(walk, machine.ActiveState);
    }

    /// <typeparam name="TKind">Only there to make states of different classes.</typeparam>
    sealed class Traced<TKind>(string name, List<string> trace) : IBaseState
    {
        public void Enter() => trace.Add("enter " + name);

        public void Exit() => trace.Add("exit " + name);

        public void OnUpdate() => trace.Add("update " + name);

        public void OnFixedUpdate() { }
    }
}
