/*
 * Deals random enemy kinds, first from a copy of the new units and then from one pile for each
 * type. A drawn kind leaves all the piles, and a pile is refilled from the researched units only
 * when it is empty.
 */
using Tarvisk.Core;
using Tarvisk.Units;

namespace Tarvisk.Missions;

public enum RandomEnemyType
{
    RandomAll,
    RandomRange,
    RandomMelee,
}

public interface IRandomPool
{
    UnitPreset? GetNext(RandomEnemyType type);
}

/// <summary>Draws enemy kinds like cards: the new ones first, and no known one again until its pile has run out.</summary>
public sealed class TrueRandomPool : IRandomPool
{
    readonly IAvailableUnits availableUnits;
    readonly List<UnitPreset> newUnits;
    readonly Dictionary<RandomEnemyType, List<UnitPreset>> RandomPools = [];

    public TrueRandomPool(IAvailableUnits availableUnits)
    {
        this.availableUnits = availableUnits;
        // Read once, so a new kind is dealt at most once from here, and units that become new
        // later are not seen.
        newUnits = availableUnits.NewUnits;
        foreach (var type in Enum.GetValues<RandomEnemyType>())
            RandomPools[type] = [];
        RefillEmptyPools();
    }

    public UnitPreset? GetNext(RandomEnemyType type)
    {
        if (Draw(OfType(newUnits, type)) is { } unmet)
        {
            newUnits.Remove(unmet);
            return unmet;
        }

        RefillEmptyPools();
        if (Draw(RandomPools[type]) is not { } drawn)
        {
            DevLogs.LogError($"Can't spawn enemy {type}, it's not researched!");
            // The fallback disregards the type, and gives null only when nothing is researched.
            return Draw(availableUnits.Units);
        }
        // A kind lies in the RandomAll pile and in one other. With melee A and ranged B, drawing A
        // as RandomMelee leaves B alone in RandomAll, and A returns there only after B is drawn.
        foreach (var pool in RandomPools.Values)
            pool.Remove(drawn);
        return drawn;
    }

    static UnitPreset? Draw(List<UnitPreset> units) => units.Count > 0 ? units.GetRandom() : null;

    /// <summary>
    /// Any unit that is not melee counts as ranged.
    /// </summary>
    static List<UnitPreset> OfType(List<UnitPreset> units, RandomEnemyType type) =>
        units.FindAll(unit =>
            type == RandomEnemyType.RandomAll
            || (unit.unitType == EnemyType.Melee) == (type == RandomEnemyType.RandomMelee)
        );

    void RefillEmptyPools()
    {
        foreach (var (type, pool) in RandomPools)
            if (pool.Count == 0)
                pool.AddRange(OfType(availableUnits.Units, type));
    }
}
