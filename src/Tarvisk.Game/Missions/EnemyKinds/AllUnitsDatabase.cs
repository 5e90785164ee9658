/*
 * Looks unit presets up by a linear search of one list, which AllUnits exposes as it stands, while
 * FindAll gives a new list that callers may change.
 */
using Tarvisk.Core;
using Tarvisk.Units;

namespace Tarvisk.Missions;

public interface IUnitsDatabase
{
    IReadOnlyList<UnitPreset> AllUnits { get; }

    List<UnitPreset> FindAll(Predicate<UnitPreset> predicate);

    UnitPreset? Find(UnitId unitId);
}

public sealed class AllUnitsDatabase : IUnitsDatabase
{
    public List<UnitPreset> Units = [];

    public IReadOnlyList<UnitPreset> AllUnits => Units;

    public List<UnitPreset> FindAll(Predicate<UnitPreset> predicate) => Units.FindAll(predicate);

    public UnitPreset? Find(UnitId unitId) => Units.Find(preset => preset.Id == unitId);
}
