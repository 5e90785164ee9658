/*
 * Applies a hit to the victim's health and settles what follows. CanStartNextHandler branches by
 * team to HurtPlayer or HurtEnemy, and both go through Subtract, which raises the health signals,
 * and TrySendCombatMessage. The chain goes on while health remains, or when one of the damage's
 * reactions validates death itself.
 */
using Tarvisk.Ai;
using Tarvisk.Core;
using Tarvisk.Flow;
using Tarvisk.Ui.Mediators;
using Tarvisk.Units;
using static Tarvisk.Units.DamageAttributesUtility;

namespace Tarvisk.Combat;

public sealed class SubtractHealthHandlerBuilder : AbstractDamageHandlerBuilder
{
    public override IDamageHandler Build(IUnit unit, ILogger logger, Container container) =>
        new SubtractHealthHandler(
            unit,
            logger,
            container.Resolve<ICombatMessagesReceiver>(),
            container.Resolve<IComboMeterInfoProvider>(),
            container.Resolve<IConfigProviderService>(),
            container.Resolve<IActiveEnemyProvider>(),
            container.Resolve<SignalBus>()
        );
}

/// <summary>Takes the health, pays the attacker and decides on death. The chain stops when the victim dies on the spot.</summary>
public sealed class SubtractHealthHandler(
    IUnit unit,
    ILogger logger,
    ICombatMessagesReceiver messages,
    IComboMeterInfoProvider comboMeter,
    IConfigProviderService configs,
    IActiveEnemyProvider enemies,
    SignalBus signals
) : ConditionalDamageHandler(unit, logger)
{
    const float DamagePerFocus = 10;

    /// <summary>
    /// Read once at construction, so a later change of team does not switch the branch.
    /// </summary>
    readonly bool isPlayer = unit.Team == UnitType.Player;

    public override string Name => "Subtract health";

    /// <summary>
    /// Read anew each time, so in HurtEnemy the checks before and after Subtract can differ.
    /// </summary>
    bool HasHealth => Unit.Health.CurrentHp > 0;

    /// <summary>
    /// With amount 50, a health bonus of 0.2 and a combo bonus of 0.3, a combo finisher gives 50 /
    /// 10 * (1 + 0.5) = 7.5; without ComboFinished it gives 6.
    /// </summary>
    public static float GetFocus(DamageObject damage, int amount, IUnit inflictor)
    {
        if (damage.HasAttributes(NoFocus))
            return 0;
        var bonus = inflictor.Stats.GetStat(StatsUtility.ATTACK_POWER_HEALTH_BONUS_SCALER);
        if (damage.HasAttributes(ComboFinished))
            bonus += inflictor.Stats.GetStat(StatsUtility.ATTACK_POWER_COMBO_BONUS_SCALER);
        return amount / DamagePerFocus * (1 + bonus);
    }

    protected override bool CanStartNextHandler(DamageObject damage, DamageHandlerArguments args) =>
        isPlayer ? HurtPlayer(damage) : HurtEnemy(damage);

    bool HurtPlayer(DamageObject damage)
    {
        comboMeter.OnPlayerDamageReceived();
        // The conversion drops the fraction, so 7.6 costs the player 7. The message carries what
        // Health.Subtract returned.
        TrySendCombatMessage(damage, Subtract(damage, int.CreateSaturating(damage.data.damage)));
        if (HasHealth)
            return true;

        Unit.State.Attributes.TryApply(UnitAttributesUtility.Dying);
        // Dying is already applied here. A reaction with a death validator takes over from this
        // point, so the chain must go on and no death is requested.
        if (ReactionsValidateDeath(damage))
            return true;
        Unit.DeathHandler.RequestDeath(waitForSkillComplete: false);
        return false;
    }

    bool HurtEnemy(DamageObject damage)
    {
        // Rounded first, unlike the player's damage: 7.6 becomes 8. A value halfway goes to the
        // even number, so 2.5 becomes 2.
        var amount = int.CreateSaturating(Math.Round(damage.data.damage));
        // An enemy already without health skips the combo, the subtraction and the focus, and goes
        // straight to the death steps.
        if (HasHealth)
        {
            comboMeter.OnEnemyHit();
            Subtract(damage, amount);
            // Focus is paid on the full rounded amount, not on the health actually removed.
            if (
                damage.TemporaryData.Inflictor is { } inflictor
                && GetFocus(damage, amount, inflictor) is > 0 and var focus
            )
                inflictor.State.ReceiveAttackPower(focus);
            TrySendCombatMessage(damage, amount);
        }
        if (HasHealth)
            return true;

        // Cleared before the reactions are asked, so the skills are gone even when a reaction
        // takes over the death.
        Unit.CombatManager.ActiveSkills.Clear();
        Unit.CombatManager.PassiveSkills.Clear();
        Unit.State.Attributes.TryApply(UnitAttributesUtility.Dying);
        if (ReactionsValidateDeath(damage))
            return true;

        // The second message of a killing hit; skills that count their hits rely on it.
        TrySendCombatMessage(damage, amount);
        // These hits answer with a knockdown reaction in place of requesting death here.
        if (damage.HasAttributes(KnockDown) || damage.HasAttributes(ComboFinished))
            ReactWith(new KnockdownReactionData());
        else
            Unit.DeathHandler.RequestDeath(waitForSkillComplete: false);

        var impact = configs.Get<ImpactEffectsSettings>()!;
        if (impact.slowMotionOnEachKill || enemies.ActiveEnemy.Count <= 1)
            Unit.Animator.SlowMotion(impact.enemyDeadSlowMotionSettings);
        return false;
    }

    /// <summary>
    /// Tells the unit's own listeners first, then the shared bus. Both signals fire even when
    /// nothing was removed.
    /// </summary>
    int Subtract(DamageObject damage, int amount)
    {
        var removed = Unit.Health.Subtract(amount);
        Unit.Events.Fire(new SubtractHealthSignal(removed));
        signals.Fire(
            new SubtractUnitHealthSignal(Unit, damage.TemporaryData.Inflictor, removed, damage.data.Attributes)
        );
        return removed;
    }

    bool ReactionsValidateDeath(DamageObject damage) =>
        !damage.HasAttributes(IgnoreDeathValidationReactions)
        && damage.reactions.Reactions.Exists(data =>
            Unit.CombatManager.ReactionManager.GetReaction(data.ReactionType).HasDeathValidator
        );

    void TrySendCombatMessage(DamageObject damage, int value)
    {
        if (damage.TemporaryData.Inflictor is { } sender && value > 0)
            messages.BuildMessage(sender, Unit, damage.data.Attributes, Unit, value);
    }
}
