/*
 * Stores snapshots as text files and reads them back by key, leaving the format to the converter.
 * Lookups go through a cached list of keys that starts empty, so CacheKeys has to run before Get
 * can find anything, and again after a Save before the new file is seen. I/O errors are logged
 * rather than thrown.
 */
using System.Globalization;
using System.Text;
using Tarvisk.Core;

namespace Tarvisk.DevTools;

public interface IGameSnapshotIO
{
    IEnumerable<string> Keys { get; }

    void Save(IGameSnapshot snapshot);

    IGameSnapshot? Get(string key);

    void CacheKeys();
}

/// <summary>Snapshot files in a folder of the data folder. A file is never overwritten.</summary>
public sealed class GameSnapshotIO : IGameSnapshotIO
{
    const string SnapshotType = "txt";

    readonly IGameSnapshotConverter converter = new GameSnapshotConverter();
    readonly List<string> keys = [];

    public static string StoragePath => App.DataFolder;
    public static string SnapshotsPath => Path.Combine(StoragePath, "GameSnapshots");

    public IEnumerable<string> Keys => keys;

    public void Save(IGameSnapshot snapshot)
    {
        var text = converter.Convert(snapshot).text;
        // The file name comes from the utility, not from the snapshot's own Name, and becomes its
        // key once cached.
        var path = PathOf(GameSnapshotUtility.GetName());
        try
        {
            Directory.CreateDirectory(SnapshotsPath);
            // Two saves in one second share a name: the first is kept, and the second said to have failed.
            if (File.Exists(path))
            {
                DevLogs.LogError($"A snapshot was not saved, because {Path.GetFileName(path)} is taken");
                return;
            }
            File.WriteAllText(path, text, new UTF8Encoding(encoderShouldEmitUTF8Identifier: false));
        }
        catch (IOException exception)
        {
            DevLogs.LogError(exception.Message);
        }
    }

    public void CacheKeys()
    {
        // Cleared before the folder check, so a missing folder leaves no stale keys.
        keys.Clear();
        if (!Directory.Exists(SnapshotsPath))
            return;
        foreach (var file in Directory.GetFiles(SnapshotsPath, "*." + SnapshotType))
            keys.Add(Path.GetFileName(file).Replace("." + SnapshotType, ""));
        // GetFiles promises no order, so sorting keeps the list the same from one refresh to the
        // next.
        keys.Sort(StringComparer.Ordinal);
    }

    /// <summary>
    /// Returns null for an uncached key or a failed read; a FormatException from the converter
    /// reaches the caller.
    /// </summary>
    public IGameSnapshot? Get(string key)
    {
        if (!keys.Contains(key))
            return null;
        try
        {
            return converter.Convert(new TextAsset(key, File.ReadAllText(PathOf(key))));
        }
        catch (IOException exception)
        {
            DevLogs.LogError(exception.Message);
            return null;
        }
    }

    static string PathOf(string name) => Path.Combine(SnapshotsPath, $"{name}.{SnapshotType}");
}
