namespace Tarvisk.Services;

/// <summary>An ad mediation service. It calls its listener on the game's thread.</summary>
public interface IAdNetwork
{
    bool IsStarted { get; }

    void Start(string key, bool verboseLogging, Action<bool> onStarted);

    void SetParameter(string name, string value);

    /// <summary>Tells the partner networks how far they may process the player's data.</summary>
    void SetDataProcessing(string[] options, int country, int state);

    void Listen(bool rewarded, IAdListener listener);

    void Load(string adUnitId);

    bool IsReady(string adUnitId);

    void Show(string adUnitId, string? placement);
}

public interface IAdListener
{
    void Loaded(AdInfo ad);

    void LoadFailed(AdInfo ad, string errorCode);

    void Displayed(AdInfo ad);

    void DisplayFailed(AdInfo ad);

    void Hidden(AdInfo ad);

    void RewardReceived(AdInfo ad);

    void RevenuePaid(AdInfo ad);
}

public sealed record AdInfo(
    string AdUnitId,
    string Network = "",
    string? Placement = null,
    string Format = "",
    double Revenue = 0,
    long LatencyMs = 0
)
{
    /// <summary>The networks that were asked, in order.</summary>
    public List<AdNetworkResponse> Waterfall { get; init; } = [];

    public int WaterfallIndex => Waterfall.FindIndex(response => response.State == AdLoadState.Loaded);
}

public enum AdLoadState
{
    NotAsked,
    Loaded,
    Failed,
}

public sealed record AdNetworkResponse(string Network, AdLoadState State, long LatencyMs, string? ErrorCode = null);
