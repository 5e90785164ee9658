using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using R3;
using Tarvisk.Core;
using Tarvisk.Units;

namespace Tarvisk.Missions;

/// <summary>Keys of unit presets, kept in the preferences as a JSON array and read afresh each time.</summary>
sealed class StoredKeyList(string preference)
{
    public List<string> Keys
    {
        get
        {
            try
            {
                return
                [
                    .. JArray.Parse(Preferences.Encrypted.GetString(preference, "[]")).Select(key => key.ToString()),
                ];
            }
            catch (JsonException)
            {
                // The next change would write over it, so it is kept under another key first.
                var aside = $"{preference}_unreadable_{Time.UtcNow.Ticks}";
                Preferences.Encrypted.SetString(aside, Preferences.Encrypted.GetString(preference));
                Preferences.Encrypted.DeleteKey(preference);
                DevLogs.LogError($"{preference} is not a list: it counts as empty, and was set aside as '{aside}'.");
                return [];
            }
        }
        set => Preferences.Encrypted.SetString(preference, JsonConvert.SerializeObject(value));
    }

    public void Add(UnitPreset unit) => Keys = [.. Keys, unit.SecretUniqueKey];
}
