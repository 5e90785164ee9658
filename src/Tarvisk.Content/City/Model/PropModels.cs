/*
 * Makes the mesh and display settings for each kind of street, park and roof prop. Of hands a
 * fresh faceted builder to the helper for the kind, which adds its shapes and returns the same
 * builder for Build, then sets how the prop gives way to the hero. Sizes are in the prop's own
 * space with the ground at y = 0. Shapes drawn before any Paint are left to the placement's tint,
 * and a later Paint with a shade of white darkens that tint.
 */
namespace Tarvisk.Content;

/// <param name="Range">How far away it is shown.</param>
/// <param name="Distant">What stands in for it beyond that.</param>
sealed record PropModel(Mesh Mesh, float Range, Mesh? Distant = null)
{
    /// <summary>It stands or hangs where the camera goes, and fades rather than hide the hero.</summary>
    public bool GivesWay { get; init; }

    /// <summary>A post or a trunk this thick, which thins out whole when it stands in the way of the hero.</summary>
    public float PoleRadius { get; init; }
}

/// <summary>Each stands on its origin and faces -z. What is white takes the tint of its placement.</summary>
static class PropModels
{
    static readonly Color Iron = Color.Hex(0x364250);
    static readonly Color Steel = Color.Hex(0xB4BCC4);
    static readonly Color Wood = Color.Hex(0xA8744A);
    static readonly Color Bark = Color.Hex(0x74543E);
    static readonly Color Stone = Color.Hex(0xE6DCC8);

    /// <summary>
    /// A kind without a case throws, so a new PropKind needs an arm here. It then gives way and has
    /// no pole radius unless the lists at the end name it.
    /// </summary>
    public static PropModel Of(PropKind kind)
    {
        var kit = new MeshBuilder().Faceted();
        // Lamp and Crown have a simpler mesh for beyond their range, made with a new builder
        // because kit already holds the near shape. The far crown reaches the same height as the
        // near one, 4.9 + 2.3 = 7.2, so the tree does not shrink at the change. The other kinds
        // leave Distant null.
        PropModel model = kind switch
        {
            PropKind.Lamp => new(
                Lamp(kit).Build(),
                170,
                new MeshBuilder()
                    .Paint(Iron)
                    .Loft([new(Vector3.Zero, 0.2f), new(Up(7), 0.16f)], 3, capped: false)
                    .Build()
            ),
            PropKind.Banner => new(
                kit.Sheet(new(0, 3.9f, 0.18f), new(0, 5.7f, 0.18f), new(0, 5.7f, 0.9f), new(0, 3.6f, 0.9f)).Build(),
                260
            ),
            PropKind.Trunk => new(Trunk(kit).Build(), 260),
            PropKind.Crown => new(
                Crown(kit).Build(),
                150,
                new MeshBuilder().Faceted().Ellipsoid(Up(4.9f), new Vector3(2.6f, 2.3f, 2.6f), 5).Build()
            ),
            PropKind.Conifer => new(Conifer(kit).Build(), 900),
            PropKind.Bush => new(kit.Dome(Up(0.3f), new Vector3(1.1f, 0.8f, 0.9f), -25, 6).Build(), 180),
            PropKind.Bench => new(Bench(kit).Build(), 130),
            PropKind.Hydrant => new(Hydrant(kit).Build(), 80),
            PropKind.Bin => new(Bin(kit).Build(), 90),
            PropKind.Tank => new(Tank(kit).Build(), 520),
            PropKind.Cooler => new(Cooler(kit).Build(), 280),
            PropKind.Vent => new(Vent(kit).Build(), 220),
            PropKind.Mast => new(Mast(kit).Build(), 420),
            PropKind.Container => new(Container(kit).Build(), 400),
            PropKind.Stall => new(Stall(kit).Build(), 300),
            PropKind.Parasol => new(Parasol(kit).Build(), 260),
            PropKind.Hoop => new(Hoop(kit).Build(), 200),
            PropKind.Fountain => new(Fountain(kit).Build(), 500),
            PropKind.Bandstand => new(Bandstand(kit).Build(), 600),
            _ => throw new ArgumentOutOfRangeException(nameof(kind)),
        };
        // The radii repeat the thickest part of each post as modelled below: 0.24 and 0.3 at the
        // foot of Lamp and Trunk, 0.22 for Mast and 0.12 for Hoop. Change them together.
        return model with
        {
            // Only what is too low to hide a standing body keeps all its pixels when it comes between the lens and the hero.
            GivesWay = kind is not (PropKind.Bush or PropKind.Bench or PropKind.Hydrant or PropKind.Bin),
            // A banner hangs on a lamp post, and thins out with it.
            PoleRadius = kind switch
            {
                PropKind.Lamp or PropKind.Banner => 0.24f,
                PropKind.Trunk => 0.3f,
                PropKind.Mast => 0.22f,
                PropKind.Hoop => 0.12f,
                _ => 0,
            },
        };
    }

