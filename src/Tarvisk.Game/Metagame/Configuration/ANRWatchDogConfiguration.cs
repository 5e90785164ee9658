namespace Tarvisk.Metagame;

/// <summary>The watchdog that notices when the game stops responding.</summary>
public sealed class ANRWatchDogConfig
{
    public bool IsEnabled { get; set; }
    public int ANRTimeoutMs { get; set; }

    /// <summary>The windows on which a hang also closes the game.</summary>
    public List<string> CloseAppOnScreens { get; set; } = [];
}

public interface IANRWatchDogConfiguration
{
    bool IsEnabled { get; }
    int ANRTimeoutMs { get; }
    IReadOnlyList<string> CloseAppOnScreens { get; }
}

public sealed class ANRWatchDogConfiguration(IGameConfigProvider gameConfigProvider)
    : ConfigurationView(gameConfigProvider),
        IANRWatchDogConfiguration
{
    public bool IsEnabled => GameConfig.ANRWatchDog.IsEnabled;
    public int ANRTimeoutMs => GameConfig.ANRWatchDog.ANRTimeoutMs;
    public IReadOnlyList<string> CloseAppOnScreens => GameConfig.ANRWatchDog.CloseAppOnScreens;
}
