/*
 * Checks two rules of target search: which units a stage's x range holds, and what a skill that
 * searches for nobody gets in place of targets.
 */
using Tarvisk.Skills;

namespace Tarvisk.Tests.Skills;

public sealed class TargetFinderTests : ArenaTest
{
    [Fact]
    public void A_stage_holds_the_units_between_its_two_x_ends_included_and_a_zero_stage_holds_everyone()
    {
        var thug = Dummy(at: new(3, 0, 1));
        // The bounds are built from the body's own x, so the two cases that end or begin exactly
        // on it test the inclusive edges.
        var x = thug.Body.Transform.Position.X;
        foreach (
            var (from, to, inside) in new[] { (0f, 0f, true), (x - 1, x, true), (x, x + 1, true), (x + 0.1f, 9, false) }
        )
            Assert.Equal(inside, TargetFinder.IsInStage(thug, new(from, to)));
    }

    [Fact]
    public void A_skill_with_no_search_finds_one_place_that_holds_nobody_and_takes_no_one_first()
    {
        IUnitSearcher none = new MockUnitSearcher();
        // One null entry, not an empty list: a loop over the places still runs once, with no unit.
        Assert.Equal([null], none.GetUnits());
        Assert.NotSame(none.GetUnits(), none.GetUnits());
        Assert.True(none.CanSearch && none.AvailableWithoutTargets);
        Assert.Null(none.GetUnits().FirstOrDefault());
    }
}
