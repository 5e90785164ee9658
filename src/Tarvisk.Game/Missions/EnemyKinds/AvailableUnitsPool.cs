/*
 * Keeps two stored lists of preset keys, researched and new, and turns them into presets through
 * the database on each read. AddNewUnit takes a unit that is in neither list, and ResearchNewUnits
 * moves it on to the researched one. The constructor adds the base units, so they count as
 * researched from the start.
 */
using Tarvisk.Core;
using Tarvisk.Units;

namespace Tarvisk.Missions;

/// <summary>The enemy kinds that the player has met ("researched"), and those about to be introduced.</summary>
public interface IAvailableUnits
{
    List<UnitPreset> Units { get; }

    List<UnitPreset> NewUnits { get; }

    bool HasNew { get; }

    void AddUnit(UnitPreset unit);

    void AddNewUnit(UnitPreset unit);

    void ResearchNewUnits(IEnumerable<UnitPreset> newUnits);
}

public sealed class AvailableUnitsPool : IAvailableUnits
{
    public const string ResearchedUnitsKey = "ResearchedUnits";
    public const string NewUnitsKey = "NewUnits";

    readonly StoredKeyList researched = new(ResearchedUnitsKey);
    readonly StoredKeyList unmet = new(NewUnitsKey);
    readonly IUnitsDatabase database;

    public AvailableUnitsPool(IUnitsDatabase unitsDatabase, IEnumerable<UnitPreset> baseUnits)
    {
        database = unitsDatabase;
        foreach (var unit in baseUnits)
            AddUnit(unit);
    }

    /// <summary>
    /// The result follows the order of the database, not of the keys, and a stored key that matches
    /// no preset is passed over.
    /// </summary>
    public List<UnitPreset> Units => WithKeyIn(GetResearchedUnitsKeys());
    public List<UnitPreset> NewUnits => WithKeyIn(GetNewUnitsKeys());
    public bool HasNew => NewUnits.Count > 0;

    public List<string> GetResearchedUnitsKeys() => researched.Keys;

    public void SetResearchedUnitsKeys(List<string> keys) => researched.Keys = keys;

    public List<string> GetNewUnitsKeys() => unmet.Keys;

    public void SetNewUnitsKeys(List<string> keys) => unmet.Keys = keys;

    public void AddUnit(UnitPreset unit)
    {
        // The getter gives a new list parsed from the preferences, so a change lasts only once it
        // is written back through the setter.
        var keys = GetResearchedUnitsKeys();
        if (!keys.Contains(unit.SecretUniqueKey))
            SetResearchedUnitsKeys([.. keys, unit.SecretUniqueKey]);
    }

    public void AddNewUnit(UnitPreset unit)
    {
        var keys = GetNewUnitsKeys();
        if (!keys.Contains(unit.SecretUniqueKey) && !GetResearchedUnitsKeys().Contains(unit.SecretUniqueKey))
            SetNewUnitsKeys([.. keys, unit.SecretUniqueKey]);
    }

    public void ResearchNewUnits(IEnumerable<UnitPreset> newUnits)
    {
        foreach (var unit in newUnits)
        {
            // Read again for each unit, because the pass before may have stored a shorter list. A
            // unit that is not in the new list is skipped, not researched.
            var keys = GetNewUnitsKeys();
            if (!keys.Remove(unit.SecretUniqueKey))
                continue;
            // Added before the shortened list is stored, so that the key is never missing from
            // both lists in between.
            AddUnit(unit);
            SetNewUnitsKeys(keys);
            DevLogs.Log("Research unit " + unit.SecretUniqueKey);
        }
    }

    // The stored list is read once for the whole database, not once for every preset.
    List<UnitPreset> WithKeyIn(List<string> keys) => database.FindAll(unit => keys.Contains(unit.SecretUniqueKey));
}
