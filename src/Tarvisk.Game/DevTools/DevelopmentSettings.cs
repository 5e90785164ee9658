using Tarvisk.Core;

namespace Tarvisk.DevTools;

/// <summary>The two sliders of the settings window. Readers use each as a bonus: the factor is the value plus one.</summary>
public interface IDevelopmentSettings
{
    float UnitsSpeed { get; set; }

    float CameraSensitivity { get; set; }
}

public sealed class DevelopmentSettings : IDevelopmentSettings
{
    const string UnitsSpeedKey = "UnitSpeed";
    const string CameraSensitivityKey = "CameraSensitivity";

    // Every unit reads these each frame, and decrypting is not free.
    float? unitsSpeed;
    float? cameraSensitivity;

    public float UnitsSpeed
    {
        get => unitsSpeed ??= Read(UnitsSpeedKey, 0.25f);
        set => unitsSpeed = Store(UnitsSpeedKey, value);
    }

    public float CameraSensitivity
    {
        get => cameraSensitivity ??= Read(CameraSensitivityKey, 0.2f);
        set => cameraSensitivity = Store(CameraSensitivityKey, value);
    }

    // The sliders go from 0 to 1. Anything else came from outside, and a value that is not a number would make every
    // movement that it scales not a number either.
    static float Read(string key, float fallback)
    {
        var value = Preferences.Encrypted.GetFloat(key, fallback);
        if (value is >= 0 and <= 1)
            return value;
        DevLogs.LogWarning($"The setting {key} holds {value}, outside 0 to 1, so {fallback} is used.");
        return fallback;
    }

    static float Store(string key, float value)
    {
        Preferences.Encrypted.SetFloat(key, value);
        return value;
    }
}
