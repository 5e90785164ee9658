/*
 * Wires the states of a hovering hero to guards that read the unit's live state whenever they are
 * asked. The machine starts in initializing, which leads to hover off the ground and to empty
 * otherwise. From then on empty is the hub: skills and reactions send the unit there, and its
 * exits choose between hovering, falling, landing and running. Building throws if the free fall or
 * hover settings are missing.
 */
using Tarvisk.Player;
using Tarvisk.Units;

namespace Tarvisk.Movement;

/// <summary>The machine of a hero who hovers, and neither perches nor runs on walls.</summary>
public sealed class ArmorjetMovementStateMachineFactory(
    IUnit unit,
    ICameraManager cameraManager,
    IInputManager inputManager
) : BaseMovementStateMachineFactory(unit)
{
    public override IMovementStateMachine GetStateMachine(ThirdPersonMovementSettings settings)
    {
        var initializing = new InitializingMovementState(Unit);
        var dropIn = new LandingOnInitializationMovementState(Unit);
        var landing = new FreeFallLandingMovementState(Unit, Needed(settings.freeFallSettings), cameraManager);
        var fall = new FreeFallMovementState(Unit, Needed(settings.freeFallSettings), cameraManager);
        var hover = new FloatInAirMovementState(Unit, Needed(settings.floatInAirSettings), inputManager, cameraManager);
        var grounded = new GroundedMovementState(Unit, settings.groundedSettings, cameraManager);
        var empty = new EmptyMovementState(Unit);
        var dead = new DeadMovementState(Unit);
        var getUp = new OnPillarClearMovementState(Unit);
        var cinematic = new CinematicMovementState(Unit);

        var machine = new ThirdPersonMovementStateMachine();
        // Entering getUp only clears the perch and crouch attributes. It takes the place of a
        // sitting state, and once IsSitting is false CanRunOnGround can lead on to grounded.
        machine.FromAny(
            (dropIn, IsInitializing),
            (empty, CanLaunchEmpty),
            (dead, IsDead),
            (cinematic, IsCinematicPlaying),
            (getUp, CanSit)
        );
        machine.From(cinematic, (empty, NotCinematic));
        machine.From(dropIn, (initializing, NotInitializing));
        // Always has to stay last, since exits are tried in order and it would hide whatever
        // follows it.
        machine.From(initializing, (hover, CanFloatOnInitialize), (empty, Always));
        // An airborne unit with FloatInAir set can pass both of the first two guards, so hover
        // must precede fall.
        machine.From(
            empty,
            (hover, CanFloatInAir),
            (fall, CanStartFalling),
            (landing, CanStartLanding),
            (grounded, CanRunOnGround)
        );
        machine.From(getUp, (grounded, CanRunOnGround));
        machine.From(hover, (landing, CanStartLanding));
        machine.From(dead, (grounded, CanRunOnGround), (empty, IsAlive));
        machine.From(landing, (grounded, CanRunOnGround), (empty, SkillOrReactionRunning), (fall, LandingFailed));
        // Here fall comes first, so a unit that leaves the ground with nothing running passes
        // through fall even when FloatInAir is set, and reaches hover from there.
        machine.From(grounded, (fall, CanStartFalling), (hover, CanFloatInAir));
        machine.From(fall, (landing, CanStartLanding), (empty, CanExitFromFalling), (hover, CanFloatInAir));
        machine.SetState(initializing);
        return machine;
    }

    static bool Always() => true;

    /// <summary>
    /// Unlike CanFloatInAir, this does not ask for the FloatInAir flag.
    /// </summary>
    bool CanFloatOnInitialize() => !IsGrounded;

    bool CanFloatInAir() => Unit.State.FloatInAir && !IsGrounded;
}
