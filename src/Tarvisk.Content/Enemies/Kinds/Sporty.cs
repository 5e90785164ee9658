using static Tarvisk.Content.Assault;
using static Tarvisk.Content.CommonMoves;
using static Tarvisk.Content.EnemyMoves;

namespace Tarvisk.Content;

public static partial class Enemies
{
    /// <summary>A kicker who pounces on the hero from across the fight, or springs at him with a kick.</summary>
    static UnitPreset Sporty =>
        Kind(
            "City_Melee_Sporty",
            Bodies.Sporty,
            Tempers.Skirmisher(rest: 2, windUp: 0.3f),
            Knows(
                Pounce,
                SpringKick.Model,
                Combo(
                    "Kicks",
                    [Blow(Kick, 9, HitLow, reach: 0.8f), Blow(Roundhouse, 12, HitFromRight, reach: 0.8f)],
                    from: 0.8f
                )
            ),
            EnemyGaits.Stats(walkSpeed: 2.8f, runSpeed: 4.6f),
            weight: 0.9f
        );

    static DashAttackSkillModel Pounce
    {
        get
        {
            var leap = Strike.Approach(PounceLeap);
            (leap.PlayPrepare, leap.PrepareAnimation) = (true, PouncePrepare);
            return new()
            {
                skillFamily = Families.Attack,
                cooldown = 9,
                breakPriority = Fragile,
                usageRange = new(0, 5),
                searchConfig = Hero(inPlainSight: true) with { TargetConditions = When.Standing },
                DashConfig = leap,
                attackCombo = new() { attacks = [Floor(PounceStrike, 18, reach: 0.8f)] },
            };
        }
    }
}
