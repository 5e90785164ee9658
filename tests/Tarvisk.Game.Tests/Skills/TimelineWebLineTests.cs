/*
 * Plays web clips on a timeline without the game and checks the line and its cone after exact
 * numbers of frames. Play builds a scene whose director drives a TimelineMathWebController, with a
 * recording cone in place of the real effect. The clips name their ends "hand" and "roof", and the
 * director resolves those names to scene objects. The tests then step the host and read the
 * controller's state, its two ends and what the cone was told.
 */
using Tarvisk.Skills;

namespace Tarvisk.Tests;

public sealed class TimelineWebLineTests : IDisposable
{
    static readonly MathWebBehaviourPreset Look = new()
    {
        WaveFrequency = 1,
        PointsDensity = 2,
        WaveAmplitude = new(0.2f, 0.4f),
        Gravity = 3,
    };

    /// <summary>
    /// A frame lasts 0.1 s, so Step(n) moves the timeline n tenths of a second. The clip times in
    /// the tests are chosen against that grid.
    /// </summary>
    readonly HeadlessHost host = new(seed: 3, frameTime: 0.1f);
    readonly Cone cone = new();
    /// <summary>
    /// Held as a field because the last test moves it between frames to change the line's length.
    /// </summary>
    readonly SceneObject roof = new("Roof") { Transform = { Position = new(0, 10, 8) } };

    public void Dispose() => host.Dispose();

    sealed class Cone : IWebConeEffect
    {
        public int Spawns;
        /// <summary>
        /// Starts at a value no test expects, so an alpha of 0 proves that SetAlpha was called.
        /// </summary>
        public float Alpha = -1;

        public float Height => 0.5f;
        public float AnimationDuration => 0.2f;
        public Vector3 Position { get; private set; }

        public void SetPosition(Vector3 position, Vector3 lookDirection) => Position = position;

        /// <summary>
        /// Counts the calls and does not guard against repeats, which is why the opening test asks
        /// for more than zero and not exactly one.
        /// </summary>
        public void SpawnAnimation() => Spawns++;

        public void DespawnAnimation(float duration) { }

        public void SetAlpha(float alpha) => Alpha = alpha;
    }

    (TimelineDirector Director, TimelineMathWebController Web) Play(MathWebTrack track)
    {
        var scene = new SceneObject("Cutscene");
        var web = scene.Add(new TimelineMathWebController { line = scene.Add(new LineStrip()), webCone = cone });
        var director = scene.Add(new TimelineDirector { Asset = new TimelineAsset("web", track) { Duration = 2 } });
        director.SetGenericBinding(track, web);
        // The names must match those in Clip, and both are set before Play so that the first frame
        // can find its ends.
        director.SetReferenceValue(
            "hand",
            new SceneObject("Hand") { Transform = { Position = new(0, 10, 0) } }.Transform
        );
        director.SetReferenceValue("roof", roof.Transform);
        director.Play();
        return (director, web);
    }

    static MathWebClip Clip(WebState state) => new(state, Look, new("hand"), new("roof"));

    [Fact]
    public void A_line_grows_with_its_clip_weight_hangs_then_falls_from_where_it_hung()
    {
        // Add takes a start and a length: growing from 0 to 0.4 s, hanging from 0.45 to 0.95 s,
        // falling from 1 to 1.6 s.
        var track = new MathWebTrack("web");
        track.Add(0, 0.4f, Clip(WebState.Spawn), easeIn: 0.4f);
        track.Add(0.45f, 0.5f, Clip(WebState.Spawned));
        track.Add(1f, 0.6f, new MathWebClip(WebState.Destroy, Look, default, default), easeOut: 0.6f);
        var (_, web) = Play(track);

        // At 0.2 s the clip is half way through its 0.4 s ease-in, so the weight is 0.5. The roof
        // is at z 8 and the cone is 0.5 high, which puts its foot at 7.5 and half of that at 3.75.
        host.Step(2);
        Assert.Equal(WebState.Spawn, web.State);
        Assert.Equal(0.5f, cone.Alpha, 3);
        // Half grown: the line reaches half way to the cone's foot.
        Assert.Equal(3.75f, web.Finish.Z, 2);
        Assert.Equal(0, cone.Spawns);

        host.Step(3);
        Assert.Equal(WebState.Spawned, web.State);
        Assert.Equal(7.5f, web.Finish.Z, 2);

        // Now at 1.1 s, inside the falling clip. The end is expected at 8, the roof itself, not at
        // the cone's foot at 7.5 where the hanging line stopped.
        host.Step(6);
        Assert.Equal(WebState.Destroy, web.State);
        // The destroy clip has no anchors of its own, so the line falls from the ends it last hung between.
        Assert.Equal(8f, web.Finish.Z, 2);
        Assert.True(web.Start.Y < 10f);
        // This passes both the last clip's end at 1.6 s and the timeline's end at 2 s, so no clip
        // has weight left.
        host.Step(10);
        Assert.Equal(WebState.None, web.State);
        Assert.Equal(0f, cone.Alpha);
    }

