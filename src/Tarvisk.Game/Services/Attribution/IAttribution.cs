using R3;

namespace Tarvisk.Services;

/// <summary>The service that learns where players come from and what they bring in.</summary>
public interface IAttribution
{
    /// <summary>Empty until the service has given this device one.</summary>
    string DeviceId { get; }

    /// <param name="onSession">Told of each session: with null when it began, else with what went wrong.</param>
    void Start(string appToken, Action<string?> onSession);

    void AddSessionParameter(string name, string value);

    void TrackEvent(string token, IReadOnlyDictionary<string, string> parameters, StorePurchase? revenue);

    void TrackSubscription(SubscriptionRecord subscription);

    void TrackAdRevenue(AdRevenueRecord revenue);
}

public sealed record SubscriptionRecord(
    string PriceInMillionths,
    string Currency,
    string ProductId,
    string OrderId,
    string Signature,
    string PurchaseToken,
    string PurchaseTime
);

public sealed record AdRevenueRecord(
    string Source,
    double Revenue,
    string Currency,
    string Network,
    string AdUnit,
    string? Placement
);

/// <summary>Attribution goes to the log file, without its tokens and signatures. Nothing leaves the machine.</summary>
public sealed class LogAttribution : IAttribution
{
    public string DeviceId => "";

    public void Start(string appToken, Action<string?> onSession) => onSession(null);

    public void AddSessionParameter(string name, string value) =>
        Log.Info($"Attribution session parameter {name} = {value}");

    public void TrackEvent(string token, IReadOnlyDictionary<string, string> parameters, StorePurchase? revenue) =>
        Log.Info($"Attribution event {string.Join(", ", parameters.Select(p => $"{p.Key}={p.Value}"))}");

    public void TrackSubscription(SubscriptionRecord subscription) =>
        Log.Info($"Attribution subscription {subscription.ProductId}");

    public void TrackAdRevenue(AdRevenueRecord revenue) => Log.Info($"Attribution {revenue}");
}
