/*
 * Merges two sources of snapshots, the assets in the configuration and those that the IO knows,
 * behind one lookup by name. The IO's keys are cached on construction and again on Refresh.
 */
using R3;

namespace Tarvisk.DevTools;

public sealed class GameSnapshotConfiguration
{
    /// <summary>Snapshots shipped with the game, listed before the files.</summary>
    public List<TextAsset> Snapshots = [];
}

public interface IGameSnapshotsProvider
{
    IEnumerable<string> Keys { get; }

    IGameSnapshot? Get(string key);

    void Refresh();
}

public sealed class GameSnapshotsProvider : IGameSnapshotsProvider
{
    readonly GameSnapshotConfiguration configuration;
    readonly IGameSnapshotIO io;
    readonly IGameSnapshotConverter converter = new GameSnapshotConverter();

    public GameSnapshotsProvider(GameSnapshotConfiguration configuration, IGameSnapshotIO io)
    {
        (this.configuration, this.io) = (configuration, io);
        io.CacheKeys();
    }

    public IEnumerable<string> Keys
    {
        get
        {
            List<string> all = [];
            // A name found in both sources is listed once, at its first place: assets a, b and IO
            // keys b, c give a, b, c.
            foreach (var key in configuration.Snapshots.Select(asset => asset.name).Concat(io.Keys))
                if (!all.Contains(key))
                    all.Add(key);
            return all;
        }
    }

    /// <summary>
    /// A shipped asset wins over an IO snapshot of the same name, which matches the single entry in
    /// Keys.
    /// </summary>
    public IGameSnapshot? Get(string key) =>
        configuration.Snapshots.Find(asset => asset.name == key) is { } shipped
            ? converter.Convert(shipped)
            : io.Get(key);

    public void Refresh() => io.CacheKeys();
}
