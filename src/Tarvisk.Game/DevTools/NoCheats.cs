/*
 * Answers the five developer option interfaces with fixed off values and an empty GenerateANR.
 */
namespace Tarvisk.DevTools;

/// <summary>Every developer option, switched off.</summary>
public sealed class NoCheats
    : IANRCheatOptions,
        IAnalyticsCheatOptions,
        IAttackPowerCheatOptions,
        IRewardedAdCheatOptions,
        IDebugLevelCheatOptions
{
    public bool GenerateANROnAppPause => false;
    public bool LogAnalyticsEvents => false;
    public bool UnlimitedPowerAttack => false;
    public bool IsRewardedAdDisabled => false;
    /// <summary>
    /// The interface asks for a setter, so this starts out false but keeps whatever is written to
    /// it.
    /// </summary>
    public bool IsDebugLevelEnabled { get; set; }
    public string DebugSceneName => "City_empty";
    public IReadOnlyList<(string UnitId, int Count)> DebugLevelEnemies => [];

    public void GenerateANR() { }
}