    [Fact]
    public void The_later_of_two_weighted_clips_wins_and_a_destroy_after_no_hang_starts_from_the_origin()
    {
        var track = new MathWebTrack("web");
        track.Add(0, 1, Clip(WebState.Spawned));
        // Both clips cover the same second, and this one is already easing out while the other is
        // at full weight. Being added later decides, not being heavier.
        track.Add(0, 1, new MathWebClip(WebState.Destroy, Look, default, default), easeOut: 1);
        var (_, web) = Play(track);

        host.Step(1);

        Assert.Equal(WebState.Destroy, web.State);
        // The first input hung the line this very frame, so the destroy takes its ends.
        Assert.Equal(8f, web.Finish.Z, 2);

        var lone = new MathWebTrack("lone");
        lone.Add(0, 1, new MathWebClip(WebState.Destroy, Look, default, default), easeOut: 1);
        // A second Play brings a new controller, which has no earlier ends to fall from.
        var (_, fresh) = Play(lone);
        host.Step(1);
        Assert.Equal(0f, fresh.Finish.Z, 3);
    }

    [Fact]
    public void The_cone_opens_only_at_full_weight_of_a_growing_clip()
    {
        var track = new MathWebTrack("web");
        track.Add(0, 0.55f, Clip(WebState.Spawn), easeIn: 0.25f);
        Play(track);

        // At 0.2 s the 0.25 s ease-in is not finished, so the cone must stay shut; the next frame,
        // at 0.3 s, is past it and still inside the clip.
        host.Step(2);
        Assert.Equal(0, cone.Spawns);
        host.Step(1);
        Assert.True(cone.Spawns > 0);
    }

    [Fact]
    public void The_cone_takes_the_point_the_previous_line_left_at_this_lines_last_index()
    {
        var track = new MathWebTrack("web");
        track.Add(0, 2, Clip(WebState.Spawned));
        var (_, web) = Play(track);
        // Moved before the first frame, so the first line drawn is already 21 m long: at two
        // points a metre, 42 points.
        roof.Transform.Position = new(0, 10, 21);
        host.Step(1);
        Assert.Equal(42, web.line.PointCount);
        // Both points are copied now, because the next frame rewrites the line. Index 31 will be
        // the last of the shorter line, and index 41 is the last of this one.
        var left = web.line[31];
        var last = web.line[41];

        // Nearer, so 32 points: the cone goes to the old 32nd point, not to where the old line ended.
        roof.Transform.Position = new(0, 10, 16);
        host.Step(1);
        Assert.Equal(32, web.line.PointCount);
        Assert.Equal(left, cone.Position);
        Assert.NotEqual(last, cone.Position);

        // Farther again: the new last index held nothing, so the cone keeps to the last point there was.
        var shortLast = web.line[31];
        roof.Transform.Position = new(0, 10, 21);
        // The new last index is 41, but the line before it stopped at 31, so the cone is expected
        // at that point.
        host.Step(1);
        Assert.Equal(42, web.line.PointCount);
        Assert.Equal(shortLast, cone.Position);
    }
}
