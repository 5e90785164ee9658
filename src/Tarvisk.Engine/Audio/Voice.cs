/*
 * Adds one clip's samples to the stereo block that all voices share. Once per block, MixInto has
 * Follow read the source and listener for two target gains and a playback rate, then steps a
 * fractional cursor through the clip while the gains glide to their targets. Release cuts the tie
 * to the source, and the mixer drops the voice once IsOver is set.
 */
namespace Tarvisk.Engine;

/// <summary>One play of a clip, on its way to the speaker.</summary>
sealed class Voice(SoundSource source, SoundClip clip, float delay)
{
    public const float LowestPitch = 0.01f;

    const float SpeedOfSound = 343;

    // Gains glide over about 5 ms: a step would be heard as a click.
    const float GainStep = 1 / (0.005f * SoundClip.SampleRate);

    readonly bool loops = source.Loop;
    /// <summary>
    /// Counted in clip samples and negative while the delay runs. It is scaled by pitch because the
    /// cursor advances by the rate: 0.5 s at pitch 2 starts at -44100 and takes 22050 frames.
    /// </summary>
    double cursor = -delay * SoundClip.SampleRate * source.Pitch;
    float left,
        right,
        rate;
    float? lastDistance;
    bool begun,
        released;

    public bool IsOver { get; private set; }

    /// <summary>Not mixed yet, and due to start with that clip after that delay.</summary>
    public bool IsStartingWith(SoundClip other, float otherDelay) => !begun && other == clip && otherDelay == delay;

    /// <summary>Fades out and stops following its source, which may already be playing something else.</summary>
    public void Release() => released = true;

    public void MixInto(Span<float> stereo, AudioMixer mixer, Transform? listener)
    {
        var (leftGoal, rightGoal) = released
            ? (0, 0)
            : Follow(mixer, listener, stereo.Length / 2f / SoundClip.SampleRate);
        // The first block takes its gains at once, so the clip's attack isn't faded in. A voice
        // released before then starts at zero and ends unheard.
        if (!begun)
            (left, right, begun) = (leftGoal, rightGoal, true);

        var samples = clip.Samples;
        for (var i = 0; i < stereo.Length; i += 2, cursor += rate)
        {
            if (loops && cursor >= samples.Length)
                cursor %= samples.Length;
            // A released voice plays on until both gains reach zero, about 221 frames from full
            // gain.
            if (cursor >= samples.Length || (released && left == 0 && right == 0))
            {
                IsOver = true;
                return;
            }

            left = Maths.MoveTowards(left, leftGoal, GainStep);
            right = Maths.MoveTowards(right, rightGoal, GainStep);
            if (cursor < 0)
                continue;
            var index = (int)cursor;
            // The last sample blends into the first when looping, otherwise into silence.
            var next =
                index + 1 < samples.Length ? samples[index + 1]
                : loops ? samples[0]
                : 0;
            var sample = float.Lerp(samples[index], next, (float)(cursor - index));
            stereo[i] += sample * left;
            stereo[i + 1] += sample * right;
        }
    }

    (float Left, float Right) Follow(AudioMixer mixer, Transform? listener, float seconds)
    {
        var gain = source.Mute ? 0 : source.Volume * mixer.GainOf(source.Group);
        rate = MathF.Max(source.Pitch, LowestPitch);
        if (source.SpatialBlend <= 0 || listener == null)
            return (gain, gain);

        var offset = source.Transform.Position - listener.Position;
        var distance = offset.Length;
        // Metres per second, positive when closing in; zero on the first positioned block, which
        // has no earlier distance.
        var approach = ((lastDistance ?? distance) - distance) / seconds;
        lastDistance = distance;
        rate *= Maths.Clamp(1 + source.DopplerLevel * approach / SpeedOfSound, 0.5f, 2);

        var reach =
            distance <= source.MinDistance ? 1 : Maths.InverseLerp(source.MaxDistance, source.MinDistance, distance);
        // Squared, so halfway between the two distances a fully positioned sound has a quarter of
        // its gain.
        gain *= Maths.Lerp(1, reach * reach, source.SpatialBlend);
        var pan =
            Vector3.Dot(offset.Normalized, listener.Right)
            * source.SpatialBlend
            * (1 - Maths.Clamp01(source.Spread / 180));
        // Only the farther ear is turned down: a pan of 0.5 gives left half and right full.
        return (gain * MathF.Min(1, 1 - pan), gain * MathF.Min(1, 1 + pan));
    }
}
