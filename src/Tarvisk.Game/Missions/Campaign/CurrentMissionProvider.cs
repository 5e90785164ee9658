/*
 * Keeps the current campaign mission, generated from the campaign progress at the first read and
 * cached until a reset. The boss, metagame and complete screen properties read through that cache,
 * so any of them may trigger the generation.
 */
using Tarvisk.Metagame;

namespace Tarvisk.Missions;

public sealed class CurrentMissionProvider(
    IMissionGenerator generator,
    LevelsGeneratorConfig levels,
    IGameFeaturesConfiguration features,
    IDynamicRewardConfiguration dynamicRewards,
    ICampaignProgressProvider progress,
    ICampaignLevelsDatabaseInfoProvider savedDatabase
) : ICurrentMissionProvider, ICampaignLevelInfoProvider
{
    IMissionInfo? generatedLevel;

    public IMissionInfo Mission => generatedLevel ??= Generate();

    public bool IsBoss => Mission.Type == MissionType.BossFight;
    public MetaGameType MetaGameType => Mission.MetaGameType;
    public bool HasCompleteScreen => !Mission.DisableCompleteScreen;

    public void Reset() => generatedLevel = null;

    /// <summary>
    /// The dynamic reward ignores the outcome and follows the progress at the time of the call, not
    /// the cached mission.
    /// </summary>
    public IReadOnlyList<IContent> GetReward(bool isLevelSuccess) =>
        features.IsDynamicRegularRewardEnabled
            ? [dynamicRewards.GetRegularReward(progress.Get().CurrentLevel).Content]
            : Mission.GetReward(isLevelSuccess);

    IMissionInfo Generate()
    {
        // Must come before generating, which keeps the stored units while the level number is
        // unchanged.
        if (levels.DatabaseInUse(savedDatabase).EnableDebug)
            generator.ResetStoredMission();
        return generator.Generate(progress.Get().CurrentLevel);
    }
}
