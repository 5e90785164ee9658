using static Tarvisk.Content.Assault;
using static Tarvisk.Content.EnemyMoves;

namespace Tarvisk.Content;

public static partial class Enemies
{
    /// <summary>Keeps back and lobs grenades that burst where they land; a hero who keeps moving is never there.</summary>
    static UnitPreset Grenadier =>
        Kind(
            "Arena_Grenadier",
            Bodies.Grenadier,
            Tempers.Gunner(rest: 2.5f),
            Knows(
                new ThrowGrenadeSkillModel
                {
                    key = "Grenade",
                    skillFamily = Families.Attack,
                    cooldown = 4,
                    breakPriority = Fragile,
                    isRange = true,
                    usageRange = new(3, 12),
                    searchConfig = Hero(inPlainSight: true),
                    throwObject = Throwables.Grenade(2.4f),
                    optimalThrowDistance = 8,
                    flyDuration = 1.1f,
                    maxHeight = 3.2f,
                    heightCurve = Arc,
                    throwTrigger = Lob,
                    damage = Blast(Lob, 24, 2.4f),
                    splashRadius = 2.4f,
                },
                Combo("Jab", [Blow(Jab, 7, CommonMoves.HitHigh)])
            )
        );
}
