using Tarvisk.Units;

namespace Tarvisk.Skills;

/// <summary>Where a running skill aims.</summary>
public interface ISkillTarget
{
    Vector3 TargetPosition { get; }
    Transform? Target { get; }
    bool HasTarget { get; }
}

public sealed class UnitSkillTarget(IUnit unit) : ISkillTarget
{
    public IUnit Unit => unit;
    public Vector3 TargetPosition => unit.Body.ColliderCenter;
    public Transform? Target => unit.Body.Transform;
    public bool HasTarget => true;
}

/// <summary>A point just ahead of the skill's own unit.</summary>
public sealed class EmptySkillTarget(IUnit unit) : ISkillTarget
{
    public Vector3 TargetPosition => unit.Body.Position + unit.Body.Forward;
    public Transform? Target => null;
    public bool HasTarget => false;
}
