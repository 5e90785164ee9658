/*
 * Wires three states, with empty as both the start and the place where skills and reactions are
 * waited out. Once they end, the unit goes to grounded or, if airborne, to startLanding. Only the
 * ground settings are read, and a mock camera manager fills the parameter that grounded requires.
 */
using Tarvisk.Player;
using Tarvisk.Units;

namespace Tarvisk.Movement;

/// <summary>The machine of a unit that only walks; a reaction does its falling.</summary>
public sealed class EnemyMovementStateMachineFactory(IUnit unit) : BaseMovementStateMachineFactory(unit)
{
    public override IMovementStateMachine GetStateMachine(ThirdPersonMovementSettings settings)
    {
        var startLanding = new StartLandingMovementState(Unit);
        var grounded = new GroundedMovementState(Unit, settings.groundedSettings, new MockCameraManager());
        var empty = new EmptyMovementState(Unit);

        var machine = new ThirdPersonMovementStateMachine();
        machine.FromAny((empty, CanLaunchEmpty));
        machine.From(empty, (startLanding, CanStartReactionFalling), (grounded, CanRunOnGround));
        machine.From(grounded, (startLanding, CanStartReactionFalling));
        machine.From(startLanding, (grounded, CanRunOnGround), (empty, CanExitFromReactionFalling));
        machine.SetState(empty);
        return machine;
    }

    /// <summary>
    /// This machine has no dead state, so the guard itself must keep dead and dying units out of
    /// startLanding.
    /// </summary>
    bool CanStartReactionFalling() =>
        !SkillOrReactionRunning() && !IsGrounded && !IsDead() && !Has(UnitAttributesUtility.Dying);

    bool CanExitFromReactionFalling() => SkillOrReactionRunning();
}
