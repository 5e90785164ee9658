/*
 * Defines a basic melee enemy with two single punches, and his cap, tee and jeans. The kind passes
 * itself to the preset method, which combines a temper with the two moves; the body names the
 * method that dresses the figure.
 */
using Tarvisk.Units;
using static Tarvisk.Content.Assault;
using static Tarvisk.Content.CommonMoves;
using static Tarvisk.Content.EnemyMoves;

namespace Tarvisk.Content;

public static partial class Enemies
{
    /// <summary>The first one a hero meets: one slow punch at a time.</summary>
    public static readonly EnemyKind GangGreen = new(
        "City_Melee_GangGreen",
        Bodies.GangGreen,
        FightsAsGangGreen,
        health: 60
    );

    /// <summary>
    /// Each combo holds one blow, so no second hit follows the first. The stronger Hook (14) has to
    /// cool for 7, and the Cross (11) serves in the meantime.
    /// </summary>
    static UnitPreset FightsAsGangGreen(EnemyKind kind) =>
        Kind(
            kind,
            Tempers.Brawler(windUp: 0.3f, rest: 2.2f),
            Knows(Combo("Hook", [Blow(Hook, 14, HitFromLeft)], cooldown: 7), Combo("Cross", [Blow(Cross, 11, HitHigh)]))
        );
}

public static partial class Bodies
{
    /// <summary>The rank and file: a slight youth in a long tee, a peaked cap and baggy jeans.</summary>
    public static readonly Body GangGreen = new(
        nameof(GangGreen),
        new(Height: 0.97f, Shoulders: 0.95f, Arms: 0.92f),
        DressGangGreen,
        Stance.Boxer
    );

    static void DressGangGreen(Figure figure)
    {
        Color green = Color.Hex(0x48B03A),
            denim = Color.Hex(0x44597E);
        // The lowest trunk band is denim like the legs, so the jeans run on past the hips without
        // a break. On the legs, 0.16 to 0.11 is the turn-up, in a shade of the same denim, with a
        // pale strip below it. The cap is a dome, and its peak is a flattened ellipsoid pushed
        // forward along z.
        figure
            .Trunk((2, green, 0.012), (1.33, Chalk, 0.012), (1.27, green, 0.022), (0.94, denim))
            .Arms((2, green, 0.014), (1.23, Tanned))
            .Hands(Tanned)
            .Legs((2, denim, 0.016), (0.16, denim.Shaded(1.4f), 0.03), (0.11, Chalk))
            .Shoes(Chalk, green, 1.1f)
            .Face(Tanned, Soot)
            .Crown(Soot, -0.004f, 50)
            .OnHead(mesh =>
                mesh.Paint(green)
                    .Dome(new(0, 0.045f, 0), new(0.112f, 0.118f, 0.138f), 0, 12)
                    .Paint(Chalk)
                    .Ellipsoid(new(0, 0.052f, 0.125f), new(0.085f, 0.011f, 0.095f))
            );
    }
}
