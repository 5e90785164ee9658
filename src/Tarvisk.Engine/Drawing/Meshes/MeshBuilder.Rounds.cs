/*
 * Rounds are built by stretching skin between rings of points. The solid shapes only work out a
 * list of rings and hand it to Loft, which has Sweep place the points, then calls Band for each
 * gap between neighbouring rings and Cap for open ends. Tube takes its points ready made and goes
 * straight to Band. Band overwrites the builder's current bones, so Loft and Tube save them first
 * and put them back.
 */
namespace Tarvisk.Engine;

// The round shapes. All of them are lofts.
public sealed partial class MeshBuilder
{
    public MeshBuilder Cylinder(Vector3 from, Vector3 to, float radius, int sides = 10) =>
        Cone(from, to, radius, radius, sides);

    /// <summary>A tube that narrows, with flat ends.</summary>
    public MeshBuilder Cone(Vector3 from, Vector3 to, float fromRadius, float toRadius = 0, int sides = 10) =>
        Loft([new(from, fromRadius), new(to, toRadius)], sides);

    /// <summary>A tube that narrows, with round ends centred on the two points, so that joints never gape.</summary>
    public MeshBuilder Limb(Vector3 from, Vector3 to, float fromRadius, float toRadius, int sides = 8)
    {
        // Equal points give no direction, and Unit then answers up, so the limb becomes an upright
        // ball.
        var along = Unit(to - from);
        // The middle ring of each end sits 0.7 of the radius out and is 0.7 as wide: 0.49 + 0.49 =
        // 0.98, so it lies almost on the sphere. The end rings have no width, so Loft adds no
        // caps.
        return Loft(
            [
                new(from - along * fromRadius, 0),
                new(from - along * (fromRadius * 0.7f), fromRadius * 0.7f),
                new(from, fromRadius),
                new(to, toRadius),
                new(to + along * (toRadius * 0.7f), toRadius * 0.7f),
                new(to + along * toRadius, 0),
            ],
            sides
        );
    }

    public MeshBuilder Sphere(Vector3 center, float radius, int sides = 10) =>
        Ellipsoid(center, Vector3.One * radius, sides);

    public MeshBuilder Ellipsoid(Vector3 center, Vector3 radii, int sides = 10) => Dome(center, radii, -90, sides);

    /// <summary>An ellipsoid from the latitude <paramref name="fromDegrees"/> up: a helmet, a cap, a cupola.</summary>
    public MeshBuilder Dome(Vector3 center, Vector3 radii, float fromDegrees = 0, int sides = 10)
    {
        // Bands follow the arc covered: 10 sides give 6 from pole to pole and 3 for the upper
        // half. A thin cap from 60 degrees would get 1, so it is raised to 2.
        var bands = Math.Max(2, (int)MathF.Ceiling(sides * 0.6f * (90 - fromDegrees) / 180));
        var rings = new LoftRing[bands + 1];
        for (var i = 0; i <= bands; i++)
        {
            var (height, radius) = MathF.SinCos(Maths.Lerp(fromDegrees, 90, (float)i / bands) * Maths.DegToRad);
            // The cosine of 90 degrees comes out as a tiny number, not 0. Only an exact 0 makes
            // the pole's points coincide, which Band and the cap test in Loft rely on.
            rings[i] = new LoftRing(Vector3.Up * height, radius < 1e-4f ? 0 : radius);
        }
        // The rings describe a unit sphere and the frame stretches it, so the normals are
        // corrected for uneven radii as well.
        using (At(center, scale: radii))
            return Loft(rings, sides);
    }

    /// <summary>A ring around the y axis.</summary>
    public MeshBuilder Torus(Vector3 center, float radius, float tubeRadius, int segments = 12, int sides = 6)
    {
        var rings = new LoftRing[segments + 1];
        for (var i = 0; i <= segments; i++)
        {
            // The remainder makes the last ring repeat the first exactly, as Sweep compares the
            // two centres for equality to see a closed path.
            var (sin, cos) = MathF.SinCos(MathF.Tau * (i % segments) / segments);
            rings[i] = new LoftRing(center + new Vector3(sin, 0, cos) * radius, tubeRadius);
        }
        return Loft(rings, sides, Vector3.Up, capped: false);
    }

    /// <summary>Skins a path of ovals: a torso, a sleeve, a tail, a bottle.</summary>
    /// <param name="side">Where the rings' widths point. By default x, or z for a path that runs along x.</param>
    public MeshBuilder Loft(ReadOnlySpan<LoftRing> rings, int sides = 8, Vector3? side = null, bool capped = true)
    {
        var grid = Sweep(rings, sides, side);
        // Rings without bones fall back to this saved weight, since the field itself changes with
        // every band.
        var (paint, weight) = (color, bones);
        for (var ring = 0; ring < rings.Length; ring++)
        {
            // A band takes the colour of its lower ring throughout. With rings of red, none and
            // blue, both bands are red and only the end cap is blue.
            var band = rings[ring].Color ?? color;
            if (capped && (ring == 0 || ring == rings.Length - 1) && rings[ring].Width > 0)
            {
                (color, bones) = (band, rings[ring].Bones ?? weight);
                Cap(grid[ring], facesBack: ring == 0);
            }
            color = band;
            if (ring < rings.Length - 1)
                Band(grid, ring, rings[ring].Bones ?? weight, rings[ring + 1].Bones ?? weight);
        }
        (color, bones) = (paint, weight);
        return this;
    }