    static Vector3 Up(float height) => Vector3.Up * height;

    /// <summary>
    /// The ends stay open, so they belong inside another shape, on the ground or where nobody looks
    /// into them.
    /// </summary>
    static MeshBuilder Tube(this MeshBuilder kit, Vector3 from, Vector3 to, float radius, int sides = 4) =>
        kit.Loft([new(from, radius), new(to, radius)], sides, capped: false);

    /// <summary>
    /// The arm reaches toward -z, which leaves the +z side for a Banner at the same origin. That
    /// cloth starts 0.18 from the axis, clear of the post, which is about 0.1 thick at that height.
    /// </summary>
    static MeshBuilder Lamp(MeshBuilder kit) =>
        kit.Paint(Iron)
            .Loft(
                [
                    new(Vector3.Zero, 0.24f),
                    new(Up(1.1f), 0.12f),
                    new(Up(6.7f), 0.09f),
                    new(Up(CityPlanner.LampHeight), 0.3f),
                ],
                5
            )
            .Tube(Up(5.9f), new Vector3(0, 6.7f, -1.5f), 0.07f, 3)
            .TaperedBox(new Vector3(0, 6.65f, -1.7f), new Vector3(0.5f, 0.2f, 0.9f), new Vector2(0.5f, 0.6f))
            .Paint(Color.Hex(0xFFE6A8), glow: 0.9f)
            .Cone(new Vector3(0, 6.55f, -1.7f), new Vector3(0, 6.25f, -1.7f), 0.28f, 0, 4);

    /// <summary>
    /// The open top ends at 3.6, inside the main ball of Crown, whose underside is at 5.3 - 1.9 =
    /// 3.4. The two are separate kinds and must share a position for this to hold.
    /// </summary>
    static MeshBuilder Trunk(MeshBuilder kit) =>
        kit.Paint(Bark)
            .Loft(
                [new(Vector3.Zero, 0.3f), new(Up(0.6f), 0.19f), new(new Vector3(0.1f, 3.6f, 0), 0.14f)],
                5,
                capped: false
            );

    /// <summary>
    /// The main ball has no Paint and takes the full tint; the two lower ones are slightly darker,
    /// which sets them apart under a single tint.
    /// </summary>
    static MeshBuilder Crown(MeshBuilder kit) =>
        kit.Ellipsoid(Up(5.3f), new Vector3(2.1f, 1.9f, 2.1f), 7)
            .Paint(Color.White.Shaded(0.88f))
            .Ellipsoid(new Vector3(1.4f, 4.2f, 0.5f), new Vector3(1.5f, 1.25f, 1.5f), 6)
            .Paint(Color.White.Shaded(0.94f))
            .Ellipsoid(new Vector3(-1.1f, 4.1f, -0.8f), new Vector3(1.6f, 1.3f, 1.6f), 6);

    static MeshBuilder Conifer(MeshBuilder kit)
    {
        kit.Paint(Bark).Tube(Vector3.Zero, Up(2.6f), 0.3f).Paint(Color.Hex(0x367A58));
        // Each tier starts below the tip of the one before, so no trunk shows between them: they
        // span 2.4 to 6.6, 4.6 to 8.6 and 6.8 to 10.6. The trunk ends at 2.6, inside the lowest.
        for (var tier = 0; tier < 3; tier++)
            kit.Cone(Up(2.4f + tier * 2.2f), Up(6.6f + tier * 2), 2.9f - tier * 0.65f, 0, 6);
        return kit;
    }

    /// <summary>
    /// The back rest is at positive z, so a sitter looks toward -z. BothSides mirrors the leg and
    /// post at x = 0.85 to the other end.
    /// </summary>
    static MeshBuilder Bench(MeshBuilder kit) =>
        kit.Paint(Wood)
            .Box(Up(0.45f), new Vector3(2, 0.08f, 0.55f))
            .Box(new Vector3(0, 0.78f, 0.28f), new Vector3(2, 0.34f, 0.07f))
            .Paint(Iron)
            .BothSides(_ =>
                kit.Sheet(new(0.85f, 0, -0.25f), new(0.85f, 0.42f, -0.2f), new(0.85f, 0.42f, 0.3f), new(0.85f, 0, 0.3f))
                    .Tube(new(0.85f, 0, 0.33f), new(0.85f, 0.9f, 0.33f), 0.05f, 3)
            );

