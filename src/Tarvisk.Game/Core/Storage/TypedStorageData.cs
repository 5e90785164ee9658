/*
 * Supplies the Read and Write of the cached preference for each concrete type, while the base
 * class decides when they run. Bools and dates go to the plain preferences; floats, ints and
 * strings go to the encrypted ones. The date class also has static Find and Store, which work on
 * the preference directly and bypass the cached value.
 */
using System.Globalization;

namespace Tarvisk.Core;

public sealed class BoolStorageData(string key, bool autoSave = true, bool defaultValue = false)
    : StorageData<bool>(key, autoSave)
{
    /// <summary>
    /// Any stored number but 0 reads as true.
    /// </summary>
    protected override bool Read(string key) => Preferences.Plain.GetInt(key, defaultValue ? 1 : 0) != 0;

    protected override void Write(string key, bool value) => Preferences.Plain.SetInt(key, value ? 1 : 0);
}

public sealed class DateTimeStorageData(string key, bool autoSave = true) : StorageData<DateTime>(key, autoSave)
{
    /// <summary>Null when nothing readable is stored.</summary>
    public static DateTime? Find(string key) =>
        DateTime.TryParse(
            Preferences.Plain.GetString(key, ""),
            CultureInfo.InvariantCulture,
            DateTimeStyles.RoundtripKind,
            out var date
        )
            ? date
            : null;

    /// <summary>
    /// The O format keeps fractions of a second and the kind of the date, which RoundtripKind
    /// restores in Find.
    /// </summary>
    public static void Store(string key, DateTime date) =>
        Preferences.Plain.SetString(key, date.ToString("O", CultureInfo.InvariantCulture));

    /// <summary>
    /// DateTime.MinValue stands for a missing or unreadable date; Find tells the two cases apart
    /// from a real one by returning null.
    /// </summary>
    protected override DateTime Read(string key) => Find(key) ?? DateTime.MinValue;

    protected override void Write(string key, DateTime value) => Store(key, value);
}

public sealed class FloatStorageData(string key, bool autoSave = true) : StorageData<float>(key, autoSave)
{
    protected override float Read(string key) => Preferences.Encrypted.GetFloat(key, 0);

    protected override void Write(string key, float value) => Preferences.Encrypted.SetFloat(key, value);
}

/// <summary>
/// Here defaultValue comes before autoSave, the other way round from BoolStorageData.
/// </summary>
public sealed class IntStorageData(string key, int defaultValue = 0, bool autoSave = true)
    : StorageData<int>(key, autoSave)
{
    protected override int Read(string key) => Preferences.Encrypted.GetInt(key, defaultValue);

    protected override void Write(string key, int value) => Preferences.Encrypted.SetInt(key, value);
}

public sealed class StringStorageData(string key, bool autoSave, string defaultValue = "")
    : StorageData<string>(key, autoSave)
{
    /// <summary>
    /// Reads the preference at once instead of on first use. The primary constructor has run by
    /// then, so defaultValue is set before Init calls Read.
    /// </summary>
    public StringStorageData(string key)
        : this(key, autoSave: true) => Init();

    protected override string Read(string key) => Preferences.Encrypted.GetString(key, defaultValue);

    protected override void Write(string key, string value) => Preferences.Encrypted.SetString(key, value);
}
