/*
 * Runs a list of authored changes on a hit when the victim and the damage meet the configured
 * conditions. The builder doubles as the handler's configuration, and the changes are written into
 * the damage object itself, so later links in the chain work with the altered hit.
 */
using Tarvisk.Core;
using Tarvisk.Units;

namespace Tarvisk.Combat;

/// <summary>Blocking, armour and the like: changes a hit when the victim and the damage both fit.</summary>
public sealed class AttackModificationHandlerBuilder : AbstractDamageHandlerBuilder
{
    public string HandlerName = "";
    public required IUnitCondition AllowedUnitAttributesCondition;
    public required IDamageAttributeCondition TriggerDamageCondition;

    /// <summary>Damage that passes this stays as it is.</summary>
    public IDamageAttributeCondition? PiercingDamageCondition;
    public List<AbstractAttackModificatorData> Modificators = [];

    /// <summary>
    /// Without a HandlerName the type name is shortened, here to "AttackModification".
    /// </summary>
    public override string Name => HandlerName.Length > 0 ? HandlerName : base.Name;

    public override IDamageHandler Build(IUnit unit, ILogger logger, Container container) =>
        new AttackModificationHandler(unit, logger, this);
}

public sealed class AttackModificationHandler(IUnit unit, ILogger logger, AttackModificationHandlerBuilder config)
    : LinearDamageHandler(unit, logger)
{
    readonly List<IAttackModificator> _modificators = config.Modificators.ConvertAll(data => data.CreateModificator());

    public override string Name => config.Name;

    protected override void ExecuteHandler(DamageObject damage, DamageHandlerArguments args)
    {
        var attributes = damage.data.Attributes;
        // With no piercing condition the last test compares null with true and passes, so the hit
        // is modified.
        if (
            config.AllowedUnitAttributesCondition.IsPassed(Unit)
            && config.TriggerDamageCondition.IsPassed(attributes)
            && config.PiercingDamageCondition?.IsPassed(attributes) != true
        )
            foreach (var modificator in _modificators)
                modificator.Modify(damage);
    }
}
