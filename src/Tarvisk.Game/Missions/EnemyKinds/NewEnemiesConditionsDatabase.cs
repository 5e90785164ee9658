using Tarvisk.Core;
using Tarvisk.Units;

namespace Tarvisk.Missions;

/// <summary>Which enemy kinds become known when a level is passed or a skill learnt.</summary>
public sealed class NewEnemiesConditionsDatabase
{
    public List<LevelCondition> LevelConditions = [];
    public List<SkillCondition> SkillConditions = [];

    public sealed record LevelCondition(int LevelNumber, List<UnitPreset> NewUnits);

    public sealed record SkillCondition(SkillId SkillId, int SkillLevel, List<UnitPreset> NewUnits);
}

public interface INewEnemiesResearcher
{
    void LevelComplete(int levelNumber);
}
