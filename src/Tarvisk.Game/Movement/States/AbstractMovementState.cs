using Tarvisk.Core;
using Tarvisk.Player;
using Tarvisk.Skills;
using Tarvisk.Units;
using static Tarvisk.Units.UnitAttributesUtility;

namespace Tarvisk.Movement;

/// <summary>One way for a unit to move. Directions lie on the ground plane: x is the world's x, y is its z.</summary>
public abstract class AbstractMovementState(IUnit unit) : IBaseState
{
    float _startWallRunDelay;

    protected IUnit Unit => unit;
    protected IUnitBody Body => unit.Body;
    protected IUnitAttributesState Attributes => unit.State.Attributes;
    protected IActiveSkillsManager ActiveSkills => unit.CombatManager.ActiveSkills;
    protected IUnitMovementSettings Settings => unit.Movement.Settings;
    protected bool IsGrounded => unit.State.IsOnGround;
    protected bool HasActiveReactions => unit.CombatManager.ReactionManager.HasActive;
    protected bool HasActiveSkills => ActiveSkills.HasActive;

    /// <summary>
    /// For a hero at the keys: whether the button that runs on walls is held. A player who only walks into a
    /// building, or falls past one, means to stay off it; and a run begun with the button held ends when it is let go.
    /// </summary>
    public Func<bool>? IsWallRunHeld { get; init; }

    public virtual void Enter() { }

    public virtual void Exit() { }

    public void OnUpdate() => Move(unit.State.MoveDirection, unit.State.LookDirection, unit.State.MoveSpeed);

    public virtual void OnFixedUpdate() { }

    /// <summary>Lets go of whatever outlives the unit, when it is destroyed in this state.</summary>
    public virtual void StopListening() { }

    protected virtual void Move(Vector2 moveDirection, Vector2 lookDirection, float speed) { }

    protected static void IgnoreDecor(bool ignore) =>
        Physics.IgnoreLayerCollision(UnitUtils.PlayerLayer, UnitUtils.EnvironmentDecorLayer, ignore);

    protected void AddSkill(ActiveSkillModel? skillModel)
    {
        if (skillModel is not null)
            ActiveSkills.Add(skillModel);
    }

    protected void ShowGroundCamera(ICameraManager cameraManager) =>
        cameraManager.SetCamera(unit.State.IsBattle ? CameraType.Battle : CameraType.Game, isInit: false);

    protected void StopLocomotion()
    {
        MovementUtility.RemoveMovingAttribute(unit.State);
        if (unit.Animator is not { } animator)
            return;
        animator.MovementSpeed = 0;
        animator.MovementDirection = Vector2.Zero;
        animator.TurnSpeed = 0;
    }

    protected void StandUp()
    {
        Attributes.TryRemove(OnPillar);
        Attributes.TryRemove(Crouch);
    }

    protected bool TryStartClimbing()
    {
        if (!Settings.EnableClimbing || !unit.Detector.HasWallForward(out _))
        {
            Attributes.TryRemove(FacingToWall);
            return false;
        }
        Attributes.TryApply(FacingToWall);
        Attributes.TryApply(BeginClimbing);
        Body.Velocity = Vector3.Zero;
        return true;
    }

    /// <summary>Asks for a wall run once the hero has pushed against a wall for so many seconds on end.</summary>
    protected bool TryStartWallRunning(float maxAngleToWall, float delay)
    {
        if (unit.Team != UnitType.Player || !Settings.EnableWallRunning || Attributes.HasAny(Jump, WallRunningDisabled))
            return false;

        if (IsWallRunHeld is { } isHeld && !isHeld())
        {
            _startWallRunDelay = 0;
            return false;
        }

        var (isAvailable, wall) = unit.Detector.IsAvailableWallRunning();
        var direction = unit.State.MoveDirection.OnGround;
        var isPushing =
            isAvailable
            && direction != Vector3.Zero
            && Vector3.Dot(direction, -wall.Normal) >= 0
            && Vector3.Angle(direction, -wall.Normal) <= maxAngleToWall;
        _startWallRunDelay = isPushing ? _startWallRunDelay + Time.Delta : 0;
        if (!isPushing || _startWallRunDelay < delay)
            return false;

        _startWallRunDelay = 0;
        Attributes.TryApply(BeginWallRunning);
        return true;
    }
}
