/*
 * Does all its work once, on entry: it settles the segment, poses the body on it, brings the agent
 * to the same place and sets up the animator. PreviousWaypoint must be set beforehand;
 * NextWaypoint is drawn only if still empty.
 */
namespace Tarvisk.City;

/// <summary>Puts the pedestrian on its segment, part of the way along, facing where it goes.</summary>
public sealed class CityCrowdUnitInitialState(
    Transform transform,
    CityCrowdUnitState state,
    CityCrowdUnitConfiguration configuration
) : CityCrowdUnitAbstractState(transform, state, configuration)
{
    public override void Enter()
    {
        var previous = State.PreviousWaypoint!;
        State.NextWaypoint ??= PickNext(previous);
        var (from, to) = (previous.Position, State.NextWaypoint.Position);
        // A share of 0.25 on a segment from x = 0 to x = 8 gives x = 2.
        var place = from + (to - from) * State.InitialDistanceToNextPoint;
        var look = (to - Transform.Position).Normalized;
        Transform.SetPose(place, look == Vector3.Zero ? Transform.Rotation : Quaternion.LookRotation(look));
        Agent.UpdatePosition = false;
        Agent.Warp(place);
        Animator.SetTrigger(CityCrowdAnimatorHelper.Idle);
        Animator.SetBool(CityCrowdAnimatorHelper.IsFemale, Configuration.IsFemale);
    }
}
