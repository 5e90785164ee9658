/*
 * Defines the enemies' weapons as shared models, each pairing a stance with a function that draws
 * its shape. WeaponModel runs that function when the mesh is first read and then keeps the result,
 * so loading this class builds no meshes. Shapes are drawn around the fist at the origin, and a
 * paint colour holds until the next one. Guns also set a muzzle just ahead of their foremost part.
 */
namespace Tarvisk.Content;

/// <summary>The enemies' weapons, a little larger than life so that they read across a street.</summary>
public static class WeaponModels
{
    static readonly Color Steel = Color.Hex(0x9AA3B0);
    static readonly Color Black = Color.Hex(0x24262C);
    static readonly Color Wood = Color.Hex(0x9A5A2A);
    static readonly Color Warning = Color.Hex(0xF2BE3C);

    /// <summary>
    /// The grip runs through the fist along y, and the striking end widens from 0.022 to 0.046 away
    /// from the hand.
    /// </summary>
    public static readonly WeaponModel Baton = new(Stance.Baton, mesh =>
        mesh.Paint(Black)
            .Cylinder(new(0, -0.12f, 0), new(0, 0.14f, 0), 0.021f, 8)
            .Sphere(new(0, -0.12f, 0), 0.032f, 6)
            .Paint(Steel, gloss: 0.8f)
            .Limb(new(0, 0.15f, 0), new(0, 0.66f, 0), 0.022f, 0.046f)
    );

    public static readonly WeaponModel Pistol = new(Stance.Pistol, mesh =>
        mesh.Paint(Black)
            .Beam(new(0, -0.07f, -0.015f), new(0, 0.06f, 0.01f), 0.034f, 0.055f)
            .Box(new(0, 0.045f, 0.09f), new(0.03f, 0.025f, 0.16f))
            .Paint(Steel, gloss: 0.8f)
            .BevelledBox(new(0, 0.08f, 0.09f), new(0.042f, 0.052f, 0.28f), 0.008f)
    )
    {
        // The slide is 0.28 long and centred at 0.09, so it ends at 0.23; shots start 0.01 ahead
        // of it.
        Muzzle = new(0, 0.08f, 0.24f),
    };

    public static readonly WeaponModel Rifle = new(Stance.Rifle, mesh =>
        mesh.Paint(Black, gloss: 0.4f)
            .Beam(new(0, -0.07f, -0.015f), new(0, 0.05f, 0.01f), 0.034f, 0.05f)
            .BevelledBox(new(0, 0.08f, 0.08f), new(0.052f, 0.09f, 0.34f), 0.01f)
            .Beam(new(0, 0.05f, 0.13f), new(0, -0.14f, 0.18f), 0.036f, 0.07f)
            .Cylinder(new(0, 0.155f, 0), new(0, 0.155f, 0.17f), 0.024f, 8)
            .Paint(Wood)
            .BevelledBox(new(0, 0.075f, 0.35f), new(0.058f, 0.07f, 0.2f), 0.014f)
            .Beam(new(0, 0.075f, -0.08f), new(0, 0.045f, -0.3f), 0.042f, 0.1f)
            .Paint(Steel, gloss: 0.8f)
            .Cylinder(new(0, 0.09f, 0.44f), new(0, 0.09f, 0.68f), 0.016f, 6)
            .Cylinder(new(0, 0.09f, 0.64f), new(0, 0.09f, 0.71f), 0.025f, 6)
    )
    {
        // On the barrel's axis, 0.01 past its end at 0.71. Move it together with the barrel.
        Muzzle = new(0, 0.09f, 0.72f),
    };

    public static readonly WeaponModel Bazooka = new(Stance.Bazooka, mesh =>
        mesh.Paint(Black)
            .Beam(new(0, -0.06f, 0), new(0, 0.13f, 0), 0.036f, 0.055f)
            .Cone(new(0, 0.19f, -0.88f), new(0, 0.19f, -0.7f), 0.115f, 0.075f)
            .Box(new(-0.1f, 0.27f, 0.05f), new(0.06f, 0.08f, 0.12f))
            .Paint(Color.Hex(0x5C6A3A), gloss: 0.3f)
            .Cylinder(new(0, 0.19f, -0.7f), new(0, 0.19f, 0.36f), 0.078f)
            .Paint(Warning)
            .Cylinder(new(0, 0.19f, 0.24f), new(0, 0.19f, 0.38f), 0.094f)
            .Paint(Color.Hex(0xE03A2A))
            .Cone(new(0, 0.19f, 0.38f), new(0, 0.19f, 0.56f), 0.072f)
    )
    {
        // The tube runs 0.19 above the fist, and this point lies 0.02 beyond the warhead's tip at
        // 0.56.
        Muzzle = new(0, 0.19f, 0.58f),
    };

    /// <summary>
    /// Layers share one centre and grow thicker, 0.04, 0.052 and 0.06, so each smaller panel stands
    /// out from the one behind instead of being hidden in it.
    /// </summary>
    public static readonly WeaponModel Shield = new(Stance.Shield, mesh =>
        mesh.Paint(Steel, gloss: 0.6f)
            .BevelledBox(new(0, -0.1f, 0.075f), new(0.62f, 1.1f, 0.04f), 0.018f)
            .Paint(Color.Hex(0x2B3A60))
            .Box(new(0, -0.1f, 0.075f), new(0.54f, 1.02f, 0.052f))
            .Paint(Color.Hex(0x7FD0F5), glow: 0.25f, gloss: 0.9f)
            .Box(new(0, 0.27f, 0.075f), new(0.38f, 0.11f, 0.06f))
            .Paint(Warning)
            .Prism(
                new(0, -0.15f, 0.1f),
                0.012f,
                new(-0.24f, 0.14f),
                new(0, 0),
                new(0.24f, 0.14f),
                new(0.24f, 0.02f),
                new(0, -0.12f),
                new(-0.24f, 0.02f)
            )
    );

    public static readonly WeaponModel ShieldAndBaton = new(Stance.Shield, mesh =>
        mesh.Paint(Black, gloss: 0.4f)
            .Limb(new(0, -0.1f, 0), new(0, 0.5f, 0), 0.022f, 0.026f)
            .Paint(Color.Hex(0x7FD0F5), glow: 0.9f)
            .Limb(new(0, 0.46f, 0), new(0, 0.6f, 0), 0.032f, 0.032f)
    )
    {
        // Read as soon as this field is initialised, and static fields are set in the order they
        // are written, so Shield must stay above or this would be null.
        OffHand = Shield,
    };
}
