/*
 * Hits the enemies around a hero who pass the caller's test, provided his stat has reached the
 * threshold.
 */
using Tarvisk.Combat;
using Tarvisk.Units;

namespace Tarvisk.Skills;

/// <summary>The shock wave that the skill tree adds to a hero's launcher and power strike.</summary>
static class BonusSplash
{
    const float UnlockedAt = 100;

    public static void TrySplash(
        this IUnit hero,
        DamageObject damage,
        float radius,
        string effect,
        Predicate<IUnit> canBeHit
    )
    {
        // A stat of 99 does nothing, and 100 is enough.
        if (hero.Stats.GetStat(StatsUtility.AIR_LAUNCH_BONUS_ATTACK) < UnlockedAt)
            return;
        var victims = hero.CombatManager.EnemyAround.FindAll(enemy =>
            enemy.Exists() && hero.DistanceBetweenColliders(enemy) <= radius && canBeHit(enemy)
        );
        hero.CombatManager.SendDamage(damage.With(DamageAttributesUtility.ComboFinished), victims);
        // Shown even when the list of victims is empty.
        hero.Animator.ShowEffect(effect, hero.Animator.FootPosition);
    }
}
