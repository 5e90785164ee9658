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

    public List<UnitPreset> Units => database.FindAll(researched.Contains);
    public List<UnitPreset> NewUnits => database.FindAll(unmet.Contains);
    public bool HasNew => NewUnits.Count > 0;

    public void AddUnit(UnitPreset unit)
    {
        if (!researched.Contains(unit))
            researched.Add(unit);
    }

    public void AddNewUnit(UnitPreset unit)
    {
        if (!unmet.Contains(unit) && !researched.Contains(unit))
            unmet.Add(unit);
    }

    public void ResearchNewUnits(IEnumerable<UnitPreset> newUnits)
    {
        foreach (var unit in newUnits.Where(unmet.Contains))
        {
            AddUnit(unit);
            unmet.Remove(unit);
            DevLogs.Log("Research unit " + unit.SecretUniqueKey);
        }
    }
}
