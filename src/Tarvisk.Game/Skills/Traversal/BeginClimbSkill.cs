/*
 * Glides a unit onto the wall ahead and, once there, swaps its BeginClimbing attribute for
 * Climbing. If the detector finds no wall, the skill interrupts itself before it touches the
 * animator.
 */
using Tarvisk.Core;
using Tarvisk.Units;
using static Tarvisk.Units.UnitAttributesUtility;

namespace Tarvisk.Skills;

public sealed class BeginClimbSkillModel : ActiveSkillModel
{
    public float transitionDuration;

    public override IActiveSkill CreateSkill(IUnit unit, Container container) =>
        container.Create<BeginClimbSkill>(unit, this);
}

/// <summary>Stands the unit on the wall ahead, head up.</summary>
public sealed class BeginClimbSkill(IUnit unit, BeginClimbSkillModel model, IConfigProviderService configs)
    : AbstractClimbSkill<BeginClimbSkillModel>(unit, model, configs)
{
    const float SettlingClimbSpeed = 0.11f;

    protected override void OnUse() => StartSkillSequence();

    protected override Routine SkillSequence()
    {
        if (!Unit.Detector.HasWallForward(out var wall))
        {
            Interrupt();
            yield break;
        }
        Animator.IsClimbing = true;
        Animator.ClimbSpeed = SettlingClimbSpeed;
        // The body's forward axis points up and its up axis out of the wall, so Clearance along
        // the normal holds it off the surface.
        yield return GlideTo(
            wall.Point + wall.Normal * Clearance,
            Quaternion.LookRotation(Vector3.Up, wall.Normal),
            Data.transitionDuration
        );
        SkillComplete();
    }

    protected override void OnSkillComplete()
    {
        // Climbing goes on before BeginClimbing comes off, so the unit is not left with neither in
        // between.
        Attributes.TryApply(Climbing);
        Attributes.TryRemove(BeginClimbing);
    }

    protected override void OnInterrupt() => Attributes.TryRemove(BeginClimbing);
}
