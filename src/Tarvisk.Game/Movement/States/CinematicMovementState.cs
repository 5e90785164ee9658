using Tarvisk.Units;

namespace Tarvisk.Movement;

/// <summary>Stands aside while a cutscene places the unit.</summary>
public sealed class CinematicMovementState(IUnit unit) : AbstractMovementState(unit)
{
    public override void Enter()
    {
        Attributes.TryRemove(UnitAttributesUtility.Landing);
        Body.Velocity = Vector3.Zero;
    }

    public override void Exit() => Unit.ResetWalkingSurface();
}
