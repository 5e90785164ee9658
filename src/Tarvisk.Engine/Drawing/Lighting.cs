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
    public Color SunColor { get; set; } = Color.Hex(0xFFE4BA);
    public float SunIntensity { get; set; } = 1;

    /// <summary>The light from above that fills the shade.</summary>
    public Color Ambient { get; set; } = Color.Hex(0xB4C6F0);

    /// <summary>The light that comes back up from the ground.</summary>
    public Color Bounce { get; set; } = Color.Hex(0xC4B8C0);

    public Color Zenith { get; set; } = Color.Hex(0x3D7FD0);

    /// <summary>The sky at the horizon, and so the colour of the haze.</summary>
    public Color Horizon { get; set; } = Color.Hex(0xD2DDEC);

    /// <summary>The distance at which the haze hides half of what is behind it.</summary>
    public float HazeDistance { get; set; } = 860;

    public Vector3 ToSun => SunRotation * Vector3.Back;
}
