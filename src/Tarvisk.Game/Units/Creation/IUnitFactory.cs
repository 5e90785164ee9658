/*
 * Makes units and sets up their stats and skill managers, announcing each new unit through events.
 */
namespace Tarvisk.Units;

public interface IUnitFactory
{
    event Action<IUnit>? OnSpawnUnit;

    /// <summary>Follows <see cref="OnSpawnUnit"/> for a hero.</summary>
    event Action<IUnit>? OnSpawnPlayer;

    /// <summary>The hero made last.</summary>
    IUnit? Player { get; }

    IUnit CreateUnit(UnitPreset preset, Vector3 pos, UnitType unitType, float attackPower);
    /// <summary>
    /// healthNormalized is a share of health, not an amount, and is set on the finished unit.
    /// </summary>
    IUnit CreateUnit(UnitPreset preset, Vector3 pos, UnitType unitType, float healthNormalized, float attackPower);
    void InitUnitSkillsManagers(UnitPreset preset, IUnit unit);
    void InitUnitStats(UnitPreset preset, IUnit unit, float attackPower);
}
