namespace Tarvisk.Engine;

/// <summary>Names the ground inside a box. Where boxes overlap, the later one holds.</summary>
public readonly record struct NavArea(string Name, Bounds Bounds);

/// <summary>
/// The flat tops of a level's solids, cut into rectangles on which a walker fits. Slopes and round things are only
/// obstacles. It never changes once built, so any number of games can share one.
/// </summary>
public sealed class NavMesh
{
    /// <summary>The area of all ground that no <see cref="NavArea"/> names; its index is 0.</summary>
    public const string DefaultArea = "Walkable";

    internal static readonly NavMesh Empty = Build(Array.Empty<Bounds>());

    readonly string[] areaNames;
    readonly FootprintGrid grid;

    internal NavMesh(NavCell[] cells, string[] areaNames)
    {
        Cells = cells;
        this.areaNames = areaNames;
        grid = new FootprintGrid([.. cells.Select(cell => cell.Footprint)]);
        Links = [.. Enumerable.Range(0, cells.Length).Select(FindLinks)];
        Islands = FindIslands();
    }

    public int CellCount => Cells.Length;

    internal NavCell[] Cells { get; }
    internal NavLink[][] Links { get; }

    /// <summary>Cells with different numbers have no way between them.</summary>
    internal int[] Islands { get; }

    /// <summary>Triggers, characters and loose bodies among the colliders are left out.</summary>
    public static NavMesh Build(IEnumerable<Collider> colliders, IEnumerable<NavArea>? areas = null) =>
        NavMeshBuilder.Build(
            colliders
                .Where(collider => collider is { IsTrigger: false, Body: null } and not CharacterController)
                .Select(collider => collider.Shape),
            areas ?? []
        );

    public static NavMesh Build(IEnumerable<Bounds> boxes, IEnumerable<NavArea>? areas = null) =>
        NavMeshBuilder.Build(
            boxes.Select(box => new Convex(box.Center, Quaternion.Identity, box.Size * 0.5f, 0)),
            areas ?? []
        );

    internal int AreaIndex(string name) => Array.IndexOf(areaNames, name);

    /// <summary>The cell that holds the nearest point, or -1 when there is none within reach.</summary>
    internal int Nearest(Vector3 point, float maxDistance, int areaMask, out Vector3 nearest)
    {
        var search = new NearestSearch(Cells, point, areaMask, maxDistance);
        // Most points are on the mesh, and then the small search settles it.
        var reach = MathF.Min(maxDistance, 0.5f);
        grid.Search(Around(point, reach), ref search);
        if (search.SquaredDistance > reach * reach)
            grid.Search(Around(point, MathF.Min(maxDistance, 100_000)), ref search);
        nearest = search.Cell >= 0 ? Cells[search.Cell].Clamp(point) : default;
        return search.Cell;
    }

    static Footprint Around(Vector3 point, float reach) =>
        Footprint.Of(point - Vector3.One * reach, point + Vector3.One * reach).Grown(1);

    NavLink[] FindLinks(int index)
    {
        var cell = Cells[index];
        var links = new List<NavLink>();
        foreach (var otherIndex in grid.Touching(cell.Footprint))
        {
            var other = Cells[otherIndex];
            var edge = cell.Footprint.Intersection(other.Footprint);
            if ((edge.Width == 0) == (edge.Depth == 0) || MathF.Abs(other.Height - cell.Height) > Navigation.AgentClimb)
                continue;
            var height = MathF.Max(cell.Height, other.Height);
            var low = new Vector3(edge.MinX * Footprint.Metres, height, edge.MinZ * Footprint.Metres);
            var high = new Vector3(edge.MaxX * Footprint.Metres, height, edge.MaxZ * Footprint.Metres);
            var highIsLeft = edge.Width == 0 ? edge.MinX == cell.Footprint.MaxX : edge.MinZ == cell.Footprint.MinZ;
            links.Add(highIsLeft ? new NavLink(otherIndex, high, low) : new NavLink(otherIndex, low, high));
        }
        return [.. links];
    }

    int[] FindIslands()
    {
        var islands = new int[Cells.Length];
        var pending = new Stack<int>();
        for (var first = 0; first < Cells.Length; first++)
        {
            pending.Push(first);
            while (pending.TryPop(out var cell))
            {
                if (islands[cell] != 0)
                    continue;
                islands[cell] = first + 1;
                foreach (var link in Links[cell])
                    pending.Push(link.To);
            }
        }
        return islands;
    }

    struct NearestSearch(NavCell[] cells, Vector3 point, int areaMask, float maxDistance) : FootprintGrid.IVisitor
    {
        public int Cell = -1;
        public float SquaredDistance = maxDistance * maxDistance;

        public void Visit(int index)
        {
            var squared = (cells[index].Clamp(point) - point).LengthSquared;
            if (squared <= SquaredDistance && cells[index].IsIn(areaMask))
                (Cell, SquaredDistance) = (index, squared);
        }
    }
}

internal readonly record struct NavCell(Footprint Footprint, float Height, int Area)
{
    public bool IsIn(int areaMask) => (areaMask & (1 << Area)) != 0;

    public Vector3 Clamp(Vector3 point) => Footprint.Clamp(point, Height);
}

/// <summary>The edge into a neighbouring cell, with its ends as one who walks through it sees them.</summary>
internal readonly record struct NavLink(int To, Vector3 Left, Vector3 Right);
