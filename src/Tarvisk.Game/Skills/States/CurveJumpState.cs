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
        _jumpSequence = new TweenSequence()
            .Join(body.TweenX(landing.X, duration).Eased(jump.jumpAceleration))
            .Join(body.TweenZ(landing.Z, duration).Eased(jump.jumpAceleration))
            .Join(
                body.TweenY(body.Position.Y + jump.GetMaxHeight(Vector3.Distance(landing, body.Position)), duration)
                    .Eased(jump.jumpCurve)
            );
        yield return Wait.Seconds(duration);
    }

    public override void Exit() => _jumpSequence?.Complete();
}
