/*
 * Makes enemy kinds known when a level is completed or a skill is obtained, by the conditions
 * listed for each. Skills arrive by signal between Initialize and Dispose, levels by a direct
 * call.
 */
using Tarvisk.Metagame;
using Tarvisk.Units;

namespace Tarvisk.Missions;

public sealed class NewEnemiesResearcher(
    IStoredUnits storedUnits,
    IAvailableUnits availableUnits,
    NewEnemiesConditionsDatabase conditions,
    SignalBus signals
) : INewEnemiesResearcher, IInitializable, IDisposable
{
    public void Initialize() => signals.Subscribe<SkillObtainedSignal>(SkillObtained);

    public void Dispose() => signals.Unsubscribe<SkillObtainedSignal>(SkillObtained);

    public void LevelComplete(int levelNumber)
    {
        // Whatever is still waiting in the new list is researched before this level's own units
        // are added.
        availableUnits.ResearchNewUnits(availableUnits.NewUnits);
        if (conditions.LevelConditions.Find(c => c.LevelNumber == levelNumber && c.NewUnits.Count > 0) is { } met)
            AddNewEnemy(met.NewUnits);
    }

    void SkillObtained(SkillObtainedSignal signal)
    {
        if (
            conditions.SkillConditions.Find(c => c.SkillId == signal.SkillId && c.SkillLevel == signal.SkillLevel) is
            { } met
        )
            AddNewEnemy(met.NewUnits);
    }

    void AddNewEnemy(List<UnitPreset> units)
    {
        storedUnits.Reset();
        units.ForEach(availableUnits.AddNewUnit);
        // Only units in the new list can be researched, so AddNewUnit has to run first.
        availableUnits.ResearchNewUnits(units);
    }
}