    /// <summary>
    /// The colours on the upper rings replace the paint there, so one loft makes body, band and
    /// lid.
    /// </summary>
    static MeshBuilder Bin(MeshBuilder kit) =>
        kit.Paint(Color.Hex(0x3E8870))
            .Loft(
                [
                    new(Vector3.Zero, 0.24f),
                    new(Up(0.72f), 0.3f) { Color = Iron },
                    new(Up(0.86f), 0.3f) { Color = Steel },
                    new(Up(1.02f), 0.12f),
                ],
                7
            );

    static MeshBuilder Hydrant(MeshBuilder kit) =>
        kit.Paint(Color.Hex(0xD84838))
            .Loft([new(Vector3.Zero, 0.19f), new(Up(0.6f), 0.16f), new(Up(0.82f), 0)], 6)
            .Cylinder(new Vector3(-0.27f, 0.48f, 0), new Vector3(0.27f, 0.48f, 0), 0.08f, 4);

    static MeshBuilder Tank(MeshBuilder kit)
    {
        // Two rings at the same height, 5.4, make a flat step from 1.9 out to 2.15: the eaves of
        // the roof, which then closes to a point at 6.6.
        kit.Paint(Wood)
            .Loft(
                [
                    new(Up(2), 2),
                    new(Up(5.4f), 1.9f),
                    new(Up(5.4f), 2.15f) { Color = Color.Hex(0x5E6670) },
                    new(Up(6.6f), 0),
                ],
                8
            )
            .Paint(Iron);
        // The legs lean inward and end at y = 2, where the tank begins. Their tops are about 1.7
        // from the axis, within its radius of 2.
        foreach (var z in (float[])[-1.2f, 1.2f])
            kit.BothSides(_ => kit.Tube(new Vector3(1.45f, 0, z * 1.2f), new Vector3(1.2f, 2, z), 0.14f, 3));
        return kit;
    }

    /// <summary>
    /// The panel lies 1.02 out, just in front of the box, which is 2 deep and so ends at 1. At the
    /// same depth the two would flicker.
    /// </summary>
    static MeshBuilder Cooler(MeshBuilder kit) =>
        kit.Paint(Steel)
            .Box(Up(0.78f), new Vector3(3.4f, 1.56f, 2))
            .Paint(Iron)
            .Panel(-1.4f, 0.35f, 1.4f, 1.15f, 1.02f)
            .BothSides(_ => kit.Cone(new Vector3(0.85f, 1.56f, 0), new Vector3(0.85f, 1.66f, 0), 0.7f, 0, 7));

    /// <summary>
    /// Two things in one prop: a capped pipe on the origin and a low skylight beside it. The
    /// skylight reaches x = 2.9, so the prop needs much more room on that side than on the other.
    /// </summary>
    static MeshBuilder Vent(MeshBuilder kit) =>
        kit.Paint(Steel)
            .Loft([new(Vector3.Zero, 0.25f), new(Up(0.7f), 0.25f), new(Up(0.72f), 0.5f), new(Up(1), 0)], 5)
            .Paint(Color.Hex(0x6CA0C0))
            .TaperedBox(new Vector3(2, 0.2f, 0), new Vector3(1.8f, 0.4f, 2.8f), new Vector2(0.2f, 0.8f));

    static MeshBuilder Mast(MeshBuilder kit) =>
        kit.Paint(Steel)
            .Cone(Vector3.Zero, Up(9), 0.22f, 0.05f, 3)
            .Tube(new Vector3(-1, 6, 0), new Vector3(1, 6, 0), 0.07f, 3)
            .Tube(new Vector3(-0.6f, 7.2f, 0), new Vector3(0.6f, 7.2f, 0), 0.07f, 3);

    static MeshBuilder Container(MeshBuilder kit)
    {
        kit.Box(Up(1.3f), new Vector3(6, 2.56f, 2.4f)).Paint(Color.White.Shaded(0.8f));
        // Ten ribs from -2.7 to 2.7. The limit lies between the last rib and the next step, so
        // rounding in the repeated addition cannot drop or add one. At 2.5 deep they stand 0.05
        // proud of both long sides.
        for (var x = -2.7f; x < 2.8f; x += 0.6f)
            kit.Box(new Vector3(x, 1.3f, 0), new Vector3(0.22f, 2.2f, 2.5f));
        return kit;
    }

