using R3;
using Tarvisk.Core;
using Tarvisk.Flow;
using Tarvisk.Metagame;
using Tarvisk.Missions;
using Tarvisk.Player;
using Tarvisk.Skills;
using Tarvisk.Ui.Bindings;
using Tarvisk.Units;

namespace Tarvisk.Playtest;

/// <summary>What has happened in a game since this was made.</summary>
sealed class PlayRecord
{
    readonly GameSession game;
    readonly Dictionary<(string Hero, string Key), string> ids = [];
    readonly Dictionary<(string Hero, string Key), SkillModel> passives = [];

    /// <summary>The frame in which the hero last took health off someone.</summary>
    int heroHitAt = -1;
    readonly SortedSet<string> learned = [];
    (UnitPreset? Hero, int Levels) decoded;
    readonly HashSet<string> bossesInMission = [];
    float lowestHealth = 1;
    IMissionLoop? watched;

    public PlayRecord(GameSession game)
    {
        this.game = game;
        var hero = game.Get<IPlayerProvider>();
        hero.Subscribe<UnitDeathSignal>(() => Deaths++);
        hero.Subscribe<SkillStartSignal>(signal =>
        {
            if (IdOf(signal.Skill.Owner, signal.Skill.Key) is { } id)
                SkillsUsed.Add(id);
        });
        game.Get<ISignalObservable>()
            .Subscribe<SubtractUnitHealthSignal>(hit =>
            {
                if (hit.Health > 0 && hit.Sender == game.Get<IPlayerProvider>().Player)
                    heroHitAt = Time.Frame;
            });
    }

    public int LevelsWon { get; private set; }
    public int Deaths { get; private set; }

    /// <summary>
    /// The ids, as the skill tree names them, of the skills that the heroes started, and of the passive skills whose
    /// effect was seen: a bonus for low health while health is that low, attack power for hits as a hit lands, and a
    /// lasting change of stats while it holds. Skills that a hero is born with belong to no node of the tree and are
    /// not counted.
    /// </summary>
    public SortedSet<string> SkillsUsed { get; } = [];

    /// <summary>The ids of the skills that the heroes who played had learned and never used.</summary>
    public IEnumerable<string> SkillsNotUsed => learned.Except(SkillsUsed).Order();
    public SortedSet<string> WindowsShown { get; } = [];

    /// <summary>The bosses, by their presets, whose fights were won.</summary>
    public SortedSet<string> BossesBeaten { get; } = [];

    public IEnumerable<string> HeroesOwned =>
        game.Get<IGameStateStorage>().Get().CharacterSet.OwnedIds().Select(hero => $"{hero}");

    /// <summary>The kinds of mission that were played to their end, by the names of their classes.</summary>
    public SortedSet<string> MissionKinds { get; } = [];

    /// <summary>Call once a frame.</summary>
    public void Watch()
    {
        WatchMissions();
        var hero = game.Hero;
        lowestHealth = MathF.Min(lowestHealth, hero.State.HealthNormalized);
        foreach (var passive in hero.CombatManager.PassiveSkills.Skills)
            if (passive.IsActive && IdOf(hero, passive.Key) is { } id && TakesEffect(hero, passive.Key))
                SkillsUsed.Add(id);
        foreach (var enemy in game.Enemies)
            if (enemy.Stats.Preset.id.StartsWith("Boss", StringComparison.Ordinal))
                bossesInMission.Add(enemy.Stats.Preset.id);
        var parents = game.Get<WindowParents>();
        foreach (var window in parents.Screens.Children.Concat(parents.Popups.Children))
            if (window.Owner.ActiveSelf)
                WindowsShown.Add(window.Name);
    }

    /// <summary>Call once a frame, from the first one on, when there is no hero yet.</summary>
    public void WatchMissions()
    {
        // A mission that hands straight on to the next one is cleared within the frame of its end, so hear the end
        // itself, and before the game loop does: it subscribes only on entry, a moment after the mission is built.
        if (game.Get<IGameFactory>().Mission is { } mission && mission != watched)
        {
            watched = mission;
            bossesInMission.Clear();
            var kind = KindOf(game.Get<ICurrentMissionService>().Current);
            // Counted here rather than kept: a finished mission holds its whole level.
            var counted = false;
            mission.OnComplete += () =>
            {
                MissionKinds.Add(kind);
                if (mission.State != MissionState.CompleteWithSuccess)
                    return;
                if (!counted)
                    LevelsWon++;
                counted = true;
                BossesBeaten.UnionWith(bossesInMission);
            };
        }
    }

    /// <summary>The node of the hero's tree that taught the skill of that key, among those the hero has learned.</summary>
    string? IdOf(IUnit hero, string key)
    {
        var preset = hero.Stats.Preset;
        var obtained = game.Get<ISkillService>().GetObtainedSkills(new CharacterId(preset.id));
        var levels = 0;
        foreach (var skill in obtained)
            levels += skill.Level.CurrentValue;
        // A skill learned or raised between levels brings models of its own.
        if (decoded != (preset, levels))
        {
            decoded = (preset, levels);
            var decoder = game.Get<IConfigProviderService>()
                .Require<UnitsSkillsDictionary>()
                .GetDecoder(preset)
                .decoder;
            foreach (var skill in obtained)
            {
                learned.Add($"{skill.Id}");
                var models = decoder?.GetDecodedSkill(skill.Id, skill.Level.CurrentValue);
                foreach (SkillModel model in models?.activeSkills ?? [])
                    ids.TryAdd((preset.id, model.SkillKey), $"{skill.Id}");
                foreach (SkillModel model in models?.passiveSkills ?? [])
                {
                    ids.TryAdd((preset.id, model.SkillKey), $"{skill.Id}");
                    passives.TryAdd((preset.id, model.SkillKey), model);
                }
            }
        }
        return ids.GetValueOrDefault((preset.id, key));
    }

    /// <summary>Whether an active passive skill of the hero's is doing anything this frame.</summary>
    bool TakesEffect(IUnit hero, string key) =>
        passives.GetValueOrDefault((hero.Stats.Preset.id, key)) switch
        {
            ExtraAttackPowerForHealthModel low => hero.State.HealthNormalized <= low.healthForEnable,
            ExtraFocusOnHitPassiveSkillModel => heroHitAt >= Time.Frame - 1,
            _ => true,
        };

    static string KindOf(object info) => info.GetType().Name is var name && name.EndsWith("Info") ? name[..^4] : name;

    /// <summary>The least share of health that the hero has had since this was last asked.</summary>
    public float TakeLowestHealth() => Interlocked.Exchange(ref lowestHealth, 1);
}
