/*
 * Brings an airborne unit down under gravity and ends when its feet touch the ground. Start runs
 * Land only if the unit is in the air; both ways out, completion and interruption, go through End,
 * which undoes the animator flags and attributes.
 */
using Tarvisk.Units;
using static Tarvisk.Units.UnitAttributesUtility;

namespace Tarvisk.Combat;

public class GravityLandReactionData : UnitReactionData;

/// <summary>A fall that ends on the unit's feet.</summary>
public sealed class GravityLandReaction(IUnit unit) : UnitReaction<GravityLandReactionData>(unit)
{
    protected override void Start()
    {
        // Already standing, the unit skips the fall.
        if (Unit.State.IsOnGround)
            Complete();
        else
            Run(Land());
    }

    protected override void OnComplete()
    {
        RestoreLayer();
        Animator.ShowDustEffectLand();
        End();
    }

    protected override void OnInterrupt()
    {
        // A dying or dead unit keeps the layer it has.
        if (!Attributes.HasAny(Dying, Dead))
            RestoreLayer();
        End();
    }

    protected override void End()
    {
        ShowFalling(false);
        Remove(FlyingDown, InAir);
    }

    Routine Land()
    {
        UnitUtils.UseSkillLayer(Body);
        Apply(FlyingDown, InAir);
        Body.Gravity = true;
        ShowFalling(true);
        // Gravity and the loop below share one condition, so both stop at touchdown.
        ApplyGravityWhile(() => !Unit.State.IsOnGround);
        while (!Unit.State.IsOnGround)
        {
            // Applied once a frame, as the fall depends on this routine moving the body.
            Body.ApplyVelocity(Time.Delta);
            yield return null;
        }
        Unit.Movement.StopMove();
        Complete();
    }

    void ShowFalling(bool falling)
    {
        Animator.SetAnimatorBool("isGrounded", !falling);
        Animator.SetAnimatorBool("Falling", falling);
    }
}
