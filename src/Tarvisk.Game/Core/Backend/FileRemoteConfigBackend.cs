using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Tarvisk.Core;

/// <summary>Takes remote values from a JSON object in the data folder, when there is one.</summary>
public sealed class FileRemoteConfigBackend : IRemoteConfigBackend
{
    public const string FileName = "remote-config.json";

    /// <summary>
    /// Many times what a transform that replaced every member of the game's settings would take; a file larger than
    /// this is no configuration, and would cost the start some ten times its size in memory.
    /// </summary>
    public const int LargestFile = 4 << 20;

    Dictionary<string, string> fetched = [];

    public FetchInfo LastFetch { get; private set; }

    public IReadOnlyDictionary<string, string> ActiveValues { get; private set; } = new Dictionary<string, string>();

    public Task Fetch(TimeSpan cacheExpiration)
    {
        var path = Path.Combine(App.DataFolder, FileName);
        try
        {
            var (text, refusal) = File.Exists(path) ? Read(path) : ("{}", null);
            if (refusal is not null)
            {
                Log.Warning($"{FileName} is left unread, as {refusal}, and the built-in settings are used.");
                (fetched, LastFetch) = ([], new(FetchStatus.Failure, FetchFailure.Invalid));
                return Task.CompletedTask;
            }
            fetched = Parse(text!);
            LastFetch = new(FetchStatus.Success, FetchTime: Time.UtcNow);
        }
        catch (Exception error) when (error is JsonException or IOException or UnauthorizedAccessException)
        {
            Log.Warning($"Can't read {FileName}: {error.Message}");
            LastFetch = new(FetchStatus.Failure, FetchFailure.Invalid);
        }
        return Task.CompletedTask;
    }

    /// <summary>
    /// Read away from the frame, and waited on for no longer than a fetch may take. The wait is in real time, not in
    /// frames: a read of a few kilobytes then costs no frame, so a headless run steps the same frames every time,
    /// and only a file that would never end its read holds the start, for the fetch's time limit and no more.
    /// </summary>
    static (string? Text, string? Refusal) Read(string path)
    {
        // On a thread of its own, not one of the pool's, which a busy process may be slow to lend.
        var reading = Task.Factory.StartNew(
            () => StoredFile.ReadText(path, LargestFile),
            CancellationToken.None,
            TaskCreationOptions.LongRunning,
            TaskScheduler.Default
        );
        if (!reading.Wait(TimeSpan.FromMilliseconds(FirebaseRemoteDataService.RemoteConfigFetchTimeoutInMilliseconds)))
            return (
                null,
                $"it gave no end within {FirebaseRemoteDataService.RemoteConfigFetchTimeoutInMilliseconds} ms"
            );
        return reading.GetAwaiter().GetResult();
    }

    public Task Activate()
    {
        ActiveValues = fetched;
        return Task.CompletedTask;
    }

    // A value may be written as JSON in place, which spares the author its escaping.
    static Dictionary<string, string> Parse(string json) =>
        JsonKeys
            .Parse(json, FileName)
            .Properties()
            .ToDictionary(
                p => p.Name,
                p => p.Value.Type == JTokenType.String ? p.Value.ToString() : p.Value.ToString(Formatting.None)
            );
}
