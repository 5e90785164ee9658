namespace Tarvisk.DevTools;

/// <summary>A play situation kept for developers: stored progress, the random seed, and what was recorded in it.</summary>
public interface IGameSnapshot
{
    string Name { get; }

    /// <summary>The text of the GUID that seeds the shared random source, or empty.</summary>
    string RandomSeed { get; }

    /// <summary>Stored preference values by key, in the order they were taken.</summary>
    IReadOnlyDictionary<string, string> PlayerPrefsSnapshot { get; }

    Queue<RawInputAction> InputActions { get; set; }

    /// <summary>JSON of the hero's debug record, or empty.</summary>
    string PlayerState { get; set; }

    /// <summary>JSON of one enemy's debug record an entry.</summary>
    List<string> EnemyState { get; }
}

public sealed class GameSnapshot(OrderedDictionary<string, string> playerPrefs, string name, string randomSeed)
    : IGameSnapshot
{
    public string Name => name;
    public string RandomSeed => randomSeed;
    public IReadOnlyDictionary<string, string> PlayerPrefsSnapshot => playerPrefs;
    public Queue<RawInputAction> InputActions { get; set; } = new();
    public string PlayerState { get; set; } = "";
    public List<string> EnemyState { get; } = [];
}

/// <summary>A named text shipped with the game, such as a snapshot to start from.</summary>
public sealed record TextAsset(string name, string text);
