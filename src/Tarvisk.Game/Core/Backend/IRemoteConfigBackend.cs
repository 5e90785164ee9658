namespace Tarvisk.Core;

public enum FetchStatus
{
    Pending,
    Success,
    Failure,
}

public enum FetchFailure
{
    Invalid,
    Throttled,
    Error,
}

public readonly record struct FetchInfo(
    FetchStatus Status,
    FetchFailure Failure = FetchFailure.Invalid,
    DateTime FetchTime = default,
    DateTime ThrottledUntil = default
);

/// <summary>Where remote values come from. Fetched values take effect only once activated.</summary>
public interface IRemoteConfigBackend
{
    FetchInfo LastFetch { get; }

    IReadOnlyDictionary<string, string> ActiveValues { get; }

    Task Fetch(TimeSpan cacheExpiration);

    Task Activate();
}