    static MeshBuilder Stall(MeshBuilder kit)
    {
        // The roof comes first, while the builder is unpainted, so it takes the full tint; the
        // counter and back wall get a darker shade of it.
        kit.TaperedBox(Up(2.7f), new Vector3(4.6f, 0.6f, 3), new Vector2(0.85f, 0.3f))
            .Box(Up(2.3f), new Vector3(4.6f, 0.2f, 3));
        kit.Paint(Color.White.Shaded(0.62f))
            .Box(Up(0.5f), new Vector3(4.2f, 1, 2.6f))
            .Box(new Vector3(0, 1.6f, 1.2f), new Vector3(4.2f, 1.3f, 0.2f));
        kit.BothSides(_ => kit.Tube(new Vector3(2, 1, -1.2f), new Vector3(2, 2.3f, -1.2f), 0.07f))
            .Paint(Color.White, glow: 0.5f);
        // Five heaps of goods standing on the counter, whose top is at 0.5 + 0.5 = 1. The limit of
        // 1.5 leaves room for rounding past 1.4.
        for (var x = -1.4f; x < 1.5f; x += 0.7f)
            kit.Dome(new Vector3(x, 1, -0.8f), new Vector3(0.32f, 0.28f, 0.4f), 0, 5);
        return kit;
    }

    /// <summary>
    /// From the top down: the canopy, a pole that ends just inside it, a table that flares from the
    /// pole to 0.6, and a stool on either side.
    /// </summary>
    static MeshBuilder Parasol(MeshBuilder kit) =>
        kit.Cone(Up(2.35f), Up(3), 1.8f, 0, 8)
            .Paint(Color.White.Shaded(0.55f))
            .Tube(Vector3.Zero, Up(2.4f), 0.05f, 3)
            .Cone(Up(0.55f), Up(0.78f), 0.05f, 0.6f, 6)
            .BothSides(_ => kit.Cone(new Vector3(1, 0, 0), new Vector3(1, 0.45f, 0), 0.14f, 0.24f, 4));

    /// <summary>
    /// The ring is centred 0.3 in front of the board with a radius of 0.26, so its back edge just
    /// meets the board's face at -1.03. Moving the board means moving the ring and the beam too.
    /// </summary>
    static MeshBuilder Hoop(MeshBuilder kit) =>
        kit.Paint(Iron)
            .Cylinder(Vector3.Zero, Up(3.6f), 0.12f, 6)
            .Beam(Up(3.4f), new Vector3(0, 3.4f, -1), 0.1f)
            .Paint(Color.White)
            .Box(new Vector3(0, 3.55f, -1), new Vector3(1.8f, 1.1f, 0.06f))
            .Paint(Color.Hex(0xE8602C))
            .Torus(new Vector3(0, 3.1f, -1.3f), 0.26f, 0.03f, 8, 3);

    static MeshBuilder Fountain(MeshBuilder kit)
    {
        var water = Color.Hex(0x6CC4DC);
        // The loft climbs the outer wall to 0.7, turns in over the rim and closes at the centre as
        // water. The rises of 0.02 keep the surface almost level.
        kit.Paint(Stone)
            .Loft(
                [
                    new(Vector3.Zero, 4.2f),
                    new(Up(0.7f), 4.3f),
                    new(Up(0.72f), 3.8f) { Color = water },
                    new(Up(0.74f), 0),
                ],
                8
            );
        // Still in Stone, as no Paint comes between. The stem starts at 0.7, under the water at
        // 0.74, so no gap shows at its foot; the bowl is filled in the same way as the basin.
        kit.Loft(
            [
                new(Up(0.7f), 0.7f),
                new(Up(1.9f), 0.35f),
                new(Up(2.5f), 1.8f),
                new(Up(2.52f), 1.55f) { Color = water },
                new(Up(2.54f), 0),
            ],
            8
        );
        // The jet rises from 2.5, just under the water of the upper bowl, and widens before it
        // closes at the top.
        return kit.Paint(Color.Hex(0xDCF4FA), glow: 0.4f)
            .Loft([new(Up(2.5f), 0.12f), new(Up(3.7f), 0.2f), new(Up(4), 0.55f), new(Up(4.3f), 0)], 6);
    }

    static MeshBuilder Bandstand(MeshBuilder kit)
    {
        kit.Paint(Stone).Cylinder(Vector3.Zero, Up(0.12f), 6, 8);
        // Half a step of turn puts posts on either side of the -z axis, so the front is an opening
        // about 4 wide and not a post.
        for (var post = 0; post < 8; post++)
            using (kit.At(Vector3.Zero, post * 45 + 22.5f))
                kit.Tube(new Vector3(0, 0, 5.2f), new Vector3(0, 4.6f, 5.2f), 0.16f);
        // The roof starts at 4.5 and the posts end at 4.6, so their open tops are hidden in it.
        // Its lowest ring keeps the stone paint, and the next one brings in the green.
        return kit.Loft(
            [new(Up(4.5f), 5.6f), new(Up(5), 6.3f) { Color = Color.Hex(0x4E9C8C) }, new(Up(6.2f), 2), new(Up(7.8f), 0)],
            8
        );
    }
}
