/*
 * Wires the states of a wall-running hero, starting in empty, which is also where skills,
 * reactions and finished cinematics lead. A wall run is entered in two steps, beginWallRun and
 * then wallRun, driven by the unit's wall flags. Sitting has two forms that depend on the way in:
 * perch from empty, crouch from landing. Every optional section except the hover one must be
 * present, or building throws.
 */
using Tarvisk.Player;
using Tarvisk.Units;

namespace Tarvisk.Movement;

/// <summary>The machine of a hero who runs, falls, perches and runs on walls.</summary>
public sealed class WeblordMovementStateMachineFactory(
    IUnit unit,
    ICameraManager cameraManager,
    IInputManager inputManager
) : BaseMovementStateMachineFactory(unit)
{
    public override IMovementStateMachine GetStateMachine(ThirdPersonMovementSettings settings)
    {
        var wallRunButton = Needed(settings.wallRunningSettings).SkillFamilyExecutor;
        // Passed as a function so that the button is read at each ask, not once at build time.
        // Where a state calls TryStartWallRunning, a released button also resets the time spent
        // pushing against the wall.
        bool HoldsWallRunButton() => inputManager.States.GetActionState(wallRunButton).State == ButtonState.HOLD;
        var dropIn = new LandingOnInitializationMovementState(Unit);
        var landing = new FreeFallLandingMovementState(Unit, Needed(settings.freeFallSettings), cameraManager);
        var fall = new FreeFallMovementState(Unit, Needed(settings.freeFallSettings), cameraManager)
        {
            IsWallRunHeld = HoldsWallRunButton,
        };
        var beginWallRun = new BeginWallRunningMovementState(
            Unit,
            Needed(settings.beginWallRunSettings),
            cameraManager
        );
        var wallRun = new WallRunningMovementState(
            Unit,
            Needed(settings.wallRunningSettings),
            inputManager,
            cameraManager
        );
        // Nothing leads into the slow climb, but making its states gives the hero their skills.
        _ = new BeginClimbingMovementState(Unit, Needed(settings.beginClimbSettings));
        // Needed applies to both climb sections as well, so they are required although no
        // transition uses these states.
        _ = new ClimbingMovementState(Unit, Needed(settings.climbSettings));
        var perch = new SittingOnPillarMovementState(Unit, cameraManager, Needed(settings.onPillarSettings));
        var crouch = new SittingCrouchMovementState(Unit, cameraManager);
        var grounded = new GroundedMovementState(Unit, settings.groundedSettings, cameraManager)
        {
            IsWallRunHeld = HoldsWallRunButton,
        };
        var empty = new EmptyMovementState(Unit);
        var dead = new DeadMovementState(Unit);
        var cinematic = new CinematicMovementState(Unit);

        var machine = new ThirdPersonMovementStateMachine();
        // Exits from any state are tried before a state's own, so initialization, skills, death
        // and cinematics interrupt whatever runs, in that order of precedence.
        machine.FromAny(
            (dropIn, IsInitializing),
            (empty, CanLaunchEmpty),
            (dead, IsDead),
            (cinematic, IsCinematicPlaying)
        );
        machine.From(cinematic, (empty, NotCinematic));
        machine.From(dropIn, (empty, NotInitializing));
        machine.From(
            empty,
            (fall, CanStartFalling),
            (landing, CanStartLanding),
            (grounded, CanRunOnGround),
            (perch, CanSit),
            (beginWallRun, IsWallRunningBegin),
            (wallRun, CanWallRunning)
        );
        machine.From(dead, (grounded, CanRunOnGround), (empty, IsAlive));
        // Neither sitting state is left while IsSitting holds on firm ground, unless a jump clip
        // starts. Removing the sitting attributes is what opens the way to grounded.
        machine.From(perch, (grounded, CanRunOnGround), (fall, CanStartFalling));
        machine.From(crouch, (grounded, CanRunOnGround), (fall, CanStartFalling));
        machine.From(grounded, (beginWallRun, IsWallRunningBegin), (fall, CanStartFalling));
        machine.From(fall, (beginWallRun, IsWallRunningBegin), (landing, CanStartLanding), (empty, CanExitFromFalling));
        // CanSit leads to crouch here but to perch from empty, so a sitting unit that passes
        // through empty first ends up perched.
        machine.From(
            landing,
            (grounded, CanRunOnGround),
            (crouch, CanSit),
            (empty, SkillOrReactionRunning),
            (fall, LandingFailed)
        );
        machine.From(beginWallRun, (wallRun, CanWallRunning), (empty, HasLeftWall));
        // An airborne unit with nothing running falls at once. HasLeftWall catches the rest, such
        // as a run that ended with the feet on the ground, and lets empty choose the next state.
        machine.From(wallRun, (fall, CanStartFalling), (empty, HasLeftWall));
        machine.SetState(empty);
        return machine;
    }

    /// <summary>
    /// Stays false while a skill is active; the way to empty is then CanLaunchEmpty, which also
    /// checks whether that skill allows running.
    /// </summary>
    bool HasLeftWall() => !HasActiveSkills && !IsOnWall;
}
