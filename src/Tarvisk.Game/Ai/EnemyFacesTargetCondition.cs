using Tarvisk.Units;

namespace Tarvisk.Ai;

/// <summary>Passes for an enemy that has the hero in front of it.</summary>
public sealed class EnemyFacesTargetCondition : IUnitCondition
{
    public bool IsPassed(IUnit unit) =>
        unit.Body.Transform.Get<EnemyController>()?.Target is { } hero && unit.IsFacingToTarget(hero);
}
