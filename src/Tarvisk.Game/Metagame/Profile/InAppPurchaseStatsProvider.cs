using Tarvisk.Core;

namespace Tarvisk.Metagame;

/// <summary>Never fails: without a saved game, or over one that fails, it reads zero and records nothing.</summary>
public interface IInAppPurchaseStatsProvider
{
    int GetCount();
    double GetTotalUSD();
    void MakePurchase(double purchasePriceUSD);
}

public sealed class InAppPurchaseStatsProvider(IGameStateStorage gameStateStorage) : IInAppPurchaseStatsProvider
{
    readonly IGameStateStorage storage = AssertUtils.NotNull(gameStateStorage);

    InAppPurchaseStatsState? Stats => storage.IsStateExists() ? storage.Get().InAppPurchaseStats : null;

    public int GetCount() => Read(stats => stats.Count);

    public double GetTotalUSD() => Read(stats => stats.TotalUSD);

    // A purchase is the store's business and has happened whatever becomes of its statistics, so a failure here is
    // told in the log and goes no further.
    public void MakePurchase(double purchasePriceUSD)
    {
        try
        {
            if (Stats is not { } stats)
                return;
            stats.Count++;
            stats.TotalUSD += purchasePriceUSD;
            storage.Save();
        }
        catch (Exception error)
        {
            DevLogs.LogWarning($"The purchase of {purchasePriceUSD} USD was not counted: {error.Message}");
        }
    }

    T Read<T>(Func<InAppPurchaseStatsState, T> figure)
        where T : struct
    {
        try
        {
            return Stats is { } stats ? figure(stats) : default;
        }
        catch (Exception error)
        {
            DevLogs.LogWarning($"The purchase statistics can't be read, and count as none: {error.Message}");
            return default;
        }
    }
}
