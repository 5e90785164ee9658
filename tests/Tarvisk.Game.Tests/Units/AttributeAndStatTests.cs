/*
 * Checks the rules of attribute sets and stat collections directly, with no game running.
 * Attribute tests watch the change event and compare the set's text after each change; stat tests
 * compare values as modifiers come and go. The two helpers at the end build the conditions and
 * modifiers that the tests feed in.
 */
using Tarvisk.Core;
using Tarvisk.Units;
using static Tarvisk.Units.UnitAttributesUtility;

namespace Tarvisk.Tests.Units;

public sealed class AttributeAndStatTests
{
    [Fact]
    public void Calculated_attributes_follow_in_a_chain_within_one_event()
    {
        var (grounded, ready) = (new UnitAttribute("Grounded"), new UnitAttribute("Ready"));
        // Ready is listed before Grounded, on which it depends, so the result must not hinge on
        // list order. Without InAir the set starts as Grounded and Ready.
        var set = new UnitAttributesState([
            Calculated(ready, grounded, AttributeConditionOperator.Included),
            Calculated(grounded, InAir, AttributeConditionOperator.Excluded),
        ]);
        var seen = new List<string>();
        set.OnAttributesChanged += () => seen.Add(set.ToString());

        // Six calls raise four events: InAir is matched by name, so applying it again changes
        // nothing, nor does removing the absent Dead. Reset drops Stunned but leaves the
        // calculated attributes standing.
        set.TryApply(new UnitAttribute("InAir"));
        set.TryApply(InAir);
        set.TryRemove(Dead);
        set.TryRemove(InAir);
        set.TryApply(Stunned);
        set.Reset();

        Assert.Equal(["|InAir|", "|Grounded|Ready|", "|Grounded|Ready|Stunned|", "|Grounded|Ready|"], seen);
    }

    /// <summary>
    /// InAir would be present exactly when it is absent, so no state satisfies the condition and
    /// the constructor has to throw.
    /// </summary>
    [Fact]
    public void An_attribute_that_excludes_itself_is_reported_instead_of_hanging() =>
        Assert.Throws<InvalidOperationException>(() =>
            new UnitAttributesState([Calculated(InAir, InAir, AttributeConditionOperator.Excluded)])
        );

    [Fact]
    public void Modifiers_stack_on_the_base_in_order_and_leave_it_as_it_was()
    {
        var stats = new StatsStorage(new StatsCollection([new("crit", 10)]));
        var (plus, times) = (Modifier("crit", StatOperation.Plus, 5), Modifier("crit", StatOperation.Multiplie, 2));

        // The multiplier is added first but to the end, so the sum is (10 + 5) * 2 = 30, not 10 *
        // 2 + 5 = 25. A stat without a base counts from 0, hence -3.
        stats.AddLastModificator(times);
        stats.AddFirstModificator(plus);
        stats.AddFirstModificator(Modifier("unheard of", StatOperation.Minus, 3));
        Assert.Equal((30, -3), (stats.GetStat("crit"), stats.GetStat("unheard of")));

        stats.RemoveModificator(times);
        Assert.Equal(15, stats.GetStat("crit"));
        stats.RemoveModificator(plus);
        Assert.Equal(10, stats.GetStat("crit"));
    }

    [Fact]
    public void A_collection_never_writes_into_a_stat_that_it_was_given()
    {
        var (authored, collection) = (new Stat("foo", 1), new StatsCollection([]));
        collection.AddStat(authored);
        // The second "foo" replaces the collection's value, giving 2 and not 3, while the caller's
        // object keeps its 1.
        collection.AddStat(new("foo", 2));
        Assert.Equal((1, 2), (authored.Value, collection.GetStat("foo")));
    }

    /// <summary>
    /// The result attribute is held while the tested one is present (Included) or absent
    /// (Excluded).
    /// </summary>
    static CalculatedUnitAttributeCondition Calculated(
        UnitAttribute result,
        UnitAttribute tested,
        AttributeConditionOperator op
    ) => new() { Attribute = result, Condition = new AttributesCondition(tested, op) };

    static UpdateStatsDecorator Modifier(string stat, StatOperation operation, float value) =>
        new(
            new StatOperationModel
            {
                name = stat,
                operation = operation,
                value = value,
            }
        );
}
