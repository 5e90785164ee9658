namespace Tarvisk.Skills;

/// <summary>How a web line behaves while it grows, or while it falls apart.</summary>
public interface IMathWebData
{
    /// <summary>Scales the wave over the phase's progress.</summary>
    Curve SpawnFadeFactor { get; set; }

    /// <summary>Seconds: of growing, at the two ends of <see cref="SpawnDistance"/>; of falling apart, a random range.</summary>
    Vector2 SpawnDuration { get; set; }
    Vector2 SpawnDistance { get; set; }

    /// <summary>A random range.</summary>
    Vector2 WaveAmplitude { get; set; }

    // These three are read along the line, from 0 to 1.
    Curve WaveVerticalAmplitudeFadeFactor { get; set; }
    Curve WaveHorizontalAmplitudeFadeFactor { get; set; }
    Curve WaveFrequencyFadeFactor { get; set; }

    float WaveFrequency { get; set; }

    /// <summary>Metres a second at which a detached end drops.</summary>
    float Gravity { get; set; }

    /// <summary>Points for every two metres.</summary>
    int PointsDensity { get; set; }

    /// <summary>The tag of the effect shown where the line connects, if any.</summary>
    string? ConnectWebEffect { get; }
    float Thickness { get; }
}
