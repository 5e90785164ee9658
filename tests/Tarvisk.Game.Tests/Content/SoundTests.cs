/*
 * Measures the samples of each effect and of the theme, so that level and edge faults show without
 * listening. Loudness is the root mean square, taken for effects over a sliding window and for the
 * theme over its whole length.
 */
using R3;
using Tarvisk.Content;
using Tarvisk.Core;

namespace Tarvisk.Tests;

public class SoundTests
{
    [Fact]
    public void Every_key_has_a_sound_that_is_heard_and_neither_clips_nor_clicks()
    {
        var keys = typeof(Sfx).GetFields().Select(field => (string)field.GetRawConstantValue()!);
        Assert.Equal(keys.Order(), SoundSet.Database.Sounds.Select(sound => sound.Key).Order());
        Assert.All(SoundSet.Database.Sounds, sound =>
        {
            var samples = sound.Clips[0].Samples.ToArray();
            // Peak, average level and the two edge samples guard against clipping, near silence
            // and clicks.
            Assert.InRange(samples.Max(MathF.Abs), 0.5f, 0.99f);
            Assert.InRange(MathF.Sqrt(samples.Average(sample => sample * sample)), 0.04f, 0.7f);
            Assert.InRange(MathF.Abs(samples[0]) + MathF.Abs(samples[^1]), 0, 0.01f);
        });
    }

    [Fact]
    public void Every_sound_stands_out_over_the_battle_music_without_drowning_it()
    {
        var theme = MainTheme.Music.clip!.Samples.ToArray();
        var music = Loudness(theme) * MainTheme.Settings.BattleVolume;
        Assert.All(SoundSet.Database.Sounds, sound =>
        {
            // Windows start 441 samples apart; a sound shorter than Tenth gets one window of its
            // own length.
            var samples = sound.Clips[0].Samples.ToArray();
            // A sound is heard by its loudest tenth of a second.
            var loudest = Enumerable
                .Range(0, Math.Max(1, (samples.Length - Tenth) / 441 + 1))
                .Max(step => Loudness(samples.AsSpan(step * 441, Math.Min(Tenth, samples.Length)).ToArray()));
            // Decibels from an amplitude ratio: 3.5 is about 1.5 times the music, 13 about 4.5
            // times.
            var overMusic = 20 * MathF.Log10(loudest * sound.Volume / music);
            Assert.True(overMusic is > 3.5f and < 13, $"{sound.Key} is {overMusic:+0.0;-0.0} dB over the music");
        });
    }

    const int Tenth = SoundClip.SampleRate / 10;

    static float Loudness(float[] samples) => MathF.Sqrt(samples.Average(sample => sample * sample));

    [Fact]
    public void The_theme_loops_without_a_seam()
    {
        var samples = MainTheme.Music.clip!.Samples;
        // These two samples become neighbours when the clip repeats.
        Assert.InRange(MathF.Abs(samples[0] - samples[^1]), 0, 0.03f);
    }
}
