using R3;
using Tarvisk.Core;

namespace Tarvisk.Missions;

/// <summary>Levels are counted from 1.</summary>
public interface IMissionsStructureConstructor
{
    /// <summary>Stages the level's environment and makes its mission.</summary>
    IMissionInfo ConstructMission(int index);

    /// <summary>What can be told of a level without staging it.</summary>
    LevelStructure Describe(int index);

    /// <summary>The first level that plays the mission of that name, or null where the campaign never plays it.</summary>
    int? FirstLevelOf(string name);
}

/// <param name="Scheme">The fight planned for the level, where one is; missions carry their own.</param>
public sealed record LevelStructure(
    bool IsBoss,
    SceneSelector Scene,
    LoopType OnLoopType,
    Sprite? LevelImage = null,
    FightScheme? Scheme = null
);

public interface ILocationRangeProvider
{
    /// <param name="resultIndex">Where the current level is in the list.</param>
    List<LevelStructure> GetLevelsRange(int currentLevelIndex, out int resultIndex);
}

/// <summary>Cuts the campaign into packs of a fixed length.</summary>
/// <param name="addLastLevel">Also gives the first level of the next pack.</param>
public sealed class SceneProgressRangeProvider(IMissionsStructureConstructor constructor, bool addLastLevel)
    : ILocationRangeProvider
{
    const int PackLength = 6;

    public List<LevelStructure> GetLevelsRange(int currentLevelIndex, out int resultIndex)
    {
        resultIndex = (currentLevelIndex - 1) % PackLength;
        return
        [
            .. Enumerable
                .Range(currentLevelIndex - resultIndex, PackLength + (addLastLevel ? 1 : 0))
                .Select(constructor.Describe),
        ];
    }
}
