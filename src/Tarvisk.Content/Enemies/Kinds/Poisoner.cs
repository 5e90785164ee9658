using static Tarvisk.Content.Assault;
using static Tarvisk.Content.EnemyMoves;

namespace Tarvisk.Content;

public static partial class Enemies
{
    /// <summary>Throws a bottle that leaves a cloud; it stings for as long as the hero stays in it.</summary>
    static UnitPreset Poisoner =>
        Kind(
            "Arena_Poisoner",
            Bodies.Poisoner,
            Tempers.Gunner(rest: 3),
            Knows(
                new ThrowPoisonSkillModel
                {
                    key = "Poison",
                    skillFamily = Families.Attack,
                    cooldown = 6,
                    breakPriority = Fragile,
                    isRange = true,
                    usageRange = new(3, 11),
                    searchConfig = Hero(inPlainSight: true),
                    throwObject = Throwables.Bottle,
                    optimalThrowDistance = 7,
                    flyDuration = 1,
                    maxHeight = 2.6f,
                    heightCurve = Arc,
                    throwTrigger = Lob,
                    throwDelay = 0.25f,
                    poisonSettings = new()
                    {
                        instantAttackWhenEnter = true,
                        duration = 3,
                        attacksCount = 6,
                        damage = new()
                        {
                            data = { damage = 4 },
                            effects = { effect = Effects.PoisonBurst, sound = Sfx.Hurt },
                        },
                    },
                },
                Combo("Jab", [Blow(Jab, 6, CommonMoves.HitHigh)])
            ),
            weight: 0.9f
        );
}
