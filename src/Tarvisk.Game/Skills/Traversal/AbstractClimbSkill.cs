using Tarvisk.Core;
using Tarvisk.Units;

namespace Tarvisk.Skills;

/// <summary>A move that the climbing movement states start; no button does.</summary>
public abstract class AbstractClimbSkill<T>(IUnit unit, T model, IConfigProviderService configs)
    : AbstractActiveSkill<T>(unit, model, configs)
    where T : ActiveSkillModel
{
    /// <summary>How far the body is set off a wall, or past an edge.</summary>
    protected const float Clearance = 0.2f;

    protected Routine GlideTo(Vector3 position, Quaternion rotation, float duration, Action? everyFrame = null)
    {
        var body = Body.Transform;
        var (startPosition, startRotation) = (body.Position, body.Rotation);
        for (var t = 0f; t < duration; )
        {
            everyFrame?.Invoke();
            t += Time.Delta;
            body.Position = Vector3.Lerp(startPosition, position, t / duration);
            body.Rotation = Quaternion.Slerp(startRotation, rotation, t / duration);
            yield return null;
        }
    }
}
