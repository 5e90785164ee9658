namespace Tarvisk.Engine;

/// <summary>The sun, the sky and the haze. The defaults are a late afternoon.</summary>
public sealed class Lighting
{
    public static Lighting Current
    {
        get => Scenery.Current.Lighting;
        set => Scenery.Current.Lighting = value;
    }

    /// <summary>The sunlight travels along this rotation's forward.</summary>
    public Quaternion SunRotation { get; set; } = Quaternion.Euler(38, 17, 0);
    public Color SunColor { get; set; } = Color.Hex(0xFFE8C4);
    public float SunIntensity { get; set; } = 1;

    /// <summary>The light from above that fills the shade.</summary>
    public Color Ambient { get; set; } = Color.Hex(0xA4B4DC);

    /// <summary>The light that comes back up from the ground.</summary>
    public Color Bounce { get; set; } = Color.Hex(0xA8968C);

    public Color Zenith { get; set; } = Color.Hex(0x3D7FD0);

    /// <summary>The sky at the horizon, and so the colour of the haze.</summary>
    public Color Horizon { get; set; } = Color.Hex(0xE4D8CE);

    /// <summary>The distance at which the haze hides half of what is behind it.</summary>
    public float HazeDistance { get; set; } = 620;

    public Vector3 ToSun => SunRotation * Vector3.Back;
}
