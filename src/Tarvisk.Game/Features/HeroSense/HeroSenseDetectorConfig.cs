namespace Tarvisk.Features;

public sealed class HeroSenseDetectorConfig
{
    const float MinWaveWidth = 0.1f;
    const float MaxOverlayAttenuation = 20;

    /// <summary>How far the hero senses things.</summary>
    public required float Radius { get; init; }

    /// <summary>Seconds from the press until things are marked.</summary>
    public float Duration { get; init; }

    /// <summary>Seconds from the button lighting up until it starts to pulse.</summary>
    public float LocatorDelay { get; init; }

    public int WaveNumber { get; init; } = 1;
    public required float WaveSpeed { get; init; }

    /// <summary>The radius at which a wave ends.</summary>
    public required float WaveRange { get; init; }
    public Color WaveColor { get; init; }
    public float OverlayEmission { get; init; } = 1;

    /// <summary>The depth of the wave's front, in metres.</summary>
    public float HeroSenseWaveWidth
    {
        get => MathF.Max(MathF.Min(field, WaveRange), MinWaveWidth);
        init;
    }

    /// <summary>A wave fades over the last so many metres of its range.</summary>
    public float EmissionRange
    {
        get => MathF.Max(MathF.Min(field, WaveRange), 0);
        init;
    }

    /// <summary>The power with which the shader draws a front of <see cref="HeroSenseWaveWidth"/>.</summary>
    public float WaveWidth =>
        MathF.Min(
            MathF.Log((HeroSenseWaveWidth - MinWaveWidth) / (WaveRange - MinWaveWidth)) / -0.6f,
            MaxOverlayAttenuation
        );
}
