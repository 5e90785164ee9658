namespace Tarvisk.City;

/// <summary>Walks to the next waypoint.</summary>
public sealed class CityCrowdUnitMovementState(
    Transform transform,
    CityCrowdUnitState state,
    CityCrowdUnitConfiguration configuration
) : CityCrowdUnitAbstractState(transform, state, configuration)
{
    public override void Enter()
    {
        State.IsPointReached = false;
        Animator.SetTrigger(CityCrowdAnimatorHelper.Walk);
        if (State.IsActive)
            WalkOn();
    }

    public override void OnUpdate()
    {
        if (!State.IsActive)
            return;
        // An agent that was switched off since has lost its path: take the walk up again rather than count it done.
        if (!Agent.HasPath && !IsThere())
            WalkOn();
        if (Agent.RemainingDistance > Configuration.DistanceToCompletePath)
            return;
        State.IsPointReached = true;
        State.StopAgent();
        Animator.SetTrigger(CityCrowdAnimatorHelper.Idle);
    }

    public override void Exit()
    {
        State.IsPointReached = false;
        if (!State.IsActive)
            return;
        State.StopAgent();
        State.WarpAgent();
    }

    void WalkOn()
    {
        Agent.Speed = Configuration.WalkSpeed;
        Agent.SetDestination(State.NextWaypoint!.Position);
        State.StartAgent();
    }

    bool IsThere() =>
        (State.NextWaypoint!.Position - Transform.Position).Flat.LengthSquared
        <= Configuration.DistanceToCompletePath * Configuration.DistanceToCompletePath;
}
