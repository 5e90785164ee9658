/*
 * Checks two things that govern a unit's outline: the token a bot holds while it may strike, and
 * the quality level. The first test waits for the token to come and go and reads the rim one step
 * after each; the second changes the level and reads the outlines at once.
 */
using Tarvisk.Content;
using Tarvisk.Flow;
using Tarvisk.Metagame;
using Tarvisk.Playtest;

namespace Tarvisk.Tests.Ui;

/// <summary>The outlines round the units.</summary>
public sealed class OutlineTests : BattleTest
{
    [Fact]
    public void An_enemy_about_to_strike_is_rimmed_in_red_only_while_it_holds_the_right_to_strike()
    {
        var thug = Arena.Spawn(Foe.Green, new Vector3(0, 0, 3));
        var (bot, rim) = (Arena.MindOf(thug).Bot, thug.Animator.HighlightEffect!);
        Game.Expect(() => bot.HasToken.CurrentValue, "the thug to take his turn to strike", seconds: 10);
        // The rim gets one step to catch up with the token.
        Host.Step();
        Assert.True(rim.Warning);
        Assert.False(rim.SeeThrough);

        Game.Expect(() => !bot.HasToken.CurrentValue, "the thug to give his turn back", seconds: 10);
        Host.Step();
        Assert.False(rim.Warning);
    }

    [Fact]
    public void At_the_lowest_quality_no_unit_is_outlined_and_a_higher_one_brings_the_outlines_back()
    {
        var thug = Arena.Spawn(Foe.Green, new Vector3(0, 0, 3));
        var performance = Game.Get<IPerformanceService>();
        var outlines = new[] { Hero.Animator.HighlightEffect!, thug.Animator.HighlightEffect! };

        performance.SetQualityLevel(QualityLevel.Low);
        // No step is run in between, so the level must act on living units immediately.
        Assert.All(outlines, outline => Assert.False(outline.Enabled));
        // A unit spawned at the low level must start without an outline, and still get one when
        // the level rises.
        var late = Arena.Spawn(Foe.Green, new Vector3(3, 0, 3));
        Assert.False(late.Animator.HighlightEffect!.Enabled);

        performance.SetQualityLevel(QualityLevel.Medium);
        Assert.All([.. outlines, late.Animator.HighlightEffect!], outline => Assert.True(outline.Enabled));
    }
}
