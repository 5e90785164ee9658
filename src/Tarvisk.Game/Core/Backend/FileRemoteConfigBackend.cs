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
    public const long LargestFile = 4 << 20;

    Dictionary<string, string> fetched = [];

    public FetchInfo LastFetch { get; private set; }

    public IReadOnlyDictionary<string, string> ActiveValues { get; private set; } = new Dictionary<string, string>();

    public Task Fetch(TimeSpan cacheExpiration)
    {
        try
        {
            var file = new FileInfo(Path.Combine(App.DataFolder, FileName));
            if (file.Exists && file.Length > LargestFile)
            {
                Log.Warning(
                    $"{FileName} holds {file.Length} bytes, more than the {LargestFile} that remote values may take, so it is left unread and the built-in settings are used."
                );
                (fetched, LastFetch) = ([], new(FetchStatus.Failure, FetchFailure.Invalid));
                return Task.CompletedTask;
            }
            fetched = file.Exists ? Parse(File.ReadAllText(file.FullName)) : [];
            LastFetch = new(FetchStatus.Success, FetchTime: Time.UtcNow);
        }
        catch (Exception error) when (error is JsonException or IOException or UnauthorizedAccessException)
        {
            Log.Warning($"Can't read {FileName}: {error.Message}");
            LastFetch = new(FetchStatus.Failure, FetchFailure.Invalid);
        }
        return Task.CompletedTask;
    }

    public Task Activate()
    {
        ActiveValues = fetched;
        return Task.CompletedTask;
    }

    // A value may be written as JSON in place, which spares the author its escaping.
    static Dictionary<string, string> Parse(string json) =>
        JObject
            .Parse(json)
            .Properties()
            .ToDictionary(
                p => p.Name,
                p => p.Value.Type == JTokenType.String ? p.Value.ToString() : p.Value.ToString(Formatting.None)
            );
}
