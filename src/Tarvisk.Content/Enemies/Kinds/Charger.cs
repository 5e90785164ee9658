/*
 * Defines an enemy who charges from a distance and punches up close, together with his look. The
 * kind holds his body and a reference to the method that builds his fighting preset, and that
 * method gets the kind back as its argument. The body likewise holds a function that dresses a
 * figure when it is called, starting from the shared Worker outfit and adding the helmet and
 * horns.
 */
using Tarvisk.Skills;
using Tarvisk.Units;
using static Tarvisk.Content.Assault;
using static Tarvisk.Content.EnemyMoves;

namespace Tarvisk.Content;

public static partial class Enemies
{
    /// <summary>Paws the ground, then charges through whatever is ahead until he has run past or into a wall.</summary>
    public static readonly EnemyKind Charger = new(
        "Arena_Charger",
        Bodies.Charger,
        FightsAsCharger,
        health: 90,
        trial: true
    );

    /// <summary>
    /// The charge is usable from 4 to 14, so with the hero at 3 it is out of range and the haymaker
    /// is what remains. The charge then has to cool for 6 before it can come again.
    /// </summary>
    static UnitPreset FightsAsCharger(EnemyKind kind)
    {
        var charge = Floor(Charging, 22, reach: 0.7f);
        // Set on the attack before the skill below takes it as longAttack, moving the hit area 0.5
        // ahead of him.
        charge.collider.forwardOffset = 0.5f;
        return Kind(
            kind,
            Tempers.Brawler(windUp: 0.3f, rest: 3),
            Knows(
                new RageRunSkillModel
                {
                    key = "RageRun",
                    skillFamily = Families.Attack,
                    cooldown = 6,
                    breakPriority = Stubborn,
                    usageRange = new(4, 14),
                    searchConfig = Hero(inPlainSight: true),
                    longAttack = charge,
                    runAfterHitDuration = 0.5f,
                    beginAnimation = ChargeStart,
                    runAnimation = Charging,
                    turnAnimation = ChargeTurn,
                    AxisZSpeed = 3,
                },
                Combo("Haymaker", [Floor(Haymaker, 14)])
            ),
            weight: 1.3f
        );
    }
}

public static partial class Bodies
{
    /// <summary>A huge slab in a leather apron, head down, horns on the helmet.</summary>
    public static readonly Body Charger = new(
        nameof(Charger),
        new(Height: 1.06f, Shoulders: 1.32f, Chest: 1.3f, Waist: 1.25f, Hips: 1.1f, Arms: 1.2f, Legs: 1.08f),
        figure =>
            Worker(figure, Color.Hex(0x6A3A22), Leather, Color.Hex(0x3A3430), Dark)
                .OnHead(mesh =>
                    mesh.Paint(Color.Hex(0x55504A), gloss: 0.5f)
                        .Dome(new(0, 0.05f, 0), new(0.12f, 0.11f, 0.13f), 0, 12)
                        .Paint(Chalk)
                        .Cone(new(0.1f, 0.1f, 0.02f), new(0.2f, 0.2f, 0.07f), 0.03f)
                        .Cone(new(-0.1f, 0.1f, 0.02f), new(-0.2f, 0.2f, 0.07f), 0.03f)
                ),
        Stance.Thug
    );
}
