/*
 * Listens to health losses on the shared signal bus while active and turns those this unit caused
 * into attack power, with an effect played on the unit. As the bus is not the unit's own,
 * OnHealthSubtracted has to sort out the hits of others itself.
 */
using Tarvisk.Flow;
using Tarvisk.Units;

namespace Tarvisk.Skills;

/// <summary>Extra attack power for the damage a hero deals.</summary>
public sealed class ExtraFocusOnHitPassiveSkillModel : PassiveSkillModel
{
    public float focusScaler = 0.25f;

    /// <summary>The health that is worth one point, before <see cref="focusScaler"/>.</summary>
    public int hpToFocusConvertFactor = 10;
    public EffectPreset? effect;
    public List<DamageAttribute> disallowedDamageAttributes = [];

    public override IPassiveSkill CreateSkill(IUnit unit, Container container) =>
        new ExtraFocusOnHitPassiveSkill(this, unit, container.Resolve<SignalBus>());
}

public sealed class ExtraFocusOnHitPassiveSkill(ExtraFocusOnHitPassiveSkillModel model, IUnit unit, SignalBus signalBus)
    : AbstractPassiveSkill<ExtraFocusOnHitPassiveSkillModel>(model, unit)
{
    protected override void EnableOnUnit() => signalBus.Subscribe<SubtractUnitHealthSignal>(OnHealthSubtracted);

    protected override void DisableOnUnit() => signalBus.Unsubscribe<SubtractUnitHealthSignal>(OnHealthSubtracted);

    void OnHealthSubtracted(SubtractUnitHealthSignal hit)
    {
        // A single disallowed attribute on the hit is enough to refuse it.
        if (
            hit.Sender != Unit
            || hit.Health <= 0
            || Unit.Team != UnitType.Player
            || Model.disallowedDamageAttributes.Exists(hit.DamageAttributes.Contains)
        )
            return;
        // With the defaults, 40 health gives 40 / 10 * 0.25 = 1 point. Dividing as float keeps
        // small hits worth something: 5 health gives 0.125.
        Unit.State.ReceiveAttackPower((float)hit.Health / Model.hpToFocusConvertFactor * Model.focusScaler);
        Unit.Animator.CreateAndPlayEffect(Model.effect);
    }
}
