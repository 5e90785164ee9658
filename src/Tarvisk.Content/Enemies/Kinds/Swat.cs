using static Tarvisk.Content.Assault;
using static Tarvisk.Content.CommonMoves;
using static Tarvisk.Content.EnemyMoves;
using static Tarvisk.Units.UnitAttributesUtility;

namespace Tarvisk.Content;

public static partial class Enemies
{
    /// <summary>His shield stops plain blows from the front. Get behind him, hit him with something heavier, or wear his arm out.</summary>
    static UnitPreset Swat =>
        Kind(
            "City_ShieldandBaton_Swat",
            Bodies.Swat,
            Tempers.Brawler(windUp: 0.15f, rest: 2),
            new()
            {
                activeSkills = Disarmed(),
                passiveSkills = [ShieldGuard],
                counterReactions = Counters.Answer(
                    Counters.Block,
                    new StunnReactionData(ShieldBlock.Duration, ShieldBlock) { temporaryAttributes = [MeleeBlocking] }
                ),
            },
            EnemyGaits.Stats(walkSpeed: 2, runSpeed: 3.2f),
            weight: 1.3f,
            Armoury.Shield(WeaponModels.Shield),
            Armoury.Club(
                "Baton",
                WeaponModels.ShieldAndBaton,
                Combo("Bash", [Floor(ShieldBash, 14)], cooldown: 7, priority: Stubborn),
                Combo("Chop", [Blow(ShieldChop, 16, HitHigh, BatonLength)], from: BatonLength)
            )
        );

    static CounterReactionPassiveSkillModel ShieldGuard =>
        new()
        {
            ReactionType = Counters.Block,
            InstantAttributes = [CanAutoMeleeBlock],
            TemporarryAttributes = [Counters.Guarding],
            ConditionToTrigger = Counters.AnyHitOn(
                When.All(
                    new EnemyFacesTargetCondition(),
                    When.Has(EquippedWeapon),
                    When.None(TakingDamage, InAir, Laying, StandingUp, UsingSkill),
                    When.Any(When.Has(MeleeBlocking), When.None(UnitAttributesUtility.Stunned))
                )
            ),
            priority = SharedSkills.BasicPriority,
            launchesForCooldown = 6,
            cooldown = 4,
        };
}
