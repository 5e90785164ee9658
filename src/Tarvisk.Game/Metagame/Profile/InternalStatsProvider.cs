/*
 * Keeps running statistics in the saved game: named counters, income and expense, rewarded ads,
 * and slow frames by level. Each read goes through the storage to the game it holds now, so
 * nothing is cached here.
 */
using R3;
using Tarvisk.Core;

namespace Tarvisk.Metagame;

public interface IInternalStatsProvider
{
    int CumulativeIncome { get; }
    int CumulativeExpense { get; }
    int RewardedAdWatchedCount { get; }
    int RewardedAdLastWatchedAtCampaignLevel { get; }
    int GetStatValue(string statName);
    void IncrementStatValue(string statName);
    void IncrementCumulativeIncome(int amount);
    void IncrementCumulativeExpense(int amount);
    void WatchRewardedAd();
    void AddSlowFrameRatio(int campaignLevel, double slowFrameRatio);

    /// <summary>The mean percentage over the levels up to this one, if any was measured.</summary>
    int? GetAvgSlowFrameRatio(int campaignLevel);
}

public sealed class InternalStatsProvider(IGameStateStorage gameStateStorage) : IInternalStatsProvider
{
    readonly IGameStateStorage storage = AssertUtils.NotNull(gameStateStorage);

    public int CumulativeIncome => Stats.CumulativeIncome;
    public int CumulativeExpense => Stats.CumulativeExpense;
    public int RewardedAdWatchedCount => Stats.RewardedAdWatchedCount;
    public int RewardedAdLastWatchedAtCampaignLevel => Stats.RewardedAdLastWatchedAtCampaignLevel;

    InternalStatsState Stats => storage.Get().InternalStats;

    /// <summary>
    /// A name that was never counted reads as 0, which is why IncrementStatValue needs no set-up
    /// and stores 1 the first time.
    /// </summary>
    public int GetStatValue(string statName)
    {
        AssertUtils.NotEmpty(statName);
        return Stats.Data.GetValueOrDefault(statName);
    }

    public void IncrementStatValue(string statName) =>
        storage.Change(_ => Stats.Data[statName] = GetStatValue(statName) + 1);

    public void IncrementCumulativeIncome(int amount) =>
        storage.Change(_ => Stats.CumulativeIncome = MathUtilities.HeldSum(Stats.CumulativeIncome, amount));

    public void IncrementCumulativeExpense(int amount) =>
        storage.Change(_ => Stats.CumulativeExpense = MathUtilities.HeldSum(Stats.CumulativeExpense, amount));

    public void WatchRewardedAd()
    {
        // The count and the level are both set before the single save, so they are stored
        // together.
        Stats.RewardedAdWatchedCount++;
        Stats.RewardedAdLastWatchedAtCampaignLevel = storage.Get().CampaignProgress.CurrentLevel;
        storage.Save();
    }

    /// <summary>
    /// Takes a fraction and stores a whole percentage: 0.256 becomes 26. Measuring a level again
    /// replaces its earlier figure.
    /// </summary>
    public void AddSlowFrameRatio(int campaignLevel, double slowFrameRatio) =>
        storage.Change(_ => Stats.SlowFrameRatio[campaignLevel] = (int)Math.Round(slowFrameRatio * 100));

    public int? GetAvgSlowFrameRatio(int campaignLevel)
    {
        // Counts levels from 1 up to and including the given one. With 10 at level 1, 15 at level
        // 2 and 40 at level 5, asking for level 3 averages 10 and 15 to 12.5, which Math.Round
        // takes to the even 12.
        var measured = Stats.SlowFrameRatio.Where(entry => entry.Key >= 1 && entry.Key <= campaignLevel).ToList();
        // Null tells "not measured" apart from a true 0, and Average would throw on an empty list.
        return measured.Count == 0 ? null : (int)Math.Round(measured.Average(entry => entry.Value));
    }
}
