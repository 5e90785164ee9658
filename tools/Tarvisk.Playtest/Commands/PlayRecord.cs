namespace Tarvisk.Playtest;

/// <summary>What has happened in a game since this was made.</summary>
sealed class PlayRecord
{
    readonly GameSession game;
    readonly int firstLevel;
    float lowestHealth = 1;

    public PlayRecord(GameSession game)
    {
        this.game = game;
        firstLevel = game.CampaignLevel;
        var hero = game.Get<IPlayerProvider>();
        hero.Subscribe<UnitDeathSignal>(() => Deaths++);
        hero.Subscribe<SkillStartSignal>(signal => SkillsUsed.Add(signal.Skill.GetType().Name));
    }

    /// <summary>
    /// The game's own verdict: only a won level moves the campaign on. A level that shows no end screen is cleared in
    /// the frame that it ends, so its mission is never seen in its won state.
    /// </summary>
    public int LevelsWon => game.CampaignLevel - firstLevel;
    public int Deaths { get; private set; }
    public SortedSet<string> SkillsUsed { get; } = [];
    public SortedSet<string> WindowsShown { get; } = [];

    /// <summary>Call once a frame.</summary>
    public void Watch()
    {
        lowestHealth = MathF.Min(lowestHealth, game.Hero.State.HealthNormalized);
        var parents = game.Get<WindowParents>();
        foreach (var window in parents.Screens.Children.Concat(parents.Popups.Children))
            if (window.Owner.ActiveSelf)
                WindowsShown.Add(window.Name);
    }

    /// <summary>The least share of health that the hero has had since this was last asked.</summary>
    public float TakeLowestHealth() => Interlocked.Exchange(ref lowestHealth, 1);
}
