/*
 * Plays one animation as a skill step and relays its events while the step is active. Enter and
 * Exit bracket the subscription, and Play triggers the animation and waits for its length.
 * DamageAnimation hooks into the same relay to turn hit events into damage.
 */
using Tarvisk.Combat;
using Tarvisk.Units;

namespace Tarvisk.Skills;

/// <summary>Plays an animation, waits out its length and passes its events on.</summary>
public class PlayAnimation(IUnit unit, AnimatorTriggerInfo trigger) : BaseSkillState(unit)
{
    public event Action<string>? HandleTrigger;

    public override void Enter() => Unit.Animator.RegisterAnimatorEvent(OnAnimatorEvent);

    public override Routine Play() => Play(1);

    /// <summary>
    /// The scale changes only the wait, not the animation's speed: a 2 second animation at 0.9 is
    /// waited on for 1.8 seconds. The trigger is set when the routine first advances, not when this
    /// is called.
    /// </summary>
    public Routine Play(float durationScale)
    {
        yield return Wait.Seconds(Unit.Animator.SetTrigger(trigger) * durationScale);
    }

    public override void Exit() => Unit.Animator.UnregisterAnimatorEvent(OnAnimatorEvent);

    protected virtual void OnAnimatorEvent(string eventName) => HandleTrigger?.Invoke(eventName);
}

public sealed record DamageAnimationSettings(IUnit target, DamageObject damage, AnimatorTriggerInfo animatorTrigger);

/// <summary>An animation whose every hit event strikes one target.</summary>
public sealed class DamageAnimation(IUnit unit, DamageAnimationSettings settings)
    : PlayAnimation(unit, settings.animatorTrigger)
{
    protected override void OnAnimatorEvent(string eventName)
    {
        // Listeners of HandleTrigger hear the event before the damage is sent.
        base.OnAnimatorEvent(eventName);
        if (eventName == AnimatorEventsConfig.CHECK_FOR_HIT)
            Unit.SendDamageTo(settings.target, settings.damage);
    }
}
