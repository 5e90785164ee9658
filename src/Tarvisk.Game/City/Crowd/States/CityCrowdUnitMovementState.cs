namespace Tarvisk.City;

/// <summary>Walks to the next waypoint.</summary>
public sealed class CityCrowdUnitMovementState(
    Transform transform,
    CityCrowdUnitState state,
    CityCrowdUnitConfiguration configuration
) : CityCrowdUnitAbstractState(transform, state, configuration)
{
    /// <summary>How far out in the road a walker still finds its way back to the pavement.</summary>
    const float WayBack = 20;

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
        Agent.AreaMask = Navigation.AreaMask(NavMesh.DefaultArea);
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
        Agent.AreaMask = Navigation.AreaMask(NavMesh.DefaultArea);
        // A flight may leave the walker out in the road, where the pavement has no way from: it steps back onto the
        // nearest pavement first, and walks on from there.
        if (
            !Agent.SetDestination(State.NextWaypoint!.Position)
            && Navigation.SamplePosition(Transform.Position, out var kerb, WayBack, Agent.AreaMask)
        )
        {
            Agent.AreaMask = Navigation.AreaMask(NavMesh.DefaultArea, CityCrowdUnitPanicState.Road);
            Agent.SetDestination(kerb);
        }
        State.StartAgent();
    }

    bool IsThere() =>
        (State.NextWaypoint!.Position - Transform.Position).Flat.LengthSquared
        <= Configuration.DistanceToCompletePath * Configuration.DistanceToCompletePath;
}
