/*
 * Draws a stay from the reached waypoint's own range on entry, and once it is over moves the walk
 * on by one segment. IsNextPointSelected reports the choice and keeps it from being made twice.
 */
namespace Tarvisk.City;

/// <summary>Stays a while at the reached waypoint, then chooses where to go from it.</summary>
public sealed class CityCrowdUnitPointReachedState(
    Transform transform,
    CityCrowdUnitState state,
    CityCrowdUnitConfiguration configuration
) : CityCrowdUnitAbstractState(transform, state, configuration)
{
    float arrival;
    float stay;

    public override void Enter()
    {
        State.IsNextPointSelected = false;
        arrival = Time.Elapsed;
        stay = State.Draws.Range(State.NextWaypoint!.UnitWaitDuration);
    }

    public override void OnUpdate()
    {
        if (Time.Elapsed < arrival + stay || State.IsNextPointSelected)
            return;
        var reached = State.NextWaypoint!;
        // The reached waypoint becomes the start of the new segment before NextWaypoint is
        // overwritten.
        State.PreviousWaypoint = reached;
        State.NextWaypoint = PickNext(reached);
        State.IsNextPointSelected = true;
    }

    public override void Exit() => State.IsNextPointSelected = false;
}
