/*
 * Defines an enemy who fights with thrown grenades and falls back on a jab, and his helmeted look.
 * He is given no weapon: the grenade is a skill in his own move list, so there is no gun to take
 * from him. The body starts from the shared Worker outfit and adds two pouch strips, mirrored at
 * -0.09 and 0.09, and a steel dome.
 */
using Tarvisk.Skills;
using Tarvisk.Units;
using static Tarvisk.Content.Assault;
using static Tarvisk.Content.EnemyMoves;

namespace Tarvisk.Content;

public static partial class Enemies
{
    /// <summary>Keeps back and lobs grenades that burst where they land; a hero who keeps moving is never there.</summary>
    public static readonly EnemyKind Grenadier = new(
        "Arena_Grenadier",
        Bodies.Grenadier,
        FightsAsGrenadier,
        health: 60,
        trial: true
    );

    /// <summary>
    /// The throw works from 3 to 12, so a hero at 2 faces just the jab of 7 and not the blast of
    /// 24. The flight lasts 1.1, which is the time a hero has to walk clear. The 2.4 is written for
    /// the grenade, the blast and splashRadius alike; change all three together.
    /// </summary>
    static UnitPreset FightsAsGrenadier(EnemyKind kind) =>
        Kind(
            kind,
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

public static partial class Bodies
{
    /// <summary>An olive vest of pouches and a steel helmet.</summary>
    public static readonly Body Grenadier = new(
        nameof(Grenadier),
        new(Height: 1, Shoulders: 1.1f, Chest: 1.1f, Waist: 1.1f, Arms: 1.05f),
        figure =>
            Worker(figure, Color.Hex(0x5C6B3A), Color.Hex(0x3A4526), Color.Hex(0x4A4A40), Tanned)
                .Strip(Color.Hex(0x2E3520), (-0.09, 1.3, 0.03), (-0.09, 1.05, 0.03))
                .Strip(Color.Hex(0x2E3520), (0.09, 1.3, 0.03), (0.09, 1.05, 0.03))
                .OnHead(mesh =>
                    mesh.Paint(Color.Hex(0x4F5A36), gloss: 0.4f)
                        .Dome(new(0, 0.045f, 0), new(0.13f, 0.12f, 0.14f), -6, 12)
                ),
        Stance.Thug
    );
}
