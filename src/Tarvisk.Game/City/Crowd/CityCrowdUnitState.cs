using Tarvisk.Ai;
using Tarvisk.Units;

namespace Tarvisk.City;

/// <summary>One pedestrian's record, shared by its component, its guards and its states.</summary>
public sealed class CityCrowdUnitState
{
    public Animator Animator { get; set; } = null!;
    public Transform Transform { get; set; } = null!;
    public NavAgent Agent { get; set; } = null!;
    public CityCrowdWaypointRepository Waypoints { get; set; } = null!;

    /// <summary>The crowd's own source, for the waits and the ways.</summary>
    public CityCrowdRandom Draws { get; set; } = null!;

    /// <summary>The share of the first segment already walked when placed.</summary>
    public float InitialDistanceToNextPoint { get; set; }
    public bool IsPointReached { get; set; }
    public bool IsNextPointSelected { get; set; }
    public bool IsMovingInBackwardDirection { get; set; }
    public bool HasEnemyNearby { get; set; }
    public bool IsWatching { get; set; }
    public bool IsCollidedWithPlayer { get; set; }

    /// <summary>The body of the enemy that the pedestrian flees.</summary>
    public Transform? ClosestEnemy { get; set; }
    public CityCrowdWaypoint? PreviousWaypoint { get; set; }

    /// <summary>Where the pedestrian walks to, or the waypoint it has reached.</summary>
    public CityCrowdWaypoint? NextWaypoint { get; set; }
    public IUnit? Player { get; set; }

    /// <summary>Across the ground only, refreshed by every step.</summary>
    public float SqrDistanceToPlayer { get; set; }

    /// <summary>Whether the pedestrian's object is switched on in the scene.</summary>
    public bool IsActive => Transform.Owner.ActiveInHierarchy;

    /// <summary>Holds the agent where it is and lets the states place the body.</summary>
    public void StopAgent()
    {
        Agent.IsStopped = true;
        Agent.UpdatePosition = Agent.UpdateRotation = false;
    }

    public void StartAgent()
    {
        Agent.UpdatePosition = Agent.UpdateRotation = true;
        Agent.IsStopped = false;
    }

    public void WarpAgent() => Agent.Warp(Transform.Position);

    /// <summary>Turns on the spot toward a point, level, by no more than the turn rate allows this step.</summary>
    public void TurnToward(Vector3 point, float angularSpeed)
    {
        var look = (point - Transform.Position).Normalized.Flat;
        if (look == Vector3.Zero)
            return;
        Transform.Rotation = Quaternion.RotateTowards(
            Transform.Rotation,
            Quaternion.LookRotation(look),
            angularSpeed * Time.Delta
        );
    }

    public bool IsAlive(IUnit unit) => ActiveEnemyProvider.IsUnitAlive(unit);
}
