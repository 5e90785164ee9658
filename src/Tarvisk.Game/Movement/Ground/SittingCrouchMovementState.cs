using Tarvisk.Core;
using Tarvisk.Player;
using Tarvisk.Units;

namespace Tarvisk.Movement;

/// <summary>Stays down after a hard landing until the stick is pushed.</summary>
public sealed class SittingCrouchMovementState(IUnit unit, ICameraManager cameraManager)
    : SittingMovementState(unit, cameraManager)
{
    protected override void Move(Vector2 moveDirection, Vector2 lookDirection, float speed)
    {
        if (speed != 0 && !moveDirection.IsZero())
            StandUp();
    }
}

/// <summary>Ends the perch of a hero who has none.</summary>
public sealed class OnPillarClearMovementState(IUnit unit) : AbstractMovementState(unit)
{
    public override void Enter() => StandUp();
}
