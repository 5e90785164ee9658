/*
 * Sets the order of the steps that a blow passes through, first on the attacker's side in Senders
 * and then on the victim's in Handlers. On the way in, Unmoved builds the two steps that strip
 * reactions and the knock-down attribute from a blow, one for victims with Counters.Guarding and
 * one for bosses; the guarding one also carries modifiers for damage and effects. These stand
 * before the steps that store the hit, take health and start reactions, so the later steps work on
 * the changed blow. Focus and Impact supply the numbers for the focus bonus and the hit effects.
 */
using Tarvisk.Combat;
using Tarvisk.Units;
using static Tarvisk.Units.UnitAttributesUtility;

namespace Tarvisk.Content;

/// <summary>What happens to every blow on its way out and on its way in.</summary>
public static class DamageChains
{
    /// <summary>
    /// The steps are given by type name, and nameof keeps the strings in line when a type is
    /// renamed. Calculation comes first, the modifiers follow and the hit comes after them, so a
    /// modifier placed after HitDamageSender would come too late for it. Enemies skip the focus,
    /// critical and two modifier steps, so those apply to the player's blows alone.
    /// </summary>
    public static UnitDamageSendersConfig Senders =>
        new()
        {
            playerHandlers =
            [
                nameof(AnimatorDamageSender),
                nameof(CalculationsDamageSender),
                nameof(FocusMultiplierDamageSender),
                nameof(CritDamageSender),
                nameof(DamageAttributeModificatorSender),
                nameof(DamageModificatorSender),
                nameof(HitDamageSender),
                nameof(StoreLastTargetDamageSender),
            ],
            enemyHandlers =
            [
                nameof(AnimatorDamageSender),
                nameof(CalculationsDamageSender),
                nameof(HitDamageSender),
                nameof(StoreLastTargetDamageSender),
            ],
        };

    // The hit must be stored before health is taken, and a dying unit must react whatever it was doing:
    // otherwise some killed enemies never fall.
    public static UnitDamageHandlersConfig Handlers =>
        new()
        {
            Handlers =
            [
                new CanTakeDamageHandlerBuilder(),
                new InterruptHandlerBuilder(),
                new FireDamageEventHandlerBuilder(),
                new CounterAttackHandlerBuilder(),
                Unmoved(
                    "Shield",
                    When.Has(Counters.Guarding),
                    new DamageValueAttackModificatorData(),
                    new DoNotPlayEffectsModificatorData()
                ),
                Unmoved("Boss", When.Has(Boss)),
                new StoreHitDataHandlerBuilder(),
                new SetDirectionHandlerBuilder(),
                new HitEffectHandlerBuilder(),
                new SoundEffectHandlerBuilder(),
                new ImpactEffectsHandlerBuilder(),
                new SlowMotionEffectHandlerBuilder(),
                new ZoomEffectHandlerBuilder(),
                new SubtractHealthHandlerBuilder(),
                new InterruptModificatorHandlerBuilder { Condition = When.Has(Dying), newInterruptState = true },
                new HitLyingUnitHandlerBuilder { ProlongLyingDuration = true },
                new LaunchNextWhenInterruptHandlerBuilder(),
                new ReactionsQueueStartHandlerBuilder(),
                new KnockDownReactionStartHandlerBuilder(),
                new HitReactionStartHandlerBuilder(),
            ],
        };

    /// <summary>A hero who saves up for the ultimate hits a little harder meanwhile.</summary>
    public static FocusMultiplicationConfig Focus =>
        new() { FocusMultiplications = [new() { Multiplication = 1.1f, FocusBordes = new(0.2f, 1) }] };

    /// <summary>
    /// The slow motion for a dead enemy begins at a fifth of normal speed, has reached only 0.3 at
    /// 60 percent of its duration, 0.42 of 0.7 seconds, and climbs to 1 in the rest. The curve
    /// should end at 1, so that the game is back at full speed when the effect stops.
    /// </summary>
    public static ImpactEffectsSettings Impact =>
        new()
        {
            HapticEffectSettings = new(),
            hitZoomEffect = new(),
            hitShakeEffect = new() { duration = 0.12f, scale = 0.2f },
            enemyDeadSlowMotionSettings = new()
            {
                duration = 0.7f,
                scaleCurve = Curve.Through((0, 0.2f), (0.6f, 0.3f), (1, 1)),
            },
        };

    /// <summary>The victim is neither thrown nor tied up by the blow.</summary>
    static AttackModificationHandlerBuilder Unmoved(
        string name,
        IUnitCondition victim,
        params AbstractAttackModificatorData[] besides
    ) =>
        new()
        {
            HandlerName = name,
            AllowedUnitAttributesCondition = victim,
            TriggerDamageCondition = When.AnyDamage,
            Modificators =
            [
                new ClearReactionAttacksModificatorData(),
                new DamageAttributeAttacksModificatorData { RemoveAttributes = [DamageAttributesUtility.KnockDown] },
                .. besides,
            ],
        };
}
