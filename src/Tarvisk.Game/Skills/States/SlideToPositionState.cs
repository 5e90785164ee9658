using Tarvisk.Core;
using Tarvisk.Units;

namespace Tarvisk.Skills;

/// <summary>Slides the unit to a point that may move meanwhile.</summary>
public sealed class SlideToPositionState(IUnit unit, ITargetPositionProvider target, float duration)
    : BaseSkillState(unit)
{
    Vector3 _startPosition;

    public override Routine Play()
    {
        _startPosition = Unit.Body.Position;
        Unit.Movement.DisableRootMotion = true;
        yield return CoroutineExtention.StartLerp(duration, PositionLerp);
    }

    public override void Exit() => Unit.Movement.DisableRootMotion = false;

    // The target is read at every step, so the slide follows it.
    void PositionLerp(float t) =>
        Unit.Body.ForceMoveTo(Vector3.Lerp(_startPosition, target.Position, Math.Clamp(t, 0, 1)));
}
