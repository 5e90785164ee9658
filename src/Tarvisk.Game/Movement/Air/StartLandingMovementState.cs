using Tarvisk.Combat;
using Tarvisk.Units;

namespace Tarvisk.Movement;

/// <summary>Hands an enemy that finds itself in the air to the reaction that brings it down.</summary>
public sealed class StartLandingMovementState(IUnit unit) : AbstractMovementState(unit)
{
    public override void Enter() => Unit.CombatManager.StartReactions(new GravityLandReactionData());
}
