namespace Tarvisk.Skills;

/// <summary>Slides the unit to a point that may move meanwhile.</summary>
public sealed class SlideToPositionState(IUnit unit, ITargetPositionProvider target, float duration)
    : BaseSkillState(unit)
{
    public override Routine Play()
    {
        var start = Unit.Body.Position;
        Unit.Movement.DisableRootMotion = true;
        yield return CoroutineExtention.StartLerp(duration, t =>
            Unit.Body.ForceMoveTo(Vector3.Lerp(start, target.Position, t))
        );
    }

    public override void Exit() => Unit.Movement.DisableRootMotion = false;
}
