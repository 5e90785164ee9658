using Tarvisk.Units;

namespace Tarvisk.Movement;

/// <summary>Stands aside while a skill or a reaction moves the unit.</summary>
public sealed class EmptyMovementState(IUnit unit) : AbstractMovementState(unit)
{
    public override void Enter() => Unit.ResetWalkingSurface();
}

/// <summary>The first frame of a hovering hero, in which the guards see where it is.</summary>
public sealed class InitializingMovementState(IUnit unit) : AbstractMovementState(unit);

/// <summary>Leaves a weightless unit where it is.</summary>
public sealed class NonGravityMovementState(IUnit unit) : AbstractMovementState(unit);
