/*
 * Moves a unit along a curve to a target and damages that target when the animation reports a hit.
 * Enter subscribes to animator events, Play runs the optional preparation, the flight and the
 * optional strike animation, and Exit unsubscribes. The goal is worked out anew at each step of
 * the flight, so a moving target is followed. If the target's transform is destroyed, its last
 * position serves as the goal.
 */
using Tarvisk.Combat;
using Tarvisk.Core;
using Tarvisk.Units;

namespace Tarvisk.Skills;

/// <summary>Flies at a target, following it as it moves, and strikes it on the hit event.</summary>
public sealed class DashState(IUnit unit, DashConfig config, DamageObject dashDamage, IUnit target)
    : BaseSkillState(unit)
{
    /// <summary>
    /// Read when the state is made, not when the flight begins, so the curve is measured from there
    /// even after a preparation.
    /// </summary>
    readonly Vector3 _start = unit.Body.Position;
    readonly TargetPositionProvider _target = new(target.Body.Transform);

    public override void Enter() => Unit.Animator.RegisterAnimatorEvent(HandleAnimationEvent);

    public override Routine Play()
    {
        if (config.PlayPrepare)
            yield return Animate(config.PrepareAnimation);
        Unit.Movement.LookAtTarget(_target.Position, true);
        var duration = Unit.Animator.SetTrigger(config.JumpAnimation);
        yield return CoroutineExtention.StartLerp(duration, t =>
            Unit.Body.Transform.Position = GetNextPlayerPosition(t)
        );
        // Settles the body on the curve's end, with the goal read once more after the last flight
        // step.
        Unit.Body.MoveTo(GetNextPlayerPosition(1));
        if (config.PlayDamageAnimation)
            yield return Animate(config.DamageAnimation);
    }

    public override void Exit()
    {
        Unit.Movement.DisableRootMotion = false;
        Unit.Animator.UnregisterAnimatorEvent(HandleAnimationEvent);
    }

    Vector3 GetNextPlayerPosition(float t) => Vector3.Lerp(_start, GetTargetPosition(), config.JumpCurve.Evaluate(t));

    /// <summary>
    /// The direction and height difference are taken from the dasher's present position. With radii
    /// adding up to 1, an offset vector of (1.5, 0.5) and a target 2 higher, the goal is 1.5 short
    /// of the target and 1 above the dasher.
    /// </summary>
    Vector3 GetTargetPosition()
    {
        var goal = _target.Position;
        var toGoal = goal - Unit.Body.Position;
        var offset = config.JumpToTargetOffsetVector * (target.Body.Radius + Unit.Body.Radius);
        return goal - toGoal.Flat.Normalized * offset.X - Vector3.Up * (toGoal.Y * offset.Y);
    }

    /// <summary>
    /// Listens from Enter to Exit, so a hit event in the preparation, flight or strike animation
    /// deals damage, once per event.
    /// </summary>
    void HandleAnimationEvent(string eventName)
    {
        if (eventName != AnimatorEventsConfig.CHECK_FOR_HIT || !target.Exists())
            return;
        target.Movement.StopMove();
        Unit.SendDamageTo(target, dashDamage);
    }
}
