/*
 * Runs the part of a movement tactic that the ways of moving share: a time limit, one target
 * point, walking, braking and turning. Enter resets the clock and the point, Update hands the hero
 * to the subclass's Step, and Step calls Select, TryReachPoint and StopAndFace to act. Walking and
 * turning on the spot exclude each other: a walk ends the turn routine, and a turn waits until the
 * enemy has braked.
 */
using Tarvisk.Core;
using Tarvisk.Units;

namespace Tarvisk.Ai;

/// <summary>What all tactics do: pick a point, walk there, brake, and turn on the spot after the hero.</summary>
public abstract class AbstractBaseTactic<T>(EnemyController enemy, T config) : IMovementTactic
    where T : IMovementTacticConfig
{
    const float TurnStepSeconds = 0.05f;

    readonly ICoroutineContainer RotateToTargetRoutine = new CoroutineContainer();
    float _completeTime;

    public Vector3 TargetPoint { get; private set; }
    public virtual bool IsComplete => Time.Elapsed >= _completeTime;

    protected EnemyController Enemy => enemy;
    protected IUnit Unit => enemy.Unit;
    protected T Config => config;
    protected Vector3 Position => Unit.Body.Position;
    protected bool IsPointSelected { get; set; }
    protected bool IsReachedPoint => Unit.IsArrival((TargetPoint - Position).Flat);
    protected bool IsTurning => RotateToTargetRoutine.IsPlaying;

    bool IsRun =>
        config.MoveSpeed == MoveSpeed.Default
            ? Unit.Movement.Settings.Stats.runByDefault
            : config.MoveSpeed == MoveSpeed.Run;

    public void Enter()
    {
        // Read once and kept as a fixed end time, because another read of RandomDuration would
        // draw another length.
        _completeTime = Time.Elapsed + config.RandomDuration;
        // With its own position as the target, the enemy counts as arrived until a point is
        // selected.
        TargetPoint = Position;
        IsPointSelected = false;
        OnEnter();
    }

    public void Exit() => StopTurning();

    public void Update(float deltaTime)
    {
        // Without a hero nothing steps, but the clock runs on, so the tactic can still complete.
        if (enemy.UnitTarget is { } target)
            Step(target);
    }

    protected virtual void OnEnter() { }

    protected abstract void Step(IUnit target);

    /// <summary>The ground under the hero, at the enemy's own height.</summary>
    protected Vector3 Abreast(IUnit target) => target.Body.Position.WithY(Position.Y);

    protected void Select(Vector3 point)
    {
        // ValidatePoint may shift the point onto the navigation mesh, so TargetPoint can differ
        // from what the caller asked for.
        TargetPoint = enemy.EnemyMovement.ValidatePoint(point);
        IsPointSelected = true;
    }

    protected void TryReachPoint(IUnit target)
    {
        // An unreachable point is kept: the enemy brakes and the check is made again on the next
        // call. NavMeshMovement remembers the search, so GetDirection below reuses its path.
        if (IsReachedPoint || !enemy.EnemyMovement.CanReachPosition(TargetPoint))
        {
            Unit.Movement.TrySlowStop();
            return;
        }
        if (IsTurning)
            StopTurning();
        var direction = enemy.EnemyMovement.GetDirection(TargetPoint).AsGroundDirection();
        if (config.LookAtTarget)
            Unit.Movement.MoveAndLook(direction, (target.Body.Position - Position).AsGroundDirection(), IsRun);
        else
            Unit.Movement.Move(direction, IsRun);
    }

    protected void StopAndFace(IUnit target)
    {
        if (Unit.Movement.TrySlowStop())
            TryLookAtTarget(target);
    }

    protected void TryLookAtTarget(IUnit target)
    {
        if (config.LookAtTarget)
            LookAtTarget(target);
    }

    void LookAtTarget(IUnit target)
    {
        // The running routine measures the angle itself at each step, so it needs no new start.
        if (IsTurning)
            return;
        var angle = GetAngleToTarget(target);
        if (MathF.Abs(angle) >= config.AngleToStartRotation)
            RotateToTargetRoutine.Start(RotateToTarget(target, angle, config.DelayBeforeRotate.Draw()));
    }

    /// <summary>Negative when the target is to the right.</summary>
    float GetAngleToTarget(IUnit target) =>
        target.Exists()
            ? Vector3.SignedAngle((target.Body.Position - Position).Flat, Unit.Body.Forward, Vector3.Up)
            : 0;

    // The clip turns the skin, and each step hands that turn over to the body.
    Routine RotateToTarget(IUnit target, float angle, float delay)
    {
        yield return Wait.Seconds(delay);
        SetRotationDirection(angle);
        Unit.Animator.ToggleTrigger(UnitAnimatorUtility.RotationStartTrigger);
        for (var measured = angle; MathF.Abs(measured) > config.AngleToStopRotation; )
        {
            yield return Wait.Seconds(TurnStepSeconds);
            UnitUtils.ResetSkinLookDirection(Unit);
            // A target that no longer exists measures 0, which ends the loop.
            measured = GetAngleToTarget(target);
            // The turn eases off by RotateSpeed a step but is never weaker than the angle still to
            // go: from 60 with a step of 0.01, a measured 50 gives 59.99, while a measured 70
            // gives 70 at once.
            angle = Maths.MoveTowards(angle, measured, config.RotateSpeed);
            if (MathF.Abs(measured) > MathF.Abs(angle))
                angle = measured;
            SetRotationDirection(angle);
        }
        SetTurn(false);
    }

    /// <summary>From -1 to 1; +1 is a quarter turn to the right.</summary>
    float TurnDirection
    {
        set => Unit.Animator.SetAnimatorFloat(UnitAnimatorUtility.RotateDirectionIsRightParameterHash, value);
    }

    void SetRotationDirection(float angle)
    {
        // Negated because angles to the right are negative: -45 with a 90 degree clip gives 0.5,
        // and anything beyond 90 is held at full strength.
        TurnDirection = Maths.Clamp(-angle / config.AngleOfRotateAnimation, -1, 1);
        SetTurn(true);
    }

    void StopTurning()
    {
        // A routine stopped midway does not reach its own SetTurn(false), so the flag is cleared
        // here.
        SetTurn(false);
        RotateToTargetRoutine.Stop();
    }

    void SetTurn(bool turning) =>
        Unit.Animator.SetAnimatorBool(UnitAnimatorUtility.RotationEnabledParameterHash, turning);
}
