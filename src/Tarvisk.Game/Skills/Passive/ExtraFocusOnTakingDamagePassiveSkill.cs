/*
 * Turns the health this unit loses into attack power while the skill is active, and plays an
 * effect for it. The signal comes from the unit's own event bus, so there is no check of whose
 * health it was.
 */
using Tarvisk.Flow;
using Tarvisk.Units;

namespace Tarvisk.Skills;

/// <summary>Attack power for the damage a hero takes.</summary>
public sealed class ExtraFocusOnTakingDamagePassiveSkillModel : PassiveSkillModel
{
    /// <summary>The health that is worth one point.</summary>
    public int hpToFocusConvertFactor = 10;
    public EffectPreset? effect;

    public override IPassiveSkill CreateSkill(IUnit unit, Container container) =>
        new ExtraFocusOnTakingDamagePassiveSkill(this, unit);
}

public sealed class ExtraFocusOnTakingDamagePassiveSkill(ExtraFocusOnTakingDamagePassiveSkillModel model, IUnit unit)
    : AbstractPassiveSkill<ExtraFocusOnTakingDamagePassiveSkillModel>(model, unit)
{
    protected override void EnableOnUnit() => Unit.Events.Subscribe<SubtractHealthSignal>(OnHealthSubtracted);

    protected override void DisableOnUnit() => Unit.Events.Unsubscribe<SubtractHealthSignal>(OnHealthSubtracted);

    void OnHealthSubtracted(SubtractHealthSignal hit)
    {
        // Losses below 1 give nothing, nor do those of a unit outside the player's team.
        if (hit.Health < 1 || Unit.Team != UnitType.Player)
            return;
        // With the default factor, 25 health gives 2.5 points; the float division keeps the half.
        Unit.State.ReceiveAttackPower((float)hit.Health / Model.hpToFocusConvertFactor);
        Unit.Animator.CreateAndPlayEffect(Model.effect);
    }
}
