using Tarvisk.Combat;
using Tarvisk.Skills;
using Tarvisk.Units;
using static Tarvisk.Content.Assault;
using static Tarvisk.Content.EnemyMoves;

namespace Tarvisk.Content;

public static partial class Enemies
{
    /// <summary>Hammers the ground with both fists and throws down everyone round him; step back when his fists go up.</summary>
    public static readonly EnemyKind Slammer = new(
        "Arena_Slammer",
        Bodies.Slammer,
        FightsAsSlammer,
        health: 90,
        trial: true
    );

    static UnitPreset FightsAsSlammer(EnemyKind kind) =>
        Kind(
            kind,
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

public static partial class Bodies
{
    /// <summary>Bald and broad, in a vest, with iron bands on both fists.</summary>
    public static readonly Body Slammer = new(
        nameof(Slammer),
        new(Height: 1.08f, Shoulders: 1.35f, Chest: 1.28f, Waist: 1.3f, Hips: 1.12f, Arms: 1.28f, Legs: 1.05f),
        figure =>
            Worker(figure, Color.Hex(0x2F3B52), Color.Hex(0x1E2636), Color.Hex(0x2E2E34), Tanned)
                .Hands(Color.Hex(0x8A8C90), 1.3f)
                .Crown(Tanned, gloss: 0.5f),
        Stance.Thug
    );
}
