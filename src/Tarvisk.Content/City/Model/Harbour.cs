/*
 * Builds three separate meshes for the south shore: the water, the quay wall with its railing, and
 * the sailing boats. They are laid out in city space from the line z = -Limit, with the sea toward
 * negative z, and the water and boats share SeaLevel. Boats also reads Landmarks.WheelFoot to keep
 * clear of the wheel.
 */
using static Tarvisk.Content.CityGrid;

namespace Tarvisk.Content;

/// <summary>The sea that closes the city in the south, and what floats on it.</summary>
static class Harbour
{
    const float SeaLevel = -2.2f;

    public static Mesh Sea() =>
        new MeshBuilder().Paint(Color.Hex(0x2A86A4)).Floor(new Vector3(0, SeaLevel, -Limit - 1500), 6000, 3000).Build();

    public static Mesh Quay()
    {
        var kit = new MeshBuilder();
        using var frame = kit.At(new Vector3(0, 0, -Limit));
        // The wall reaches from -3 to 0.2, so its foot stays below SeaLevel and its top forms a
        // low kerb.
        kit.Paint(Color.Hex(0xB4A894))
            .Box(new Vector3(0, -1.4f, -0.4f), new Vector3(2 * Limit + 8, 3.2f, 0.8f))
            .Paint(Color.Hex(0xF4F0E6));
        foreach (var height in (float[])[0.7f, 1.2f])
            kit.Box(new Vector3(0, height, -0.2f), new Vector3(2 * Limit, 0.09f, 0.09f));
        for (var x = -Limit; x <= Limit; x += 4)
            kit.Loft([new(new Vector3(x, 0, -0.2f), 0.1f), new(new Vector3(x, 1.35f, -0.2f), 0.08f)], 3, capped: false);
        return kit.Build();
    }

    public static Mesh Boats()
    {
        var kit = new MeshBuilder().Faceted();
        var dice = new Dice(3);
        var paints = District.Colors(0xF4F0E6, 0xD8503C, 0x2F5FA8, 0xF0B840);
        // Steps of 48 with a shift of up to 14 keep neighbours at least 20 apart along the shore.
        for (var x = -520f; x < 520; x += 48)
        {
            var position = new Vector3(x + dice.Between(-14, 14), SeaLevel, -Limit - dice.Between(24, 240));
            // A skipped boat has used two draws and not the rest, so moving the wheel can change
            // the boats after it.
            if (Vector3.Distance(position, Landmarks.WheelFoot) < 50)
                continue;
            using var frame = kit.At(position, dice.Between(50, 130), dice.Between(0.9f, 1.5f));
            kit.Paint(dice.Pick(paints))
                .Loft(
                    [new(new(0, 0.4f, -4), 1.2f, 0.7f), new(new(0, 0.3f, 0.5f), 1.7f, 0.9f), new(new(0, 1, 5), 0)],
                    6
                );
            kit.Paint(Color.Hex(0xFFF8EA), glow: 0.3f).Sheet(new(0, 1.8f, 0.6f), new(0, 12, 0.6f), new(0.8f, 2, -4));
            kit.Paint(dice.Pick(paints), glow: 0.3f).Sheet(new(0.6f, 1.6f, 1), new(0, 10.5f, 0.8f), new(0, 1.3f, 4.8f));
        }
        return kit.Build();
    }
}
