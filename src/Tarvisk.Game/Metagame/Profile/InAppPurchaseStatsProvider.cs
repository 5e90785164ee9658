namespace Tarvisk.Metagame;

/// <summary>Never fails: without a saved game it reads zero and records nothing.</summary>
public interface IInAppPurchaseStatsProvider
{
    int GetCount();
    double GetTotalUSD();
    void MakePurchase(double purchasePriceUSD);
}

public sealed class InAppPurchaseStatsProvider(IGameStateStorage storage) : IInAppPurchaseStatsProvider
{
    InAppPurchaseStatsState? Stats => storage.IsStateExists() ? storage.Get().InAppPurchaseStats : null;

    public int GetCount() => Stats?.Count ?? 0;

    public double GetTotalUSD() => Stats?.TotalUSD ?? 0;

    public void MakePurchase(double purchasePriceUSD)
    {
        if (Stats is not { } stats)
            return;
        stats.Count++;
        stats.TotalUSD += purchasePriceUSD;
        storage.Save();
    }
}
