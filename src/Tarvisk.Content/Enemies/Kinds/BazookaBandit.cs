/*
 * Defines a gunman with a single ranged attack and the body that carries it. FightsAsBazookaBandit
 * builds the preset and calls Warhead for the hit that the rocket delivers, while
 * DressBazookaBandit models the clothes, goggles and spare rockets.
 */
using Tarvisk.Combat;
using Tarvisk.Units;
using static Tarvisk.Content.Assault;
using static Tarvisk.Content.EnemyMoves;

namespace Tarvisk.Content;

public static partial class Enemies
{
    /// <summary>Takes long to aim a slow rocket that follows the hero and floors him.</summary>
    public static readonly EnemyKind BazookaBandit = new(
        "City_Bazooka_Bandit",
        Bodies.BazookaBandit,
        FightsAsBazookaBandit,
        health: 65
    );

    /// <summary>
    /// The rocket is his only attack here, since Knows gets just Disarmed(). Two seconds of aiming
    /// and a rest of 4 keep the shots far apart, so shortening either makes him a good deal more
    /// dangerous.
    /// </summary>
    static UnitPreset FightsAsBazookaBandit(EnemyKind kind) =>
        Kind(
            kind,
            Tempers.Gunner(rest: 4),
            Knows(Disarmed()),
            EnemyGaits.Stats(walkSpeed: 2, runSpeed: 3),
            weight: 1.2f,
            Armoury.Gun(
                "Bazooka",
                WeaponModels.Bazooka,
                WeaponEquipType.TwoHanded,
                Sfx.Rocket,
                Armoury.Shooting(
                    BazookaAim,
                    aimSeconds: 2,
                    Warhead(),
                    BazookaKick,
                    projectile: Armoury.Rocket,
                    speed: 13
                )
            )
        );

    /// <summary>
    /// Starts from an ordinary Floor blow and replaces its effects object whole, so any effect
    /// settings made by Floor are dropped and those not named here fall back to their defaults. The
    /// blow is changed in place, so Floor has to return a new object for each call.
    /// </summary>
    static DamageObject Warhead()
    {
        var blast = Floor(BazookaShoot, 36);
        // The rocket shows the blast where it bursts, so the victim needn't.
        blast.effects = new()
        {
            effect = Effects.Explosion,
            showFX = false,
            sound = Sfx.Explosion,
            shakeCamera = 1,
        };
        return blast;
    }
}

public static partial class Bodies
{
    /// <summary>A bearded barrel of a man in goggles and overalls, with spare rockets on his back.</summary>
    public static readonly Body BazookaBandit = new(
        nameof(BazookaBandit),
        new(Height: 1.03f, Shoulders: 1.15f, Chest: 1.25f, Waist: 1.65f, Hips: 1.22f, Arms: 1.28f, Legs: 1.2f),
        DressBazookaBandit,
        Stance.Thug,
        WeaponModels.Bazooka
    );

    static void DressBazookaBandit(Figure figure)
    {
        Color rust = Color.Hex(0x96482A),
            ginger = Color.Hex(0xD8681E),
            red = Color.Hex(0xE03A2A);
        // Each goggle lens runs from z = 0.11 to 0.12 and its dark rim from 0.07 to 0.116, so the
        // lens starts inside the rim and stands 0.004 proud of it. Move both together.
        figure
            .Trunk((2, Chalk), (1.2, rust, 0.008))
            .Braces(rust, 0.11, 1.19, 0.024)
            .Arms((2, Chalk, 0.006), (1.33, Pale), (1.02, Gold, 0.014))
            .Hands(Gold, 1.08f)
            .Legs((2, rust, 0.01), (0.42, Gold, 0.012), (0.38, rust, 0.01), (0.26, Soot, 0.016))
            .Shoes(Soot, Leather, 1.08f)
            .Face(Pale, ginger)
            .Beard(ginger, 0.07f)
            .HeadBand(Soot, 0.016f, -0.01f, 0.004f)
            .OnBothCheeks(mesh =>
                mesh.Paint(Soot)
                    .Cylinder(new(0.04f, 0.003f, 0.07f), new(0.043f, 0.003f, 0.116f), 0.035f, 8)
                    .Paint(Color.Hex(0x9BE85A), glow: 0.5f, gloss: 0.8f)
                    .Cylinder(new(0.043f, 0.003f, 0.11f), new(0.043f, 0.003f, 0.12f), 0.026f, 8)
            )
            .On(HumanBone.UpperChest, mesh =>
            {
                mesh.Paint(Leather).BevelledBox(new(-0.04f, -0.08f, -0.2f), new(0.3f, 0.26f, 0.14f), 0.025f);
                // Scaling x makes the rockets lean and spread: the outer one goes from -0.13 to
                // -0.169 at the top of its tube and -0.1885 at the tip, the inner one only from
                // -0.02 to -0.029. The cone starts at the point where the tube ends, so the two
                // must be edited together.
                foreach (var x in (float[])[-0.13f, -0.02f])
                    mesh.Paint(Color.Hex(0x5C6A3A))
                        .Cylinder(new(x, 0, -0.21f), new(x * 1.3f, 0.32f, -0.22f), 0.044f, 8)
                        .Paint(red)
                        .Cone(new(x * 1.3f, 0.32f, -0.22f), new(x * 1.45f, 0.47f, -0.225f), 0.056f, 0, 8);
            });
    }
}
