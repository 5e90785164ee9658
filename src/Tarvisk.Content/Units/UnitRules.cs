/*
 * Builds the conditions that gate a unit's movement, skills and damage, along with its basic
 * stats. The gates for moving and for skills all start from OnItsFeet and add their own tests, so
 * a state added there closes all of them at once. Damage is judged by separate conditions. Stats
 * are worked out from the weight: at weight 4 the upward knock-down force is 5.5 / 2 = 2.75 and
 * the forward one 5.5 / 4 = 1.375.
 */
using Tarvisk.Units;
using static Tarvisk.Units.UnitAttributesUtility;

namespace Tarvisk.Content;

/// <summary>When any unit can move, act and be hurt.</summary>
public static class UnitRules
{
    /// <summary>
    /// Being in the air or on a wall does not count against a unit here, so gates that care must
    /// add InAir or OffWalls themselves, as CanRunSkill does.
    /// </summary>
    static IUnitCondition OnItsFeet =>
        When.None(Dying, Dead, Stunned, Laying, StandingUp, TakingDamage, FlyingUp, FlyingDown);

    public static UnitSettings Settings =>
        new()
        {
            CanMove = OnItsFeet,
            CanRunSkill = When.All(OnItsFeet, When.OffWalls, When.None(InAir)),
            SkillFamilyAvailabilitySet =
            [
                new()
                {
                    // Unlike CanRunSkill this has no InAir test, so a jump does not close these
                    // families, though a wall does; WebZip below drops the wall test as well.
                    FamilySet = [Families.WebSwing, Families.WebAttack, Families.Evasion],
                    IsAvailable = When.All(OnItsFeet, When.OffWalls),
                },
                new() { FamilySet = [Families.WebZip], IsAvailable = OnItsFeet },
                // A hovering flier still punches, fires and burns.
                new()
                {
                    FamilySet = [Families.Attack, Families.Special, Families.WebShot],
                    IsAvailable = When.All(OnItsFeet, When.Has(FloatInAir)),
                },
            ],
            // A hero who has been knocked down is safe until he is back in control.
            CanTakeDamage = When.All(
                When.None(Invulnerable, Evading, Dead, Laying, CinematicPlaying),
                When.Any(When.Has(IsBot), When.None(FlyingUp, FlyingDown, StandingUp))
            ),
            CanDamagePierce = new CanPierceDamageCondition
            {
                attackCondition = When.DamageHas(DamageAttributesUtility.CanAttackLayingTargets),
                attributesCondition = When.All(When.Has(Laying), When.None(Invulnerable, Dead)),
            },
            MovementStateMachineConfig = HeroMovement.Machines,
            gravityAcceleration = 30,
            maxFallSpeed = 30,
            fatalFallHeight = 8,
        };

    /// <param name="weight">1 for an ordinary build; a heavier one is thrown less far.</param>
    public static UnitStats Stats(float weight = 1) =>
        new()
        {
            StaticStats =
            [
                new(StaticStatsUtility.HIT_Z_RANGE, 1),
                new(StaticStatsUtility.ATTACK_Z_RANGE, 1.5f),
                new(StaticStatsUtility.KNOCK_DOWN_UP_FORCE, 5.5f / MathF.Sqrt(weight)),
                new(StaticStatsUtility.KNOCK_DOWN_FORWARD_FORCE, 5.5f / weight),
            ],
            DynamicStats = [new(StatsUtility.GROUND_HIT_DURATION, 0.2f)],
        };
}
