/*
 * Gives the second hero the hovering movement machine and flies it once through the keys: up on
 * the jump key, onward on the stick, down on the sink key. The single test first registers the
 * machine and its settings, then recruits and selects the hero, and last puts the thruster skill
 * into his jump sequence. From there it alternates key presses with stretches of simulated time,
 * and compares positions with the floor height and the hover height taken along the way.
 */
using Tarvisk.Content;
using Tarvisk.Core;
using Tarvisk.Metagame;
using Tarvisk.Movement;
using Tarvisk.Player;
using Tarvisk.Skills;
using Tarvisk.Units;

namespace Tarvisk.Tests.Player;

/// <summary>A hero of the hovering kind: no such hero ships yet, so the second hero is given that machine for the test.</summary>
public sealed class HoverTests : ArenaTest
{
    /// <summary>
    /// An "and" over no conditions has nothing in it that can fail, so it never holds the take-off
    /// back.
    /// </summary>
    static readonly IUnitCondition Always = new UnitAndCondition();

    /// <summary>
    /// Each read builds a new object. The test reads it once and keeps the result, so that the
    /// machine's settings and the jump sequence share the same thruster skill.
    /// </summary>
    static FloatInAirMovementStateSettings Hover =>
        new()
        {
            AltitudeIncreasingSkill = new()
            {
                key = "ThrusterJump",
                skillFamily = Families.Jump,
                useButtonTrigger = ButtonState.PRESS,
                jumpCondition = Always,
                floatInAirCondition = new UnitFalseCondition(),
                jumpVerticalVelocity = 8,
                jumpBeginAnimation = HeroMoves.JumpBegin,
                jumpFlyAnimation = HeroMoves.JumpFly,
                jumpLandingAnimation = CommonMoves.LandSoft,
            },
            AltitudeReductionSkill = new() { key = "ThrusterSink", skillFamily = Families.Evasion },
            verticalSpeed = 4,
            horizontalSpeed = 8,
            acceleration = 20,
            velocityTransitionSettings = new(1, 1, Curve.Through((0, 1), (1, 1))),
            inertiaTransitionSettings = new(1, 1, Curve.Through((0, 1), (1, 1))),
            turnBodySpeed = 360,
            ignoreVerticalMovementAngle = 30,
            flyXDirectionParameterName = "MoveSide",
            flyYDirectionParameterName = "MoveForward",
            flyZDirectionParameterName = "LookY",
            flyParameterTrigger = CommonMoves.Fall.Trigger,
            flyParameterId = CommonMoves.Fall.Variant,
        };

    string Machine => Hero.Movement.CurrentMoveTactic ?? "";

    [Fact]
    public void Held_up_the_hero_hovers_flies_with_the_stick_sinks_on_its_key_and_lands()
    {
        // The cast to the concrete configuration is what gives access to the set of machines by
        // unit. The entry goes in before the hero is recruited and selected.
        var machines = (MovementStateMachineFactoryConfiguration)Game.Get<IMovementStateMachineFactoryConfiguration>();
        var settings = HeroMovement.WebHero;
        var hover = settings.floatInAirSettings = Hover;
        machines.unitMovementFactoryTypeSet.Add(new(Roster.Nyxara, MovementStateMachineFactoryType.Armorjet, settings));
        Game.Recruit(Roster.Nyxara);
        Input.Tap(Key.Digit2);
        Host.Run(1.5f);
        Assert.Equal(Roster.Nyxara, Game.Get<IHeroesSquadService>().SelectedMember.CharacterId);
        var floor = Hero.Body.Position.Y;
        // The second hero's own jump and evasion answer the same keys; a flier has the thrusters' skills in their place.
        foreach (var skill in Hero.CombatManager.ActiveSkills.AllSkills)
            skill.Enabled &= skill.Key is not ("Leap_skill_JumpSkillModel" or "_skill_EvadeSkillModel");
        var jumps = Game.Get<IConfigProviderService>()
            .Require<UnitsSkillsDictionary>()
            .GetDecoder(Hero.Stats.Preset)
            .activeSkillsSequence.GetSequence(Families.Jump)
            .sequence;
        // At index 0 the thruster skill stands ahead of the jumps that the sequence already holds.
        jumps.Insert(0, hover.AltitudeIncreasingSkill);

        Input.Press(Key.Space);
        Game.Expect(() => Machine == "FloatInAirMovementState", "the hover");
        Host.Run(1);
        Input.Release(Key.Space);
        // The climb gets half a second to die out before the height is taken; the next second must
        // then keep it within 0.05 m.
        Host.Run(0.5f);
        var high = Hero.Body.Position;
        Host.Run(1);
        Assert.True(high.Y > floor + 2, $"the hero rose to {high.Y - floor:0.0} m");
        Assert.Equal(high.Y, Hero.Body.Position.Y, tolerance: 0.05f);
        Assert.True(Hero.State.Attributes.Has(UnitAttributesUtility.FloatInAir));
        // Hanging there, the figure is drawn hovering, not standing on nothing once its take-off has played.
        Assert.Same(JetClips.Hover, (Hero.Animator as Component)?.Get<Animator>()?.State?.Motion);

        // Reaching speed 8 at acceleration 20 takes 0.4 s, so a steady build-up covers about 6.4 m
        // in the second, well over the 4 m asked for.
        Input.Press(Key.W);
        Host.Run(1);
        Input.Release(Key.W);
        Assert.True(Hero.Body.Position.Z > high.Z + 4, "the stick flies the hero on");
        Assert.Equal(high.Y, Hero.Body.Position.Y, tolerance: 0.3f);

        // The key stays down until the machine reports the ground, since letting go earlier could
        // leave him hanging.
        Input.Press(Key.C);
        Game.Expect(() => Machine == "GroundedMovementState", "the landing");
        Input.Release(Key.C);
        Host.Run(0.5f);
        Assert.False(Hero.State.Attributes.Has(UnitAttributesUtility.FloatInAir));
        Assert.Equal(floor, Hero.Body.Position.Y, tolerance: 0.05f);
    }
}
