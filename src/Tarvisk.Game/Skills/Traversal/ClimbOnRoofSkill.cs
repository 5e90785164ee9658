using Tarvisk.Core;
using Tarvisk.Units;
using static Tarvisk.Units.UnitAttributesUtility;

namespace Tarvisk.Skills;

public sealed class ClimbOnRoofSkillModel : ActiveSkillModel
{
    public AnimatorTriggerInfo climbTrigger = new();

    /// <summary>The body's shape from the climb on.</summary>
    public required CharacterControllerConfig CharacterControllerConfig;
    public float transitionDuration;

    /// <summary>Where the hands grip: to each side along the edge, and beyond it.</summary>
    public float handsSideOffset;
    public float handsForwardOffset;

    /// <summary>From where the body ends up to the edge, in the body's own frame.</summary>
    public Vector3 bodyOffset;

    // The climbing state writes these just before each use.
    public Vector3 edgePosition;
    public RayHit floorHit;

    public override IActiveSkill CreateSkill(IUnit unit, Container container) =>
        container.Create<ClimbOnRoofSkill>(unit, this);
}

/// <summary>Pulls a climbing unit over a roof's edge and ends the climb.</summary>
public sealed class ClimbOnRoofSkill(IUnit unit, ClimbOnRoofSkillModel model, IConfigProviderService configs)
    : AbstractClimbSkill<ClimbOnRoofSkillModel>(unit, model, configs)
{
    protected override void OnUse()
    {
        Body.Gravity = false;
        Animator.IK.FreeAllPositions();
        StartSkillSequence();
    }

    protected override Routine SkillSequence()
    {
        var edge = Data.edgePosition;
        var inward = (Data.floorHit.Point - edge).Normalized;
        var rotation = Quaternion.LookRotation(inward, Data.floorHit.Normal);
        yield return Wait.EndOfFrame;

        var grip = edge + inward * Data.handsForwardOffset;
        var aside = rotation * Vector3.Right * Data.handsSideOffset;
        Animator.IK.Enable = true;
        SetHandsIkPosition(Data.transitionDuration, grip - aside, grip + aside);
        var climbDuration = Animator.SetTrigger(Data.climbTrigger);
        Body.SetColliderSize(Data.CharacterControllerConfig);
        yield return GlideTo(edge - rotation * Data.bodyOffset, rotation, Data.transitionDuration);

        Body.SetColliderSize(Data.CharacterControllerConfig);
        yield return Wait.Seconds(climbDuration - Data.transitionDuration);
        SkillComplete();
    }

    protected override void FinalizeSkill()
    {
        Attributes.TryRemove(Climbing);
        if (Status == SkillStatus.Success)
            Attributes.TryRemove(FacingToWall);
        Animator.IK.FreeAllPositions();
        Animator.IK.Enable = false;
        Body.Gravity = true;
    }

    void SetHandsIkPosition(float transitionDuration, Vector3 leftHandPosition, Vector3 rightHandPosition)
    {
        var (left, right) = (Animator.IK.GetPosition(IKGoal.LeftHand), Animator.IK.GetPosition(IKGoal.RightHand));
        left.SetPosition(leftHandPosition);
        right.SetPosition(rightHandPosition);
        left.SetWeight(1, transitionDuration);
        right.SetWeight(1, transitionDuration);
    }
}
