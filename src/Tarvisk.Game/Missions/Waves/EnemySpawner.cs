/*
 * Turns one slot of an action point into an enemy, created at its start pose and sent from there
 * to its home.
 */
using Tarvisk.Ai;
using Tarvisk.Units;

namespace Tarvisk.Missions;

public sealed class EnemySpawner(IUnitFactory factory)
{
    /// <summary>Makes the enemy of one slot and tells it where its home is.</summary>
    public IUnit SpawnUnit(ActionPoint actionPoint, int unitIndex, out EnemyController enemy)
    {
        var preset = actionPoint.GetUnitPresetByIndex(unitIndex)
            ?? throw new ArgumentOutOfRangeException(nameof(unitIndex));
        var start = actionPoint.GetInstancePointInfo(unitIndex);
        // Drawn apart from the start pose, so without an instance point the two can still differ
        // by their random offsets.
        var home = actionPoint.GetActionPointInfo(unitIndex);
        var unit = factory.CreateUnit(preset, start.Position, UnitType.Enemy, attackPower: 0);
        unit.Body.Transform.Rotation = start.Rotation;
        enemy = unit.Body.Transform.Require<EnemyController>();
        enemy.MoveToSpawnPosition(home.Position, home.Rotation);
        return unit;
    }
}
