/*
 * Takes an enemy from the loss of its target to the walk back to its post. The first state fixes a
 * point near the target's last position and runs there until it arrives, runs out of time or finds
 * no way, then hands over to LookAround. The second strolls between random points for
 * EnemyStandTime seconds and then hands over to BackToSpawnPoint. Both depend on Enter running
 * before OnUpdate, since it sets the times they measure against. Assigning Enemy.Tactic is what
 * switches the state.
 */
namespace Tarvisk.Ai;

// The states of an enemy that has lost the hero.

public sealed class EnemyBehaviourTargetLostState(
    EnemyBehaviourStateData state,
    EnemyBehaviourConfiguration configuration
) : EnemyBehaviourAbstractState(state, configuration)
{
    Vector3 _validatedPoint;
    float _timeoutTime,
        _timeToStop,
        _distanceToStop;

    public override void Enter()
    {
        // Without a target the enemy's own position stands in, so it searches around itself.
        State.LastTargetPosition = (State.Target ?? Unit).Body.Position;
        var (side, range) = (Rng.InsideUnitCircle.Normalized, Configuration.LastTargetPositionRandomOffsetRange);
        // Normalizing leaves only a direction, so the range alone sets the distance: with (1, 4)
        // the point lies 1 to 4 units from the last position.
        _validatedPoint = Navigator.ValidatePoint(
            State.LastTargetPosition + new Vector3(side.X, 0, side.Y) * Rng.Range(range.X, range.Y)
        );
        _timeoutTime = Time.Elapsed + Configuration.EnemyLooseTime;
        _timeToStop = MathF.Sqrt(Unit.Movement.MaxSpeed / Unit.Movement.Settings.Stats.movementSpeedFading);
        _distanceToStop = Unit.Movement.MaxSpeed * 0.5f * _timeToStop;
    }

    public override void OnUpdate()
    {
        Enemy.WaitTacticLoop();
        var remaining = _validatedPoint - Unit.Body.Position;
        if (!Navigator.CanReachPosition(_validatedPoint) || Time.Elapsed > _timeoutTime || Unit.IsArrival(remaining))
            Enemy.Tactic = EnemyTactic.LookAround;
        else if (_timeoutTime - Time.Elapsed < _timeToStop || remaining.LengthSquared < _distanceToStop)
            Unit.Movement.TrySlowStop();
        else
            Unit.Movement.Move(Navigator.GetDirection(_validatedPoint).AsGroundDirection(), isRun: true);
    }
}

/// <summary>Wanders for a while, heading somewhere new after every pause.</summary>
public sealed class EnemyBehaviourLookAroundState(
    EnemyBehaviourStateData state,
    EnemyBehaviourConfiguration configuration
) : EnemyBehaviourAbstractState(state, configuration)
{
    float _startTime,
        nextPickTime;
    Vector3? _destination;

    public override void Enter() => _startTime = Time.Elapsed;

    public override void OnUpdate()
    {
        // The order of the tests matters: a point is sought only when one is due, and a failed
        // search leaves nextPickTime alone, so the next update tries again. The pause counts from
        // the pick, not from the arrival. With a maximum pause of 0 a new point is picked at each
        // update.
        if (Time.Elapsed >= nextPickTime && TrySetTarget() && Configuration.WanderMaxPauseDuration > 0)
            nextPickTime =
                Time.Elapsed + Rng.Range(Configuration.WanderMinPauseDuration, Configuration.WanderMaxPauseDuration);

        if (Time.Elapsed > _startTime + Configuration.EnemyStandTime)
            Enemy.Tactic = EnemyTactic.BackToSpawnPoint;
        else if (_destination is { } point && Navigator.CanReachPosition(point))
            Navigator.MoveToPosition(point, isRun: false);
    }

    static bool SamplePosition(Vector3 point) =>
        Navigation.SamplePosition(point, out _, 2 * Navigation.AgentHeight, Navigation.AreaMask("Walkable"));

    bool TrySetTarget()
    {
        // The loop runs only while this is null; if all tries fail it stays null and the enemy
        // gets no move order.
        _destination = null;
        var direction = Unit.Body.Forward;
        for (var attempt = 0; attempt < Configuration.WanderTargetRetries && _destination is null; attempt++)
        {
            // The turns add up over the tries, so a second try can stray further from where the
            // enemy faces.
            direction += Rng.InsideUnitSphere.Flat * Configuration.WanderRate;
            var point =
                Unit.Body.Position
                + direction.Normalized * Rng.Range(Configuration.WanderMinDistance, Configuration.WanderMaxDistance);
            if (SamplePosition(point))
                _destination = point;
        }
        return _destination is not null;
    }
}
