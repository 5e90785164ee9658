namespace Tarvisk.Skills;

/// <summary>How a line looks while it grows, or while it falls apart. Curves run from 0 to 1.</summary>
public interface IMathWebData
{
    /// <summary>The height of the wave over the phase.</summary>
    Curve SpawnFadeFactor { get; }

    /// <summary>Growing: the seconds at the two ends of <see cref="SpawnDistance"/>. Falling: the range of a random time.</summary>
    Vector2 SpawnDuration { get; }
    Vector2 SpawnDistance { get; }

    /// <summary>The range of the wave's random height. Only the growing phase's is read.</summary>
    Vector2 WaveAmplitude { get; }

    /// <summary>The height of the wave along the line.</summary>
    Curve WaveVerticalAmplitudeFadeFactor { get; }
    Curve WaveHorizontalAmplitudeFadeFactor { get; }

    /// <summary>Stretches the wave along the line; never 0.</summary>
    Curve WaveFrequencyFadeFactor { get; }

    /// <summary>Half the length of a wave, in metres; never 0.</summary>
    float WaveFrequency { get; }

    /// <summary>The speed at which a loose end sinks.</summary>
    float Gravity { get; }

    /// <summary>Points in every two metres.</summary>
    int PointsDensity { get; }

    /// <summary>The tag of the effect played where the line arrives, if any.</summary>
    string? ConnectWebEffect { get; }
    float Thickness { get; }
}

public record MathWebData : IMathWebData
{
    public Curve SpawnFadeFactor { get; init; } = Curve.Constant(1);
    public Vector2 SpawnDuration { get; init; }
    public Vector2 SpawnDistance { get; init; }
    public Vector2 WaveAmplitude { get; init; }
    public Curve WaveVerticalAmplitudeFadeFactor { get; init; } = Curve.Constant(1);
    public Curve WaveHorizontalAmplitudeFadeFactor { get; init; } = Curve.Constant(1);
    public Curve WaveFrequencyFadeFactor { get; init; } = Curve.Constant(1);
    public required float WaveFrequency { get; init; }
    public float Gravity { get; init; }
    public required int PointsDensity { get; init; }
    public string? ConnectWebEffect { get; init; }
    public float Thickness { get; init; } = 1;
}

/// <summary>A look that several skills share. Make a variation of one with a <c>with</c> expression.</summary>
public sealed record MathWebBehaviourPreset : MathWebData;
