namespace Tarvisk.DevTools;

/// <summary>Marks a group of developer options.</summary>
public interface ICheatOptions;

public interface IANRCheatOptions
{
    bool GenerateANROnAppPause { get; }

    void GenerateANR();
}

public interface IAnalyticsCheatOptions
{
    bool LogAnalyticsEvents { get; }
}

public interface IAttackPowerCheatOptions
{
    bool UnlimitedPowerAttack { get; }
}

public interface IRewardedAdCheatOptions
{
    /// <summary>A rewarded ad pays out at once, without being shown.</summary>
    bool IsRewardedAdDisabled { get; }
}

public interface IDebugLevelCheatOptions
{
    /// <summary>Every mission is played in the debug scene.</summary>
    bool IsDebugLevelEnabled { get; set; }

    string DebugSceneName { get; }

    IReadOnlyList<(string UnitId, int Count)> DebugLevelEnemies { get; }
}
