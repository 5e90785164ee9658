/*
 * Plays the reactions of struck units, such as flinches, knockdowns, launches and landings, and
 * checks that they end cleanly. Tests start them with a blow or straight through the combat
 * manager, then run the host for a set time or poll a condition with Game.Expect. Some of the
 * polled conditions also record the greatest height reached, so they do work at each call. The
 * named sequences feed the theory that cuts every one of them off at many moments.
 */
using Tarvisk.Combat;
using Tarvisk.Content;
using Tarvisk.Skills;
using Tarvisk.Units;
using static Tarvisk.Units.UnitAttributesUtility;

namespace Tarvisk.Tests.Combat;

public sealed class ReactionTests : ArenaTest
{
    /// <summary>
    /// Each entry is a function, so every blow gets newly made reaction data and none is shared
    /// between the blows of a round. The names serve as the theory's data.
    /// </summary>
    static readonly Dictionary<string, Func<List<UnitReactionData>>> Sequences = new()
    {
        ["flinch"] = () => [new HitReactionData { blockDeath = true, disableControlDistance = false }],
        ["knockdown"] = () => [new KnockdownReactionData()],
        ["floored"] = () => [new HitAndStandUpReactionData()],
        ["stun"] = () => [new StunnReactionData(0.6f, CommonMoves.Stunned), new CheckDeathReactionData()],
        ["web"] = () =>
            [
                new WebDisableReactionData
                {
                    disableDuration = 2,
                    stunnInfo = CommonMoves.Wrapped,
                    idleInfo = CommonMoves.Struggle,
                    idleExitInfo = CommonMoves.BreakFree,
                    avatarMeshElement = AvatarMeshElement.Web,
                },
            ],
        ["poison"] = () => [new PoisonHitReactionData { Duration = 0.5f, Color = Color.Hex(0x00FF00) }],
        ["launch and fall"] = () => [Launch, new FallDownReactionData()],
        ["launch and land"] = () =>
            [Launch, new WaitForSecondsReactionData { Duration = 0.1f }, new GravityLandReactionData()],
        ["launch and glide"] = () => [Launch, new TweenedLandReactionData(HeroMoves.AirLand)],
        ["launch and plunge"] = () =>
            [Launch, new TweenFallDownReactionData(CommonMoves.KnockDown, 0.2f), new GroundHitReactionData()],
    };

    public static TheoryData<string> Names => [.. Sequences.Keys];

    /// <summary>
    /// Makes a new object at each read, for the same reason; its curve ends at 1, scaled by 2.
    /// </summary>
    static LaunchUpReactionData Launch =>
        new()
        {
            hitInfo = CommonMoves.Launched,
            heightCurveData = new() { curve = Curve.Through((0, 0), (1, 1)), valueScaler = 2 },
        };

    [Theory, MemberData(nameof(Names))]
    public void A_reaction_leaves_nothing_behind_wherever_it_is_cut_off_and_a_killed_victim_dies(string name)
    {
        // The steps widen as they go: 0, 0.05, 0.125, 0.24, 0.41, 0.66, 1.04, 1.61 and 2.46 s.
        // That is nine rounds, dense at the start, where the short phases lie, with the last one
        // beyond the web's 2 s.
        for (var cutAt = 0f; cutAt < 3; cutAt = cutAt * 1.5f + 0.05f)
        {
            var thug = Dummy(at: new(0, 0, 3));
            // First half of the round: a weak blow starts the sequence, which is interrupted at
            // cutAt, and the victim has to recover from whatever phase he was in.
            Arena.Hit(Hero, thug, Blow(1, Sequences[name]()));
            Host.Run(cutAt);
            thug.CombatManager.InterruptAll();
            AssertRecovers(thug);

            // Second half, on the same victim once he has recovered: the sequence starts again and
            // a killing blow with the same reactions lands in the middle of it.
            Arena.Hit(Hero, thug, Blow(1, Sequences[name]()));
            Host.Run(cutAt);
            // The attribute lets the blow reach a victim who is already lying, as he may be after
            // a knockdown or a fall.
            thug.TakeHit(Blow(1000, Sequences[name]()).With(DamageAttributesUtility.CanAttackLayingTargets));
            Game.Expect(() => thug.State.Attributes.Has(Dead), $"the death of a victim killed after {cutAt} s");
            // The extra second runs the game on without the body, so that anything still acting on
            // it would show before the next round.
            thug.Body.Destroy();
            Host.Run(1);
        }
    }

