/*
 * Defines a fast, light melee enemy who attacks from a run, and his spiked look. The preset method
 * pairs the shared Vault model with one flying punch, then gives him a high running speed and a
 * low weight. The body's dressing method paints clothes in bands and builds the hair and shoulder
 * spikes from cones.
 */
using Tarvisk.Units;
using static Tarvisk.Content.Assault;
using static Tarvisk.Content.CommonMoves;
using static Tarvisk.Content.EnemyMoves;

namespace Tarvisk.Content;

public static partial class Enemies
{
    /// <summary>Sprints in from far out, throws himself at the hero and backs off again. From further out he vaults the gap.</summary>
    public static readonly EnemyKind PunkRunning = new(
        "City_Melee_PunkRunning",
        Bodies.PunkRunning,
        FightsAsPunkRunning,
        health: 45
    );

    /// <summary>
    /// The punch starts from 2 and not from touching distance, which leaves room for the leap.
    /// </summary>
    static UnitPreset FightsAsPunkRunning(EnemyKind kind) =>
        Kind(
            kind,
            Tempers.Skirmisher(rest: 2.2f, windUp: 0.3f),
            Knows(Vault.Model, Combo("FlyingPunch", [Blow(FlyingPunch, 12, HitHeavy)], from: 2)),
            EnemyGaits.Stats(walkSpeed: 3.2f, runSpeed: 5.6f),
            weight: 0.8f
        );
}

public static partial class Bodies
{
    /// <summary>The runner: all legs and spikes.</summary>
    public static readonly Body PunkRunning = new(
        nameof(PunkRunning),
        new(Height: 1.01f, Shoulders: 0.9f, Chest: 0.86f, Waist: 0.8f, Hips: 0.86f, Arms: 0.8f, Legs: 0.8f),
        DressPunk,
        Stance.Boxer
    );

    static void DressPunk(Figure figure)
    {
        Color pink = Color.Hex(0xFF3FA4),
            plum = Color.Hex(0x8A2A78);
        // The points of the back strip swing from side to side, 0.06, -0.03, 0.04, -0.05, and so
        // draw a jagged bolt. The pale leg band from 0.55 to 0.5 is a tear in the trousers.
        figure
            .Trunk((2, Soot, 0.012), (1.12, pink), (1.03, Chalk, 0.008), (1, plum))
            .Strip(pink, (0, 1.48, 0.06), (0, 1.3, 0.05), (0, 1.12, 0.06))
            .BackStrip(pink, (0.06, 1.42, 0.014), (-0.03, 1.31, 0.024), (0.04, 1.29, 0.024), (-0.05, 1.16, 0.008))
            .Arms((2, Soot, 0.012), (1.38, Pale), (0.97, Soot, 0.01))
            .Hands(Pale)
            .Legs((2, plum), (0.55, Pale), (0.5, plum), (0.36, Soot, 0.014))
            .Shoes(Soot, pink, 1.15f)
            .Face(Pale, Soot)
            .OnHead(mesh =>
            {
                // Six spikes form a crest from front to back: -2 turns by 50 and leans forward, 0
                // stands upright, and 3 turns by -75 and leans back. The using block ends each
                // turn before the next begins, so the angles do not add up. The 0.55 scale narrows
                // each spike sideways.
                for (var spike = -2; spike <= 3; spike++)
                    using (mesh.Paint(pink).At(Vector3.Zero, Quaternion.Euler(-spike * 25, 0, 0), new(0.55f, 1, 1)))
                        mesh.Cone(new(0, 0.09f, 0), new(0, 0.26f, -0.02f), 0.045f, 0, 5);
            })
            .Pair(HumanBone.RightUpperArm, mesh =>
                mesh.Paint(Chalk, gloss: 0.8f)
                    .Cone(new(0.02f, 0.04f, 0), new(0.06f, 0.14f, 0), 0.02f, 0, 5)
                    .Cone(new(0.05f, 0.01f, 0), new(0.14f, 0.06f, 0), 0.02f, 0, 5)
            );
    }
}
