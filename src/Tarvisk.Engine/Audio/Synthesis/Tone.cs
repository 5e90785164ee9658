namespace Tarvisk.Engine;

public enum Wave
{
    Sine,
    Triangle,
    Saw,
    Square,
    Noise,
}

/// <summary>One layer of a sound: a wave that swells, dies away, and may slide in pitch and in brightness.</summary>
public sealed record Tone(Wave Wave, float Seconds, float Gain = 1f)
{
    /// <summary>The level, relative to the peak, to which the decay has come when the tone ends.</summary>
    const float Tail = 0.02f;
    const float ReleaseSeconds = 0.01f;

    float Start { get; init; }
    float Attack { get; init; } = 0.002f;
    bool IsHeld { get; init; }
    (float From, float To) Pitch { get; init; } = (440f, 440f);
    (float From, float To)? Cutoff { get; init; }
    bool IsBand { get; init; }

    internal float End => Start + Seconds;

    /// <summary>The frequency of a piano key; 69 is the A at 440 Hz.</summary>
    public static float Note(int key) => 440f * MathF.Pow(2f, (key - 69) / 12f);

    public Tone At(float seconds) => this with { Start = seconds };

    public Tone Hz(float from, float? to = null) => this with { Pitch = (from, to ?? from) };

    public Tone Swelling(float seconds) => this with { Attack = seconds };

    /// <summary>Keeps most of its level to the end.</summary>
    public Tone Held() => this with { IsHeld = true };

    /// <summary>Keeps what is below a frequency.</summary>
    public Tone Below(float from, float? to = null) => this with { Cutoff = (from, to ?? from), IsBand = false };

    /// <summary>Keeps what is around a frequency.</summary>
    public Tone Around(float from, float? to = null) => this with { Cutoff = (from, to ?? from), IsBand = true };

    /// <summary>What runs past the end of the samples comes round to their start.</summary>
    internal void AddTo(float[] samples, Random noise)
    {
        const float step = 1f / SoundClip.SampleRate;
        var (first, count) = ((int)(Start * SoundClip.SampleRate), (int)(Seconds * SoundClip.SampleRate));
        var (hz, hzRatio) = Slide(Pitch, count);
        var (cutoff, cutoffRatio) = Slide(Cutoff ?? (1f, 1f), count);
        var (level, levelRatio) = Slide(
            (Gain, Gain * (IsHeld ? 0.5f : Tail)),
            count - (int)(Attack * SoundClip.SampleRate)
        );
        float phase = 0f,
            low = 0f,
            band = 0f;

        for (var i = 0; i < count; i++)
        {
            var value = Wave switch
            {
                Wave.Sine => MathF.Sin(phase * MathF.Tau),
                Wave.Triangle => 1f - 4f * MathF.Abs(phase - 0.5f),
                Wave.Saw => 2f * phase - 1f,
                Wave.Square => phase < 0.5f ? 1f : -1f,
                _ => noise.NextSingle() * 2f - 1f,
            };
            if (Cutoff is not null)
            {
                // A state-variable filter, which is stable only up to about this coefficient.
                var k = MathF.Min(MathF.Tau * cutoff * step, 1.1f);
                low += k * band;
                band += k * (value - low - 0.9f * band);
                value = IsBand ? band : low;
            }

            var time = i * step;
            var edges = MathF.Min(MathF.Min(time / Attack, (Seconds - time) / ReleaseSeconds), 1f);
            samples[(first + i) % samples.Length] += value * level * edges;

            phase += hz * step;
            phase -= (int)phase;
            (hz, cutoff, level) = (hz * hzRatio, cutoff * cutoffRatio, time < Attack ? level : level * levelRatio);
        }
    }

    static (float Value, float RatioPerSample) Slide((float From, float To) range, int samples) =>
        (range.From, MathF.Pow(range.To / range.From, 1f / Math.Max(samples, 1)));
}
