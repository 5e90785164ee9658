using R3;
using Tarvisk.Core;
using Tarvisk.Features;
using Tarvisk.Metagame;
using Tarvisk.Missions;

namespace Tarvisk.Content;

/// <summary>One level of the campaign. Its name and briefing are the phrases Mission.<i>Id</i>.Name and .Radio.</summary>
/// <param name="Places">One is drawn each time the level is staged.</param>
public sealed record Level(string Id, MissionConfig Mission, params MissionPlace[] Places)
{
    public EnemyWave[] Waves { get; init; } = [];

    /// <summary>Where the hero is put, from the place's centre. Without it the hero comes from wherever the last level ended.</summary>
    public Vector3? Start { get; init; }

    /// <summary>Which way the hero faces there, in degrees clockwise from north.</summary>
    public float Heading { get; init; }

    public MetaGameType Afterwards { get; init; } = MetaGameType.Skills;

    /// <summary>Adds to the staged level what its waves alone don't say.</summary>
    public Action<SceneObject, SpawnEnvironment>? Furnish { get; init; }

    /// <summary>Whom a level with a cutscene is made for: the squad switches to them before it plays.</summary>
    public CharacterId? CutsceneHero { get; init; }

    /// <summary>
    /// Heroes told the briefing in words of their own, the phrase Mission.<i>Id</i>.Radio.<i>Hero</i>: those whose keys
    /// the briefing's words don't fit.
    /// </summary>
    public CharacterId[] RadioFor { get; init; } = [];

    public MessageId NameMessage => new($"Mission.{Id}.Name");
    public MessageId RadioMessage => new($"Mission.{Id}.Radio");

    public IEnumerable<MessageId> HeroRadioMessages => RadioFor.Select(hero => new MessageId($"{RadioMessage}.{hero}"));
    SceneObjectAssetId AssetId => new($"Mission.{Id}");

    public MissionDatabaseEntry ToEntry(LoopType loop) =>
        new()
        {
            Name = Id,
            LoopType = loop,
            MetaGameType = Afterwards,
            MissionTemplates = [AssetId],
            MissionPoints = [.. Places.Select(place => place.Point)],
            IsShownAsBoss = Mission.Type == MissionType.BossFight,
        };

    public SceneObjectAsset ToAsset(IUnitsDatabase units) => new(AssetId, new Template(() => BuildEnvironment(units)));

    SceneObject BuildEnvironment(IUnitsDatabase units)
    {
        var root = new SceneObject(Id);
        Mission.startMissionNarrative = new MessageMissionNarrativeConfig
        {
            MissionNameId = NameMessage,
            MessageCategorySet = [new(Id)],
        };
        if (Mission is TimelineCinematicFightMissionConfig timeline && CutsceneHero is { } hero)
            timeline.CutsceneHero = units.Find((UnitId)hero)
                ?? throw new ConfigurationException($"There is no hero {hero}");
        var spawns = new SpawnEnvironment
        {
            Waves = [.. Waves.Select((wave, number) => wave.AddTo(root, number, units))],
        };
        root.With(
            new MissionEnvironment
            {
                MissionConfig = Mission,
                EntryPoint = Start is { } start ? AddEntryPoint(root, start) : null,
            },
            spawns
        );
        Furnish?.Invoke(root, spawns);
        return root;
    }

    PlayerEntryPoint AddEntryPoint(SceneObject root, Vector3 start)
    {
        var entry = root.AddChild("Entry", start);
        entry.Transform.EulerAngles = new(0, Heading, 0);
        if (Mission is StagedMissionConfig { jumpSkill: not null })
            SwingLesson.AddLines(entry);
        return entry.Add(new PlayerEntryPoint { MovePlayerToSpawnPoint = true });
    }
}
