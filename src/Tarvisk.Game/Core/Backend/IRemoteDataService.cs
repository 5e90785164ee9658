namespace Tarvisk.Core;

public sealed record DataLoadResult(bool IsSuccess, string? FailureReason = null, TimeSpan Duration = default);

public interface IRemoteDataService
{
    bool IsInitialized { get; }

    /// <summary>A load has ended, well or badly.</summary>
    bool IsLoadingFinished { get; }

    /// <summary>Holds no remote value at all, as on a desktop with no remote configuration.</summary>
    bool IsEmpty { get; }

    string? GetData(string key);

    Task<DataLoadResult> LoadData(TimeSpan cacheExpiration);
}

public sealed class MockRemoteDataService : IRemoteDataService
{
    public bool IsInitialized => true;
    public bool IsLoadingFinished => true;
    public bool IsEmpty => true;

    public string? GetData(string key) => "";

    public Task<DataLoadResult> LoadData(TimeSpan cacheExpiration) => Task.FromResult(new DataLoadResult(true));
}
