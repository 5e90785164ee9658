/*
 * Runs the chain link that turns a hit into a counter. The rules are copied when the link is
 * built, and on each interrupting hit the first rule that fits goes to the victim's own counter
 * manager.
 */
using Tarvisk.Core;
using Tarvisk.Units;

namespace Tarvisk.Combat;

public sealed class CounterAttackHandlerBuilder : AbstractDamageHandlerBuilder
{
    public override IDamageHandler Build(IUnit unit, ILogger logger, Container container) =>
        new CounterAttackHandler(unit, logger, container.Resolve<ICounterReactionsConfigurations>());
}

/// <summary>Lets the victim answer an interrupting hit with its counter instead of a flinch.</summary>
public sealed class CounterAttackHandler(IUnit unit, ILogger logger, ICounterReactionsConfigurations config)
    : LinearDamageHandler(unit, logger)
{
    public CounterReactionConfig[] CounterReactionsConfigs { get; } = [.. config.CounterReactions];

    public override string Name => "Counter Reactions handler";

    protected override void ExecuteHandler(DamageObject damage, DamageHandlerArguments args)
    {
        if (
            !args.InterruptAttack
            || IsDown
            || Array.Find(CounterReactionsConfigs, rule => rule.CanRun(Unit, damage.data.Attributes)) is not { } counter
        )
            return;
        // Cleared so that later links see a hit that no longer interrupts.
        args.InterruptAttack = false;
        // Must come before Run, which starts nothing while a reaction is still active.
        Unit.CombatManager.ReactionManager.InterruptAll();
        Unit.CombatManager.CounterReactions.Run(counter);
        Unit.Events.Fire(new StartCounterReactionSignal(counter.counterReaction));
    }
}
