/*
 * Turns the source GameConfig into the one to play with by applying the remote transform. Modify
 * reads the text and parses it, then keeps the source, changes only its version, or merges the
 * transform into a serialized copy. The merged result is deserialized, checked for being playable
 * and has its traffic counts limited. A transform that can't be parsed or applied is logged, and
 * the source's values are returned with IsRemote false.
 */
using Newtonsoft.Json.Linq;
using Tarvisk.Core;
using Tarvisk.Services;

namespace Tarvisk.Metagame;

/// <summary>
/// Applies the remote transform, a JSON object in which comments are allowed. Objects are merged member by member,
/// an array replaces the whole array, and null clears a member.
/// </summary>
public interface IGameConfigModifier
{
    (GameConfig Config, bool IsRemote) Modify(GameConfig source);
}

public sealed class GameConfigModifier(IDataSerializer dataSerializer, IRemoteDataService remoteDataService)
    : IGameConfigModifier
{
    public const string RemoteKey = "config_transform_GameConfig";

    /// <summary>
    /// Logged when the remote values hold no transform: an error where they hold others, and only news where there
    /// are no remote values at all, as on a desktop with no remote configuration.
    /// </summary>
    public const string NoTransformationMessage =
        "The remote data does not contains transformation for GameConfig. An empty transformation will be used.";
    /// <summary>
    /// Parses to an object with no members, which Modify treats as no change.
    /// </summary>
    const string EmptyTransformation = "{}";

    public (GameConfig Config, bool IsRemote) Modify(GameConfig source)
    {
        AssertUtils.NotNull(source);
        var text = ReadTransformation();
        // The remote text is read before this event, so the two events enclose only the parsing
        // and the change.
        TechFunnelLogger.WriteEvent("ModifyGameConfig.Begin");
        // The order of the cases matters. A transform with only a Version skips the merge, while
        // one with Version and Ad has two members and goes through Transform.
        var result = Parse(text) switch
        {
            null or { Count: 0 } => (source, false),
            { Count: 1 } only when only[nameof(GameConfig.Version)] is { } version => Relabel(source, version),
            var transformation => Transform(source, transformation, text),
        };
        TechFunnelLogger.WriteEvent("ModifyGameConfig.End");
        return result;
    }

    string ReadTransformation()
    {
        // Asked first, so that GetData isn't called before the service is ready. An empty text
        // counts as no transform.
        if (!remoteDataService.IsInitialized)
            DevLogs.LogError("The remote data service is not initialized. An empty transformation will be used.");
        else if (remoteDataService.GetData(RemoteKey) is { Length: > 0 } text)
            return text;
        else if (remoteDataService.IsEmpty)
            DevLogs.Log(NoTransformationMessage);
        else
            DevLogs.LogError(NoTransformationMessage);
        return EmptyTransformation;
    }

    /// <summary>
    /// Returns null for text that isn't valid JSON, which the caller handles like an empty
    /// transform.
    /// </summary>
    static JObject? Parse(string text)
    {
        try
        {
            return JsonKeys.Parse(
                text,
                "The remote transform of GameConfig",
                new() { CommentHandling = CommentHandling.Ignore, LineInfoHandling = LineInfoHandling.Load }
            );
        }
        catch (Newtonsoft.Json.JsonException error)
        {
            Report(
                "An error has occurred while parsing transformation. A source GameConfig will be used. Transformation: ",
                text,
                error
            );
            return null;
        }
    }

    /// <summary>
    /// Changes and returns the source object itself, not a copy, and counts as remote.
    /// </summary>
    static (GameConfig, bool) Relabel(GameConfig source, JToken version)
    {
        source.Version = version.ToString();
        return (source, true);
    }

    (GameConfig, bool) Transform(GameConfig source, JObject transformation, string text)
    {
        // Taken before the merge, so that the catch block can rebuild the source's values from it.
        // It stands outside the try, so a failure to serialize reaches the caller.
        var original = dataSerializer.Serialize(source);
        try
        {
            var document = JObject.Parse(original);
            // Json.NET by default appends arrays and ignores nulls, so both settings are needed.
            // With them, an empty DisableInterstitialPlacements in the transform clears the list
            // instead of leaving it as it was.
            document.Merge(
                transformation,
                new()
                {
                    MergeArrayHandling = MergeArrayHandling.Replace,
                    MergeNullValueHandling = MergeNullValueHandling.Merge,
                }
            );
            var transformed = dataSerializer.Deserialize<GameConfig>(
                document.ToString(Newtonsoft.Json.Formatting.None)
            );
            // Thrown into the catch below, so an unplayable result ends like a failed merge:
            // logged and replaced by the source's values.
            if (PlayableConfig.Problem(transformed, source) is { } fault)
                throw new InvalidDataException($"The result can't be played: {fault}.");
            // Excessive traffic counts are corrected rather than refused, so the rest of the
            // transform still applies.
            HoldTraffic(transformed.TrafficConfig);
            return (transformed, true);
        }
        catch (Exception error)
        {
            Report(
                "An error has occurred while modifying GameConfig. A source GameConfig will be used. Transformation: ",
                text,
                error
            );
            return (dataSerializer.Deserialize<GameConfig>(original), false);
        }
    }

    /// <summary>
    /// Limits both ends of each range to between 0 and the maximum, in place. With a maximum of 30,
    /// a range of 5 to 40 becomes 5 to 30 and is reported, while 5 to 20 stays as it is without a
    /// warning.
    /// </summary>
    static void HoldTraffic(TrafficConfig traffic)
    {
        (traffic.CarsCount, var cars) = Held(traffic.CarsCount, TrafficConfig.MostCars);
        (traffic.UnitsCount, var units) = Held(traffic.UnitsCount, TrafficConfig.MostUnits);
        if (cars || units)
            DevLogs.LogWarning(
                $"The remote traffic counts ask for what the city can't hold, so they are held to {Range(traffic.CarsCount)} cars and {Range(traffic.UnitsCount)} pedestrians."
            );

        static string Range(Vector2 range) => $"{range.X:0.##} to {range.Y:0.##}";

        static (Vector2, bool) Held(Vector2 range, float most)
        {
            var held = new Vector2(Held(range.X), Held(range.Y));
            return (held, held != range);

            // NaN needs its own case, because Math.Clamp would return it unchanged.
            float Held(float count) => float.IsNaN(count) ? 0 : Math.Clamp(count, 0, most);
        }
    }

    /// <summary>
    /// The text is shortened first, and the mask then covers the whole message, including the
    /// error, which may quote the transform.
    /// </summary>
    static void Report(string failure, string text, Exception error) =>
        DevLogs.LogError(Secrets.Mask($"{failure}{LogText.Shortened(text)} Error: {error.Message}"));
}
