/*
 * Turns buildings into wall and roof meshes, in a near version (Build) and a distant one
 * (BuildDistant), which CityModel swaps by range. Both go face by face in a wall's own frame,
 * where x runs along the wall, y up from its foot and -z outwards; roofs are then laid outside
 * that frame, in the city's coordinates. WindowGrid decides where the windows fall for both, so
 * they stay put at the swap. CityModel builds many meshes at once on several threads, so each call
 * has its own MeshBuilder and nothing here may keep shared state that changes.
 */
using R3;

namespace Tarvisk.Content;

/// <summary>Walls, cornices and roofs. The windows are the shader's, so a whole building is a few dozen quads.</summary>
static class BuildingShells
{
    public const float ShopHeight = 4.2f;
    public const float FasciaTop = 5.8f;

    /// <summary>A wall against a neighbour starts here: no building is lower.</summary>
    const float HiddenBelow = 24;

    /// <summary>
    /// Each wall is added in a frame that ends with its using, because AddRoof opens frames of its
    /// own.
    /// </summary>
    public static Mesh Build(IEnumerable<Building> buildings)
    {
        var kit = new MeshBuilder();
        foreach (var building in buildings)
        {
            foreach (var face in WallFace.Of(building.Box))
                using (kit.At(face.Foot, face.Yaw))
                    AddWall(kit, building, face);
            AddRoof(kit, building);
        }
        return kit.Build();
    }

    /// <summary>For far away: one quad of windows under one of cornice, and no stair houses.</summary>
    public static Mesh BuildDistant(IEnumerable<Building> buildings)
    {
        var kit = new MeshBuilder();
        foreach (var building in buildings.Where(building => building.Look.Windows != Windows.None))
        {
            var (box, look) = (building.Box, building.Look);
            foreach (var face in WallFace.Of(box))
            {
                using var frame = kit.At(face.Foot, face.Yaw);
                var (grid, half, eaves) = (new WindowGrid(building, face), face.Width / 2, box.Size.Y - 1.2f);
                // Turns a place on the wall into window cells, with 0, 0 at the grid's lower left.
                // The quad covers the margins too, so its corners fall outside the grid: on a
                // curtain wall 27 wide, with 10 bays of 2.6, the left edge is at -0.19. That keeps
                // the windows in line with the near version.
                Vector2 Cell(float x, float y) =>
                    new((x + grid.Half) / grid.BayWidth, (y - grid.Bottom) / grid.StoreyHeight);
                kit.Paint(look.Wall).Pattern((int)look.Windows, look.Seed);
                kit.Quad(
                    new(-half, 0, 0),
                    new(-half, eaves, 0),
                    new(half, eaves, 0),
                    new(half, 0, 0),
                    Cell(-half, 0),
                    Cell(half, eaves)
                );
                kit.Paint(look.Trim).Panel(-half, eaves, half, box.Size.Y);
            }
            kit.Paint(look.Roof).Floor(box.Center.WithY(box.Max.Y), box.Size.X, box.Size.Z);
        }
        return kit.Build();
    }

    /// <summary>An upright rectangle in a wall's frame, holding that many windows.</summary>
    public static MeshBuilder Panel(
        this MeshBuilder kit,
        float left,
        float bottom,
        float right,
        float top,
        float outwards = 0,
        int bays = 1,
        int storeys = 1
    ) =>
        kit.Quad(
            new(left, bottom, -outwards),
            new(left, top, -outwards),
            new(right, top, -outwards),
            new(right, bottom, -outwards),
            Vector2.Zero,
            new Vector2(bays, storeys)
        );

    /// <summary>
    /// Three tenths of the way from the wall's colour to a fixed tone, for the band between the
    /// shop front and the first windows.
    /// </summary>
    public static Color ShopWall(BuildingLook look) => Color.Lerp(look.Wall, Color.Hex(0x6A6874), 0.3f);

    static void AddWall(MeshBuilder kit, Building building, WallFace face)
    {
        // A front is a side that no neighbour hides. It gets its full height, and on a street the
        // shop as well.
        var (look, half, height) = (building.Look, face.Width / 2, building.Box.Size.Y);
        var isFront = building.Fronts.HasFlag(face.Side);
        if (look.Windows == Windows.None)
        {
            kit.Paint(look.Wall).Panel(-half, 0, half, height);
            return;
        }

        var grid = new WindowGrid(building, face);
        // Whole storeys are skipped, rounded down, so that the wall starts no higher than
        // HiddenBelow and its windows stay in step. On a street, a building 37.2 high has 8
        // storeys of 3.7 from 5.8 up: (24 - 5.8) / 3.7 gives 4, and the wall starts at 20.6.
        var skipped = isFront ? 0 : (int)((HiddenBelow - grid.Bottom) / grid.StoreyHeight);
        var bottom = grid.Bottom + skipped * grid.StoreyHeight;
        kit.Paint(look.Wall)
            .Pattern((int)look.Windows, look.Seed)
            .Panel(-grid.Half, bottom, grid.Half, grid.Top, 0, grid.Bays, grid.Storeys - skipped);
        // The margins left and right of the grid and the strip above it, painted anew without
        // windows.
        kit.Paint(look.Wall)
            .Panel(-half, bottom, -grid.Half, grid.Top)
            .Panel(grid.Half, bottom, half, grid.Top)
            .Panel(-half, grid.Top, half, height);
        if (!isFront || !building.IsOnStreet)
            return;

        kit.Paint(ShopWall(look)).Panel(-half, ShopHeight, half, grid.Bottom);
        // The seed loses its two lowest bits, so 4 to 7 all count as 4. The panel starts 0.1 under
        // the foot of the wall.
        kit.Pattern((int)Windows.ShopFront, look.Seed & ~3).Panel(-half, -0.1f, half, ShopHeight, 0, ShopBays(face));
    }

