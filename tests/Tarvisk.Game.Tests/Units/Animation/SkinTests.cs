/*
 * Drives one real skin through its public calls, with no unit to feed it, and checks what comes
 * out: animator states, raised events, bone positions, effects and allocated memory. The
 * constructor instantiates the skin on a headless host and steps once, so each test begins with a
 * skin that has had a frame. Tests then either advance the animator alone, when only clip time
 * matters, or run the host, when the whole scene has to move. Dispose does not look at the host's
 * errors, so tests that care about them assert on them themselves.
 */
using R3;
using Tarvisk.Content;
using Tarvisk.Flow;
using Tarvisk.Units;

namespace Tarvisk.Tests;

/// <summary>A real skin with the real clips, driven through its front with no unit behind it.</summary>
public sealed class SkinTests : IDisposable
{
    readonly HeadlessHost host = new(seed: 1);
    readonly UnitAnimator skin;
    readonly Animator animator;

    public SkinTests()
    {
        skin = Bodies.Weblord.Template.Instantiate();
        animator = skin.Require<Animator>();
        host.Step();
    }

    public void Dispose() => host.Dispose();

    [Fact]
    public void Every_move_starts_at_once_and_raises_its_events_within_the_duration_that_skills_wait()
    {
        var raised = new List<string>();
        var late = new List<string>();
        // Only the effects pools are supplied, which clips with effect events need; the other
        // three collaborators stay null.
        skin.Construct(new EffectsPoolsManger(Effects.Dictionary, new Bindings().Build()), null!, null!, null!);
        skin.AnimationEvent += raised.Add;
        skin.SetAnimatorBool(UnitAnimatorUtility.IsRelaxed, true);
        foreach (var (name, move) in Move.All.Where(entry => entry.Move.Trigger != UnitAnimatorUtility.deathTrigger2))
        {
            // The last move is interrupted and the animator settled with a zero advance before the
            // list is cleared, so events from that change are not counted for the next move.
            skin.InterruptToIdle();
            animator.Advance(0);
            raised.Clear();
            animator.SetFloat(UnitAnimatorUtility.FreeTimeParameterHash, 0);

            var duration = skin.SetTrigger(move);
            // Stopping at 95% leaves a margin: a move of 2 s gets 1.9 s, and an event placed after
            // that counts as missing.
            animator.Advance(duration * 0.95f);

            Assert.Equal(name, animator.State!.Name);
            // Sounds and effects are the skin's own business; skills hear the rest.
            var heard = move
                .Clip.Events.Select(e => e.Name)
                .Where(e => e is not ("PlaySFX" or "PlayEffect" or "PlayGameEffect"));
            // The comparison is of the whole sequence, so a missing, repeated or misordered event
            // is recorded too. Failures are gathered over all the moves and reported together.
            if (!heard.SequenceEqual(raised))
                late.Add($"{name}: {string.Join(", ", raised)} in {duration} s");
        }
        Assert.True(late.Count == 0, string.Join("\n", late));
        Assert.Empty(host.Errors);
    }

    [Fact]
    public void An_unknown_variant_falls_back_to_a_listed_one_and_an_unknown_trigger_lasts_no_time()
    {
        // Variant 5 is not listed for this trigger, so the skin plays variant 0: it returns that
        // one's duration and writes 0 to the id parameter, without an error.
        Assert.Equal(CommonMoves.KnockEnd.Duration, skin.SetTrigger("KnockDown_End", 5));
        Assert.Equal(0, animator.GetInt("KnockDown_EndId"));
        Assert.Empty(host.Errors);

        // With no such trigger there is nothing to fall back to: the duration is 0, the id is
        // still written as asked, and exactly one error is logged.
        Assert.Equal(0, skin.SetTrigger("Dance", 3));
        Assert.Equal(3, animator.GetInt("DanceId"));
        Assert.Contains("Trigger Dance 3 not inited in animator preset", Assert.Single(host.Errors));
    }

    [Fact]
    public void A_body_on_the_ground_takes_hits_where_it_lies_and_a_corpse_stays_down_until_revived()
    {
        // Head height tells the pose: under 0.6 is lying, between 1.2 and 1.8 is standing. It is
        // read afresh at each call.
        float HeadHeight() => skin.GetBone(HumanBone.Head).Position.Y;
        skin.SetTrigger(CommonMoves.KnockEnd);
        animator.Advance(1);
        skin.TakeHit(-1);
        animator.Advance(0.2f);
        Assert.InRange(HeadHeight(), 0, 0.6f);

        // The first argument switches death on or off. Five seconds are long enough to show that
        // the corpse does not get up by itself.
        skin.Death(true, -1);
        host.Run(5);
        Assert.InRange(HeadHeight(), 0, 0.3f);

        skin.Death(false, -1);
        host.Run(1);
        Assert.InRange(HeadHeight(), 1.2f, 1.8f);
    }

    /// <summary>
    /// The value 0.1 shows that only the sign chooses the side: so weak a direction must still turn
    /// the skin by at least 45 degrees.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(-1)]
    [InlineData(0.1f)]
    public void Turning_on_the_spot_turns_the_skin_the_way_it_was_asked(float direction)
    {
        skin.SetAnimatorFloat(UnitAnimatorUtility.RotateDirectionIsRightParameterHash, direction);
        skin.SetAnimatorBool(UnitAnimatorUtility.RotationEnabled, true);
        skin.ToggleTrigger(UnitAnimatorUtility.RotationStartTrigger);
        host.Run(0.5f);

        // Multiplying by the sign lets one range serve both sides: a turn of -90 degrees asked for
        // with -1 counts as 90, while a turn the wrong way comes out negative and fails.
        Assert.InRange(
            Vector3.SignedAngle(Vector3.Forward, skin.Transform.Forward, Vector3.Up) * MathF.Sign(direction),
            45,
            95
        );
    }

