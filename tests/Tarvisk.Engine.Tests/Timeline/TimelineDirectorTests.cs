/*
 * Runs timelines on a headless host whose frames last 0.1 seconds, so a number of steps gives an
 * exact time on the director. Each test builds an asset from tracks, puts a director on a scene
 * object, binds tracks where they need a target, then plays and steps the host. Recorder and
 * Receiver write down what the director sends them, and the tests compare those lists, or the
 * bound objects, with what the clip times call for.
 */
namespace Tarvisk.Engine.Tests;

public sealed class TimelineDirectorTests : IDisposable
{
    readonly HeadlessHost host = new(seed: 1, frameTime: 0.1f);

    public void Dispose() => host.Dispose();

    sealed class Receiver : Component, ISignalReceiver
    {
        public readonly List<string> Heard = [];

        /// <summary>
        /// Notes the director's time at delivery, not the time the signal was placed at.
        /// </summary>
        public void OnSignal(string signal, TimelineDirector director) => Heard.Add($"{signal}@{director.Time:0.0}");
    }

    /// <summary>
    /// A track whose mixer writes a line for each frame it processes and "stop" when it is stopped,
    /// which shows both the weights and the order of calls.
    /// </summary>
    sealed class Recorder : TrackAsset<Recorder.Mark>
    {
        public readonly List<string> Frames = [];

        public Recorder()
            : base("record") { }

        public sealed record Mark(string Name) : IClipAsset;

        public override ITrackMixer CreateMixer() => new Mixer(this);

        sealed class Mixer(Recorder track) : ITrackMixer
        {
            public void ProcessFrame(ReadOnlySpan<ClipInput> inputs, object? bound, FrameInfo info)
            {
                var line = $"{info.Time:0.0}";
                // Clips without weight are left out, so a line with only a time means that nothing
                // was playing.
                foreach (var input in inputs)
                    if (input.Weight > 0)
                        line += $" {((Mark)input.Clip.Asset).Name}={input.Weight:0.00}";
                track.Frames.Add(line + (bound is null ? "" : $" on {bound}"));
            }

            public void OnStop(object? bound) => track.Frames.Add("stop");
        }
    }

    TimelineDirector Director(TimelineAsset asset) =>
        new SceneObject("Cutscene").Add(new TimelineDirector { Asset = asset });

    [Fact]
    public void Plays_to_its_end_with_ramped_weights_then_stops_once_and_reports_it()
    {
        // Clip a runs from 0 to 0.45 and rises over 0.2, so it weighs 0.1 / 0.2 = 0.50 at 0.1.
        // Clip b runs from 0.25 to 0.55 and falls over its last 0.2, so it weighs 0.15 / 0.2 =
        // 0.75 at 0.4 and 0.25 at 0.5.
        var track = new Recorder();
        // Clip edges lie between frames, so that no frame falls on a rounding.
        track
            .Add(0, 0.45f, new Recorder.Mark("a"), easeIn: 0.2f)
            .Add(0.25f, 0.3f, new Recorder.Mark("b"), easeOut: 0.2f);
        var director = Director(new TimelineAsset("test", track));
        var stops = 0;
        director.Stopped += _ => stops++;

        director.Play();
        // The end at 0.55 is passed on the frame at 0.6; the steps after it would show a second
        // stop.
        host.Step(8);

        Assert.Equal(
            ["0.0", "0.1 a=0.50", "0.2 a=1.00", "0.3 a=1.00 b=1.00", "0.4 a=1.00 b=0.75", "0.5 b=0.25", "0.6", "stop"],
            track.Frames
        );
        Assert.Equal(1, stops);
        Assert.Equal(DirectorState.Stopped, director.State);
    }

    [Fact]
    public void A_paused_director_or_a_paused_game_holds_the_timeline()
    {
        // The signal lies between the frames at 0.2 and 0.3, so it is heard on the latter.
        var signals = new SignalTrack("cues").Emit(0.25f, "go");
        var director = Director(new TimelineAsset("test", signals) { Duration = 1 });
        var receiver = director.Owner.Add(new Receiver());
        director.SetGenericBinding(signals, receiver);

        director.Play();
        host.Step();
        director.Pause();
        host.Step(5);
        Assert.Equal(0.1, director.Time, 3);
        // Play after Pause goes on from 0.1 instead of starting over.
        director.Play();
        Time.Scale = 0;
        host.Step(5);
        Assert.Equal(0.1, director.Time, 3);
        Time.Scale = 1;
        // Two frames take the time from 0.1 to 0.3, across the signal. Had either hold let time
        // run, the signal would have come early or with another time.
        host.Step(2);

        Assert.Equal(["go@0.3"], receiver.Heard);
    }

    [Fact]
    public void Rebinding_moves_a_track_from_its_placeholder_to_the_live_object()
    {
        var path = new TransformTrack("camera").Shot(
            0,
            1,
            new Vector3(0, 0, 0),
            new Vector3(10, 0, 0),
            new Vector3(5, 0, 10),
            Ease.Linear
        );
        var shown = new ActivationTrack("prop").Show(0.2f, 0.3f);
        var director = Director(new TimelineAsset("test", path, shown));
        var placeholder = new SceneObject("Placeholder camera");
        var camera = new SceneObject("Live camera");
        var prop = new SceneObject("Prop");
        director.SetGenericBinding(path, placeholder.Transform);
        director.SetGenericBinding(shown, prop);
        // The second binding for the same track replaces the first, so the placeholder must not
        // move at all.
        director.SetGenericBinding(path, camera.Transform);

        director.Play();
        // At 0.3 the linear shot from 0 to 10 has reached X = 3, and the prop, shown from 0.2 to
        // 0.5, is active.
        host.Step(3);

        Assert.Equal(Vector3.Zero, placeholder.Transform.Position);
        Assert.Equal(3f, camera.Transform.Position.X, 3);
        Assert.True(prop.ActiveSelf);
        // At 0.7 the prop's clip is over but the timeline still runs, so the track keeps it
        // hidden.
        host.Step(4);
        Assert.False(prop.ActiveSelf);
        director.Stop();
        // Activation is put back as it was before the play.
        Assert.True(prop.ActiveSelf);
    }

    [Fact]
    public void A_stop_from_inside_the_stopped_handler_or_a_destroyed_object_leaves_no_error()
    {
        var track = new Recorder();
        track.Add(0, 0.2f, new Recorder.Mark("a"));
        var director = Director(new TimelineAsset("test", track));
        // Destroys the director's own object while the director is still reporting its stop.
        director.Stopped += d => d.Owner.Destroy();

        director.Play();
        host.Step(5);

        Assert.True(director.IsDestroyed);
        Assert.Empty(host.Errors);
        // The mixer was stopped, and no frame was processed after that.
        Assert.Equal("stop", track.Frames[^1]);
    }
}
