/*
 * Stores a hit in the victim's stats, announces it, turns the victim and changes its attributes.
 * The handlers are all linear, so none of them decides whether the chain goes on.
 * FireDamageEventHandler and SetDirectionHandler read args.InterruptAttack and belong after the
 * links that settle it.
 */
using Tarvisk.Core;
using Tarvisk.Units;

namespace Tarvisk.Combat;

// The handlers that record a hit on its victim, or tell others of it.

public sealed class StoreHitDataHandlerBuilder()
    : DamageHandlerBuilder((unit, logger) => new StoreHitDataHandler(unit, logger));

public sealed class StoreHitDataHandler(IUnit unit, ILogger logger) : LinearDamageHandler(unit, logger)
{
    public override string Name => "Store attack data";

    /// <summary>
    /// Replaces the previous record. ObjectLongAttack compares this time with the clock to pass
    /// over a unit that was hit recently.
    /// </summary>
    protected override void ExecuteHandler(DamageObject damage, DamageHandlerArguments args) =>
        Unit.Stats.LastHit = new(damage, damage.effects.deathAnimationIndex, Time.Elapsed);
}

public sealed class FireDamageEventHandlerBuilder()
    : DamageHandlerBuilder((unit, logger) => new FireDamageEventHandler(unit, logger));

public sealed class FireDamageEventHandler(IUnit unit, ILogger logger) : LinearDamageHandler(unit, logger)
{
    public override string Name => "Send take damage event to observer";

    /// <summary>
    /// The signal carries the interrupt answer as it stands at this link; a later change does not
    /// reach it.
    /// </summary>
    protected override void ExecuteHandler(DamageObject damage, DamageHandlerArguments args) =>
        Unit.Events.Fire(new TakeDamageSignal(damage, args.InterruptAttack));
}

public sealed class SetDirectionHandlerBuilder()
    : DamageHandlerBuilder((unit, logger) => new SetDirectionHandler(unit, logger));

public sealed class SetDirectionHandler(IUnit unit, ILogger logger) : LinearDamageHandler(unit, logger)
{
    public override string Name => "Set direction to attacker";

    protected override void ExecuteHandler(DamageObject damage, DamageHandlerArguments args)
    {
        // A player in the middle of a skill keeps facing its way when the hit does not interrupt.
        // Enemies get no such exemption.
        var heroFightsOn =
            Unit.Team == UnitType.Player && !args.InterruptAttack && Unit.CombatManager.ActiveSkills.HasActive;
        var inflictor = damage.TemporaryData.Inflictor;
        // The existence check must precede the read of the inflictor's body, and a unit that hurt
        // itself has no one to turn to.
        if (
            !heroFightsOn
            && !damage.HasAttributes(DamageAttributesUtility.DisableFacing)
            && inflictor.Exists()
            && inflictor != Unit
        )
            Unit.Movement.LookAtTarget(inflictor.Body.Position, ignoreState: true);
    }
}

public sealed class UnitAttributesModificationHandlerBuilder : AbstractDamageHandlerBuilder
{
    public string name = "";
    public List<UnitAttribute> AddAttributes = [];
    public List<UnitAttribute> RemoveAttributes = [];

    public override string Name => name.Length > 0 ? name : "UnitAttributesModificator";

    public override IDamageHandler Build(IUnit unit, ILogger logger, Container container) =>
        new UnitAttributesModificationHandler(unit, logger, this);
}

/// <summary>
/// Holds the builder itself, not a copy, so a change to its lists also affects handlers already
/// built from it.
/// </summary>
public sealed class UnitAttributesModificationHandler(
    IUnit unit,
    ILogger logger,
    UnitAttributesModificationHandlerBuilder config
) : LinearDamageHandler(unit, logger)
{
    public override string Name => config.Name;

    protected override void ExecuteHandler(DamageObject damage, DamageHandlerArguments args)
    {
        // Additions run first, so for an attribute in both lists the removal has the last word.
        config.AddAttributes.ForEach(Unit.State.Attributes.TryApply);
        config.RemoveAttributes.ForEach(Unit.State.Attributes.TryRemove);
    }
}
