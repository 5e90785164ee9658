using Tarvisk.Core;
using Tarvisk.Units;

namespace Tarvisk.Skills;

public sealed class BeginWallRunningSkillModel : ActiveSkillModel
{
    /// <summary>A hero whose way along the wall rises by no more than this share runs level.</summary>
    public float horizontalDirectionFactor;

    /// <summary>A hero who comes at least this head-on (a cosine) runs straight up.</summary>
    public float upMovementFactor;

    public override IActiveSkill CreateSkill(IUnit unit, Container container) =>
        container.Create<BeginWallRunningSkill>(unit, this);
}

/// <summary>Stands the hero on the wall beside it, heading the way it came, at the speed it came with.</summary>
public sealed class BeginWallRunningSkill(
    IUnit unit,
    BeginWallRunningSkillModel model,
    IConfigProviderService configProviderService
) : AbstractActiveSkill<BeginWallRunningSkillModel>(unit, model, configProviderService)
{
    Vector3 _cachedSpeed;

    protected override void OnBeforeUse() => _cachedSpeed = Body.Velocity;

    protected override void OnUse() => StartSkillSequence();

    protected override void FinalizeSkill() => Attributes.TryRemove(UnitAttributesUtility.BeginWallRunning);

    protected override Routine SkillSequence()
    {
        if (Unit.Detector.IsAvailableWallRunning() is (true, var wall))
        {
            var forward = GetForwardDirection(wall.Normal, _cachedSpeed);
            Body.Transform.SetPose(wall.Point, Quaternion.LookRotation(forward, wall.Normal));
            Body.Velocity = forward * _cachedSpeed.Length;
            Attributes.TryRemove(UnitAttributesUtility.BeginWallRunning);
            yield return null;
            Attributes.TryApply(UnitAttributesUtility.WallRunning);
        }
        yield return null;
        SkillComplete();
    }

    Vector3 GetForwardDirection(Vector3 wallNormal, Vector3 speed)
    {
        var approach = speed.Normalized;
        if (-Vector3.Dot(approach, wallNormal) >= Data.upMovementFactor)
            return Vector3.Up;
        var along = Vector3.ProjectOnPlane(approach, wallNormal);
        var forward = along.Y < 0 || along.Y <= Data.horizontalDirectionFactor ? along.Flat : along;
        return forward.Length > 0.01f ? forward.Normalized : Vector3.Up;
    }
}
