/*
 * Enter picks one of three reactions and works out when it ends: an airborne hero gives the duck,
 * otherwise the side on which the hero stands gives the reel. OnUpdate only waits for that time
 * and then clears IsCollidedWithPlayer, which tells the rest of the crowd code that the bump is
 * over.
 */
namespace Tarvisk.City;

/// <summary>Reels from a bump by the hero, or ducks from a hero that comes down on it.</summary>
public sealed class CityCrowdUnitPlayerCollisionState(
    Transform transform,
    CityCrowdUnitState state,
    CityCrowdUnitConfiguration configuration
) : CityCrowdUnitAbstractState(transform, state, configuration)
{
    float contactTime;
    float endTime;

    public override void Enter()
    {
        State.IsCollidedWithPlayer = true;
        contactTime = Time.Elapsed;
        var player = State.Player!;
        if (player.State.Attributes.HasAny(CityCrowdUnit.Airborne))
        {
            endTime = contactTime + Configuration.PlayerAirCollisionStateDuration;
            Animator.SetTrigger(CityCrowdAnimatorHelper.CollisionTop);
            return;
        }
        var toPlayer = player.Body.Position - Transform.Position;
        endTime = contactTime + Configuration.PlayerGroundCollisionStateDuration;
        // A hero dead ahead gives an angle of 0 and counts as left.
        var onRight = Vector3.SignedAngle(Transform.Forward, toPlayer, Vector3.Up) > 0;
        Animator.SetTrigger(onRight ? CityCrowdAnimatorHelper.CollisionRight : CityCrowdAnimatorHelper.CollisionLeft);
    }

    public override void OnUpdate()
    {
        if (Time.Elapsed >= endTime)
            State.IsCollidedWithPlayer = false;
    }

    public override void Exit()
    {
        // Brings the agent to where the body now stands; the flag is cleared here too, in case the
        // state is left early.
        State.WarpAgent();
        State.IsCollidedWithPlayer = false;
    }
}
