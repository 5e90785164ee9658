using Tarvisk.Player;
using Tarvisk.Skills;

namespace Tarvisk.Movement;

public sealed class WallRunningMovementStateSettings
{
    /// <summary>Its family is the button that jumps off the wall.</summary>
    public required WebSwingingSkillModel wallRunSkillExecutor;

    /// <summary>The orbits the run's view was authored with; the run's own camera steps keep to the damping below.</summary>
    public ThirdPersonCameraConfig? cameraOrbits;

    /// <summary>How strongly the view tilts with the run.</summary>
    public float verticalDamping;

    /// <summary>How strongly the view pans after the run.</summary>
    public float horizontalDamping;

    /// <summary>Seconds of running before the view starts to follow.</summary>
    public float dampingDelay;

    /// <summary>The upward share of the run above which the view tilts up.</summary>
    public float isMoveUpCondition = 0.4f;

    /// <summary>The upward share from which the view turns to face the wall.</summary>
    public float isMoveStraightUp = 0.7f;

    /// <summary>The view rests when it is within this many degrees of its goal.</summary>
    public float minimalCenterAngle = 5;

    public float VerticalDamping => verticalDamping;
    public float HorizontalDamping => horizontalDamping;
    public float DampingDelay => dampingDelay;
    public float IsMoveUpCondition => isMoveUpCondition;
    public float IsMoveStraightUp => isMoveStraightUp;
    public float MinimalCenterAngle => minimalCenterAngle;

    /// <summary>Makes the run keep the direction it came in with, and give way to the stick along the pattern.</summary>
    public bool lockDirection;
    public float unlockDirectionDuration;
    public Curve unlockDirectionPattern = Curve.Linear();

    public float runSpeed;

    /// <summary>How fast a run above <see cref="runSpeed"/> slows down.</summary>
    public float movementFriction;

    /// <summary>How fast a run below it speeds up.</summary>
    public float movementAcceleration;

    /// <summary>A hero who arrives holding the button jumps when it is let go, not when it is pressed again.</summary>
    public bool jumpByReleaseWebSwingButton;

    /// <summary>A jump within <see cref="roofEdgeDistance"/> of the roof pulls the hero up to it on webs.</summary>
    public bool enableLongRoofJump;
    public float roofEdgeDistance;

    public required WallRunningJumpSkillModel jumpAwaySkill;
    public required WallRunningWebJumpSkillModel jumpAwayWebSkill;

    /// <summary>Jumps along the view mirrored in the wall, rather than along the run.</summary>
    public bool useCameraRayForJump;

    /// <summary>A jump out of a run within this angle of straight up is a backflip.</summary>
    public float minimalAngleForBackflip;

    /// <summary>The steepest surface that counts as a roof.</summary>
    public float maxAngleToJumpOnRoof = 40;

    /// <summary>The least upward part of a jump's direction.</summary>
    public float minimalJumpOutY;

    /// <summary>How far a jump leans out from the wall, or in over the roof.</summary>
    public float minimalJumpOutNormal;

    /// <summary>How fast the stick's "ahead" follows a view that the player turns.</summary>
    public float cameraForwardUpdateSpeed = 0.2f;

    /// <summary>It doesn't follow for a gap smaller than this.</summary>
    public float minimalCameraForwardDlt = 0.02f;

    /// <summary>How far from the wall the feet are held.</summary>
    public float wallOffset = 0.4f;

    /// <summary>How fast the run fades while the stick is idle.</summary>
    public float stopMovementSpeed = 0.02f;

    /// <summary>The body's collider centre the run was authored for; the run keeps the body's own.</summary>
    public Vector3 bodyColliderCenter;

    public string SkillFamilyExecutor => wallRunSkillExecutor.skillFamily;
}
