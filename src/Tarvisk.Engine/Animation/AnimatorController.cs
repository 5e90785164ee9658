namespace Tarvisk.Engine;

/// <summary>The states an animator can be in and the triggers that lead to them. Once built, any number of animators share it.</summary>
public sealed class AnimatorController
{
    readonly List<AnimatorState> states = [];
    readonly Dictionary<int, AnimatorState> byName = [];
    readonly Dictionary<int, AnimatorRoute> byTrigger = [];

    /// <summary>An animator starts in the first.</summary>
    public IReadOnlyList<AnimatorState> States => states;

    public AnimatorState Add(AnimatorState state)
    {
        byName.Add(state.NameHash, state);
        states.Add(state);
        return state;
    }

    /// <summary>
    /// A transition from any state. The state it names starts afresh even if it is already playing; while it names none,
    /// the trigger stays set.
    /// </summary>
    public void OnTrigger(string trigger, AnimatorRoute route) => byTrigger.Add(Animator.Hash(trigger), route);

    public AnimatorState? Find(int nameHash) => byName.GetValueOrDefault(nameHash);

    internal AnimatorRoute? RouteOf(int trigger) => byTrigger.GetValueOrDefault(trigger);
}
