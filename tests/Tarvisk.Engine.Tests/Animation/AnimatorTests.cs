/*
 * Checks the animator through small figures: when clip events fire, how triggers are taken, how
 * root motion, blends and pinned hands place the body, what playing allocates, and how often a
 * figure is posed. Figure builds an animator with an idle and an acting state around the motion
 * under test, and records its events. A test then sets the trigger "Act" and moves time on, either
 * with Advance for that animator alone or through the host for the whole scene.
 */
namespace Tarvisk.Engine.Tests;

public sealed class AnimatorTests : IDisposable
{
    /// <summary>
    /// An event belongs to the key before it: "begin" falls at 0, "hit" and "sound" both at 0.1 and
    /// "end" at 0.3 seconds. The two at 0.1 show whether events of the same moment keep their
    /// order.
    /// </summary>
    static readonly Clip Punch = Clip.Once(0.3f)
        .Key(0, Pose.Standing)
        .Event("begin")
        .Key(0.1f, Pose.Standing.RightHand(0, 0, 0.5f))
        .Event("hit", 7)
        .Event("sound")
        .Key(0.3f, Pose.Standing)
        .Event("end");

    readonly HeadlessHost host = new(seed: 1);
    /// <summary>
    /// Shared by all the figures of one test, so two figures playing the same clip both add to it.
    /// The argument is joined to the name: "hit" with 7 is recorded as "hit7".
    /// </summary>
    readonly List<string> events = [];

    public void Dispose() => host.Dispose();

    Animator Figure(Motion action)
    {
        var controller = new AnimatorController();
        // The long fade matters to the test of a clip faded out: the action left behind still has
        // its "end" ahead while it fades.
        var idle = controller.Add(new("Idle", Clip.Still(Pose.Standing)) { FadeIn = 0.5f });
        var acting = controller.Add(new("Action", action) { Exit = a => a.HasFinished ? idle : null });
        // Returning null refuses the trigger, which then stays set until a later frame accepts it.
        controller.OnTrigger("Act", a => a.GetBool("Blocked") ? null : acting);
        controller.OnTrigger("Stop", _ => idle);

        var animator = new Template<Animator>(() =>
        {
            var skin = new SceneObject("Skin");
            new Skeleton().AddTo(skin);
            return skin.Add(new Animator { Controller = controller });
        }).Instantiate();
        animator.EventRaised += e => events.Add(e.Name + e.Argument);
        host.Step();
        return animator;
    }

