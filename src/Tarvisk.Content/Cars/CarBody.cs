namespace Tarvisk.Content;

/// <summary>
/// The outline of one body of car, in metres from the middle of its footprint on the ground, facing +z. Its body
/// paint is white, so that each car's colour tints it.
/// </summary>
/// <param name="Hood">How far the cabin starts behind the nose, and <paramref name="Tail"/> ends before the tail.</param>
/// <param name="Bed">A pickup's open load bed behind the cabin.</param>
public sealed record CarBody(
    string Name,
    float Length,
    float Width,
    float SillHeight,
    float BeltHeight,
    float RoofHeight,
    float Hood,
    float Tail,
    bool Bed = false,
    bool Sign = false,
    bool Bar = false
)
{
    public const float WheelRadius = 0.34f;
    static readonly Color Paintwork = Color.Hex(0xF4F2EE);
    static readonly Color Glass = Color.Hex(0x28323E);
    static readonly Color Trim = Color.Hex(0x30343A);
    static readonly Color HeadLamp = Color.Hex(0xF6F1DC);
    static readonly Color TailLamp = Color.Hex(0x8A2020);
    static readonly Color Tyre = Color.Hex(0x202226);
    static readonly Color Hub = Color.Hex(0xB8BCC2);

    public float WheelBase => Length - 1.5f;
    public Vector3 Size => new(Width, RoofHeight, Length);

    /// <summary>The body alone, for a car near enough that its wheels are drawn apart.</summary>
    public Mesh Near() => Shape(new MeshBuilder(), 10, bevelled: true).Build();

    /// <summary>
    /// The body with its wheels, in fewer faces, for a car far away: the bumpers and the roof lose the bevels that
    /// are a pixel or two across there.
    /// </summary>
    public Mesh Far()
    {
        var kit = Shape(new MeshBuilder(), 6, bevelled: false);
        foreach (var (x, z) in WheelSpots())
            using (kit.At(new Vector3(x, WheelRadius, z)))
                AddWheel(kit, 6);
        return kit.Build();
    }

    /// <summary>
    /// A handful of boxes in the body's colours, for a car so far off that it stands a dozen pixels tall: the body,
    /// the glass and roof, the tail lamps as one strip, a dark bar for each pair of wheels, and the pickup's bed, the
    /// taxi's sign or the bar of lamps.
    /// </summary>
    public Mesh Distant()
    {
        var (half, bodyHeight) = (Length / 2, BeltHeight - SillHeight);
        var cabinLength = Length - Hood - Tail;
        var cabinCenter = half - Hood - cabinLength / 2;
        var cabinHeight = RoofHeight - BeltHeight;
        var roofShare = Bed ? 0.92f : 0.72f;
        var kit = new MeshBuilder()
            .Paint(Paintwork, gloss: 0.5f)
            .Box(new Vector3(0, SillHeight + bodyHeight / 2, 0), new Vector3(Width, bodyHeight, Length))
            .Box(
                new Vector3(0, RoofHeight - 0.06f, cabinCenter),
                new Vector3((Width - 0.12f) * 0.9f, 0.12f, cabinLength * roofShare)
            )
            .Paint(Glass, gloss: 0.8f)
            .TaperedBox(
                new Vector3(0, BeltHeight + cabinHeight * 0.42f, cabinCenter),
                new Vector3(Width - 0.12f, cabinHeight * 0.84f, cabinLength),
                new Vector2(0.9f, roofShare)
            )
            .Paint(TailLamp)
            .Box(new Vector3(0, BeltHeight - 0.14f, 0.01f - half), new Vector3(Width - 0.3f, 0.1f, 0.06f))
            .Paint(Tyre);
        foreach (var z in (float[])[WheelBase / 2, -WheelBase / 2])
            kit.Box(new Vector3(0, WheelRadius, z), new Vector3(Width - 0.2f, WheelRadius * 2, WheelRadius * 1.7f));
        if (Bed)
            kit.Paint(Trim)
                .Box(
                    new Vector3(0, BeltHeight + 0.01f, cabinCenter - cabinLength / 2 - (Tail - 0.2f) / 2),
                    new Vector3(Width - 0.3f, 0.05f, Tail - 0.3f)
                );
        if (Sign)
            kit.Paint(Color.Hex(0xFFD23C), glow: 0.2f)
                .Box(new Vector3(0, RoofHeight + 0.12f, cabinCenter), new Vector3(0.7f, 0.22f, 0.28f));
        if (Bar)
            kit.Paint(Trim).Box(new Vector3(0, RoofHeight + 0.05f, cabinCenter), new Vector3(1.1f, 0.1f, 0.3f));
        return kit.Build();
    }

    public IEnumerable<(float X, float Z)> WheelSpots()
    {
        var (x, z) = (Width / 2 - 0.22f, WheelBase / 2);
        return [(-x, z), (x, z), (-x, -z), (x, -z)];
    }

    public static Mesh Wheel() => AddWheel(new MeshBuilder(), 12).Build();

    static MeshBuilder AddWheel(MeshBuilder kit, int sides) =>
        kit.Paint(Tyre)
            .Cylinder(new Vector3(-0.12f, 0, 0), new Vector3(0.12f, 0, 0), WheelRadius, sides)
            .Paint(Hub, gloss: 0.6f)
            .Cylinder(new Vector3(-0.13f, 0, 0), new Vector3(0.13f, 0, 0), WheelRadius * 0.55f, sides);

    /// <param name="bevelled">Bevels the roof and the bumpers as well as the body.</param>
    MeshBuilder Shape(MeshBuilder kit, int sides, bool bevelled)
    {
        MeshBuilder Slab(Vector3 center, Vector3 size, float bevel) =>
            bevelled ? kit.BevelledBox(center, size, bevel) : kit.Box(center, size);

        var (half, bodyHeight) = (Length / 2, BeltHeight - SillHeight);
        var cabinLength = Length - Hood - Tail;
        var cabinCenter = half - Hood - cabinLength / 2;
        var cabinHeight = RoofHeight - BeltHeight;
        kit.Paint(Paintwork, gloss: 0.5f)
            .BevelledBox(new Vector3(0, SillHeight + bodyHeight / 2, 0), new Vector3(Width, bodyHeight, Length), 0.22f);
        // Arches over the wheels round off the sides.
        foreach (var (x, z) in WheelSpots())
            kit.Paint(Trim)
                .Dome(
                    new Vector3(x * 1.01f, SillHeight, z),
                    new Vector3(0.16f, WheelRadius + 0.1f, WheelRadius + 0.14f),
                    0,
                    sides
                );
        kit.Paint(Glass, gloss: 0.8f)
            .TaperedBox(
                new Vector3(0, BeltHeight + cabinHeight * 0.42f, cabinCenter),
                new Vector3(Width - 0.12f, cabinHeight * 0.84f, cabinLength),
                new Vector2(0.9f, Bed ? 0.92f : 0.72f)
            )
            .Paint(Paintwork, gloss: 0.5f);
        Slab(
            new Vector3(0, RoofHeight - 0.06f, cabinCenter),
            new Vector3((Width - 0.12f) * 0.9f, 0.12f, cabinLength * (Bed ? 0.92f : 0.72f)),
            0.05f
        );
        if (Bed)
            kit.Paint(Trim)
                .Box(
                    new Vector3(0, BeltHeight - 0.02f, cabinCenter - cabinLength / 2 - (Tail - 0.2f) / 2),
                    new Vector3(Width - 0.3f, 0.05f, Tail - 0.3f)
                );
        kit.Paint(Trim);
        Slab(new Vector3(0, SillHeight + 0.12f, half - 0.02f), new Vector3(Width - 0.1f, 0.22f, 0.16f), 0.06f);
        Slab(new Vector3(0, SillHeight + 0.12f, 0.02f - half), new Vector3(Width - 0.1f, 0.22f, 0.16f), 0.06f)
            .Paint(HeadLamp, glow: 0.3f)
            .Box(new Vector3(-Width / 2 + 0.3f, BeltHeight - 0.16f, half - 0.01f), new Vector3(0.36f, 0.14f, 0.06f))
            .Box(new Vector3(Width / 2 - 0.3f, BeltHeight - 0.16f, half - 0.01f), new Vector3(0.36f, 0.14f, 0.06f))
            .Paint(TailLamp)
            .Box(new Vector3(-Width / 2 + 0.26f, BeltHeight - 0.14f, 0.01f - half), new Vector3(0.3f, 0.16f, 0.06f))
            .Box(new Vector3(Width / 2 - 0.26f, BeltHeight - 0.14f, 0.01f - half), new Vector3(0.3f, 0.16f, 0.06f));
        if (Sign)
        {
            kit.Paint(Color.Hex(0xFFD23C), glow: 0.2f);
            Slab(new Vector3(0, RoofHeight + 0.12f, cabinCenter), new Vector3(0.7f, 0.22f, 0.28f), 0.05f);
        }
        if (Bar)
            kit.Paint(Trim).Box(new Vector3(0, RoofHeight + 0.05f, cabinCenter), new Vector3(1.1f, 0.1f, 0.3f));
        return kit;
    }

    /// <summary>Where the lamps that light sit: the rear pair of each side, and the front corners.</summary>
    public Vector3 RearLamp(int side) => new(side * (Width / 2 - 0.26f), BeltHeight - 0.14f, -Length / 2 - 0.02f);

    public Vector3 FrontCorner(int side) => new(side * (Width / 2 - 0.08f), BeltHeight - 0.16f, Length / 2 - 0.02f);

    public Vector3 RearCorner(int side) => new(side * (Width / 2 - 0.06f), BeltHeight - 0.3f, -Length / 2 - 0.02f);

    public Vector3 BarLamp(int side) =>
        new(side * 0.3f, RoofHeight + 0.16f, Length / 2 - Hood - (Length - Hood - Tail) / 2);
}
