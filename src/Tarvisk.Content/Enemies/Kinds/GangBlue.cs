/*
 * Defines a melee enemy built on two punch combinations, and the quilted look that goes with him.
 * The kind refers to the preset method and the body refers to the dressing method, so neither runs
 * when the fields are set up. The dressing method paints the figure in bands, then adds the hat as
 * separate shapes on the head.
 */
using Tarvisk.Units;
using static Tarvisk.Content.Assault;
using static Tarvisk.Content.CommonMoves;
using static Tarvisk.Content.EnemyMoves;

namespace Tarvisk.Content;

public static partial class Enemies
{
    /// <summary>A boxer: whoever takes the jab gets the rest of the combination too.</summary>
    public static readonly EnemyKind GangBlue = new(
        "City_Melee_GangBlue",
        Bodies.GangBlue,
        FightsAsGangBlue,
        health: 70
    );

    /// <summary>
    /// Flurry lands 7, 9 and 14, or 30 in all, against 7 and 11, or 18, for OneTwo. Its cooldown of
    /// 11 keeps the stronger chain rare and leaves OneTwo to fill the time between.
    /// </summary>
    static UnitPreset FightsAsGangBlue(EnemyKind kind) =>
        Kind(
            kind,
            Tempers.Brawler(windUp: 0.15f, rest: 2.4f),
            Knows(
                Combo("Flurry", [Blow(Jab, 7, HitHigh), Blow(Hook, 9, HitFromLeft), Floor(Uppercut, 14)], cooldown: 11),
                Combo("OneTwo", [Blow(Jab, 7, HitHigh), Blow(Cross, 11, HitFromRight)])
            )
        );
}

public static partial class Bodies
{
    /// <summary>Stocky, in a quilted jacket and a bobble hat.</summary>
    public static readonly Body GangBlue = new(
        nameof(GangBlue),
        new(Height: 0.98f, Shoulders: 1.14f, Chest: 1.12f, Waist: 1.25f, Hips: 1.08f, Arms: 1.1f, Legs: 1.1f),
        DressGangBlue,
        Stance.Thug
    );

    /// <summary>
    /// Bands run from the top down, and each lasts until the height of the next; the opening 2 is
    /// above the whole figure, so the first colour starts at the very top.
    /// </summary>
    static void DressGangBlue(Figure figure)
    {
        Color blue = Color.Hex(0x2A72E0),
            seam = Color.Hex(0x1A489C),
            grey = Color.Hex(0x565A64);
        // The quilting comes from thin seam bands that stand out less than the blue around them:
        // 1.35 to 1.33 is a groove 0.02 high at 0.018, between padding of 0.026 and 0.028. Move
        // both heights of a seam together, or the groove changes its width.
        figure
            .Trunk(
                (2, blue, 0.026),
                (1.35, seam, 0.018),
                (1.33, blue, 0.028),
                (1.23, seam, 0.018),
                (1.21, blue, 0.03),
                (1.11, seam, 0.02),
                (1.09, blue, 0.03),
                (0.98, grey)
            )
            .Strip(Chalk, (0, 1.47, 0.008), (0, 1.25, 0.008), (0, 0.99, 0.008))
            .Collar(seam, 0.095f, 0.04f)
            .Arms(
                (2, blue, 0.02),
                (1.28, seam, 0.012),
                (1.26, blue, 0.022),
                (1.06, seam, 0.012),
                (1.04, blue, 0.02),
                (0.92, seam, 0.006)
            )
            .Hands(Dark)
            .Legs((2, grey, 0.008), (0.2, Color.Hex(0xC99546), 0.016))
            .Shoes(Color.Hex(0xC99546), Soot, 1.08f)
            .Face(Dark, Soot)
            .Beard(Soot)
            .OnHead(mesh =>
                mesh.Paint(seam)
                    .Dome(new(0, 0.05f, -0.004f), new(0.098f, 0.125f, 0.112f), 0, 12)
                    .Paint(Chalk)
                    .Sphere(new(0, 0.19f, -0.01f), 0.036f, 7)
            )
            .HeadBand(Chalk, 0.078f, 0.04f, 0.02f);
    }
}
