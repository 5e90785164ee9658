namespace Tarvisk.Metagame;

public sealed class RateUsConfig
{
    /// <summary>Ask at most once a run; otherwise at most once a day.</summary>
    public bool ShowOncePerSession { get; set; }
    public List<int> Levels { get; set; } = [];

    /// <summary>When off, a due prompt takes the place of the ad after the level.</summary>
    public bool DoNotBlockAds { get; set; }
}

public interface IRateUsConfiguration
{
    bool ShowOncePerSession { get; }
    bool DoNotBlockAds { get; }
    bool ShouldShowAfterLevel(int level);
}

public sealed class RateUsConfiguration(IGameConfigProvider gameConfigProvider)
    : ConfigurationView(gameConfigProvider),
        IRateUsConfiguration
{
    public bool ShowOncePerSession => GameConfig.RateUs.ShowOncePerSession;
    public bool DoNotBlockAds => GameConfig.RateUs.DoNotBlockAds;

    public bool ShouldShowAfterLevel(int level) => GameConfig.RateUs.Levels.Contains(level);
}
