/*
 * Settles whether a hit interrupts its victim and lets later links act on the answer. The answer
 * travels in args.InterruptAttack: InterruptHandler sets it, InterruptModificatorHandler may
 * overwrite it, and the other two handlers only read it. Their order in the chain therefore
 * matters, since a reader placed before a writer sees the older value.
 */
using Tarvisk.Core;
using Tarvisk.Units;

namespace Tarvisk.Combat;

// The handlers that decide whether a hit breaks into what its victim is doing.

public sealed class InterruptHandlerBuilder()
    : DamageHandlerBuilder((unit, logger) => new InterruptHandler(unit, logger));

public sealed class InterruptHandler(IUnit unit, ILogger logger) : LinearDamageHandler(unit, logger)
{
    public override string Name => "Try interrupt skills";

    /// <summary>
    /// CanInterrupt may already break off a running skill, so a later link that sets the flag back
    /// to false does not undo that.
    /// </summary>
    protected override void ExecuteHandler(DamageObject damage, DamageHandlerArguments args) =>
        args.InterruptAttack = Unit.CombatManager.CanInterrupt(damage.TemporaryData.Priority);
}

public sealed class InterruptModificatorHandlerBuilder : AbstractDamageHandlerBuilder
{
    /// <summary>Tested on the victim.</summary>
    public required IUnitCondition Condition;
    public bool newInterruptState;

    public override IDamageHandler Build(IUnit unit, ILogger logger, Container container) =>
        new InterruptModificatorHandler(unit, logger, this);
}

public sealed class InterruptModificatorHandler(IUnit unit, ILogger logger, InterruptModificatorHandlerBuilder config)
    : LinearDamageHandler(unit, logger)
{
    public override string Name => nameof(InterruptModificatorHandler);

    protected override void ExecuteHandler(DamageObject damage, DamageHandlerArguments args)
    {
        // A failed condition leaves the earlier answer standing. A passed one replaces it whatever
        // it was: with newInterruptState false, true becomes false.
        if (config.Condition.IsPassed(Unit))
            args.InterruptAttack = config.newInterruptState;
    }
}

public sealed class InterruptReactionsHandlerBuilder()
    : DamageHandlerBuilder((unit, logger) => new InterruptReactionsHandler(unit, logger));

public sealed class InterruptReactionsHandler(IUnit unit, ILogger logger) : LinearDamageHandler(unit, logger)
{
    public override string Name => "Try interrupt reactions";

    protected override void ExecuteHandler(DamageObject damage, DamageHandlerArguments args)
    {
        if (args.InterruptAttack && !IsDown)
            Unit.CombatManager.ReactionManager.InterruptAll();
    }
}

public sealed class LaunchNextWhenInterruptHandlerBuilder()
    : DamageHandlerBuilder((unit, logger) => new LaunchNextWhenInterruptHandler(unit, logger));

public sealed class LaunchNextWhenInterruptHandler(IUnit unit, ILogger logger) : ConditionalDamageHandler(unit, logger)
{
    public override string Name => "Is available use reactions";

    /// <summary>
    /// False ends the chain here, so the links placed after this one run only for hits that
    /// interrupt.
    /// </summary>
    protected override bool CanStartNextHandler(DamageObject damage, DamageHandlerArguments args) =>
        args.InterruptAttack;
}
