namespace Tarvisk.Engine;

/// <summary>Picks the state to go to, or none to stay. Asked every frame, so it must not allocate.</summary>
public delegate AnimatorState? AnimatorRoute(Animator animator);

/// <summary>Hooks on entering and leaving a state. One instance serves every animator that plays the state.</summary>
public abstract class AnimatorStateBehaviour
{
    public virtual void OnStateEnter(Animator animator, AnimatorState state) { }

    public virtual void OnStateExit(Animator animator, AnimatorState state) { }
}

public sealed class AnimatorState(string name, Motion motion)
{
    public string Name => name;
    public int NameHash { get; } = Animator.Hash(name);
    public Motion Motion => motion;

    /// <summary>Lets routes treat a family of states alike.</summary>
    public string? Tag { get; init; }

    /// <summary>Seconds of cross-fade into this state.</summary>
    public float FadeIn { get; init; } = 0.15f;

    /// <summary>Asked every frame in which no trigger is taken.</summary>
    public AnimatorRoute? Exit { get; init; }

    public List<AnimatorStateBehaviour> Behaviours { get; } = [];
}
