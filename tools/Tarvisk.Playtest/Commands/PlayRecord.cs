namespace Tarvisk.Playtest;

/// <summary>What has happened in a game since this was made.</summary>
sealed class PlayRecord
{
    readonly GameSession game;
    readonly HashSet<IMissionLoop> won = [];
    float lowestHealth = 1;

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

    /// <summary>Call once a frame.</summary>
    public void Watch()
    {
        if (game.Get<IGameFactory>().Mission is { State: MissionState.CompleteWithSuccess } mission)
            won.Add(mission);
        lowestHealth = MathF.Min(lowestHealth, game.Hero.State.HealthNormalized);
        var parents = game.Get<WindowParents>();
        foreach (var window in parents.Screens.Children.Concat(parents.Popups.Children))
            if (window.Owner.ActiveSelf)
                WindowsShown.Add(window.Name);
    }

    /// <summary>The least share of health that the hero has had since this was last asked.</summary>
    public float TakeLowestHealth() => Interlocked.Exchange(ref lowestHealth, 1);
}
