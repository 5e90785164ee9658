/*
 * Starts the victim's reaction to a hit through ReactWith. The three conditional handlers return
 * false when they claim the hit, which ends the chain, and true to leave it to the next link, so
 * their order decides which reaction wins. HitReactionStartHandler claims nothing and gives the
 * plain hit reaction.
 */
using Tarvisk.Core;
using Tarvisk.Units;

namespace Tarvisk.Combat;

// The handlers that choose how the victim reacts.

public sealed class HitLyingUnitHandlerBuilder : AbstractDamageHandlerBuilder
{
    /// <summary>The victim is slammed again, so it gets up later.</summary>
    public bool ProlongLyingDuration;

    public override IDamageHandler Build(IUnit unit, ILogger logger, Container container) =>
        new HitLyingUnitHandler(unit, logger, this);
}

public sealed class HitLyingUnitHandler(IUnit unit, ILogger logger, HitLyingUnitHandlerBuilder config)
    : ConditionalDamageHandler(unit, logger)
{
    public override string Name => "Hit lying unit handler";

    protected override bool CanStartNextHandler(DamageObject damage, DamageHandlerArguments args)
    {
        // Both must hold to claim the hit: the damage can reach lying targets and the victim is
        // lying. Otherwise the next link decides.
        if (
            !damage.HasAttributes(DamageAttributesUtility.CanAttackLayingTargets)
            || !Unit.State.Attributes.Has(UnitAttributesUtility.Laying)
        )
            return true;
        if (config.ProlongLyingDuration)
            ReactWith(new GroundHitReactionData());
        // Claimed even when ProlongLyingDuration is off, so the links after this one cannot start
        // a reaction on the lying victim.
        return false;
    }
}

public sealed class ReactionsQueueStartHandlerBuilder()
    : DamageHandlerBuilder((unit, logger) => new ReactionsQueueStartHandler(unit, logger));

public sealed class ReactionsQueueStartHandler(IUnit unit, ILogger logger) : ConditionalDamageHandler(unit, logger)
{
    public override string Name => "Reactions queue";

    protected override bool CanStartNextHandler(DamageObject damage, DamageHandlerArguments args)
    {
        if (damage.reactions.Reactions.Count == 0)
            return true;
        // Reactions carried by the damage start whatever args.InterruptAttack says. The spread
        // passes a new collection, not the damage's own list.
        ReactWith([.. damage.reactions.Reactions]);
        return false;
    }
}

public sealed class KnockDownReactionStartHandlerBuilder()
    : DamageHandlerBuilder((unit, logger) => new KnockDownReactionStartHandler(unit, logger));

public sealed class KnockDownReactionStartHandler(IUnit unit, ILogger logger) : ConditionalDamageHandler(unit, logger)
{
    public override string Name => "Knockdown start attempt";

    protected override bool CanStartNextHandler(DamageObject damage, DamageHandlerArguments args)
    {
        // Unlike the queue handler, this one needs an interrupting hit; a knockdown that does not
        // interrupt moves on to the next link.
        if (!args.InterruptAttack || !damage.HasAttributes(DamageAttributesUtility.KnockDown))
            return true;
        ReactWith(new KnockdownReactionData());
        return false;
    }
}

public sealed class HitReactionStartHandlerBuilder()
    : DamageHandlerBuilder((unit, logger) => new HitReactionStartHandler(unit, logger));

public sealed class HitReactionStartHandler(IUnit unit, ILogger logger) : LinearDamageHandler(unit, logger)
{
    public override string Name => "Hit or Stun effect";

    protected override void ExecuteHandler(DamageObject damage, DamageHandlerArguments args)
    {
        if (args.InterruptAttack)
            ReactWith(new HitReactionData(damage));
    }
}
