using Tarvisk.Core;
using Tarvisk.Units;

namespace Tarvisk.Skills;

public sealed class ClimbOnSurfaceSkillModel : ActiveSkillModel
{
    public float transitionDuration;
    public float animationSpeed = 1;

    /// <summary>Seconds over which a limb takes hold of the wall, and lets go of it.</summary>
    public float attachDuration;
    public float freeDuration;

    /// <summary>How firmly a limb is pinned, from 0 to 1.</summary>
    public float ikPower = 0.8f;

    /// <summary>The animator event on which each limb takes hold, and lets go. Feet never take hold.</summary>
    public Dictionary<IKGoal, string> attachEvents = [];
    public Dictionary<IKGoal, string> freeEvents = [];

    // The climbing state writes these just before each use.
    public Vector3 edgePosition;
    public RayHit floorHit;

    public override IActiveSkill CreateSkill(IUnit unit, Container container) =>
        container.Create<ClimbOnSurfaceSkill>(unit, this);
}

/// <summary>Carries a climbing unit round a corner onto another face.</summary>
public sealed class ClimbOnSurfaceSkill(IUnit unit, ClimbOnSurfaceSkillModel model, IConfigProviderService configs)
    : AbstractClimbSkill<ClimbOnSurfaceSkillModel>(unit, model, configs)
{
    readonly Dictionary<string, Action> _animatorActions = [];

    protected override void OnUse()
    {
        InitAnimatorEvents();
        Body.Gravity = false;
        Animator.IsClimbing = true;
        Animator.IK.Enable = true;
        RegisterAnimatorEvents();
        StartSkillSequence();
    }

    protected override Routine SkillSequence()
    {
        yield return null;
        Animator.IsClimbing = true;
        SetClimbSpeed();
        var surface = Data.floorHit;
        var forward = Quaternion.FromTo(Body.Transform.Up, surface.Normal) * Body.Forward;
        Animator.ToggleTrigger("ForceClimbing");
        yield return GlideTo(
            surface.Point + forward * Clearance,
            Quaternion.LookRotation(forward, surface.Normal),
            Data.transitionDuration,
            SetClimbSpeed
        );
        SkillComplete();
    }

    protected override void AnimatorEventsListener(string eventName)
    {
        if (_animatorActions.TryGetValue(eventName, out var action))
            action();
    }

    protected override void OnSkillComplete() => UnregisterAnimatorEvents();

    protected override void OnInterrupt()
    {
        UnregisterAnimatorEvents();
        Attributes.TryRemove(UnitAttributesUtility.Climbing);
    }

    void SetClimbSpeed() => Animator.ClimbSpeed = MathF.Min(Data.animationSpeed, 1);

    // The maps are the climbing state's and may change between uses. The durations are read when a limb moves.
    void InitAnimatorEvents()
    {
        _animatorActions.Clear();
        foreach (var (goal, eventName) in Data.attachEvents)
            if (goal is IKGoal.LeftHand or IKGoal.RightHand)
                _animatorActions[eventName] = () => AttachBonePosition(goal, Data.attachDuration);
        foreach (var (goal, eventName) in Data.freeEvents)
            _animatorActions[eventName] = () => FreeBonePosition(goal, Data.freeDuration);
    }

    void AttachBonePosition(IKGoal goal, float duration)
    {
        var limb = Animator.IK.GetPosition(goal);
        limb.SetPosition(Unit.Detector.ClimbBonePosition(goal));
        limb.SetWeight(Data.ikPower, duration);
    }

    void FreeBonePosition(IKGoal goal, float duration) => Animator.IK.GetPosition(goal).SetWeight(0, duration);
}
