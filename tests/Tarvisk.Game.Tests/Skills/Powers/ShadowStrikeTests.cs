using R3;
using Tarvisk.Content;
using Tarvisk.Skills;
using Tarvisk.Units;

namespace Tarvisk.Tests.Skills.Powers;

public sealed class ShadowStrikeTests : ArenaTest
{
    /// <summary>
    /// A moment of slow motion that is still on when the strike begins keeps the strike's own from starting, and so
    /// nothing else would put time right after the preparation has slowed it.
    /// </summary>
    [Fact]
    public void A_shadow_strike_cut_short_in_its_flight_puts_time_back_to_its_pace()
    {
        var (near, far) = (Dummy(Foe.Green, new(0, 0, 4)), Dummy(Foe.Green, new(2, 0, 7)));
        var strike = Hero.CombatManager.ActiveSkills.Add(ShadowStrike.Chain);
        Assert.True(strike.IsAvailable(strike.Family));
        Hero.Animator.SlowMotion(0.1f);
        strike.Use();
        Game.Expect(() => Time.Scale == ShadowStrike.Chain.timeScaleStart.Evaluate(1), "the slowed flight");
        Host.Step(3);
        Hero.CombatManager.InterruptAll();
        Host.Run(1);
        Assert.Equal(1, Time.Scale);
        Assert.DoesNotContain(SceneObject.FindAll<UnitAnimator>(), skin => skin.GetInParents<IUnit>() is null);
        Assert.Equal((1, 1), (near.Health.Normalize, far.Health.Normalize));
    }

    [Fact]
    public void A_shadow_strike_runs_its_chain_and_each_spirit_strikes_its_own_target()
    {
        var targets = new[] { Dummy(Foe.Green, new(0, 0, 4)), Dummy(Foe.Green, new(2, 0, 7)) };
        foreach (var target in targets)
            target.State.InitHealthLimit(100_000);
        var strike = Hero.CombatManager.ActiveSkills.Add(ShadowStrike.Chain);
        Assert.True(strike.IsAvailable(strike.Family));
        var start = Hero.Body.Position;
        strike.Use();
        Game.Expect(() => strike.Status != SkillStatus.Running, "the strike", seconds: 15);
        Host.Run(2);
        Assert.Equal(SkillStatus.Success, strike.Status);
        // Thirty on the first, and the last value on every later one.
        Assert.Equal([30f, 24f], targets.Select(target => target.Health.MaxHp - target.Health.CurrentHp));
        Assert.InRange(Vector3.Distance(Hero.Body.Position, start), 0, 0.3f);
        Assert.Equal(1, Time.Scale);
    }
}