    static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 0.005f, $"Expected {expected}, found {actual}");

    /// <summary>
    /// The steps add up to 1, 15 and 0.5 seconds, all past the clip's 0.3. The 5 second step leaps
    /// over the whole clip at once, and the tiny one would show up events lost or repeated through
    /// rounding.
    /// </summary>
    [Theory]
    [InlineData(1 / 60f, 60)]
    [InlineData(5f, 3)]
    [InlineData(0.001f / 60, 30_000)]
    public void Events_fire_once_and_in_order_at_any_step(float step, int steps)
    {
        var animator = Figure(Punch);
        animator.SetTrigger("Act");
        for (var i = 0; i < steps; i++)
            animator.Advance(step);

        Assert.Equal(["begin", "hit7", "sound", "end"], events);
        Assert.Equal("Idle", animator.State!.Name);
    }

    [Fact]
    public void A_retrigger_starts_a_new_play_and_a_clip_faded_out_falls_silent()
    {
        var animator = Figure(Punch);
        animator.SetTrigger("Act");
        host.Run(0.15f);
        animator.SetTrigger("Act");
        host.Run(0.15f);
        animator.SetTrigger("Stop");
        host.Run(1);

        // Neither play reports "end". The first is cut off at 0.15 of its 0.3 seconds by the new
        // trigger, and the second is stopped at 0.15, so its end would fall due inside the half
        // second of fading.
        Assert.Equal(["begin", "hit7", "sound", "begin", "hit7", "sound"], events);
    }

    [Fact]
    public void A_loop_fires_on_every_lap_of_a_long_step()
    {
        var animator = Figure(Clip.Loop(0.1f).EventAt(0.05f, "step"));
        animator.SetTrigger("Act");
        animator.Advance(0.32f);

        // The event falls at 0.05, 0.15 and 0.25 seconds; the next, at 0.35, lies beyond the step
        // of 0.32.
        Assert.Equal(3, events.Count);
    }

    [Fact]
    public void A_trigger_waits_until_it_is_taken_and_the_last_of_a_frame_shows()
    {
        var animator = Figure(Punch);
        animator.SetBool("Blocked", true);
        animator.SetTrigger("Act");
        host.Run(0.5f);
        Assert.True(animator.IsTriggerSet("Act"));

        animator.SetBool("Blocked", false);
        animator.SetTrigger("Stop");
        host.Run(0.5f);
        Assert.False(animator.IsTriggerSet("Act"));
        // Act is taken in the same frame as Stop, which wins. Even "begin", due at time 0 of the
        // action, must not fire for a state that never showed.
        Assert.Empty(events);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Root_motion_moves_and_turns_the_skin_unless_switched_off(bool applied)
    {
        // The move ends at 0.4 seconds, before the turn starts at 0.5, so the turn cannot bend the
        // path. The skin first faces right, which makes 2 forward come out as (2, 0, 0), and a
        // further 90 degrees leaves it facing back.
        var animator = Figure(Clip.Once(1).Moves(0, 0.4f, new(0, 0, 2)).Turns(0.5f, 1, 90));
        animator.Transform.Rotation = Quaternion.Euler(0, 90, 0);
        animator.ApplyRootMotion = applied;
        animator.SetTrigger("Act");
        host.Run(1.5f);

        AssertNear(applied ? new(2, 0, 0) : Vector3.Zero, animator.Transform.Position);
        AssertNear(applied ? Vector3.Back : Vector3.Right, animator.Transform.Forward);
    }

    /// <summary>
    /// The clips sit at depths 0, 1 and 3 with drops of 0, 0.2 and 0.4. Depth 2 is halfway between
    /// the last two and gives 0.3, while -5 and 9 lie outside and take the nearest end.
    /// </summary>
    [Theory]
    [InlineData(-5, 0)]
    [InlineData(0.5f, -0.1f)]
    [InlineData(2, -0.3f)]
    [InlineData(9, -0.4f)]
    public void A_blend_mixes_neighbours_while_the_feet_stay_planted(float depth, float drop)
    {
        // Only the hips differ between the clips. The feet keep one place, so the legs have to
        // bend to make up for the drop.
        static Clip Squat(float by) => Clip.Still(Pose.Standing.Hips(0, -by, 0).Feet(0.1f, 0, 0));
        var animator = Figure(ClipBlend.By("Depth", (0, Squat(0)), (1, Squat(0.2f)), (3, Squat(0.4f))));
        animator.SetFloat("Depth", depth);
        animator.SetTrigger("Act");
        host.Run(0.5f);

        AssertNear(new(0, Skeleton.HipsHeight + drop, 0), animator.GetBone(HumanBone.Hips)!.Position);
        AssertNear(new(-0.1f, Skeleton.AnkleHeight, 0), animator.GetBone(HumanBone.LeftFoot)!.Position);
        Assert.True(animator.GetBone(HumanBone.LeftLowerLeg)!.Position.Z > 0, "Knees bend forward");
    }

    [Fact]
    public void A_pinned_hand_reaches_its_point_in_the_world()
    {
        // The torso is twisted and tumbled, and the skin stands away from the origin, so a target
        // wrongly taken in the body's own space would miss.
        var animator = Figure(Clip.Still(Pose.Standing.Torso(20, 30).Tumble(15, 40).Shift(0, 0.1f, 0)));
        animator.Transform.Position = new(5, 0, 5);
        animator.SetTrigger("Act");
        host.Run(0.5f);
        // Measured from the shoulder, about 0.37 away, so that the point is within the arm's
        // reach.
        var point = animator.GetBone(HumanBone.RightUpperArm)!.Position + new Vector3(0.2f, 0.1f, 0.3f);
        animator.Target(IKGoal.RightHand) = new() { Position = point, PositionWeight = 1 };
        host.Step();

        AssertNear(point, animator.GetBone(HumanBone.RightHand)!.Position);
    }

    [Fact]
    public void Playing_allocates_nothing()
    {
        var animator = Figure(ClipBlend.By("X", "Y", (0, 0, Clip.Once(0.2f)), (1, 1, Clip.Once(0.3f))));
        // Sixty steps make one second: enough for the longer clip's 0.3 seconds and the half
        // second of fading back to idle, so starting, ending and blending are all measured.
        long Play()
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            animator.SetTrigger("Act");
            for (var i = 0; i < 60; i++)
                animator.Advance(1 / 60f);
            return GC.GetAllocatedBytesForCurrentThread() - before;
        }

        // Played until three plays in a row allocate nothing: a method that the runtime recompiles while it runs may
        // allocate then, once, even after a play that allocated nothing, and the recompiling waits for a pause in the
        // calls, which on a busy machine comes later. So the plays leave it pauses, for some seconds at most. What
        // allocates in every frame, or in every other play, never gets three.
        var (clean, last) = (0, 0L);
        var warming = System.Diagnostics.Stopwatch.StartNew();
        for (var i = 0; clean < 3 && (i < 3 || warming.Elapsed.TotalSeconds < 5); i++)
        {
            if (i >= 3)
                Thread.Sleep(20);
            last = Play();
            clean = last == 0 ? clean + 1 : 0;
        }
        Assert.True(clean == 3, $"the last play allocated {last} bytes");
    }

    [Fact]
    public void A_figure_posed_less_often_takes_the_clips_pose_of_the_moment_on_its_frames_and_keeps_its_events_every_frame()
    {
        // A swing of the hand through a lap, with a step in the middle of it.
        var swing = Clip.Cycle(0.5f, phase => Pose.Standing.RightHand(0, -0.5f, MathF.Sin(phase * MathF.Tau) * 0.4f))
            .EventAt(0.25f, "step");
        var (everyFrame, slow) = (Figure(swing), Figure(swing));
        slow.PoseEvery = 4;
        slow.PosePhase = 1;
        foreach (var figure in (Animator[])[everyFrame, slow])
            figure.SetTrigger("Act");
        // The bones are fetched once, before the loop. GetBone brings the pose up to date, so
        // calling it inside the loop would hide the very lag that is being tested.
        var (fresh, held) = (everyFrame.GetBone(HumanBone.RightHand)!, slow.GetBone(HumanBone.RightHand)!);

        var (posed, heldFrom, lagged) = (0, held.Position, false);
        for (var i = 0; i < 60; i++)
        {
            host.Step();
            if (Animator.IsPoseDue(Time.Frame, slow.PosePhase, slow.PoseEvery))
            {
                AssertNear(fresh.Position, held.Position);
                (posed, heldFrom) = (posed + 1, held.Position);
            }
            else
            {
                // Compared exactly, because between its turns nothing may touch the bone at all.
                Assert.Equal(heldFrom, held.Position);
                lagged |= Vector3.Distance(fresh.Position, held.Position) > 0.01f;
            }
        }
        Assert.Equal(15, posed);
        Assert.True(lagged, "Between its frames the hand stays where it was set");
        // Each figure's events, in both laps of the second.
        Assert.Equal(Enumerable.Repeat("step", 2 * 2), events.Where(e => e == "step"));

        // Whoever reads a bone meets the pose of this moment.
        AssertNear(fresh.Position, slow.GetBone(HumanBone.RightHand)!.Position);
    }

    [Fact]
    public void Figures_that_share_a_pose_rate_take_turns_and_one_switched_on_or_posed_more_often_is_posed_at_once()
    {
        // Starts below zero because a plain remainder turns negative there: -5 % 4 is -1, which
        // matches none of the phases 0 to 3.
        for (var frame = -8; frame < 8; frame++)
        {
            var due = Enumerable.Range(0, 4).Where(phase => Animator.IsPoseDue(frame, phase, 4));
            Assert.Single(due);
            Assert.True(Animator.IsPoseDue(frame, 3, 1));
        }

        var figure = Figure(Clip.Still(Pose.Standing.RightHand(0.3f, 0.3f, 0.3f)));
        // So slow a rate that a pose seen in the few frames below comes from switching on or from
        // the change of rate, not from the figure's regular turn.
        figure.PoseEvery = 1000;
        figure.SetTrigger("Act");
        host.Run(0.5f);
        figure.Owner.SetActive(false);
        var hand = figure.GetBone(HumanBone.RightHand)!;
        var (posed, rest) = (hand.LocalRotation, Quaternion.Identity);
        foreach (var bone in Enum.GetValues<HumanBone>())
            figure.GetBone(bone)!.LocalRotation = rest;
        figure.Owner.SetActive(true);
        host.Step();
        Assert.Equal(posed, hand.LocalRotation);

        // Nor does one whose rate is raised wait for the frame of its new rate.
        hand.LocalRotation = rest;
        host.Step();
        // Shows that the slow rate leaves the hand alone, so the pose found after the next step is
        // owed to the new rate.
        Assert.Equal(rest, hand.LocalRotation);
        figure.PoseEvery = 999;
        host.Step();
        Assert.Equal(posed, hand.LocalRotation);
    }
}
