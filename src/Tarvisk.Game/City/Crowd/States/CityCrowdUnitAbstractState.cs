/*
 * Gives a pedestrian's states one shared record to work through. Agent and Animator are read from
 * it at each use, so they may be set after a state is built. A derived state must write only
 * Enter; the other hooks do nothing by default.
 */
using Tarvisk.Core;

namespace Tarvisk.City;

public abstract class CityCrowdUnitAbstractState(
    Transform transform,
    CityCrowdUnitState state,
    CityCrowdUnitConfiguration configuration
) : IBaseState
{
    protected Transform Transform => transform;
    protected CityCrowdUnitState State => state;
    protected CityCrowdUnitConfiguration Configuration => configuration;
    protected NavAgent Agent => state.Agent;
    protected Animator Animator => state.Animator;

    public abstract void Enter();

    public virtual void Exit() { }

    public virtual void OnUpdate() { }

    public virtual void OnFixedUpdate() { }

    /// <summary>
    /// Draws at random among the links out of the waypoint, or those into it when walking backward.
    /// </summary>
    protected CityCrowdWaypoint PickNext(CityCrowdWaypoint from) =>
        State.Draws.Pick(State.Waypoints.GetNext(from, State.IsMovingInBackwardDirection));
}
