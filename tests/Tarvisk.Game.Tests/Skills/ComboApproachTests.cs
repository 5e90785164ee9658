/*
 * Taps the attack with the enemy ten units off and follows the run before the strike, once left
 * alone and once with a movement key pressed; the enemy's health tells whether a blow landed.
 */
using Tarvisk.Content;
using static Tarvisk.Units.UnitAttributesUtility;

namespace Tarvisk.Tests.Skills;

/// <summary>How the basic combo gets to a target that is out of reach even for its dash.</summary>
public sealed class ComboApproachTests : ArenaTest
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_hero_runs_up_to_a_far_target_and_strikes_unless_the_stick_takes_over(bool steer)
    {
        var enemy = Dummy(Foe.Green, new(0, 0, 10));
        enemy.State.InitHealthLimit(100_000);
        var untouched = enemy.State.Health.CurrentValue;
        var start = Hero.Body.Position;

        Input.Tap(Key.MouseLeft);
        Game.Expect(() => Hero.State.Attributes.Has(ForceMoving), "the run to the target");
        Host.Run(0.2f);
        // The key goes down only once the run has been seen and 0.2 s more have passed, so the
        // steering meets a run in progress.
        if (steer)
            Input.Press(Key.A);

        Game.Expect(() => !Hero.CombatManager.ActiveSkills.HasActive, "the combo to end", seconds: 6);
        Input.ReleaseAll();
        Host.Run(0.5f);
        Assert.True(Vector3.Distance(Hero.Body.Position, start) > 1, "the hero never left his place");
        Assert.False(Hero.State.Attributes.Has(ForceMoving));
        if (steer)
            Assert.Equal(untouched, enemy.State.Health.CurrentValue);
        else
            Assert.True(enemy.State.Health.CurrentValue < untouched, "no strike landed after the run");
    }
}
