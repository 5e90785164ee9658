namespace Tarvisk.Core;

public enum TimeState
{
    Dawning,
    Morning,
    Day,
    Sunset,
    Evening,
    Night,
}

public enum Weather
{
    None,
    Rain,
}

/// <summary>One look of a scene.</summary>
public sealed class Palette
{
    public TimeState time;
    public Weather weather;
    public Color ambient;
    public DirectionLightPreset light;
    public MaterialPreset skybox = new();
    public MaterialPreset roadSteam = new();
    public MaterialPreset carsFlashlights = new();
    public MaterialPreset lampFlashlight = new();
}

/// <param name="lightRotation">Euler angles.</param>
public readonly record struct DirectionLightPreset(Vector3 lightRotation, float lightIntencity, Color lightColor);

/// <summary>Values of a material. Two presets are blended entry by entry, so list them in the same order.</summary>
public sealed class MaterialPreset
{
    public MaterialColor[] colors = [];
    public MaterialFloat[] floats = [];
}

public readonly record struct MaterialColor(string colorField, Color color);

public readonly record struct MaterialFloat(string floatField, float value);
