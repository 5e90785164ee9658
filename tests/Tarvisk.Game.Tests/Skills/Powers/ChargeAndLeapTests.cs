/*
 * Tests how two enemy movement skills run and end: a charge stopped by a low wall, and a leap with
 * its phases, aim mark and landing point. The charge is left to the spawned enemy to begin and is
 * only watched, while the leaps are started directly on MagicJumpController with a model and a
 * flight time. That makes the leap's phases predictable to within a few frames.
 */
using Tarvisk.Content;
using Tarvisk.Skills;

namespace Tarvisk.Tests.Skills.Powers;

public sealed class ChargeAndLeapTests : ArenaTest
{
    // A post or the city's edge is no wall to the rules, but a charge held back by one must end all the same.
    [Theory]
    [InlineData(CityLayers.Wall)]
    [InlineData(CityLayers.Obstacle)]
    public void A_charge_that_meets_a_wall_ends_there_and_spares_the_hero_behind_it(string layer)
    {
        Hero.State.InitHealthLimit(100_000);
        // Low enough to see over, too high to step onto.
        var wall = new SceneObject("Wall") { Layer = Layers.Index(layer) }.Add(
            new BoxCollider { Size = new(10, 0.9f, 1) }
        );
        // The box is 0.9 high and 1 deep, so centred here it stands on the ground and spans 4.5 to
        // 5.5 along Z from the arena's centre.
        wall.Transform.Position = Arena.Center + new Vector3(0, 0.45f, 5);
        var charger = Arena.Spawn(new("Arena_Charger"), new(0, 0, 11));
        IActiveSkill? charge = null;
        // The condition stores the skill as it polls, so charge keeps the very run that was seen,
        // even if ActiveSkill changes afterwards.
        Game.Expect(
            () => (charge = charger.CombatManager.ActiveSkills.ActiveSkill) is RageRunSkill,
            "the charge",
            seconds: 20
        );
        Game.Expect(() => charge!.Status != SkillStatus.Running, "the charge to end");
        Assert.Equal(SkillStatus.Success, charge!.Status);
        // The wall's far face is at 5.5. A result in this range means the charger stopped on its
        // own side, with 0.1 of slack for contact.
        Assert.InRange(charger.Body.Position.Z - Arena.Center.Z, 5.4f, 7);
        Assert.Equal(1, Hero.Health.Normalize);
    }

    [Fact]
    public void A_leap_rises_hangs_and_falls_in_the_shares_of_its_flight_and_shows_its_mark_when_told()
    {
        var leaper = Dummy(new("Arena_Leaper"), new(0, 0, 8));
        var jump = leaper.Body.Transform.Require<MagicJumpController>();
        // The three factors share out the flight time. With 2 seconds, the rise ends at 0.6, the
        // hang at 1.4 and the fall at 2.
        var model = new MagicJumpSkillModel
        {
            maxHeight = 5,
            jumpAnimationFactor = 0.3f,
            inAirAnimationFactor = 0.4f,
            landAnimationFactor = 0.3f,
            showAimDelay = 0.5f,
        };
        leaper.Body.Gravity = false;
        jump.Jump(Hero.Body, model, 2);
        var states = new List<(float Time, JumpState State, bool Marked)>();
        // At 60 frames a second, 130 frames are about 2.17 seconds, enough to take in the whole
        // flight and the landing.
        for (var frame = 0; frame < 130; frame++)
        {
            Host.Step();
            states.Add((frame / 60f, jump.state, jump.aimObject.ActiveSelf));
        }
        // Throws when no sample matches, so a state that is never reached fails the test too.
        float First(Func<(float Time, JumpState State, bool Marked), bool> when) => states.First(when).Time;
        Assert.InRange(First(moment => moment.State == JumpState.TOPREACHED), 0.58f, 0.65f);
        Assert.InRange(First(moment => moment.State == JumpState.FALL), 1.38f, 1.45f);
        // The mark's delay is a share of the flight as well: 0.5 of 2 seconds is 1 second.
        Assert.InRange(First(moment => moment.Marked), 0.98f, 1.05f);
        Assert.False(jump.aimObject.ActiveSelf);
        Assert.InRange(Vector3.Distance(leaper.Body.Position.Flat, Hero.Body.Position.Flat), 0, 0.8f);
    }

    [Fact]
    public void A_leap_whose_target_goes_at_once_comes_down_where_the_target_stood_and_stays_there()
    {
        var leaper = Dummy(new("Arena_Leaper"), new(0, 0, 8));
        var target = Dummy(at: new(4, 0, 2));
        // Kept before the target is destroyed, as the landing is measured against it afterwards.
        var stood = target.Body.Position;
        var jump = leaper.Body.Transform.Require<MagicJumpController>();
        leaper.Body.Gravity = false;
        jump.Jump(
            target.Body,
            new MagicJumpSkillModel
            {
                maxHeight = 5,
                jumpAnimationFactor = 0.3f,
                inAirAnimationFactor = 0.4f,
                landAnimationFactor = 0.3f,
            },
            1
        );
        // No frame has run since the jump began, so the whole flight happens without a living
        // target.
        target.Body.Destroy();
        Game.Expect(() => !jump.IsFlying, "the landing");
        // This ties the body exactly to the controller's landing point; the next check ties that
        // point to where the target stood. Neither is enough alone.
        Assert.Equal(jump.targetPositionCalculated, leaper.Body.Position);
        Assert.InRange(Vector3.Distance(leaper.Body.Position, stood), 0, 0.1f);
    }
}
