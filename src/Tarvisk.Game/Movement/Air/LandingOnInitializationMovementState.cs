using Tarvisk.Units;

namespace Tarvisk.Movement;

/// <summary>Drops a newly placed hero to the ground, far faster than a fall.</summary>
public sealed class LandingOnInitializationMovementState(IUnit unit) : AbstractMovementState(unit)
{
    const float DropSpeed = 50;

    public override void Exit() => Body.Velocity = Vector3.Zero;

    protected override void Move(Vector2 moveDirection, Vector2 lookDirection, float speed)
    {
        if (IsGrounded)
        {
            Attributes.TryRemove(UnitAttributesUtility.Initialization);
            return;
        }
        Body.Velocity = Vector3.Down * DropSpeed;
        Body.ApplyVelocity(Time.Delta);
    }
}
