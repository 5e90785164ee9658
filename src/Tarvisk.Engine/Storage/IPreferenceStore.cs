using System.Security.Cryptography;

namespace Tarvisk.Engine;

/// <summary>The port behind <see cref="Preferences"/>: texts by key, and the secret that encrypts some of them.</summary>
public interface IPreferenceStore : IDisposable
{
    byte[] Secret { get; }
    IReadOnlyCollection<string> Keys { get; }

    /// <summary>Null for a key that isn't there; setting null removes the key.</summary>
    string? this[string key] { get; set; }

    /// <summary>Starts keeping what has changed, without waiting for it. Called at the end of every frame.</summary>
    void Commit();

    /// <summary>What was set aside since the start, for the player to be told as well as the log.</summary>
    IList<StorageNotice> Notices { get; }

    /// <summary>Why progress can't be kept, for as long as it can't; null while saves land.</summary>
    string? SaveProblem { get; }
}

/// <summary>A sentence for the player: the key of its phrase, and what fills it in (most often where a file went).</summary>
public sealed record StorageNotice(string Phrase, string Detail);

public class MemoryPreferenceStore : IPreferenceStore
{
    public byte[] Secret { get; protected init; } = RandomNumberGenerator.GetBytes(32);
    public IReadOnlyCollection<string> Keys => Values.Keys;

    protected Dictionary<string, string> Values { get; init; } = [];
    protected bool HasChanges { get; set; }

    public IList<StorageNotice> Notices { get; } = [];

    public string? this[string key]
    {
        get => Values.GetValueOrDefault(key);
        set
        {
            HasChanges |= value != this[key];
            if (value is null)
                Values.Remove(key);
            else
                Values[key] = value;
        }
    }

    public virtual void Commit() { }

    public virtual string? SaveProblem => null;

    public virtual void Dispose() { }
}
