/*
 * Checks what the mixer sends to its output, and how long a source counts as playing. Listening
 * starts a host whose mixer writes to a Speaker, which keeps every sample so that a test can look
 * at levels and jumps afterwards. The clips hold a constant 0.5, so a heard sample shows the gain
 * directly.
 */
namespace Tarvisk.Engine.Tests;

public sealed class AudioMixerTests
{
    static readonly SoundClip Hum = new(0.5f, samples => Array.Fill(samples, 0.5f));

    readonly Speaker speaker = new();

    /// <summary>
    /// A level of -6.0206 decibels halves the sound. At 2, the minimum distance, it is still at
    /// full strength but only on its own side; at 6, halfway to the maximum of 10, a quarter is
    /// left; at 11 nothing is.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0.5f, 0.5f)]
    [InlineData(0, -6.0206f, 0.25f, 0.25f)]
    [InlineData(0, AudioMixer.Silence, 0, 0)]
    [InlineData(2, 0, 0, 0.5f)]
    [InlineData(-6, 0, 0.125f, 0)]
    [InlineData(11, 0, 0, 0)]
    public void Loudness_follows_place_and_group(float x, float decibels, float left, float right)
    {
        using var host = Listening();
        AudioMixer.Current.SetDecibels("Effects", decibels);
        new SceneObject()
            .AddChild("Source", new(x, 0, 0))
            .Add(
                new SoundSource
                {
                    Clip = Hum,
                    Group = "Effects",
                    SpatialBlend = 1,
                    MinDistance = 2,
                    MaxDistance = 10,
                }
            )
            .Play();

        host.Step();

        // Samples alternate left and right, so the last two are the newest pair.
        Assert.Equal(left, speaker.Heard[^2], tolerance: 0.001);
        Assert.Equal(right, speaker.Heard[^1], tolerance: 0.001);
    }

    [Fact]
    public void Many_sounds_do_not_clip_and_a_stop_does_not_click()
    {
        using var host = Listening();
        // Each source gets a clip of its own, because one clip started by several sources at once
        // is heard only once. Together the four would reach 2, twice the full level.
        var sources = Enumerable
            .Range(0, 4)
            .Select(_ =>
                new SceneObject().Add(new SoundSource { Clip = new(0.5f, samples => Array.Fill(samples, 0.5f)) })
            )
            .ToList();
        sources.ForEach(source => source.Play());
        host.Step(2);
        sources.ForEach(source => source.Stop());
        host.Step(2);

        Assert.InRange(speaker.Heard.Max(), 0.9f, 1);
        Assert.Equal(0, speaker.Heard[^1]);
        Assert.InRange(speaker.Heard.Zip(speaker.Heard.Skip(1), (a, b) => MathF.Abs(a - b)).Max(), 0, 0.02f);
    }

    [Fact]
    public void One_sound_started_for_many_at_once_is_heard_once_but_stays_playing_on_each()
    {
        using var host = Listening();
        var sources = Enumerable
            .Range(0, 5)
            .Select(_ => new SceneObject().Add(new SoundSource { Clip = Hum }))
            .ToList();
        sources.ForEach(source => source.Play());

        host.Step(2);

        Assert.Equal(0.5f, speaker.Heard.Max(), tolerance: 0.001);
        Assert.All(sources, source => Assert.True(source.IsPlaying));
    }

    [Fact]
    public void A_source_keeps_real_time_without_a_speaker()
    {
        using var host = new HeadlessHost();
        // At half pitch the half second of sound lasts 1 second, and with the delay it ends at
        // 1.5, between the two checks at 1.4 and 1.6. Game time stands still, so only real time
        // can bring it there.
        var source = new SceneObject().Add(new SoundSource { Clip = Hum, Pitch = 0.5f });
        Time.Scale = 0;
        source.Play(delay: 0.5f);

        host.Run(1.4f);
        Assert.True(source.IsPlaying);
        host.Run(0.2f);
        Assert.False(source.IsPlaying);
    }

    /// <summary>
    /// The listener stands at the origin, so a source's x is also its distance. The caller disposes
    /// of the host.
    /// </summary>
    HeadlessHost Listening()
    {
        var host = new HeadlessHost();
        AudioMixer.Current.Output = speaker;
        AudioMixer.Current.Listener = new SceneObject().Transform;
        return host;
    }

    sealed class Speaker : ISoundOutput
    {
        public List<float> Heard { get; } = [];
        public int FramesWanted => SoundClip.SampleRate / 60;

        /// <summary>
        /// The samples are copied, since a span may not be kept after the call.
        /// </summary>
        public void Write(ReadOnlySpan<float> stereo) => Heard.AddRange(stereo);
    }
}
