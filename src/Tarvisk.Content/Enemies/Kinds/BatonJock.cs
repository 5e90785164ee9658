/*
 * Defines a melee enemy in two halves: an EnemyKind with his key, health and fighting preset, and
 * a Body with his proportions and outfit. The kind holds FightsAsBatonJock and the body holds
 * DressJock as methods, so neither runs until something calls it. Initialising Enemies reads
 * Bodies.BatonJock, so static fields in Bodies should not depend on Enemies in return.
 */
using Tarvisk.Units;
using static Tarvisk.Content.Assault;
using static Tarvisk.Content.CommonMoves;
using static Tarvisk.Content.EnemyMoves;

namespace Tarvisk.Content;

public static partial class Enemies
{
    /// <summary>
    /// Passed both as the reach of each baton blow and as the from value of both combos, so the two
    /// stay in step when it changes.
    /// </summary>
    const float BatonLength = 1;

    /// <summary>Outreaches the hero's fists, and swings straight through them. Kept at a distance, he throws the baton.</summary>
    public static readonly EnemyKind BatonJock = new(
        "City_Baton_Jock",
        Bodies.BatonJock,
        FightsAsBatonJock,
        health: 100
    );

    /// <summary>
    /// Both combos belong to the club, while Knows gets only Disarmed(). Chop is the rarer one,
    /// with a cooldown of 8 and Stubborn priority; Slash names neither and takes the defaults of
    /// Combo.
    /// </summary>
    static UnitPreset FightsAsBatonJock(EnemyKind kind) =>
        Kind(
            kind,
            Tempers.Brawler(windUp: 0.2f, rest: 2.2f),
            Knows(Disarmed()),
            weight: 1.2f,
            weapons: Armoury.Club(
                "Baton",
                WeaponModels.Baton,
                Boomerang.Model,
                Combo(
                    "Chop",
                    [Blow(BatonSlash, 14, HitFromRight, BatonLength), Floor(BatonChop, 20, BatonLength)],
                    cooldown: 8,
                    priority: Stubborn,
                    from: BatonLength
                ),
                Combo("Slash", [Blow(BatonSlash, 18, HitFromRight, BatonLength)], from: BatonLength)
            )
        );
}

public static partial class Bodies
{
    /// <summary>A big lad who never took off his pads and helmet.</summary>
    public static readonly Body BatonJock = new(
        nameof(BatonJock),
        new(
            Height: 1.1f,
            Shoulders: 1.24f,
            Chest: 1.25f,
            Waist: 1.12f,
            Hips: 1.06f,
            Arms: 1.3f,
            Legs: 1.14f,
            Head: 0.92f
        ),
        DressJock,
        Stance.Thug,
        WeaponModels.Baton
    );

    static void DressJock(Figure figure)
    {
        var orange = Color.Hex(0xF5741A);
        // Paint colours the shapes that follow it, so the order of the calls matters. The face
        // guard is built for one cheek and repeated on the other: each bar ends at x = 0, where
        // the two halves meet, and its second beam starts slightly inside the first to leave no
        // gap.
        figure
            .Trunk((2, orange, 0.008), (1.04, Soot, 0.008), (1, Chalk))
            .Strip(Chalk, (-0.04, 1.38, 0.018), (-0.04, 1.16, 0.018))
            .Strip(Chalk, (0.04, 1.38, 0.018), (0.04, 1.16, 0.018))
            .BackStrip(Chalk, (-0.045, 1.42, 0.02), (-0.045, 1.16, 0.02))
            .BackStrip(Chalk, (0.045, 1.42, 0.02), (0.045, 1.16, 0.02))
            .Arms((2, orange, 0.008), (1.32, Chalk, 0.01), (1.28, Pale), (0.95, Chalk, 0.006))
            .Pair(HumanBone.RightUpperArm, mesh =>
                mesh.Paint(orange, gloss: 0.3f).Dome(new(0.005f, -0.02f, 0), new(0.135f, 0.135f, 0.14f), -10)
            )
            .Hands(Pale)
            .Legs((2, Chalk, 0.004), (0.44, orange), (0.2, Chalk))
            .Shoes(Soot, Chalk, 1.05f)
            .Face(Pale, Leather)
            .Crown(orange, 0.026f, 42, gloss: 0.7f)
            .OnBothCheeks(mesh =>
                mesh.Paint(orange, gloss: 0.7f)
                    .Ellipsoid(new(0.094f, -0.035f, 0), new(0.03f, 0.075f, 0.07f), 8)
                    .Paint(Chalk)
                    .Beam(new(0.105f, -0.05f, 0.05f), new(0.055f, -0.05f, 0.14f), 0.012f)
                    .Beam(new(0.06f, -0.05f, 0.138f), new(0, -0.05f, 0.15f), 0.012f)
                    .Beam(new(0.1f, -0.08f, 0.04f), new(0.045f, -0.11f, 0.13f), 0.012f)
                    .Beam(new(0.05f, -0.11f, 0.128f), new(0, -0.11f, 0.138f), 0.012f)
            );
    }
}
