using Tarvisk.Core;

namespace Tarvisk.Metagame;

public enum InAppPurchaseType
{
    Consumable,
    NonConsumable,
    Subscription,
}

public enum ApplicationStoreName
{
    Apple,
    Google,
}

public sealed class InAppPurchase
{
    public string iOsId = "";
    public string androidId = "";

    public required InAppPurchaseId Id { get; set; }
    public InAppPurchaseType Type { get; set; }
    public double PriceUSD { get; set; }

    /// <summary>The share, 0 to 1, by which the price is said to be cut.</summary>
    public double Discount { get; set; }
    public InAppProductId ProductId => new(androidId);
}
