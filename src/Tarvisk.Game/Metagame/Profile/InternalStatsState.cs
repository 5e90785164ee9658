/*
 * Plain saved data for the player's statistics and for the count and total of store purchases; the
 * providers do the arithmetic.
 */
namespace Tarvisk.Metagame;

public sealed class InternalStatsState
{
    /// <summary>Counters by name.</summary>
    public Dictionary<string, int> Data { get; set; } = [];

    /// <summary>The percentage of slow frames in each level.</summary>
    public Dictionary<int, int> SlowFrameRatio { get; set; } = [];
    public int CumulativeIncome { get; set; }
    public int CumulativeExpense { get; set; }
    public int RewardedAdWatchedCount { get; set; }
    /// <summary>
    /// Overwritten at each watched ad, and 0 before the first.
    /// </summary>
    public int RewardedAdLastWatchedAtCampaignLevel { get; set; }
}

public sealed class InAppPurchaseStatsState
{
    public int Count { get; set; }
    public double TotalUSD { get; set; }
}
