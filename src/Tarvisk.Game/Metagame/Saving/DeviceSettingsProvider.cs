/*
 * Supplies the device's lasting id, its application store and its country. The id is made on the
 * first request and kept in encrypted preferences, while the other two are worked out at each
 * call.
 */
using Tarvisk.Core;

namespace Tarvisk.Metagame;

public interface IDeviceIdProvider
{
    string Get();
}

public interface IDeviceSettingsProvider
{
    string GetDeviceId();
    ApplicationStoreName GetApplicationStore();
    string GetDeviceLocaleCountryCode();
}

public sealed class DeviceSettingsProvider : IDeviceSettingsProvider, IDeviceIdProvider
{
    public const string DeviceIdKey = "DeviceId";
    /// <summary>
    /// Used when LANG is missing or names no two-letter country, as with "C" or "en".
    /// </summary>
    const string DefaultCountry = "US";

    public string Get() => GetDeviceId();

    public string GetDeviceId()
    {
        // An empty string counts as no id stored yet.
        var id = Preferences.Encrypted.GetString(DeviceIdKey);
        if (id.Length > 0)
            return id;
        DevLogs.Log(
            "Player prefs and storage are empty. This is a new installation. Generate device identity and store it."
        );
        id = Rng.NewGuid().ToString();
        // Stored before it is returned, so the next call finds the same id.
        Preferences.Encrypted.SetString(DeviceIdKey, id);
        return id;
    }

    /// <summary>
    /// Every system other than iOS counts as Google, desktop ones included.
    /// </summary>
    public ApplicationStoreName GetApplicationStore() =>
        OperatingSystem.IsIOS() ? ApplicationStoreName.Apple : ApplicationStoreName.Google;

    // The game runs in the invariant culture, so the locale ("pt_BR.UTF-8") is taken from the environment.
    public string GetDeviceLocaleCountryCode() =>
        Environment.GetEnvironmentVariable("LANG")?.Split('.', '@')[0].Split('_') is [_, { Length: 2 } country]
            ? country
            : DefaultCountry;
}
