/*
 * Turns a level number into a campaign entry, and the entry into either a staged mission or a
 * short description. Both paths pick the entry and its scene through the same helpers, so a
 * description agrees with the scene and entry that staging would use. The campaign itself is
 * chosen by the saved game's database id, looked up again at each use.
 */
using Tarvisk.Core;
using Tarvisk.DevTools;
using Tarvisk.Metagame;

namespace Tarvisk.Missions;

public sealed class MissionsStructureConstructor(
    LevelsGeneratorConfig levels,
    ICampaignLevelsDatabaseInfoProvider savedDatabase,
    IDebugLevelCheatOptions debugLevel,
    IMissionEnvironmentService environments
) : IMissionsStructureConstructor
{
    MissionsDatabase Database => levels.DatabaseInUse(savedDatabase);

    public IMissionInfo ConstructMission(int index)
    {
        // The environment is created first because its config decides the mission's class and its
        // owner gives the name.
        var entry = EntryOf(index);
        var environment = environments.Create(entry);
        var name = environment.Owner.Name;
        MissionSetting setting = new(
            SceneOf(entry),
            environments.MissionSpawnPoint,
            entry.RegularReward,
            entry.MetaGameType
        );
        // Chosen by the config's runtime type. A new config type needs its own case here, or
        // staging its level throws after the environment has been created.
        return environment.MissionConfig switch
        {
            FightMissionConfig config => new FightMissionInfo(setting, config) { Name = name },
            DeliveryMissionConfig config => new DeliveryMissionInfo(setting, config),
            ChaseCarMissionConfig config => new ChaseCarMissionInfo(setting, config),
            WebIntroTutorialMissionConfig config => new WebIntroTutorialMissionInfo(setting, config),
            CinematicFightMissionConfig config => new CinematicFightMissionInfo(setting, config) { Name = name },
            CinematicReachPointMissionConfig config => new CinematicReachPointMissionInfo(setting, config)
            {
                Name = name,
            },
            ReachPointMissionConfig config => new ReachPointMissionInfo(setting, config),
            TimelineCinematicFightMissionConfig config => new TimelineCinematicFightMissionInfo(setting, config),
            var config => throw new NotImplementedException(
                "MissionInfo constructor not implemented for " + config.GetType().Name
            ),
        };
    }

    /// <summary>
    /// The boss mark comes from the entry, as no environment exists to ask; image and scheme keep
    /// their null defaults.
    /// </summary>
    public LevelStructure Describe(int index)
    {
        var entry = EntryOf(index);
        return new(entry.IsShownAsBoss, SceneOf(entry).ToString(), entry.LoopType);
    }

    /// <summary>
    /// Compares the entry's own name, not the name of the staged environment that missions carry.
    /// </summary>
    public int? FirstLevelOf(string name)
    {
        // Past the first pass and one round of the repeats, every level plays a mission seen before.
        var entries = Database.AllMissionsEntries;
        // With one first-pass-only entry, one repeat-only entry and one that plays in both, this
        // gives 2 and the next line adds 2, so levels 1 to 4 are searched.
        var length = entries.Count(entry => entry.LoopType != LoopType.RepeatOnly);
        length += entries.Count(entry => entry.LoopType != LoopType.FirstPassOnly);
        for (var level = 1; level <= length; level++)
            if (EntryOf(level).Name == name)
                return level;
        return null;
    }

    MissionDatabaseEntry EntryOf(int level) =>
        Database.AllMissionsEntries.GetElementInLoop(level, entry => entry.LoopType);

    /// <summary>
    /// The set is found by object reference, so the entry must come from the campaign in use. A
    /// debug level overrides the scene of every entry.
    /// </summary>
    SceneId SceneOf(MissionDatabaseEntry entry) =>
        debugLevel.IsDebugLevelEnabled
            ? new(debugLevel.DebugSceneName)
            : Database.LevelMissionsSet.First(set => set.MissionDatabaseEntries.Contains(entry)).Scene;
}

/// <summary>
/// Needs at least one configured campaign, since the fallback throws on an empty set.
/// </summary>
static class CampaignChoice
{
    /// <summary>The campaign that the saved game names, or else the first.</summary>
    public static MissionsDatabase DatabaseInUse(
        this LevelsGeneratorConfig levels,
        ICampaignLevelsDatabaseInfoProvider saved
    ) => levels.LevelsSet.FirstOrDefault(database => database.Id == saved.DatabaseId) ?? levels.LevelsSet.First();
}
