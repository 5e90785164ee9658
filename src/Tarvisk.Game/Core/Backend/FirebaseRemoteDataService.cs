/*
 * Keeps a local copy of the backend's active remote values, from which GetData answers. LoadData
 * first copies what is already active, then fetches, activates and copies again, and reports the
 * outcome as a result rather than an exception for a failed fetch. The app service must be
 * initialized first, or the load ends at once with nothing copied. A fetch that outlasts the time
 * limit goes on in the background and may still replace the values later.
 */
namespace Tarvisk.Core;

public sealed class FirebaseRemoteDataService(IFirebaseAppService app, IRemoteConfigBackend backend)
    : IRemoteDataService
{
    public const int RemoteConfigFetchTimeoutInMilliseconds = 5000;

    readonly Dictionary<string, string> values = [];

    public bool IsInitialized => app.IsInitialized;

    public bool IsLoadingFinished { get; private set; }

    public bool IsEmpty => values.Count == 0;

    public string? GetData(string key) => values.GetValueOrDefault(key);

    public async Task<DataLoadResult> LoadData(TimeSpan cacheExpiration)
    {
        if (!IsInitialized)
        {
            IsLoadingFinished = true;
            Log.Info("Can't load remote data, service not initialized");
            return new(false, "ServiceNotInitialized");
        }

        // What an earlier run activated stays readable even if this fetch fails.
        Refill(logEntries: false);
        var start = Time.UtcNow;
        var endedInTime = await FetchDataAsync(cacheExpiration);
        IsLoadingFinished = true;

        // Null means success. A failed status is joined with its cause, so Throttled gives
        // "RequestThrottled".
        var failure = !endedInTime
            ? "RequestTimeout"
            : backend.LastFetch.Status switch
            {
                FetchStatus.Success => null,
                FetchStatus.Failure => $"Request{backend.LastFetch.Failure}",
                var status => status.ToString(),
            };
        return new(failure == null, failure, Time.UtcNow - start);
    }

    /// <summary>
    /// True means that FetchComplete ran to its end, not that the fetch succeeded; LoadData reads
    /// LastFetch for that.
    /// </summary>
    async Task<bool> FetchDataAsync(TimeSpan cacheExpiration)
    {
        Log.Info("Fetching data from Firebase...");
        // Declared outside the try so that the timeout handler can go on waiting for the same
        // fetch.
        var fetch = Task.CompletedTask;
        try
        {
            fetch = backend.Fetch(cacheExpiration);
            await fetch.TimeoutAfter(TimeSpan.FromMilliseconds(RemoteConfigFetchTimeoutInMilliseconds));
            await FetchComplete(fetch);
            return true;
        }
        catch (TimeoutException)
        {
            Log.Error(
                $"The Firebase remote config fetch operation has timeout out. Current timeout {RemoteConfigFetchTimeoutInMilliseconds} ms"
            );
            Log.Warning("Waiting in background while Firebase remote config fetch completed");
            // Not awaited, so LoadData returns now; a late success still activates and refills the
            // values, and GetData may then answer differently.
            FetchComplete(fetch).Forget();
        }
        catch (Exception error)
        {
            Log.Error($"The Firebase remote config fetch operation has failed with error {error}");
        }
        return false;
    }

    async Task FetchComplete(Task fetch)
    {
        while (!fetch.IsCompleted)
            await Async.NextFrame();
        if (!fetch.IsCompletedSuccessfully)
            LogLoadError(fetch.IsCanceled ? "Fetch canceled." : "Fetch encountered an error.");

        var info = backend.LastFetch;
        // Success and Pending are matched before the failure kinds, because Failure holds a value,
        // Invalid by default, even when nothing failed.
        switch (info)
        {
            case { Status: FetchStatus.Success }:
                // Must come before Refill, which copies only activated values.
                await backend.Activate();
                Log.Info($"Remote data loaded and ready (last fetch time {info.FetchTime}).");
                Refill(logEntries: true);
                break;
            case { Status: FetchStatus.Pending }:
                LogLoadError("Latest Fetch call still pending.");
                break;
            case { Failure: FetchFailure.Throttled }:
                LogLoadError("Fetch throttled until " + info.ThrottledUntil);
                break;
            case { Failure: FetchFailure.Error }:
                LogLoadError("Fetch failed for unknown reason");
                break;
        }
    }

    void Refill(bool logEntries)
    {
        // Cleared first, so that a key no longer among the active values disappears here too.
        values.Clear();
        foreach (var (key, value) in backend.ActiveValues)
        {
            values[key] = value;
            if (logEntries)
                Log.Info(Secrets.Mask("Key: " + key + ", Value: " + LogText.Shortened(value)));
        }
    }

    static void LogLoadError(string text) => Log.Error("FirebaseRemoteDataService loading data ERROR: " + text);
}
