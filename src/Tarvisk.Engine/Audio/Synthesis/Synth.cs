namespace Tarvisk.Engine;

/// <summary>Mixes tones into clips, all brought to the same peak so that their volumes compare.</summary>
public static class Synth
{
    const float Peak = 0.9f;

    public static SoundClip Mix(params Tone[] tones) => Loop(tones.Max(tone => tone.End) + 0.001f, tones);

    /// <summary>Tones that ring past the end sound on at the start, so the loop has no seam.</summary>
    public static SoundClip Loop(float seconds, IEnumerable<Tone> tones) => new(seconds, samples =>
        {
            var noise = new Random(1);
            foreach (var tone in tones)
                tone.AddTo(samples, noise);
            var scale = Peak / samples.Max(MathF.Abs);
            foreach (ref var sample in samples.AsSpan())
                sample *= scale;
        });
}
