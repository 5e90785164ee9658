/*
 * Enter sends the pedestrian running to a spot at the outer watch radius from the hero. On arrival
 * OnUpdate stops the agent and turns the body by hand toward the middle of the fight, and runs out
 * again whenever that middle comes within the inner radius. Once no enemy is left it cheers for a
 * set time, then clears IsWatching in the shared record to show that it is done.
 */
using Tarvisk.Units;

namespace Tarvisk.City;

/// <summary>Runs to a safe distance from a fight around the hero, watches it, and cheers when it is won.</summary>
public sealed class CityCrowdUnitCuriousState(
    Transform transform,
    CityCrowdUnitState state,
    CityCrowdUnitConfiguration configuration
) : CityCrowdUnitAbstractState(transform, state, configuration)
{
    bool fightFinished;
    float fightFinishTime;
    bool movingToPosition;
    bool watching;

    public override void Enter()
    {
        fightFinished = false;
        watching = false;
        State.IsWatching = true;
        RunToWatchingSpot();
    }

    public override void OnUpdate()
    {
        if (!State.IsActive)
            return;
        var player = State.Player!;
        var center = PointOfInterest(player);
        if (!movingToPosition && watching)
            State.TurnToward(center, Configuration.AngularSpeed);
        // The flag lets the arrival fire once per run, as the remaining distance stays small
        // afterwards.
        if (Agent.RemainingDistance <= Agent.Radius && movingToPosition)
        {
            (movingToPosition, watching) = (false, true);
            Agent.ResetPath();
            State.StopAgent();
            Animator.SetTrigger(CityCrowdAnimatorHelper.Watch);
        }
        var tooClose = Configuration.WatchRadius.X;
        if ((Transform.Position - center).LengthSquared <= tooClose * tooClose && !movingToPosition)
            RunToWatchingSpot();
        // Latched until the next Enter: enemies that turn up later neither restart the cheer nor
        // extend its time.
        if (player.CombatManager.EnemyAround.Count == 0 && !fightFinished)
        {
            (fightFinished, fightFinishTime) = (true, Time.Elapsed);
            Animator.SetTrigger(CityCrowdAnimatorHelper.WatchWin);
        }
        if (fightFinished && Time.Elapsed >= fightFinishTime + Configuration.WinFightAnimationDuration)
            State.IsWatching = false;
    }

    public override void Exit()
    {
        State.IsWatching = false;
        // The flag above is cleared even for a switched-off pedestrian, but the agent is touched
        // only while the object is active.
        if (!State.IsActive)
            return;
        State.WarpAgent();
        State.StopAgent();
    }

    void RunToWatchingSpot()
    {
        movingToPosition = true;
        Animator.SetTrigger(CityCrowdAnimatorHelper.Run);
        Agent.Speed = Configuration.RunSpeed;
        State.StartAgent();
        var player = State.Player!.Body.Transform.Position;
        var toward = (player - Transform.Position).Normalized;
        // A point on the line through both, WatchRadius.Y from the hero on the pedestrian's side.
        // With Y = 6, a pedestrian 10 away runs 4 closer, and one 2 away backs off by 4.
        Agent.SetDestination(player - toward * Configuration.WatchRadius.Y);
    }

    /// <summary>The middle of the hero and the enemies still standing, at the pedestrian's own height.</summary>
    Vector3 PointOfInterest(IUnit player)
    {
        // The count starts at 1 for the hero, so the division holds with no enemies. Hero at x = 0
        // and living enemies at 4 and 8 give 4.
        var (sum, count) = (player.Body.Transform.Position.Flat, 1);
        var enemies = player.CombatManager.EnemyProvider.ActiveEnemy;
        for (var i = 0; i < enemies.Count; i++)
        {
            var unit = enemies[i].Unit;
            if (!State.IsAlive(unit))
                continue;
            sum += unit.Body.Position.Flat;
            count++;
        }
        return (sum / count).WithY(Transform.Position.Y);
    }
}
