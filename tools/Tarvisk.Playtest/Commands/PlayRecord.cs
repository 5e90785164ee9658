namespace Tarvisk.Playtest;

/// <summary>What has happened in a game since this was made.</summary>
sealed class PlayRecord
{
    readonly GameSession game;
    readonly HashSet<IMissionLoop> won = [];
    readonly HashSet<string> bossesInMission = [];
    float lowestHealth = 1;
    IMissionLoop? watched;

    public PlayRecord(GameSession game)
    {
        this.game = game;
        var hero = game.Get<IPlayerProvider>();
        hero.Subscribe<UnitDeathSignal>(() => Deaths++);
        hero.Subscribe<SkillStartSignal>(signal => SkillsUsed.Add(signal.Skill.GetType().Name));
    }

    public int LevelsWon => won.Count;
    public int Deaths { get; private set; }
    public SortedSet<string> SkillsUsed { get; } = [];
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
        lowestHealth = MathF.Min(lowestHealth, game.Hero.State.HealthNormalized);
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
            mission.OnComplete += () =>
            {
                MissionKinds.Add(kind);
                if (mission.State != MissionState.CompleteWithSuccess)
                    return;
                won.Add(mission);
                BossesBeaten.UnionWith(bossesInMission);
            };
        }
    }

    static string KindOf(object info) => info.GetType().Name is var name && name.EndsWith("Info") ? name[..^4] : name;

    /// <summary>The least share of health that the hero has had since this was last asked.</summary>
    public float TakeLowestHealth() => Interlocked.Exchange(ref lowestHealth, 1);
}
