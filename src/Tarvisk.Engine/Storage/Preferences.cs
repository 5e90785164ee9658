using System.Globalization;
using System.Security.Cryptography;
using System.Text;

namespace Tarvisk.Engine;

/// <summary>Values that outlive the game. What a frame changes is saved together at its end; there is nothing to call.</summary>
public sealed class Preferences
{
    const string EncryptedPrefix = "encrypted:";
    const int NonceSize = 12;
    const int TagSize = 16;

    readonly bool encrypted;

    Preferences(bool encrypted) => this.encrypted = encrypted;

    public static Preferences Plain { get; } = new(encrypted: false);
    public static Preferences Encrypted { get; } = new(encrypted: true);

    public IEnumerable<string> Keys =>
        Store
            .Keys.Where(key => key.StartsWith(EncryptedPrefix, StringComparison.Ordinal) == encrypted)
            .Select(key => encrypted ? key[EncryptedPrefix.Length..] : key);

    static IPreferenceStore Store => World.Current.Platform.Storage;

    /// <summary>What was set aside since the start, for the player to be told.</summary>
    public static IList<StorageNotice> Notices => Store.Notices;

    /// <summary>Why what the game changes can't be kept, for as long as it can't; null while it is kept.</summary>
    public static string? SaveProblem => Store.SaveProblem;

    /// <summary>
    /// Seals a byte once with a throwaway key, on any thread: the system's cryptography takes some tens of milliseconds
    /// to load and set up on first use, which a start can spend on another thread rather than on its first save.
    /// </summary>
    public static void Prepare()
    {
        Span<byte> box = stackalloc byte[NonceSize + TagSize + 2];
        RandomNumberGenerator.Fill(box[..NonceSize]);
        using var cipher = new AesGcm(RandomNumberGenerator.GetBytes(32), TagSize);
        cipher.Encrypt(box[..NonceSize], box[^2..^1], box[^1..], box.Slice(NonceSize, TagSize));
    }

    public static void DeleteAll()
    {
        foreach (var key in Store.Keys.ToList())
            Store[key] = null;
    }

    /// <summary>Wipes every value and keeps it so until the game has quit, whatever is written on the way out.</summary>
    public static void DeleteAllUntilQuit()
    {
        DeleteAll();
        World.Local<Memory>().IsWiped = true;
    }

    static bool IsWiped => World.Local<Memory>().IsWiped;

    public bool HasKey(string key) => Store[Stored(key)] is not null;

    public void DeleteKey(string key)
    {
        if (!IsWiped)
            Store[Stored(key)] = null;
    }

    /// <summary>An encrypted value that fails its check is logged, kept under another key, and reads as missing.</summary>
    public string GetString(string key, string fallback = "") =>
        Store[Stored(key)] is not { } text ? fallback
        : encrypted ? Decrypt(key, text) ?? fallback
        : text;

    public void SetString(string key, string value)
    {
        if (!IsWiped)
            Store[Stored(key)] = encrypted ? Encrypt(key, value) : value;
    }

    public int GetInt(string key, int fallback = 0) =>
        int.TryParse(GetString(key), CultureInfo.InvariantCulture, out var value) ? value : fallback;

    public void SetInt(string key, int value) => SetString(key, value.ToString(CultureInfo.InvariantCulture));

    public float GetFloat(string key, float fallback = 0f) =>
        float.TryParse(GetString(key), CultureInfo.InvariantCulture, out var value) ? value : fallback;

    public void SetFloat(string key, float value) => SetString(key, value.ToString(CultureInfo.InvariantCulture));

    public bool GetBool(string key, bool fallback = false) => GetInt(key, fallback ? 1 : 0) != 0;

    public void SetBool(string key, bool value) => SetInt(key, value ? 1 : 0);

    string Stored(string key) => encrypted ? EncryptedPrefix + key : key;

    // The key is authenticated along with the value, so that values can't be swapped between keys.
    static string Encrypt(string key, string value)
    {
        var plain = Encoding.UTF8.GetBytes(value);
        Span<byte> box = new byte[NonceSize + TagSize + plain.Length];
        RandomNumberGenerator.Fill(box[..NonceSize]);
        using var cipher = new AesGcm(Store.Secret, TagSize);
        cipher.Encrypt(
            box[..NonceSize],
            plain,
            box[(NonceSize + TagSize)..],
            box.Slice(NonceSize, TagSize),
            Encoding.UTF8.GetBytes(key)
        );
        return Convert.ToBase64String(box);
    }

    string? Decrypt(string key, string text)
    {
        try
        {
            Span<byte> box = Convert.FromBase64String(text);
            var secretText = box[(NonceSize + TagSize)..];
            var plain = new byte[secretText.Length];
            using var cipher = new AesGcm(Store.Secret, TagSize);
            cipher.Decrypt(
                box[..NonceSize],
                secretText,
                box.Slice(NonceSize, TagSize),
                plain,
                Encoding.UTF8.GetBytes(key)
            );
            return Encoding.UTF8.GetString(plain);
        }
        catch (Exception exception)
            when (exception is CryptographicException or FormatException or ArgumentOutOfRangeException)
        {
            var aside = $"unreadable:{key}:{Time.UtcNow.Ticks}";
            Store[aside] = text;
            DeleteKey(key);
            Log.Error($"The stored value '{key}' can't be decrypted, and was set aside as '{aside}'.");
            // Most often the folder's key is lost, and then every value goes: one sentence says it for all.
            if (!World.Local<Memory>().IsUndecryptableTold)
            {
                World.Local<Memory>().IsUndecryptableTold = true;
                Store.Notices.Add(new("Save.Undecryptable", World.Current.Platform.DataFolder));
            }
            return null;
        }
    }

    sealed class Memory
    {
        public bool IsWiped;
        public bool IsUndecryptableTold;
    }
}
