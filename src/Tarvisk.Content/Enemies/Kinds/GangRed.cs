/*
 * Defines a heavy melee enemy who mixes ready-made moves with two combos of his own, and the look
 * that goes with him. The preset method lists the shared BullRush and Spare models beside the
 * combos, then sets his gait and weight. The body's dressing method paints bands on trunk, arms
 * and legs and adds the scarf tails and moustache as small shapes.
 */
using Tarvisk.Units;
using static Tarvisk.Content.Assault;
using static Tarvisk.Content.CommonMoves;
using static Tarvisk.Content.EnemyMoves;

namespace Tarvisk.Content;

public static partial class Enemies
{
    /// <summary>Slow and heavy. Punches don't stop his haymaker: it has to be dodged. From further off he charges,
    /// or draws a one-shot pistol from his boot.</summary>
    public static readonly EnemyKind GangRed = new("City_Melee_GangRed", Bodies.GangRed, FightsAsGangRed, health: 80);

    /// <summary>
    /// The Haymaker is the one combo here given a Stubborn priority, which is what lets him carry
    /// it through punches; without it the blow of 26 could be broken off like the Boot. The Boot
    /// starts from 0.8, which leaves the closest range to other moves.
    /// </summary>
    static UnitPreset FightsAsGangRed(EnemyKind kind) =>
        Kind(
            kind,
            Tempers.Brawler(windUp: 0.2f, rest: 2.6f),
            Knows(
                BullRush.Model,
                Spare.HoldOut,
                Combo("Haymaker", [Floor(Haymaker, 26)], cooldown: 6, priority: Stubborn),
                Combo("Boot", [Blow(Kick, 16, HitLow, reach: 0.8f)], from: 0.8f)
            ),
            EnemyGaits.Stats(walkSpeed: 2, runSpeed: 3),
            weight: 1.4f
        );
}

public static partial class Bodies
{
    /// <summary>The gang's muscle: bare arms, a singlet and a knotted headscarf.</summary>
    public static readonly Body GangRed = new(
        nameof(GangRed),
        new(Height: 1.06f, Shoulders: 1.22f, Chest: 1.2f, Arms: 1.42f, Legs: 1.06f, Head: 0.94f),
        DressGangRed,
        Stance.Thug
    );

    static void DressGangRed(Figure figure)
    {
        var red = Color.Hex(0xDC2F2F);
        // The belt is the leather band from 1.04 to 0.99, and the gold buckle strip uses the same
        // two heights, so move them together. The two dark arm bands, 1.33 to 1.3 and 1.28 to
        // 1.265, are rings on bare skin.
        figure
            .Trunk((2, Pale), (1.42, red, 0.004), (1.04, Leather, 0.012), (0.99, Soot))
            .Braces(red, 0.13, 1.4, 0.036)
            .Strip(Gold, (0, 1.04, 0.035), (0, 0.99, 0.035))
            .Arms(
                (2, Pale),
                (1.33, Color.Hex(0x3A4A66)),
                (1.3, Pale),
                (1.28, Color.Hex(0x3A4A66)),
                (1.265, Pale),
                (0.97, red, 0.006)
            )
            .Hands(Pale, 1.08f)
            .Legs((2, Soot, 0.012), (0.28, Leather, 0.014))
            .Shoes(Leather, Soot, 1.05f)
            .Face(Pale, Color.Hex(0x7A3E1C))
            .Crown(red, 0.002f, 24)
            .OnBothCheeks(mesh =>
                mesh.Paint(red)
                    .Cone(new(0.05f, -0.13f, -0.18f), new(0, -0.02f, -0.115f), 0.028f, 0.012f, 4)
                    .Paint(Color.Hex(0x7A3E1C))
                    .Beam(new(0, -0.06f, 0.102f), new(0.036f, -0.066f, 0.094f), 0.015f)
                    .Beam(new(0.036f, -0.06f, 0.092f), new(0.036f, -0.12f, 0.078f), 0.015f)
            );
    }
}
