namespace Tarvisk.City;

/// <summary>Waves to the hero and follows them with its eyes while they stay in view.</summary>
public sealed class CityCrowdUnitGreetingState(
    Transform transform,
    CityCrowdUnitState state,
    CityCrowdUnitConfiguration configuration
) : CityCrowdUnitAbstractState(transform, state, configuration)
{
    public override void Enter() => Animator.SetTrigger(CityCrowdAnimatorHelper.Greeting);

    public override void OnUpdate() =>
        State.TurnToward(State.Player!.Body.Transform.Position, Configuration.AngularSpeed);
}
