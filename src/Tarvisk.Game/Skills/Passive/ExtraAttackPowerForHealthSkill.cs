/*
 * Adds one stat modificator while the unit's health share is at or below a threshold. The share is
 * tested on activation and again at each HealthChanged event, and SetBonus turns the answer into
 * at most one add or remove.
 */
using Tarvisk.Units;

namespace Tarvisk.Skills;

/// <summary>Attack power comes faster while health is low.</summary>
public sealed class ExtraAttackPowerForHealthModel : PassiveSkillModel
{
    /// <summary>The share of full health at and below which the bonus holds.</summary>
    public float healthForEnable = 0.5f;
    public float attackPowerBonus;

    public override IPassiveSkill CreateSkill(IUnit unit, Container container) =>
        new ExtraAttackPowerForHealthSkill(this, unit);
}

public sealed class ExtraAttackPowerForHealthSkill(ExtraAttackPowerForHealthModel model, IUnit unit)
    : AbstractPassiveSkill<ExtraAttackPowerForHealthModel>(model, unit)
{
    readonly UpdateStatsDecorator _bonusAttackPower = new(
        new StatOperationModel { name = StatsUtility.ATTACK_POWER_HEALTH_BONUS_SCALER, value = model.attackPowerBonus }
    );
    bool _isBonusAdded;

    public override void HandleEvent(UnitEvent unitEvent)
    {
        // Without the IsActive test, a health change after the skill ended would bring the bonus
        // back.
        if (IsActive && unitEvent == UnitEvent.HealthChanged)
            EnableOnUnit();
    }

    /// <summary>
    /// At the default 0.5, a unit with 50 of 100 health has the bonus and one with 51 does not.
    /// </summary>
    protected override void EnableOnUnit() => SetBonus(Unit.Health.Normalize <= Model.healthForEnable);

    protected override void DisableOnUnit() => SetBonus(false);

    void SetBonus(bool added)
    {
        // EnableOnUnit runs again at health changes with no DisableOnUnit between, so an unchanged
        // answer must not add the modificator twice.
        if (added == _isBonusAdded)
            return;
        _isBonusAdded = added;
        if (added)
            Unit.Stats.AddFirstModificator(_bonusAttackPower);
        else
            Unit.Stats.RemoveModificator(_bonusAttackPower);
    }
}
