/*
 * Turns snapshots into text and text back into snapshots. Writing goes through the stored values,
 * the seed and then the optional sections; reading splits the text into lines and tells them apart
 * by their number of fields alone. Both directions share the separator and the invariant culture,
 * so a change to the format on one side needs its match on the other. The converter keeps no state
 * between calls.
 */
using System.Globalization;
using System.Text;

namespace Tarvisk.DevTools;

public interface IGameSnapshotConverter
{
    IGameSnapshot Convert(TextAsset asset);

    TextAsset Convert(IGameSnapshot snapshot);
}

/// <summary>
/// A snapshot as text: one "key;value" line a stored value, the seed, then the recorded inputs as
/// "delay;type;data". Numbers are written the same way on every machine, so a file travels.
/// </summary>
public sealed class GameSnapshotConverter : IGameSnapshotConverter
{
    const char Separator = ';';
    const string SeedKey = "RandomSeed";
    /// <summary>
    /// Markers hold no separator, so the reader sees a single field and passes over them; they
    /// don't switch it into another mode.
    /// </summary>
    const string InputsMarker = "---INPUTS---";
    const string PlayerMarker = "---PLAYER---";
    const string EnemiesMarker = "---ENEMIES--";

    static readonly CultureInfo Numbers = CultureInfo.InvariantCulture;

    public sealed record DecodedAssetData(
        OrderedDictionary<string, string> PlayerPrefs,
        Queue<RawInputAction> InputActions,
        string Seed
    );

    /// <summary>
    /// The name comes from the asset, because the text itself doesn't carry it.
    /// </summary>
    public IGameSnapshot Convert(TextAsset asset)
    {
        var data = GetDecodedData(asset.text);
        return new GameSnapshot(data.PlayerPrefs, asset.name, data.Seed) { InputActions = data.InputActions };
    }

    public TextAsset Convert(IGameSnapshot snapshot)
    {
        var builder = new StringBuilder();
        foreach (var (key, value) in snapshot.PlayerPrefsSnapshot)
            AddLine(builder, key, value);
        AddLine(builder, SeedKey, snapshot.RandomSeed);
        if (snapshot.InputActions.Count > 0)
        {
            builder.Append(InputsMarker).Append('\n');
            // Enumerating the queue leaves it full, so the snapshot can still be replayed after it
            // is written.
            foreach (var action in snapshot.InputActions)
                AddActionLine(builder, action);
        }
        if (!string.IsNullOrEmpty(snapshot.PlayerState))
            builder.Append(PlayerMarker).Append('\n').Append(snapshot.PlayerState).Append('\n');
        if (snapshot.EnemyState.Count > 0)
        {
            builder.Append(EnemiesMarker).Append('\n');
            foreach (var enemy in snapshot.EnemyState)
                builder.Append(enemy).Append('\n');
        }
        return new TextAsset(snapshot.Name, builder.ToString());
    }

    /// <exception cref="FormatException">An input line that doesn't parse, or a key given twice.</exception>
    public static DecodedAssetData GetDecodedData(string text)
    {
        OrderedDictionary<string, string> prefs = [];
        Queue<RawInputAction> actions = new();
        var seed = "";
        // Splitting at both characters accepts either kind of line ending; the empty pieces this
        // leaves have one field and are ignored.
        foreach (var line in text.Split(['\n', '\r']))
        {
            var fields = line.Split(Separator);
            switch (fields.Length)
            {
                // Must stand before the general two-field case, or the seed would end up among the
                // stored values.
                case 2 when fields[0] == SeedKey:
                    seed = fields[1];
                    break;
                case 2:
                    if (!prefs.TryAdd(fields[0], fields[1]))
                        throw new FormatException($"The snapshot gives '{fields[0]}' twice");
                    break;
                case 3:
                    actions.Enqueue(ParseAction(fields));
                    break;
            }
        }
        return new(prefs, actions, seed);
    }

    static RawInputAction ParseAction(string[] fields)
    {
        var delay = float.Parse(fields[0], NumberStyles.Float, Numbers);
        // TryParse also accepts digits, so a number that matches no member gets through it and is
        // stopped only by IsDefined.
        if (!Enum.TryParse<InputActionType>(fields[1], out var type) || !Enum.IsDefined(type))
            throw new FormatException($"'{fields[1]}' is no kind of input");
        // The type decides how the data is read: "0.25;Stick;0.5_-1" gives a delay of 0.25 and the
        // vector (0.5, -1).
        object data = type switch
        {
            InputActionType.Stick or InputActionType.Camera => GetVector2(fields[2]),
            InputActionType.TouchScreen => bool.Parse(fields[2]),
            _ => fields[2],
        };
        return new(delay, type, data);
    }

    static void AddLine(StringBuilder builder, string key, string value) =>
        builder.Append(key).Append(Separator).Append(value).Append('\n');

    /// <summary>
    /// The "R" format writes a float so that parsing gives the same value back, and the type goes
    /// out by name, as ParseAction expects.
    /// </summary>
    static void AddActionLine(StringBuilder builder, RawInputAction action) =>
        builder
            .Append(action.Delay.ToString("R", Numbers))
            .Append(Separator)
            .Append(action.Type)
            .Append(Separator)
            .Append(GetActionDataString(action))
            .Append('\n');

    /// <summary>
    /// Chooses by the runtime type of the data, whereas ParseAction chooses by the input type, so
    /// the two must agree for an action to survive the round trip.
    /// </summary>
    static string GetActionDataString(RawInputAction action) =>
        action.Data switch
        {
            Vector2 vector => string.Format(Numbers, "{0:R}_{1:R}", vector.X, vector.Y),
            bool flag => flag ? "True" : "False",
            var data => $"{data}",
        };

    /// <summary>
    /// The underscore divides the two numbers because the semicolon already divides the fields.
    /// Anything but exactly two parts is a FormatException, as is a part that is no number.
    /// </summary>
    static Vector2 GetVector2(string text)
    {
        var parts = text.Split('_');
        if (parts.Length != 2)
            throw new FormatException($"'{text}' is no vector");
        return new(
            float.Parse(parts[0], NumberStyles.Float, Numbers),
            float.Parse(parts[1], NumberStyles.Float, Numbers)
        );
    }
}
