/*
 * Turns a level's solids into the flat walkable cells of a NavMesh. The constructor lays the
 * solids out as axis-aligned blocks, indexes them in a grid and turns the named areas into stamps,
 * and from then on this state is only read. AddCells takes one flat top at a time and gathers the
 * rectangles that cut it or give it an area, then Divide splits the top along their edges.
 * Footprints are in whole units, heights in metres.
 */
namespace Tarvisk.Engine;

/// <summary>Takes each flat top in turn and cuts out of it whatever stands on it, hangs over it or is too near a drop.</summary>
internal sealed class NavMeshBuilder
{
    /// <summary>Longer cells make a path's cost too rough a guess.</summary>
    const int LongestSide = 3200;

    /// <summary>A box that is turned off the axes is laid out as strips about this wide, in metres.</summary>
    const float StripWidth = 0.4f;

    const int Hole = -1;

    static readonly int Radius = Footprint.ToUnits(Navigation.AgentRadius);

    readonly Block[] blocks;
    readonly FootprintGrid grid;
    /// <summary>
    /// The default name sits at index 0, the area that Divide gives a piece before any stamp covers
    /// it.
    /// </summary>
    readonly List<string> areaNames = [NavMesh.DefaultArea];
    readonly List<(Stamp Stamp, Bounds Bounds)> areas = [];

    NavMeshBuilder(IEnumerable<Convex> solids, IEnumerable<NavArea> named)
    {
        blocks = [.. solids.SelectMany(ToBlocks).Where(block => !block.Footprint.IsEmpty)];
        grid = new FootprintGrid([.. blocks.Select(block => block.Footprint)]);
        foreach (var (name, bounds) in named)
        {
            // Boxes with the same name share one index. Their order matters, as the later one wins
            // where two overlap.
            if (!areaNames.Contains(name))
                areaNames.Add(name);
            areas.Add((new Stamp(Footprint.Of(bounds.Min, bounds.Max), areaNames.IndexOf(name)), bounds));
        }
    }

    public static NavMesh Build(IEnumerable<Convex> solids, IEnumerable<NavArea> areas)
    {
        var builder = new NavMeshBuilder(solids, areas);
        var cells = new List<NavCell>();
        for (var i = 0; i < builder.blocks.Length; i++)
            if (builder.blocks[i].HasFlatTop)
                builder.AddCells(i, cells);
        return new NavMesh([.. cells], [.. builder.areaNames]);
    }

    void AddCells(int index, List<NavCell> cells)
    {
        var (top, _, height, _) = blocks[index];
        var cuts = new List<Stamp>();
        var ground = new List<Stamp>();
        foreach (var otherIndex in grid.Touching(top.Grown(Radius)))
        {
            var other = blocks[otherIndex];
            var rise = other.Top - height;
            if (rise > Navigation.AgentClimb)
            {
                // Whatever starts at least the headroom above the top can be walked under: over a
                // top at 0, a beam from 1.8 to 2.1 cuts and one from 2.0 doesn't.
                if (other.Bottom < height + Navigation.AgentHeight)
                    cuts.Add(new Stamp(other.Footprint.Grown(Radius), Hole));
            }
            else if (other.HasFlatTop && rise >= -Navigation.AgentClimb)
            {
                // A neighbour within the climb, up or down, carries on the floor, so the seam
                // towards it is no drop.
                ground.Add(new Stamp(other.Footprint, Hole));
                // Where two tops overlap only one may keep the ground: the higher or, at equal
                // height, the one with the larger index. The strict comparison also stops a block
                // from cutting itself.
                if (rise > 0 || (rise == 0 && otherIndex > index))
                    cuts.Add(new Stamp(other.Footprint, Hole));
            }
        }

        // What remains of the grown top once the ground is taken out has nothing to stand on.
        // Growing that by the radius bites into the top: a lone one 10 m wide keeps about 9.1 m.
        foreach (var drop in Divide(top.Grown(Radius), ground, int.MaxValue))
            cuts.Add(new Stamp(drop.Footprint.Grown(Radius), Hole));
        foreach (var (stamp, bounds) in areas)
            if (stamp.Footprint.Overlaps(top) && height >= bounds.Min.Y && height <= bounds.Max.Y)
                cuts.Add(stamp);
        foreach (var piece in Divide(top, cuts, LongestSide))
            cells.Add(new NavCell(piece.Footprint, height, piece.Area));
    }

    static List<Stamp> Divide(Footprint whole, List<Stamp> stamps, int longestSide)
    {
        var pieces = new List<Stamp>();
        Divide(new Stamp(whole, 0), stamps, longestSide, pieces);
        return pieces;
    }