    /// <summary>As a kick off a roof's edge, far over the street: no floor within reach to glide to.</summary>
    [Theory]
    [InlineData(3)]
    [InlineData(30)]
    public void A_landing_glides_to_a_floor_within_reach_and_from_higher_up_the_hero_falls_to_it(float height)
    {
        Hero.Body.Transform.SetPose(Arena.Center + Vector3.Up * height, Quaternion.Identity);
        Host.Step();
        Hero.CombatManager.StartReactions(new TweenedLandReactionData(HeroMoves.AirLand));
        // Both heights share this condition, whether he glides down or falls: no reaction active
        // and ground underfoot.
        Game.Expect(
            () => !Hero.CombatManager.ReactionManager.HasActive && Hero.State.IsOnGround,
            $"the hero to come down from {height} m",
            seconds: 10
        );
        Assert.InRange(Hero.Body.Position.Y - Arena.Center.Y, -0.1f, 0.1f);
        // The landing must hand the body back to gravity, and the attributes of flight must be
        // gone, or he would hang in the air at the next step off an edge.
        Assert.True(Hero.Body.Gravity);
        Assert.False(Hero.State.Attributes.HasAny(InAir, FlyingDown));
        Assert.Empty(Game.Errors);
    }

    /// <summary>
    /// Two who stand close hold a falling hero on their heads, which are not ground to him, and neither lets him
    /// slide off between them: he comes to rest there, and after a moment he stands, until they step apart.
    /// </summary>
    [Theory]
    [InlineData("fall down")]
    [InlineData("gravity landing")]
    [InlineData("free fall")]
    public void A_hero_who_comes_to_rest_on_the_heads_of_two_below_him_lands_there(string fall)
    {
        // The two stand 1 m apart with the hero 4 m above the midpoint, so he comes down on both
        // at once.
        var (left, right) = (Dummy(at: new(-0.5f, 0, 0)), Dummy(at: new(0.5f, 0, 0)));
        Hero.Body.Transform.SetPose(Arena.Center + Vector3.Up * 4, Quaternion.Identity);
        Host.Step();
        // "free fall" matches neither branch: no reaction is started, and the plain fall has to
        // end in the same way.
        if (fall == "fall down")
            Hero.CombatManager.StartReactions(new FallDownReactionData());
        else if (fall == "gravity landing")
            Hero.CombatManager.StartReactions(new GravityLandReactionData());

        Game.Expect(
            () =>
                !Hero.CombatManager.ReactionManager.HasActive
                && Hero.State.IsOnGround
                && !Hero.State.Attributes.HasAny(FlyingDown, Falling),
            $"the hero to land from {fall}",
            seconds: 6
        );
        // A height well above the floor proves that he rests on the two and has not slipped down
        // between them.
        Assert.InRange(Hero.Body.Position.Y - Arena.Center.Y, 0.8f, 1.8f);
        // Two more seconds show that the rest is stable and leaves him able to use skills.
        Host.Run(2);
        Assert.True(Hero.CanUseSkill && Hero.State.IsOnGround, $"the hero stands with {Hero.State.Attributes}");

        // With 7 m between them nothing holds him up, so he has to drop to the floor and lose his
        // perch.
        left.Body.Transform.Position += Vector3.Left * 3;
        right.Body.Transform.Position += Vector3.Right * 3;
        Host.Run(1.5f);
        Assert.InRange(Hero.Body.Position.Y - Arena.Center.Y, -0.1f, 0.1f);
        Assert.True(Hero.State.IsOnGround && !Hero.Movement.IsPerched);
    }

    [Fact]
    public void A_launched_victim_comes_down_before_he_lies()
    {
        var thug = Dummy(at: new(0, 0, 3));
        Arena.Hit(Hero, thug, Strike.Launch(HeroMoves.Launcher, 1));
        var top = 0f;
        // The comparison with top stands first so that the greatest height is updated at every
        // poll; behind the check for Laying it would miss the whole flight.
        Game.Expect(
            () => (top = MathF.Max(top, thug.Body.Position.Y)) > 0 && thug.State.Attributes.Has(Laying),
            "the victim to lie"
        );
        Assert.True(top > 2, $"The victim rose only to {top} m.");
        Assert.InRange(thug.Body.Position.Y, 0, 0.1f);
    }

