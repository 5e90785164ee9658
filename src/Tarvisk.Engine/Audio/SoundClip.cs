namespace Tarvisk.Engine;

/// <summary>A mono sound. Its samples are made when it is first heard, so a game without a speaker never pays for them.</summary>
public sealed class SoundClip(float seconds, Action<float[]> synthesize)
{
    public const int SampleRate = 44100;

    readonly Lazy<float[]> samples = new(() =>
    {
        var buffer = new float[Math.Max(1, (int)(seconds * SampleRate))];
        synthesize(buffer);
        return buffer;
    });

    public float Seconds => seconds;

    public ReadOnlySpan<float> Samples => samples.Value;
}
