using Tarvisk.Combat;
using Tarvisk.Units;

namespace Tarvisk.Content;

/// <summary>The answers that an enemy can give to a hit. A passive skill raises the attribute for the hits it may answer.</summary>
public static class Counters
{
    public static readonly UnitAttribute Guarding = new("Guarding");
    public static readonly UnitAttribute Provoked = new("Provoked");

    public static CounterReactionType Block => new("Block");
    public static CounterReactionType Retaliate => new("Retaliate");

    public static CounterReactionsConfig Rules =>
        new() { counterReactions = [Rule(Block, Guarding), Rule(Retaliate, Provoked)] };

    public static CounterReactionLaunchCondition AnyHitOn(IUnitCondition victim) =>
        new() { AllowedUnitAttributesCondition = victim, TriggerDamageCondition = When.AnyDamage };

    public static UnitCounterReactionsConfig Answer(CounterReactionType kind, UnitReactionData reaction) =>
        new() { CounterReactions = [new() { counterReaction = kind, reactions = [reaction] }] };

    static CounterReactionConfig Rule(CounterReactionType kind, UnitAttribute raised) =>
        new() { counterReaction = kind, condition = AnyHitOn(When.Has(raised)) };
}
