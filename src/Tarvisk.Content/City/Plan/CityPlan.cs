namespace Tarvisk.Content;

/// <summary>
/// Everything that stands in the city. The meshes, the colliders, the navigation mesh and the anchors all come from
/// it, so they cannot disagree. Once planned it is only read, and is shared by every running game.
/// </summary>
public sealed class CityPlan
{
    public List<CityBlock> Blocks { get; } = [];
    public List<CitySolid> Solids { get; } = [];
    public List<CityProp> Props { get; } = [];

    /// <summary>Where a zip can end: each is on the edge of a top that can be stood on.</summary>
    public List<Vector3> Anchors { get; } = [];
    public List<NavArea> Areas { get; } = [];
}

/// <param name="Center">At street level.</param>
/// <param name="IsRim">Part of the unbroken row of buildings outside the ring street.</param>
public sealed record CityBlock(Vector3 Center, District District, BlockUse Use, bool IsRim = false)
{
    public List<Building> Buildings { get; } = [];
}

/// <param name="Fronts">The sides that face a street or a yard; the others stand against a neighbour.</param>
public sealed record Building(Bounds Box, Sides Fronts, BuildingLook Look)
{
    public bool IsOnStreet => Box.Min.Y < 1;
}

public sealed record BuildingLook(Windows Windows, Color Wall, Color Trim, Color Roof, int Seed);

[Flags]
public enum Sides
{
    None = 0,
    South = 1,
    West = 2,
    North = 4,
    East = 8,
    All = South | West | North | East,
}

/// <summary>One wall of a box. In its frame x runs along the wall, y up from the box's foot and -z outwards.</summary>
public readonly record struct WallFace(Sides Side, Vector3 Foot, float Yaw, float Width)
{
    /// <summary>The sides that it meets at its -x and its +x end.</summary>
    public Sides SideAtStart => Side == Sides.East ? Sides.South : (Sides)((int)Side << 1);
    public Sides SideAtEnd => Side == Sides.South ? Sides.East : (Sides)((int)Side >> 1);

    public static IEnumerable<WallFace> Of(Bounds box)
    {
        for (var quarter = 0; quarter < 4; quarter++)
        {
            var (width, depth) = quarter % 2 == 0 ? (box.Size.X, box.Size.Z) : (box.Size.Z, box.Size.X);
            var middle = new WallFace((Sides)(1 << quarter), box.Center.WithY(box.Min.Y), quarter * 90, width);
            yield return middle with
            {
                Foot = middle.At(0, 0, depth / 2),
            };
        }
    }

    public Vector3 At(float along, float up, float outwards) =>
        Foot + Quaternion.Euler(0, Yaw, 0) * new Vector3(along, up, -outwards);
}

public enum SolidKind
{
    Ground,
    Wall,
    Obstacle,
    Limit,
}

public readonly record struct CitySolid(Bounds Box, SolidKind Kind);

public enum PropKind
{
    Lamp,
    Banner,
    Trunk,
    Crown,
    Conifer,
    Bush,
    Bench,
    Hydrant,
    Bin,
    Tank,
    Cooler,
    Vent,
    Mast,
    Container,
    Stall,
    Parasol,
    Hoop,
    Fountain,
    Bandstand,
}

public readonly record struct CityProp(PropKind Kind, MeshPlacement Placement);
