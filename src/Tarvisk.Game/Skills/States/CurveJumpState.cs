using Tarvisk.Units;

namespace Tarvisk.Skills;

/// <summary>Leaps in an arc to where the target is at take-off. Cut short, it lands there at once.</summary>
public sealed class CurveJumpState(IUnit unit, JumpData jump, ITargetPositionProvider target) : BaseSkillState(unit)
{
    TweenSequence? _jumpSequence;

    public override Routine Play()
    {
        var duration = Unit.Animator.SetTrigger(jump.jumpTrigger);
        var body = Unit.Body.Transform;
        var landing = target.Position;
        var (from, arc) = (body.Position.Y, jump.GetMaxHeight(Vector3.Distance(landing, body.Position)));
        // The arc rides on the line to the landing, so a leap from the air comes down onto a target below, and one
        // from the street up onto a target on a roof.
        _jumpSequence = new TweenSequence()
            .Join(body.TweenX(landing.X, duration).Eased(jump.jumpAceleration))
            .Join(body.TweenZ(landing.Z, duration).Eased(jump.jumpAceleration))
            .Join(
                Tween
                    .Value(0, 1, duration, t => body.Position = body.Position.WithY(HeightAt(t, from, landing.Y, arc)))
                    .Eased(Ease.Linear)
                    .For(body)
            );
        yield return Wait.Seconds(duration);
    }

    public override void Exit() => _jumpSequence?.Complete();

    float HeightAt(float t, float from, float to, float arc) =>
        Maths.LerpUnclamped(from, to, At(jump.jumpAceleration, t)) + arc * At(jump.jumpCurve, t);

    static float At(Curve curve, float t) => curve.Evaluate(t * curve.Duration);
}
