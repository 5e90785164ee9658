using Tarvisk.Core;

namespace Tarvisk.DevTools;

public interface IGameSnapshotLoader
{
    IGameSnapshot Download(IReadOnlyList<string> keys);

    void Upload(IGameSnapshot snapshot);

    void Upload(TextAsset asset);
}

/// <summary>Takes stored values into a snapshot, and writes a snapshot's values back.</summary>
public sealed class GameSnapshotLoader : IGameSnapshotLoader
{
    readonly IGameSnapshotConverter converter = new GameSnapshotConverter();

    public IGameSnapshot Download(IReadOnlyList<string> keys)
    {
        OrderedDictionary<string, string> values = [];
        foreach (var key in keys)
            values[key] = Preferences.Encrypted.GetString(key);
        return new GameSnapshot(values, GameSnapshotUtility.GetName(), RandomSeedProvider.GuidSeed.ToString());
    }

    /// <exception cref="FormatException">The seed is no GUID; then nothing has been written.</exception>
    public void Upload(IGameSnapshot snapshot)
    {
        // Checked before anything is written, so that a bad snapshot leaves the saved game as it was.
        var seed = Guid.Parse(snapshot.RandomSeed);
        foreach (var (key, value) in snapshot.PlayerPrefsSnapshot)
            Preferences.Encrypted.SetString(key, value);
        RandomSeedProvider.GuidSeed = seed;
    }

    public void Upload(TextAsset asset) => Upload(converter.Convert(asset));
}