    /// <summary>
    /// At least one, since a wall under 1.85 wide would round to none. One 20 wide gets 5.
    /// </summary>
    public static int ShopBays(WallFace face) => Math.Max(1, Maths.RoundToInt(face.Width / 3.7f));

    /// <summary>The cornice is flush with the roof: a parapet would swallow the feet of whoever lands on the edge.</summary>
    static void AddRoof(MeshBuilder kit, Building building)
    {
        var (box, look) = (building.Box, building.Look);
        var isSmall = look.Windows == Windows.None;
        // The border is the flat rim between the edge and the roof's own floor, so a building must
        // be wider and deeper than twice its border: 2.2 with windows, 0.6 without.
        var (overhang, depth, border) = isSmall ? (0.15f, 0.3f, 0.3f) : (0.4f, 1f, 1.1f);
        foreach (var face in WallFace.Of(box))
        {
            // Two neighbours of one height would overlap their cornices, so only fronts jut out.
            var jut = building.Fronts.HasFlag(face.Side) ? overhang : 0.01f;
            // Each end reaches as far as the cornice round the corner juts out, so that the two
            // meet. Between two fronts, a face 20 wide runs from -10.4 to 10.4. Jut must therefore
            // follow the same rule as the line above.
            var (left, right) = (-face.Width / 2 - Jut(face.SideAtStart), face.Width / 2 + Jut(face.SideAtEnd));
            var (top, inner) = (box.Size.Y, face.Width / 2 - border);
            using (kit.At(face.Foot, face.Yaw))
            {
                kit.Paint(look.Trim).Panel(left, top - depth, right, top, jut);
                // The rim on top, mitred at the corners, so that four of them frame the floor laid
                // below.
                kit.Quad(
                    new(left, top, -jut),
                    new(-inner, top, border),
                    new(inner, top, border),
                    new(right, top, -jut)
                );
                // The slanting underside, from the wall up to the cornice's lower edge. Only a
                // front juts out far enough to need one; comparing floats is exact here, as jut
                // was copied from overhang.
                if (jut == overhang)
                    kit.Quad(
                        new(-face.Width / 2, top - depth - jut, 0),
                        new(left, top - depth, -jut),
                        new(right, top - depth, -jut),
                        new(face.Width / 2, top - depth - jut, 0)
                    );
            }
        }
        kit.Paint(look.Roof).Floor(box.Center.WithY(box.Max.Y), box.Size.X - 2 * border, box.Size.Z - 2 * border);

        float Jut(Sides side) => building.Fronts.HasFlag(side) ? overhang : 0.01f;
    }
}

/// <summary>How the windows of one wall fall, in that wall's frame.</summary>
readonly struct WindowGrid
{
    /// <summary>
    /// The kind of window sets a wished bay width and a bare margin at each corner; the bays are
    /// then stretched to fit a whole number. A curtain wall 30 wide leaves 29, which makes 11 bays
    /// of about 2.64. The wall must be wider than its two margins, or BayWidth isn't positive.
    /// </summary>
    public WindowGrid(Building building, WallFace face)
    {
        var windows = building.Look.Windows;
        var (bay, corner) = windows switch
        {
            Windows.CurtainWall => (2.6f, 0.5f),
            Windows.Ribbon => (2.2f, 1.2f),
            Windows.Piers => (2.9f, 1.8f),
            Windows.Loft => (4f, 0.9f),
            _ => (3.1f, 0.8f),
        };
        Half = face.Width / 2 - corner;
        Bottom = building.IsOnStreet ? BuildingShells.FasciaTop : 0;
        // Clear of the cornice, whose underside comes down to 1.4 below the top.
        Top = building.Box.Size.Y - 1.8f;
        Bays = Math.Max(1, Maths.RoundToInt(2 * Half / bay));
        Storeys = Math.Max(1, Maths.RoundToInt((Top - Bottom) / 3.7f));
    }

    public float Half { get; }
    public float Bottom { get; }
    public float Top { get; }
    public int Bays { get; }
    public int Storeys { get; }
    public float BayWidth => 2 * Half / Bays;
    public float StoreyHeight => (Top - Bottom) / Storeys;

    /// <summary>
    /// Counts from the left: 0 gives -Half, and Bays gives the right edge of the last bay.
    /// </summary>
    public float BayEdge(int bay) => bay * BayWidth - Half;

    /// <summary>
    /// The height above the wall's foot at which a storey begins; Storeys itself gives Top.
    /// </summary>
    public float Floor(int storey) => Bottom + storey * StoreyHeight;
}