    /// <summary>Skins loops of any shape, each on its own bones. They run clockwise as seen from beyond the last.</summary>
    public MeshBuilder Tube(Vector3[][] loops, ReadOnlySpan<BoneWeight> loopBones)
    {
        var weight = bones;
        for (var i = 0; i < loops.Length - 1; i++)
            Band(loops, i, loopBones[i], loopBones[i + 1]);
        return Bone(weight);
    }

    /// <summary>
    /// Needs at least one ring. The side direction is carried from ring to ring and only
    /// straightened against the path, so the skin follows bends without sudden twists.
    /// </summary>
    static Vector3[][] Sweep(ReadOnlySpan<LoftRing> rings, int sides, Vector3? side)
    {
        var grid = new Vector3[rings.Length][];
        var course = Unit(rings[^1].Center - rings[0].Center);
        // A side parallel to the path would vanish when straightened below, hence z for paths near
        // x.
        var across = side ?? (MathF.Abs(course.X) > 0.9f ? Vector3.Forward : Vector3.Right);
        var closed = rings.Length > 2 && rings[0].Center == rings[^1].Center;
        for (var i = 0; i < rings.Length; i++)
        {
            // On a closed path the last ring doubles the first, so both skip their twin: with 13
            // rings, ring 0 and ring 12 both look at rings 11 and 1 and get the same direction.
            var before =
                i > 0 ? i - 1
                : closed ? rings.Length - 2
                : 0;
            var after =
                i < rings.Length - 1 ? i + 1
                : closed ? 1
                : i;
            var step = rings[after].Center - rings[before].Center;
            var along = step == Vector3.Zero ? course : Unit(step);
            across = Unit(across - along * Vector3.Dot(across, along));
            var deep = Vector3.Cross(along, across);

            grid[i] = new Vector3[sides];
            for (var k = 0; k < sides; k++)
            {
                // Half a step round, so that four and eight sides give flat fronts.
                var (sin, cos) = MathF.SinCos(MathF.Tau * (k + 0.5f) / sides);
                // Dividing by the larger part pushes a point out to the rectangle. At 45 degrees
                // both are 0.707, so full squareness reaches 1.414 times as far, right into the
                // corner.
                var reach = Maths.Lerp(1, 1 / MathF.Max(MathF.Abs(sin), MathF.Abs(cos)), rings[i].Squareness);
                grid[i][k] =
                    rings[i].Center + (across * (cos * rings[i].Width) + deep * (sin * rings[i].Depth)) * reach;
            }
        }
        return grid;
    }

    void Cap(Vector3[] loop, bool facesBack)
    {
        // Reversed as a copy, because Band still reads the loop.
        Span<Vector3> corners = [.. loop];
        if (facesBack)
            corners.Reverse();
        Polygon(corners);
    }

    /// <summary>
    /// Both loops need the same number of points. Leaves the current bones changed, which callers
    /// must undo.
    /// </summary>
    void Band(Vector3[][] grid, int ring, BoneWeight lower, BoneWeight upper)
    {
        var sides = grid[ring].Length;
        var first = vertices.Count;
        for (var k = 0; k < sides; k++)
        {
            var next = (k + 1) % sides;
            Vector3? flat = faceted ? Unit(FaceArea(grid, ring, k)) : null;
            Column(k, flat);
            if (faceted)
                Column(next, flat);

            // A column is two vertices, lower then upper. Smooth sides share columns, so with 8
            // sides the last one joins offset 14 to offset 0. Faceted sides own two columns each,
            // so it joins 28 to 30.
            var (here, there) = faceted ? (first + k * 4, first + k * 4 + 2) : (first + k * 2, first + next * 2);
            // Where a ring has shrunk to a point, the triangle along its edge would be empty and
            // is left out.
            if (grid[ring + 1][k] != grid[ring + 1][next])
                Join(there, there + 1, here + 1);
            if (grid[ring][k] != grid[ring][next])
                Join(there, here + 1, here);
        }

        void Column(int k, Vector3? flat)
        {
            for (var step = 0; step < 2; step++)
            {
                // Corner reads the bones from the field, so they are set before each vertex.
                bones = step == 0 ? lower : upper;
                var uv = new Vector2((float)k / sides, (float)(ring + step) / (grid.Length - 1));
                Corner(grid[ring + step][k], flat ?? SmoothNormal(grid, ring + step, k), uv);
            }
        }
    }

    /// <summary>
    /// The cross product of the diagonals is twice the face's area long, and still gives a
    /// direction when one edge has shrunk to a point.
    /// </summary>
    static Vector3 FaceArea(Vector3[][] grid, int ring, int k)
    {
        var next = (k + 1) % grid[ring].Length;
        return Vector3.Cross(grid[ring + 1][k] - grid[ring][next], grid[ring][k] - grid[ring + 1][next]);
    }

    /// <summary>
    /// Within a band the larger neighbouring face weighs more, but each band is then cut to length
    /// 1, so a long band doesn't outweigh a short one. The first and last rings have just one band
    /// to go by.
    /// </summary>
    static Vector3 SmoothNormal(Vector3[][] grid, int ring, int k)
    {
        var sides = grid[ring].Length;
        var sum = Vector3.Zero;
        for (var band = Math.Max(0, ring - 1); band <= Math.Min(ring, grid.Length - 2); band++)
            sum += Unit(FaceArea(grid, band, k) + FaceArea(grid, band, (k + sides - 1) % sides));
        return Unit(sum);
    }
}
