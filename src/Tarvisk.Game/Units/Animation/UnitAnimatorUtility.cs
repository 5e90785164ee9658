/*
 * Keeps the names of animator parameters in one place, together with hashes of those that are set
 * by number. The hashes are computed from the names when the class is initialised, so a renamed
 * constant carries its hash along, but the animator controllers must be changed to match. Two
 * helpers complete it: one swaps the controller of a running animator, the other finds the bone
 * that belongs to an IK goal.
 */
namespace Tarvisk.Units;

/// <summary>The animator parameters that the rules share. A trigger's variant is chosen by the integer of its name plus "Id".</summary>
public static class UnitAnimatorUtility
{
    /// <summary>
    /// Constants are compiled into the assemblies that use them, so a changed name takes effect
    /// there only after they are rebuilt.
    /// </summary>
    public const string INTERRUPT_TRIGGER = "interrupt";
    public const string hitTrigger = "Hit";
    public const string hitTriggerIndex = "HitId";
    public const string defendTrigger = "Defend";
    /// <summary>
    /// Distinct from "Defend" above: these are two separate parameters, and mixing them up still
    /// compiles.
    /// </summary>
    public const string defendTransitionTrigger = "DefendTrigger";
    public const string defendTriggerIndex = "DefendId";
    public const string evasionTrigger = "Evasion";
    public const string evasionTriggerIndex = "EvasionId";
    public const string deathTrigger = "Death";
    public const string deathTrigger2 = "DeathTrigger";
    /// <summary>
    /// Death and the weapon break the "Id" pattern: their integers are "DeathType" and
    /// "WeaponType", so the name cannot be built from the trigger.
    /// </summary>
    public const string deathTriggerIndex = "DeathType";
    public const string setWeaponTrigger = "SetWeapon";
    public const string setWeaponTriggerIndex = "WeaponType";
    public const string standUpTrigger = "StandUp";
    public const string standUpTriggerIndex = "StandUpId";
    public const string IdleStyleTrigger = "IdleStyle";
    public const string IdleStyleTriggerIndex = "IdleStyleId";
    /// <summary>
    /// Has no index constant beside it; its hash below is taken from this name itself.
    /// </summary>
    public const string MoveStyleTrigger = "MoveStyle";
    public const string RotateDirectionIsRight = "RotateDirection";
    public const string RotationEnabled = "Rotate";
    public const string RotationStartTrigger = "StartRotate";
    public const string Falling = "Falling";
    public const string IsRelaxed = "IsRelaxed";
    public const string BehaviourScenarioTrigger = "BehaviourScenario";
    public const string BehaviourScenarioTriggerIndex = "BehaviourScenarioId";
    public const string LookYKey = "LookY";
    public const string MoveSideName = "MoveSide";
    public const string MoveForward = "MoveForward";

    /// <summary>
    /// Hashed once and reused, which spares hashing the text at each call. The hash must go to the
    /// overloads that take an integer, and the text to those that take a string.
    /// </summary>
    public static readonly int HitIndexParameterHash = Animator.Hash(hitTriggerIndex);
    public static readonly int DeathParameterHash = Animator.Hash(deathTrigger);
    public static readonly int DeathIndexParameterHash = Animator.Hash(deathTriggerIndex);
    public static readonly int SetWeaponIndexParameterHash = Animator.Hash(setWeaponTriggerIndex);
    public static readonly int IdleStyleIndexParameterHash = Animator.Hash(IdleStyleTriggerIndex);
    public static readonly int MoveStyleTriggerParameterHash = Animator.Hash(MoveStyleTrigger);
    public static readonly int RotateDirectionIsRightParameterHash = Animator.Hash(RotateDirectionIsRight);
    public static readonly int RotationEnabledParameterHash = Animator.Hash(RotationEnabled);
    public static readonly int FallingParameterHash = Animator.Hash(Falling);
    public static readonly int IsRelaxedParameterHash = Animator.Hash(IsRelaxed);
    /// <summary>
    /// From here some parameters have no text constant, and the literal is the only place their
    /// name is written. The field is no guide to the spelling: "isGrounded" starts with a small
    /// letter, and "MoveSpeedCorrector" is shorter than its field.
    /// </summary>
    public static readonly int IsRunParameterHash = Animator.Hash("IsRun");
    public static readonly int IsGroundedParameterHash = Animator.Hash("isGrounded");
    public static readonly int MovementSpeedCorrectorParameterHash = Animator.Hash("MoveSpeedCorrector");
    public static readonly int ClimbSpeedParameterHash = Animator.Hash("ClimbSpeed");
    public static readonly int IsClimbingParameterHash = Animator.Hash("IsClimbing");
    public static readonly int LookYKeyParameterHash = Animator.Hash(LookYKey);
    public static readonly int MoveSideNameParameterHash = Animator.Hash(MoveSideName);
    public static readonly int MoveForwardNameParameterHash = Animator.Hash(MoveForward);

    /// <summary>
    /// Seconds since a skill, a reaction or death last occupied the unit; 0 while one does. Nothing tells the animator
    /// that a stun or an aim is over, so a clip that loops or holds its last pose ends by this.
    /// </summary>
    public static readonly int FreeTimeParameterHash = Animator.Hash("FreeTime");

    /// <summary>The parameters live in the animator, so they carry over as they are.</summary>
    public static void SwitchAnimatorController(Animator component, AnimatorController controller)
    {
        // The order matters: the advance has to act on the new controller. Its step of 0 adds no
        // playing time, so the swap itself does not move a clip forward.
        component.Controller = controller;
        component.Advance(0);
    }

    /// <summary>
    /// Translates by name, not by casting, so the two enums need not share an order. Any value
    /// outside the four limbs gives the chest instead of throwing, so a goal added later would
    /// silently use it.
    /// </summary>
    public static HumanBone GetBone(IKGoal goal) =>
        goal switch
        {
            IKGoal.LeftFoot => HumanBone.LeftFoot,
            IKGoal.RightFoot => HumanBone.RightFoot,
            IKGoal.LeftHand => HumanBone.LeftHand,
            IKGoal.RightHand => HumanBone.RightHand,
            _ => HumanBone.Chest,
        };
}
