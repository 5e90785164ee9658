/*
 * Enter opens the road to the agent and sends it straight away from ClosestEnemy, which must be
 * set. OnUpdate judges the danger only when a run ends: far enough from the enemy, it clears
 * HasEnemyNearby and stops, otherwise it runs again from where the enemy is now. Exit closes the
 * road again.
 */
namespace Tarvisk.City;

/// <summary>Runs from an enemy, across the road if need be, until it is out of reach.</summary>
public sealed class CityCrowdUnitPanicState(
    Transform transform,
    CityCrowdUnitState state,
    CityCrowdUnitConfiguration configuration
) : CityCrowdUnitAbstractState(transform, state, configuration)
{
    /// <summary>The navigation area of the driving lanes, open to a pedestrian only in flight.</summary>
    public const string Road = "Road";

    public override void Enter()
    {
        Animator.SetTrigger(CityCrowdAnimatorHelper.Run);
        Agent.Speed = Configuration.RunSpeed;
        State.StartAgent();
        var (away, distance) = AwayFromEnemy();
        // Set before the destination, so that the path may cross the driving lanes.
        Agent.AreaMask = Navigation.AreaMask(NavMesh.DefaultArea, Road);
        // Runs only what is missing to LeavePanicRadius: with a radius of 10 and the enemy 3 away,
        // 7 further. Standing exactly on the enemy gives no direction, so the target is the
        // pedestrian's own place.
        Agent.SetDestination(Transform.Position + away * (Configuration.LeavePanicRadius - distance));
    }

    public override void OnUpdate()
    {
        if (!State.IsActive || Agent.RemainingDistance > Agent.Radius)
            return;
        var enemy = State.ClosestEnemy!.Position;
        var panic = Configuration.PanicRadius;
        if ((Transform.Position - enemy).LengthSquared >= panic * panic)
        {
            State.HasEnemyNearby = false;
            Animator.SetTrigger(CityCrowdAnimatorHelper.Idle);
            State.StopAgent();
            return;
        }
        Animator.SetTrigger(CityCrowdAnimatorHelper.Run);
        // Measured from the enemy, not the pedestrian, so the run ends LeavePanicRadius from the
        // enemy's present place.
        Agent.SetDestination(enemy + AwayFromEnemy().Away * Configuration.LeavePanicRadius);
    }

    public override void Exit()
    {
        if (!State.IsActive)
            return;
        State.WarpAgent();
        State.StopAgent();
        Agent.AreaMask = Navigation.AreaMask(NavMesh.DefaultArea);
    }

    (Vector3 Away, float Distance) AwayFromEnemy()
    {
        var offset = Transform.Position - State.ClosestEnemy!.Position;
        var distance = offset.Length;
        return (distance > 0.00001f ? offset / distance : Vector3.Zero, distance);
    }
}
