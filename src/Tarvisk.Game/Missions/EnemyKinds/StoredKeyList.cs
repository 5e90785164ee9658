using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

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
                DevLogs.LogWarning($"{preference} is not a list, and counts as empty");
                return [];
            }
        }
        set => Preferences.Encrypted.SetString(preference, JsonConvert.SerializeObject(value));
    }

    public void Add(UnitPreset unit) => Keys = [.. Keys, unit.SecretUniqueKey];
}