    [Theory]
    [InlineData(0, 1.4f)]
    [InlineData(0, 2.9f)]
    [InlineData(0, 6)]
    [InlineData(0, 9.4f)]
    [InlineData(0, -2)]
    [InlineData(2, 0)]
    public void A_planted_foot_does_not_skate(float right, float forward)
    {
        var velocity = new Vector3(right, 0, forward);
        var foot = skin.GetBone(HumanBone.LeftFoot);
        var (slid, travelled) = (0f, 0f);
        skin.MovementSpeed = 1;
        // The first 60 frames are left out so that the gait can settle, which leaves 240 to
        // measure.
        for (var frame = 0; frame < 300; frame++)
        {
            var before = foot.Position;
            skin.Transform.Position += velocity * host.FrameTime;
            host.Step();
            // The foot counts as planted only if it is within 0.004 of ankle height both before
            // and after the step, so frames of lifting and landing drop out.
            if (frame < 60 || MathF.Max(before.Y, foot.Position.Y) > Skeleton.AnkleHeight + 0.004f)
                continue;
            slid += Vector3.Distance(before, foot.Position);
            travelled += velocity.Length * host.FrameTime;
        }

        // A foot carried along with the body would give a ratio of 1; a fifth of that is allowed.
        // If the foot was never planted, 0 / 0 gives NaN, which is outside the range and fails as
        // well.
        Assert.InRange(slid / travelled, 0, 0.2f);
    }

    [Fact]
    public void An_event_that_is_both_keys_of_a_setting_enables_and_then_disables()
    {
        var prop = skin.Owner.AddChild("Prop");
        prop.SetActive(false);
        skin.BoneSettings.Add(
            new AnimatorBoneSettings
            {
                BoneName = "Prop",
                EnableEvent = "show",
                DisableEvent = "blink",
            }
        );
        skin.AnimatorEvent("show");
        Assert.True(prop.ActiveSelf);

        // "blink" now reaches the prop through both settings, and this one has it as both keys.
        // The prop must end up off, so disabling has to come after enabling.
        skin.BoneSettings.Add(
            new AnimatorSceneObjectSettings
            {
                Objects = [prop],
                EnableEvent = "blink",
                DisableEvent = "blink",
            }
        );
        skin.AnimatorEvent("blink");
        Assert.False(prop.ActiveSelf);
    }

    [Fact]
    public void A_limb_is_pinned_only_while_IK_is_enabled()
    {
        var point = new Vector3(0.3f, 1.6f, 0.3f);
        var hand = skin.IK.GetPosition(IKGoal.RightHand);
        float Gap() => Vector3.Distance(point, skin.GetBone(HumanBone.RightHand).Position);
        // Target and full weight are set before IK is enabled, so the first gap shows that they
        // have no effect alone. Each step lets the skin pose the hand again before it is measured.
        hand.SetPosition(point);
        hand.SetWeight(1);
        host.Step();
        Assert.True(Gap() > 0.2f);

        skin.IK.Enable = true;
        host.Step();
        Assert.True(Gap() < 0.01f);
    }

    [Fact]
    public void An_effect_at_the_root_is_lifted_off_the_ground_and_a_missing_bone_is_an_error()
    {
        var template = new Template<EffectPoolableElement>(() => new SceneObject("Dust").Add<EffectPoolableElement>());
        var pools = new EffectsPoolsManger(
            new() { list = [new() { tag = "dust", templates = [template] }] },
            new Bindings().Build()
        );
        skin.Construct(pools, null!, null!, null!);
        skin.Transform.SetPose(new(3, 0, 4), Quaternion.Euler(0, 90, 0));

        var dust = skin.CreateAndPlayEffect(
            new()
            {
                Effect = "dust",
                NonHumanoidBone = "Root",
                Offset = new(0, 0, 1),
                Lifetime = 1,
            }
        )!;

        // The offset is added along the world's axes, not turned with the skin: (3, 0, 4) plus (0,
        // 0, 1) gives (3, 0, 5), and the lift makes Y 0.04. Only the effect's facing follows the
        // skin's 90 degree turn.
        Assert.True(Vector3.Distance(new(3, 0.04f, 5), dust.Transform.Position) < 1e-4f);
        Assert.Equal(skin.Transform.Forward, dust.Transform.Forward);
        // An unknown effect quietly yields null, while a known effect on an unknown bone throws.
        Assert.Null(skin.CreateAndPlayEffect(new() { Effect = "unknown" }));
        Assert.Throws<InvalidOperationException>(() =>
            skin.CreateAndPlayEffect(new() { Effect = "dust", NonHumanoidBone = "Tail" })
        );
    }

    [Fact]
    public void A_look_made_ahead_leaves_its_first_copy_no_meshes_to_build()
    {
        // The one made ahead goes first, so that whatever is made once for every look falls on it.
        var (ahead, asItComes) = (FirstCopy(prepared: true), FirstCopy(prepared: false));
        Assert.True(asItComes - ahead > 85_000, $"{asItComes} bytes as it comes against {ahead} made ahead");
        Assert.Empty(host.Errors);

        static long FirstCopy(bool prepared)
        {
            // Each call makes its own body, so the second cannot reuse a look prepared for the
            // first.
            var body = new Body("Plain", new(), figure => figure.Hands(Color.Hex(0x8A8C90), 1), Stance.Thug);
            if (prepared)
                body.Skin.Prepare();
            // Read after the preparation, so its cost is left out. The counter covers this thread
            // only.
            var before = GC.GetAllocatedBytesForCurrentThread();
            body.Template.Instantiate();
            return GC.GetAllocatedBytesForCurrentThread() - before;
        }
    }
}
