/*
 * Turns the levels of Chapter, and one debug fight, into mission entries, scene assets and radio
 * messages. Generator, Assets and Messages each read the levels for themselves, and every read
 * builds new Level objects. An entry and its asset therefore never share an instance, and nothing
 * may rely on the two being the same object.
 */
using R3;
using Tarvisk.Core;
using Tarvisk.DevTools;
using Tarvisk.Features;
using Tarvisk.Metagame;
using Tarvisk.Missions;

namespace Tarvisk.Content;

/// <summary>The chapters' levels, in the forms in which the game takes them.</summary>
public static class Campaign
{
    /// <summary>
    /// The debug fight is listed here so that it gets its asset and messages too, although
    /// CityMissions leaves it out.
    /// </summary>
    static IEnumerable<Level> Levels => [.. Chapter.First, .. Chapter.Second, .. Chapter.Patrols, DebugFight];

    /// <summary>What a developer plays in a test scene: a fight against the enemies listed in the options.</summary>
    static Level DebugFight =>
        new("DebugFight", Objective.Fight(), MissionPlaces.Square)
        {
            Furnish = (root, spawns) =>
            {
                // The wave starts with no action points of its own.
                var wave = new SpawnEnvironmentWave { InstantSpawnOnPoints = true };
                // The spawner and DebugLevelEnemies must hold this same instance, or the two would
                // work on different waves.
                spawns.Waves.Add(wave);
                root.Add(new DebugLevelEnemies { Wave = wave });
            },
        };

    /// <summary>
    /// A category offers only its level's radio message. The name and the hero variants are in the
    /// database alone, to be found by id.
    /// </summary>
    public static MissionMessageConfigurations Messages =>
        new()
        {
            CategoryDatabase =
            [
                .. Levels.Select(level => new MessageCategoryData
                {
                    CategoryId = level.Id,
                    Messages = [level.RadioMessage],
                }),
            ],
            MessagesDatabase =
            [
                .. Levels
                    .SelectMany(level =>
                        (MessageId[])[level.NameMessage, level.RadioMessage, .. level.HeroRadioMessages]
                    )
                    .Select(Message),
                .. Chase.Messages.Select(Message),
                .. BossSayings.Messages,
            ],
        };

    /// <param name="units">Every hero and enemy.</param>
    public static LevelsGeneratorConfig Generator(AllUnitsDatabase units) =>
        new()
        {
            Units = units,
            BaseAvailableUnits = new() { Units = units.FindAll(unit => unit.Id == Foe.Green) },
            NewEnemiesConditions = new(),
            LevelsSet =
            [
                new()
                {
                    Id = "Campaign",
                    missionSetConfig = new() { Levels = [CityMissions] },
                    debugMissionSetConfig = new()
                    {
                        Levels =
                        [
                            new()
                            {
                                // Only the debug set lists this fight, so it plays in the city
                                // scene without turning up among the campaign's missions.
                                Scene = new(CityScene.Name),
                                MissionDatabaseEntries = [DebugFight.ToEntry(LoopType.RepeatOnly)],
                            },
                        ],
                    },
                },
            ],
        };

    public static AssetPack Assets(IUnitsDatabase units) =>
        new() { SceneObjectAssetSet = [.. Levels.Select(level => level.ToAsset(units)), .. MissionProps.Assets] };

    /// <summary>
    /// The order here is the order of the chapters: both run once, and only the patrols repeat.
    /// </summary>
    static SceneMissionSet CityMissions =>
        new()
        {
            Scene = new(CityScene.Name),
            MissionDatabaseEntries =
            [
                .. Chapter.First.Select(level => level.ToEntry(LoopType.FirstPassOnly)),
                .. Chapter.Second.Select(level => level.ToEntry(LoopType.FirstPassOnly)),
                .. Chapter.Patrols.Select(level => level.ToEntry(LoopType.RepeatOnly)),
            ],
        };

    /// <summary>
    /// The id's text is also the phrase key, so a new MessageId needs a phrase of the same name.
    /// BossSayings bypasses this method and so does not get the dispatcher as author.
    /// </summary>
    static MessageData Message(MessageId id) =>
        new()
        {
            id = $"{id}",
            author = Phrases.Get("Mission.Dispatcher"),
            message = Phrases.Get($"{id}"),
            audioMessage = Sfx.Radio,
        };
}
