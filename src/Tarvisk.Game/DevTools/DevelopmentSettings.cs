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
        get => unitsSpeed ??= Preferences.Encrypted.GetFloat(UnitsSpeedKey, 0.25f);
        set => unitsSpeed = Store(UnitsSpeedKey, value);
    }

    public float CameraSensitivity
    {
        get => cameraSensitivity ??= Preferences.Encrypted.GetFloat(CameraSensitivityKey, 0.2f);
        set => cameraSensitivity = Store(CameraSensitivityKey, value);
    }

    static float Store(string key, float value)
    {
        Preferences.Encrypted.SetFloat(key, value);
        return value;
    }
}
