/*
 * Builds the clock top, the spire crown and the wheel as separate meshes, each in a frame at its
 * place in the city. The two tops start at ClockTowerHeight and SpireHeight and include nothing
 * below, so those heights have to agree with whatever carries them. WheelFoot is shared with
 * Harbour, which keeps its boats away from it.
 */
namespace Tarvisk.Content;

/// <summary>Three things to steer by: the clock in the middle, the spire in the north-east and the wheel by the sea.</summary>
static class Landmarks
{
    public const float ClockTowerHeight = 62;
    public const float SpireHeight = 160;

    public static readonly Vector3 ClockTower = CityGrid.BlockCenter(4, 4) + Vector3.Forward * 22;
    /// <summary>
    /// The 42 matches the walkway in Wheel, which ends 27 + 15 = 42 behind the foot and so just
    /// meets the quay line.
    /// </summary>
    public static readonly Vector3 WheelFoot = new(CityGrid.Street(5), 0, -CityGrid.Limit - 42);

    static readonly Color Gold = Color.Hex(0xF0B840);
    static readonly Color Ivory = Color.Hex(0xF8F0DE);

    public static Mesh ClockTowerTop()
    {
        var kit = new MeshBuilder().Faceted();
        using var frame = kit.At(ClockTower.WithY(ClockTowerHeight));
        kit.Paint(Color.Hex(0xE0B884)).Box(Vector3.Up * 6, new Vector3(11, 12, 11));
        kit.Paint(Ivory).Box(Vector3.Up * 12.4f, new Vector3(12, 0.8f, 12));
        kit.Paint(Color.Hex(0x3E9C8C))
            .TaperedBox(Vector3.Up * 13.4f, new Vector3(11.4f, 1.2f, 11.4f), Vector2.One * 0.9f);
        kit.Dome(Vector3.Up * 14, new Vector3(3.4f, 4.6f, 3.4f), 0, 8)
            .Paint(Gold)
            .Cone(Vector3.Up * 18, Vector3.Up * 26, 0.5f, 0, 4);
        for (var quarter = 0; quarter < 4; quarter++)
        {
            using var side = kit.At(Vector3.Up * 6.2f, quarter * 90);
            // A point on the dial, with degrees counted from twelve o'clock. The 5.5 is half the
            // width of the tower box, so outwards is the distance from its wall.
            Vector3 Dial(float degrees, float radius, float outwards) =>
                Quaternion.Euler(0, 0, -degrees) * new Vector3(0, radius, -5.5f - outwards);
            // The ivory disc is smaller and 0.1 further out than the gold one, which leaves a gold
            // rim 0.5 wide.
            kit.Paint(Gold).Cylinder(Dial(0, 0, 0), Dial(0, 0, 0.2f), 4.7f, 20);
            kit.Paint(Ivory, glow: 0.5f).Cylinder(Dial(0, 0, 0), Dial(0, 0, 0.3f), 4.2f, 20).Paint(Color.Hex(0x2C3440));
            for (var hour = 0; hour < 12; hour++)
                kit.Beam(Dial(hour * 30, 3.2f, 0.3f), Dial(hour * 30, 3.9f, 0.3f), 0.3f);
            // The hands show ten past five: the short one at 5 * 30 + 5 = 155 degrees, the long
            // one at 10 * 6 = 60.
            kit.Beam(Dial(0, 0, 0.4f), Dial(155, 2.3f, 0.4f), 0.42f).Beam(Dial(0, 0, 0.4f), Dial(60, 3.4f, 0.4f), 0.3f);
        }
        return kit.Build();
    }

    public static Mesh SpireCrown()
    {
        var kit = new MeshBuilder().Faceted();
        using var frame = kit.At(CityGrid.BlockCenter(6, 7).WithY(SpireHeight));
        kit.Paint(Ivory)
            .Box(Vector3.Up * 7, new Vector3(7, 14, 7))
            .Cone(Vector3.Up * 14, Vector3.Up * 56, 1.8f, 0.15f, 6);
        kit.Paint(Gold, glow: 0.5f)
            .Torus(Vector3.Up * 22, 9, 0.9f, 16, 4)
            .Torus(Vector3.Up * 30, 5.5f, 0.7f, 12, 4)
            .Torus(Vector3.Up * 37, 3, 0.5f, 10, 4);
        return kit.Build();
    }

    public static Mesh Wheel()
    {
        // The rim comes down to 40 - 34 = 6 and the cars hang 4.8 below it, which leaves 1.2 above
        // the deck. Change the two values together.
        const float radius = 34,
            hubHeight = 40;
        const int cars = 16;
        var paints = District.Colors(0xE05848, 0xF0B840, 0x2AA8A0, 0x4078C8);
        var kit = new MeshBuilder().Faceted();
        using var frame = kit.At(WheelFoot);
        kit.Paint(Color.Hex(0xA87C58))
            .Box(new Vector3(0, -0.5f, 0), new Vector3(52, 1, 24))
            .Box(new Vector3(0, -0.5f, 27), new Vector3(10, 1, 30));

        // A share of 0 is the hub and 1 the rim. Car 16 turns a full 360 degrees back to car 0, so
        // car + 1 closes the rings without wrapping round.
        Vector3 OnRim(int car, float share, float z) =>
            new Vector3(0, hubHeight, z) + Quaternion.Euler(0, 0, car * 360f / cars) * Vector3.Up * (radius * share);
        foreach (var z in (float[])[-1.6f, 1.6f])
        {
            kit.Paint(Color.Hex(0xD84C40))
                .BothSides(_ => kit.Cone(new Vector3(19, 0, z * 5), OnRim(0, 0, z * 1.6f), 1, 0.7f, 5))
                .Paint(Color.Hex(0x1F7C88));
            for (var car = 0; car < cars; car++)
            {
                kit.Loft([new(OnRim(car, 1, z), 0.5f), new(OnRim(car + 1, 1, z), 0.5f)], 4, capped: false);
                kit.Loft([new(OnRim(car, 0.62f, z), 0.3f), new(OnRim(car + 1, 0.62f, z), 0.3f)], 3, capped: false);
                kit.Loft([new(OnRim(car, 0, z), 0.3f), new(OnRim(car, 1, z), 0.25f)], 3, capped: false);
            }
        }
        kit.Paint(Gold).Cylinder(OnRim(0, 0, -3.4f), OnRim(0, 0, 3.4f), 2.6f);
        for (var car = 0; car < cars; car++)
        {
            // Sixteen is a multiple of the four paints, so the last car and the first differ in
            // colour as well.
            var (top, paint) = (OnRim(car, 1, 0), paints[car % paints.Length]);
            // The drop goes straight down and not along the spoke, so cars hang upright all round
            // the wheel.
            LoftRing Level(float drop, float width, Color color) =>
                new(top + Vector3.Down * drop, width, width * 0.65f) { Color = color };
            kit.Loft(
                [
                    Level(4.8f, 1.4f, paint),
                    Level(3.3f, 2.2f, Color.Hex(0x34506C)),
                    Level(1.9f, 2.2f, paint),
                    Level(0.4f, 0, paint),
                ],
                6
            );
        }
        return kit.Build();
    }
}