    /// <summary>Splits along the stamps' edges until every piece is wholly inside or outside each of them.</summary>
    static void Divide(Stamp piece, List<Stamp> candidates, int longestSide, List<Stamp> pieces)
    {
        var (box, area) = piece;
        var stamps = new List<Stamp>();
        foreach (var stamp in candidates)
        {
            if (!stamp.Footprint.Overlaps(box))
                continue;
            if (!stamp.Footprint.Covers(box))
                stamps.Add(stamp);
            else if (stamp.Area == Hole)
                return;
            else
            {
                area = stamp.Area;
                // Earlier areas would be painted over here anyway, so splitting along their edges
                // would be wasted. Holes stay, as they win whatever the order.
                stamps.RemoveAll(earlier => earlier.Area != Hole);
            }
        }
        if (stamps.Count == 0 && Math.Max(box.Width, box.Depth) <= longestSide)
        {
            pieces.Add(new Stamp(box, area));
            return;
        }

        // A stamp that overlaps the box without covering it has an edge strictly inside, so both
        // halves are smaller and the recursion ends.
        var (acrossX, at) = ChooseCut(box, stamps);
        Divide(new Stamp(acrossX ? box with { MaxX = at } : box with { MaxZ = at }, area), stamps, longestSide, pieces);
        Divide(new Stamp(acrossX ? box with { MinX = at } : box with { MinZ = at }, area), stamps, longestSide, pieces);
    }

    /// <summary>The edge that leaves the thickest halves, which keeps the cells few and square.</summary>
    static (bool AcrossX, int At) ChooseCut(Footprint box, List<Stamp> stamps)
    {
        // The middle is kept only when no stamp is left and the box is just too long: 8000 by 1000
        // becomes four cells of 2000.
        var best = box.Width >= box.Depth ? (true, box.MinX + box.Width / 2) : (false, box.MinZ + box.Depth / 2);
        var bestThickness = 0;
        foreach (var (edges, _) in stamps)
        {
            Consider(true, edges.MinX);
            Consider(true, edges.MaxX);
            Consider(false, edges.MinZ);
            Consider(false, edges.MaxZ);
        }
        return best;

        void Consider(bool acrossX, int at)
        {
            // Zero on the border and negative outside, so such edges never win. In a box from 0 to
            // 100, an edge at 30 beats one at 90, by 30 to 10.
            var thickness = acrossX ? Math.Min(at - box.MinX, box.MaxX - at) : Math.Min(at - box.MinZ, box.MaxZ - at);
            if (thickness > bestThickness)
                (best, bestThickness) = ((acrossX, at), thickness);
        }
    }

    static IEnumerable<Block> ToBlocks(Convex solid)
    {
        var (min, max) = (solid.Center - solid.Extents, solid.Center + solid.Extents);
        var right = solid.Rotation * Vector3.Right;
        var isUpright = !solid.IsRound && MathF.Abs((solid.Rotation * Vector3.Up).Y) > 0.9999f;
        // Round or tilted solids become their bounding box without a flat top, so they only
        // obstruct. An upright box along the axes fills its bounds and needs no strips.
        if (!isUpright || MathF.Abs(right.X * right.Z) < 1e-4f)
        {
            yield return new Block(Footprint.Of(min, max), min.Y, max.Y, isUpright);
            yield break;
        }

        var forward = solid.Rotation * Vector3.Forward * solid.Half.Z;
        right *= solid.Half.X;
        // In order around the outline, so that neighbours in the array share a side.
        Vector3[] corners = [right + forward, right - forward, -right - forward, forward - right];
        var strips = (int)MathF.Ceiling((max.X - min.X) / StripWidth);
        for (var strip = 0; strip < strips; strip++)
        {
            var from = Maths.Lerp(min.X, max.X, (float)strip / strips);
            var to = Maths.Lerp(min.X, max.X, (float)(strip + 1) / strips);
            var (near, far) = (max.Z, min.Z);
            for (var i = 0; i < 4; i++)
            {
                var (a, b) = (solid.Center + corners[i], solid.Center + corners[(i + 1) % 4]);
                if (MathF.Max(a.X, b.X) < from || MathF.Min(a.X, b.X) > to)
                    continue;
                var enters = Maths.Lerp(a.Z, b.Z, Maths.InverseLerp(a.X, b.X, from));
                var leaves = Maths.Lerp(a.Z, b.Z, Maths.InverseLerp(a.X, b.X, to));
                (near, far) = (MathF.Min(near, MathF.Min(enters, leaves)), MathF.Max(far, MathF.Max(enters, leaves)));
            }
            yield return new Block(
                Footprint.Of(new Vector3(from, 0, near), new Vector3(to, 0, far)),
                min.Y,
                max.Y,
                true
            );
        }
    }

    readonly record struct Block(Footprint Footprint, float Bottom, float Top, bool HasFlatTop);

    /// <summary>Gives a rectangle an area, or takes it away when the area is <see cref="Hole"/>.</summary>
    readonly record struct Stamp(Footprint Footprint, int Area);
}
