/*
 * Supplies the guards that the concrete factories attach to their transitions. Each guard works
 * out its answer afresh from the unit's ground, wall, skill, reaction and attribute state and
 * stores nothing. Several can hold at the same moment, so the order in which a factory lists them
 * is part of the behaviour.
 */
using System.Runtime.CompilerServices;
using Tarvisk.Units;

namespace Tarvisk.Movement;

public interface IMovementStateMachineFactory
{
    IMovementStateMachine GetStateMachine(ThirdPersonMovementSettings settings);
}

/// <summary>Builds one unit's machine. The guards here are the whole policy of which state a unit is in.</summary>
public abstract class BaseMovementStateMachineFactory(IUnit unit) : IMovementStateMachineFactory
{
    protected IUnit Unit => unit;
    protected bool IsGrounded => unit.State.IsOnGround;
    protected bool HasActiveSkills => unit.CombatManager.ActiveSkills.HasActive;
    protected bool HasActiveReactions => unit.CombatManager.ReactionManager.HasActive;
    protected bool IsOnWall => unit.State.PrepareForWallRunning || unit.State.IsWallRunning;

    bool IsLanding => Has(UnitAttributesUtility.Landing);
    bool IsPlayingWebJumpAnimation => Has(UnitAttributesUtility.PlayingWebJumpAnimation);
    bool IsPlayingJumpAnimation => Has(UnitAttributesUtility.PlayingJumpAnimation);
    bool IsForceMoving => Has(UnitAttributesUtility.ForceMoving);

    /// <summary>A jump skill plays its clip and leaves the flight to the free fall.</summary>
    bool IsJumping => IsPlayingWebJumpAnimation || IsPlayingJumpAnimation;

    /// <summary>
    /// With no active skill the pattern fails and the negation gives true, so a reaction alone is
    /// enough for CanLaunchEmpty. It is false only for an active skill that allows running or while
    /// ForceMoving is set.
    /// </summary>
    bool CantMoveDuringSkill =>
        !(unit.CombatManager.ActiveSkills.ActiveSkill is { } skill && (skill.AllowRun || IsForceMoving));
    bool IsStandingFree => IsGrounded && unit.CanMove && unit.Body.Gravity && !HasActiveReactions;

    public abstract IMovementStateMachine GetStateMachine(ThirdPersonMovementSettings settings);

    /// <summary>
    /// The name is the text of the caller's argument: a null settings.climbSettings yields "This
    /// movement machine needs settings.climbSettings."
    /// </summary>
    protected static T Needed<T>(T? section, [CallerArgumentExpression(nameof(section))] string name = "")
        where T : class => section ?? throw new InvalidOperationException($"This movement machine needs {name}.");

    protected bool Has(UnitAttribute attribute) => unit.State.Attributes.Has(attribute);

    protected bool IsInitializing() => Has(UnitAttributesUtility.Initialization);

    protected bool NotInitializing() => !IsInitializing();

    protected bool IsDead() => Has(UnitAttributesUtility.Dead);

    protected bool IsAlive() => !IsDead();

    protected bool IsCinematicPlaying() => unit.State.IsCinematicPlaying;

    protected bool NotCinematic() => !IsCinematicPlaying();

    protected bool SkillOrReactionRunning() => HasActiveSkills || HasActiveReactions;

    /// <summary>
    /// The dead are excluded because the hero machines list this exit before the one to dead; a
    /// reaction still running on a dead unit would otherwise win.
    /// </summary>
    protected bool CanLaunchEmpty() =>
        SkillOrReactionRunning() && CantMoveDuringSkill && !IsOnWall && !IsJumping && !IsDead();

    protected bool CanWallRunning() => !HasActiveReactions && unit.CanMove && unit.State.IsWallRunning;

    protected bool IsWallRunningBegin() => !HasActiveReactions && unit.State.PrepareForWallRunning && !IsLanding;

    protected bool CanRunOnGround() => IsStandingFree && !IsOnWall && !unit.State.IsSitting;

    /// <summary>
    /// Differs from CanRunOnGround in the sign of IsSitting, so the two never hold together. It
    /// also refuses while a skill is active, which running does not.
    /// </summary>
    protected bool CanSit() => IsStandingFree && !HasActiveSkills && unit.State.IsSitting;

    protected bool CanStartLanding() => IsLanding && !SkillOrReactionRunning();

    /// <summary>
    /// A jump clip starts the fall even on the ground and with its skill still running. Without
    /// one, the unit must be airborne with no skill or reaction.
    /// </summary>
    protected bool CanStartFalling() => !IsOnWall && (IsJumping || (!SkillOrReactionRunning() && !IsGrounded));

    /// <summary>
    /// Without the IsJumping check a jump skill would bounce: fall to empty, then straight back
    /// through CanStartFalling.
    /// </summary>
    protected bool CanExitFromFalling() => SkillOrReactionRunning() && !IsJumping;

    protected bool LandingFailed() => !SkillOrReactionRunning() && !IsLanding && !IsGrounded;
}
