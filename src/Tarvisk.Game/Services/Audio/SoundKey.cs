namespace Tarvisk.Services;

/// <summary>An authored reference to a sound of the database.</summary>
public sealed class SoundKey(string key = "")
{
    public string Key = key;

    public static implicit operator SoundKey(string key) => new(key);
}
