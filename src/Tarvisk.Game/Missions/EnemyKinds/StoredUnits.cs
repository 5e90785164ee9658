using R3;
using Tarvisk.Units;

namespace Tarvisk.Missions;

/// <summary>The enemy kinds picked for one level, kept so that a retry meets the same ones.</summary>
public interface IStoredUnits
{
    List<UnitPreset> Units { get; }

    /// <summary>-1 before the first.</summary>
    int Level { get; set; }

    void Reset();

    void AddUnit(UnitPreset unit);
}

public sealed class StoredUnits(string storageKey, IUnitsDatabase unitsDatabase) : IStoredUnits
{
    readonly StoredKeyList stored = new(storageKey);

    /// <summary>The stored keys as they stand, also those that name no preset.</summary>
    public List<string> UnitsKeys
    {
        get => stored.Keys;
        set => stored.Keys = value;
    }

    public List<UnitPreset> Units =>
        [.. UnitsKeys.SelectMany(key => unitsDatabase.FindAll(unit => unit.SecretUniqueKey == key).Take(1))];

    public int Level
    {
        get => Preferences.Encrypted.GetInt(storageKey + "_level", -1);
        set => Preferences.Encrypted.SetInt(storageKey + "_level", value);
    }

    public void Reset() => UnitsKeys = [];

    public void AddUnit(UnitPreset unit) => stored.Add(unit);
}
