using R3;
using Tarvisk.Desktop;

namespace Tarvisk.Tests;

public sealed class FootprintsTests
{
    /// <summary>
    /// The patch lies flat just above the ground whatever the height of what stands on it, and its rim, where it has
    /// faded out, runs round the whole outline, corners included, so that no edge of it shows beside the body.
    /// </summary>
    [Theory]
    // A saloon, its body off centre along its length and raised on its wheels.
    [InlineData(0.1f, 0.75f, 0.2f, 0.95f, 0.6f, 2.3f)]
    // A walker, narrower than the smallest patch.
    [InlineData(0, 0.9f, 0, 0.22f, 0.9f, 0.12f)]
    public void A_patch_lies_on_the_ground_and_reaches_past_its_stand_ins_outline(
        float x,
        float y,
        float z,
        float halfWidth,
        float halfHeight,
        float halfLength
    )
    {
        var outline = new Bounds(new Vector3(x, y, z), 2 * new Vector3(halfWidth, halfHeight, halfLength));

        var patch = Footprints.Under(outline);

        var vertices = patch.Vertices.ToArray();
        Assert.All(vertices, vertex => Assert.InRange(vertex.Position.Y, 0.01f, 0.1f));
        Assert.True(vertices[0].Color.A > 100, "The middle of the patch is not dark.");
        var rim = vertices.Where(vertex => vertex.Color.A == 0).Select(vertex => vertex.Position).ToArray();
        Assert.True(rim.Length >= 12, "The patch has no faded rim.");
        foreach (var (sideways, lengthways) in ((float, float)[])[(-1, -1), (-1, 1), (1, -1), (1, 1)])
        {
            var corner = new Vector3(x + sideways * halfWidth, 0, z + lengthways * halfLength);
            // The rim runs one way round, so a point within has every edge of it on the same side.
            var sides = rim.Select((from, i) => Turn(from, rim[(i + 1) % rim.Length], corner)).ToArray();
            Assert.True(sides.All(side => side > 0) || sides.All(side => side < 0), $"The corner {corner} sticks out.");
        }
        Assert.All(patch.Indices.ToArray(), index => Assert.InRange(index, 0, vertices.Length - 1));
    }

    static float Turn(Vector3 from, Vector3 to, Vector3 point) =>
        (to.X - from.X) * (point.Z - from.Z) - (to.Z - from.Z) * (point.X - from.X);
}
