/*
 * Holds the counters one unit can play and starts the one that matches a rule.
 * CounterAttackHandler chooses the rule and calls Run, which looks up the unit's entry of the same
 * kind and passes its reactions to the reaction manager.
 */
using Tarvisk.Units;

namespace Tarvisk.Combat;

/// <summary>What one unit plays for one kind of counter.</summary>
public sealed class UnitCounterReactionConfig
{
    public required CounterReactionType counterReaction;
    public List<UnitReactionData> reactions = [];

    public List<UnitReactionData> Reactions => reactions;
}

public sealed class UnitCounterReactionsConfig
{
    public List<UnitCounterReactionConfig> CounterReactions = [];
}

public interface ICounterReactionsManager
{
    void Run(CounterReactionConfig rule);
    void Add(UnitCounterReactionConfig config);
    void Remove(UnitCounterReactionConfig config);
}

public sealed class CounterReactionsManager(IUnit unit) : ICounterReactionsManager
{
    readonly List<UnitCounterReactionConfig> _counterReactionConfigs = [];

    public void Run(CounterReactionConfig rule)
    {
        var reactions = unit.CombatManager.ReactionManager;
        // Kinds match by name without regard to case, and the first entry added wins. An unknown
        // kind starts nothing.
        if (
            _counterReactionConfigs.Find(entry => entry.counterReaction == rule.counterReaction) is { } answer
            && !reactions.HasActive
        )
            reactions.TryStart(answer.Reactions);
    }

    public void Add(UnitCounterReactionConfig config) => _counterReactionConfigs.Add(config);

    public void Remove(UnitCounterReactionConfig config) => _counterReactionConfigs.Remove(config);
}