    [Theory]
    [InlineData(5.5f, true)]
    [InlineData(0, false)]
    public void A_knockdown_runs_to_the_stand_up_even_if_the_victim_never_leaves_the_ground(float upForce, bool flies)
    {
        var thug = Dummy();
        // This stat sets the upward push of the knockdown. With 0 the victim stays on the ground,
        // and the fall still has to run its course without a flight to end it.
        thug.Stats.StaticStats.AddStat(new(StaticStatsUtility.KNOCK_DOWN_UP_FORCE, upForce));
        var (started, top) = (new List<Type>(), 0f);
        // Subscribed before the blow, so the first reaction is caught too. Only the change to
        // Running is noted, which gives one entry per start.
        thug.CombatManager.ReactionManager.ReactionSwitchState += (reaction, status) =>
        {
            if (status == SkillStatus.Running)
                started.Add(reaction.GetType());
        };

        Arena.Hit(Hero, thug, Blow(1).With(DamageAttributesUtility.KnockDown));
        // top starts at 0 and can only grow, so the comparison holds at each poll and serves to
        // record the height.
        Game.Expect(
            () => (top = MathF.Max(top, thug.Body.Position.Y)) >= 0 && thug.State.Attributes.Has(StandingUp),
            "the stand-up"
        );
        AssertRecovers(thug);

        // Equal lists mean the same four reactions in this order, with none skipped or started
        // twice, for both forces.
        Assert.Equal(
            [typeof(KnockdownReaction), typeof(FallDownReaction), typeof(GroundHitReaction), typeof(StandUpReaction)],
            started
        );
        Assert.Equal(flies, top > 0.5f);
        // The push backwards does not depend on the flight, so the grounded victim has to travel
        // as well.
        Assert.True(thug.Body.Position.Z > Arena.Center.Z + 3);
    }

    [Fact]
    public void A_launched_victim_is_down_on_the_floor_before_he_lies_there()
    {
        var thug = Dummy(at: new(0, 0, 3));
        Arena.Hit(Hero, thug, Strike.Launch(CommonMoves.Launched, 1));
        var (top, lying) = (0f, false);
        Game.Expect(
            () =>
            {
                top = MathF.Max(top, thug.Body.Position.Y - Arena.Center.Y);
                // Checked at every poll while he lies and not just at the end, so that a single
                // frame of lying in mid-air fails the test.
                if (thug.State.Attributes.Has(Laying))
                {
                    lying = true;
                    Assert.InRange(thug.Body.Position.Y - Arena.Center.Y, -0.1f, 0.1f);
                }
                // The flag remembers that he has lain. Being able to use a skill is not enough by
                // itself, as that could hold before the blow takes effect.
                return lying && thug.CanUseSkill;
            },
            "the victim to get up"
        );
        Assert.True(top > 1.5f, $"the victim rose only {top} m");
    }

    [Fact]
    public void A_death_check_waits_for_a_killing_skill_that_outlasts_it()
    {
        // Both are dummies on the same side, whose blows would otherwise miss, hence the
        // IgnoreTeam attribute on the blow below.
        var (thug, killer) = (Dummy(), Dummy(Foe.Red, new(5, 0, 0)));
        var skill = killer.CombatManager.ActiveSkills.AllSkills[0];
        // The skill has to be in use before the blow is built from it, as the death check is to
        // wait for that very skill.
        skill.Use();
        var blow = skill
            .ConstructDamage(Blow(1000, new CheckDeathReactionData()))
            .With(DamageAttributesUtility.IgnoreTeam);
        thug.TakeHit(blow);

        Host.Run(0.6f);
        // After 0.6 s the skill still runs and the victim, though struck for 1000, is not yet
        // dead. Comparing both at once shows that the wait is due to a running skill.
        Assert.Equal((true, false), (skill.IsUsed, thug.State.Attributes.Has(Dead)));
        Game.Expect(() => !skill.IsUsed, "the killing skill to end");
        // No time passes between the end of the skill and this check, so the death has to come by
        // the same poll that sees the skill end.
        Assert.True(thug.State.Attributes.Has(Dead));
    }
}
