/*
 * Drops the unit by adding gravity in the fixed step and displacing the body in Move. Enter forces
 * Body.Gravity on only if ignoreDisabledGravity is set, and Exit does not put the old value back;
 * it restores the layer and clears the animator flag.
 */
using Tarvisk.Units;

namespace Tarvisk.Movement;

/// <summary>A plain fall, with no steering and no landing.</summary>
public sealed class StartFallMovementState(IUnit unit, bool ignoreDisabledGravity) : AbstractMovementState(unit)
{
    const string FallingKey = "Falling";

    public override void Enter()
    {
        Unit.ResetWalkingSurface();
        if (ignoreDisabledGravity)
            Body.Gravity = true;
        MovementUtility.RemoveMovingAttribute(Unit.State);
        Unit.Animator.MovementSpeed = 0;
        Unit.Animator.SetAnimatorBool(FallingKey, true);
    }

    public override void Exit()
    {
        Unit.RestoreLayer();
        Unit.Animator.SetAnimatorBool(FallingKey, false);
    }

    public override void OnFixedUpdate() => Body.ApplyGravity(Time.FixedDelta);

    protected override void Move(Vector2 moveDirection, Vector2 lookDirection, float speed) =>
        Body.ApplyVelocity(Time.Delta);
}
