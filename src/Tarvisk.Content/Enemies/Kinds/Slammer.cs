using static Tarvisk.Content.Assault;
using static Tarvisk.Content.EnemyMoves;

namespace Tarvisk.Content;

public static partial class Enemies
{
    /// <summary>Hammers the ground with both fists and throws down everyone round him; step back when his fists go up.</summary>
    static UnitPreset Slammer =>
        Kind(
            "Arena_Slammer",
            Bodies.Slammer,
            Tempers.Brawler(windUp: 0.2f, rest: 2.5f),
            Knows(
                new SplashSkillModel
                {
                    key = "Splash",
                    skillFamily = Families.Attack,
                    cooldown = 5,
                    breakPriority = Fragile,
                    usageRange = new(0, 1.6f),
                    searchConfig = Hero(),
                    splashAttack = Ground(GroundPound, 20, 2.2f),
                    splashEffectUnderFeet = Effects.GroundSlam,
                },
                Combo("Cross", [Blow(Cross, 10, CommonMoves.HitHigh)])
            ),
            weight: 1.4f
        );

    /// <summary>Strikes the ground all round: the hero is thrown down wherever he stands in reach.</summary>
    static DamageObject Ground(Move move, float damage, float reach)
    {
        var slam = Floor(move, damage);
        slam.collider = new() { collider = new(reach * 2, 2, reach * 2), heightOffset = 1 };
        return slam;
    }
}
