/*
 * Builds one mesh per city block with the near detail of its fronts: piers, bands, balconies,
 * shops, awnings and blade signs. Build walks the buildings and their front faces and opens a
 * frame at the foot of each face, so the helpers work in wall space: x runs along the wall from
 * its middle, y goes up and the street lies toward negative z. They add to one shared kit, whose
 * paint stays set until the next Paint, and draw from one Dice per building, so adding or
 * reordering a draw changes what that building gets afterwards.
 */
using R3;

namespace Tarvisk.Content;

/// <summary>What a front shows from near by. None of it is solid, and a wall run passes straight through, so it keeps close to the wall.</summary>
static class FrontOrnaments
{
    static readonly Color[] ShopColors = District.Colors(
        0xC8443C,
        0x1F8A80,
        0xE09A2C,
        0x2F5FA8,
        0x3E7C48,
        0x8A3F78,
        0xD8683C
    );
    static readonly Color Cream = Color.Hex(0xFBF3E0);
    static readonly Color Iron = Color.Hex(0x39404C);

    static readonly string[] Shops =
    [
        "CAFE",
        "DELI",
        "BOOKS",
        "HOTEL",
        "PIZZA",
        "MUSIC",
        "TEA",
        "FRUIT",
        "SHOES",
        "BAKERY",
        "TOYS",
        "NOODLE",
        "FISH",
        "HATS",
        "DINER",
        "FLORA",
        "TOOLS",
        "RADIO",
    ];
    /// <summary>
    /// Used in modern districts, where the board is a fixed 9 wide. The longest name here has seven
    /// letters and would need 2 * (7 * 0.42 + 0.6) = 7.08 by the shop rule, so it fits.
    /// </summary>
    static readonly string[] Firms = ["BANK", "OFFICES", "PLAZA", "STUDIO", "TOWER", "FORUM", "ATRIUM", "CENTRAL"];

    public static Mesh Build(CityBlock block)
    {
        var kit = new MeshBuilder();
        foreach (var building in block.Buildings)
        {
            var dice = new Dice(building.Look.Seed);
            foreach (var face in WallFace.Of(building.Box).Where(face => building.Fronts.HasFlag(face.Side)))
            {
                // The frame closes at the end of each pass, also on continue, so the next face
                // does not start inside this one.
                using var frame = kit.At(face.Foot, face.Yaw);
                // A building without windows gets one iron door on its south face at most, and no
                // dice are drawn for it.
                if (building.Look.Windows == Windows.None)
                {
                    if (face.Side == Sides.South)
                        kit.Paint(Iron).Panel(-0.55f, 0, 0.55f, 2.2f, 0.03f);
                    continue;
                }
                AddRelief(kit, building, new WindowGrid(building, face), block.District, dice);
                if (!building.IsOnStreet)
                    continue;
                AddShops(kit, building, face, block.District, dice);
                if (dice.Chance(0.4f))
                    AddBladeSign(kit, face, block.District, dice);
            }
        }
        return kit.Build();
    }

    /// <summary>A box on the wall, without the face against it.</summary>
    static void Jut(MeshBuilder kit, float left, float bottom, float right, float top, float depth)
    {
        Vector3 Wall(float x, float y) => new(x, y, 0);
        Vector3 Out(float x, float y) => new(x, y, -depth);
        kit.Panel(left, bottom, right, top, depth);
        // The corners of each quad run the same way round when seen from outside the box;
        // reversing the order would turn the face inward.
        kit.Quad(Wall(left, bottom), Wall(left, top), Out(left, top), Out(left, bottom));
        kit.Quad(Out(right, bottom), Out(right, top), Wall(right, top), Wall(right, bottom));
        // Tall pieces go without their top and bottom: a fascia 0.4 high gets both, a pier 20 high
        // gets neither.
        if (top - bottom > 6)
            return;
        kit.Quad(Out(left, top), Wall(left, top), Wall(right, top), Out(right, top));
        kit.Quad(Wall(left, bottom), Out(left, bottom), Out(right, bottom), Wall(right, bottom));
    }

    static void AddRelief(MeshBuilder kit, Building building, WindowGrid grid, District district, Dice dice)
    {
        var look = building.Look;
        if (look.Windows is Windows.Piers or Windows.CurtainWall)
        {
            // The width is measured to either side of a bay edge, so piers come out 0.8 wide and
            // curtain wall fins 0.28.
            var (every, width) = look.Windows == Windows.Piers ? (2, 0.4f) : (3, 0.14f);
            kit.Paint(district.IsModern ? look.Wall : Color.Lerp(look.Wall, Cream, 0.35f));
            // The start shares out the bays left over. Eight bays with a fin every three begin at
            // 8 % 3 / 2 = 1 and put fins on edges 1, 4 and 7, one bay in from both ends. Piers
            // begin at edge 0, as the remainder of two halves to 0.
            for (var bay = grid.Bays % every / 2; bay <= grid.Bays; bay += every)
                Jut(kit, grid.BayEdge(bay) - width, grid.Bottom, grid.BayEdge(bay) + width, grid.Top + 0.6f, 0.3f);
        }
        else if (look.Windows != Windows.Ribbon)
        {
            kit.Paint(look.Trim);
            foreach (var storey in (int[])[1, grid.Storeys - 1])
                Jut(
                    kit,
                    -grid.Half - 0.7f,
                    grid.Floor(storey) - 0.15f,
                    grid.Half + 0.7f,
                    grid.Floor(storey) + 0.15f,
                    0.18f
                );
        }

        // The dice come last, so a face that cannot have balconies uses up no draw. Four bays is
        // the least that leaves Below a positive range.
        if (!district.HasBalconies || !building.IsOnStreet || grid.Bays < 4 || dice.Chance(0.4f))
            return;
        // A balcony spans two bays and keeps off the end ones: with four bays it runs from edge 1
        // to edge 3.
        var first = 1 + dice.Below(grid.Bays - 3);
        var (left, right) = (grid.BayEdge(first) + 0.4f, grid.BayEdge(first + 2) - 0.4f);
        // Starts above the band on storey 1 and stops short of the one on the last storey, so a
        // building of three storeys or fewer gets no balcony.
        for (var storey = 2; storey < grid.Storeys - 1; storey++)
        {
            var floor = grid.Floor(storey) + 0.45f;
            kit.Paint(district == District.Brick ? Iron : Cream);
            Jut(kit, left, floor - 0.16f, right, floor, 0.7f);
            kit.Panel(left, floor + 0.85f, right, floor + 0.95f, 0.7f)
                .Panel(left, floor + 0.4f, right, floor + 0.46f, 0.7f);
            // Both ends of a post are interpolated, so the outer two stay flush with the rail ends
            // and the middle one is centred, all 0.08 wide.
            for (var post = 0; post <= 2; post++)
                kit.Panel(
                    Maths.Lerp(left, right - 0.08f, post / 2f),
                    floor,
                    Maths.Lerp(left + 0.08f, right, post / 2f),
                    floor + 0.9f,
                    0.7f
                );
            // A slanting strip down to the storey below, hung 0.5 out so that it lies between the
            // wall and the railing at 0.7.
            if (district == District.Brick)
                kit.Quad(
                    new(left + 0.6f, floor - grid.StoreyHeight, -0.5f),
                    new(right - 1.1f, floor, -0.5f),
                    new(right - 0.7f, floor, -0.5f),
                    new(left + 1, floor - grid.StoreyHeight, -0.5f)
                );
        }
    }

    static void AddShops(MeshBuilder kit, Building building, WallFace face, District district, Dice dice)
    {
        const float top = BuildingShells.ShopHeight;
        var (half, bays) = (face.Width / 2, BuildingShells.ShopBays(face));
        Jut(
            kit.Paint(building.Look.Trim),
            -half,
            BuildingShells.FasciaTop - 0.3f,
            half,
            BuildingShells.FasciaTop + 0.1f,
            0.3f
        );

        // The division rounds down, so spare bays make shops wider rather than adding a narrow
        // one; a short front still gets one shop.
        var shops = Math.Max(1, bays / (district.IsModern ? 8 : 3));
        for (var shop = 0; shop < shops; shop++)
        {
            // The integer division keeps shop edges on bay lines. Seven bays and two shops give
            // edges at bays 0, 3 and 7, so the shops are three and four bays wide.
            float Edge(int index) => face.Width * (index * bays / shops) / bays - half;
            var (left, right) = (Edge(shop) + 0.4f, Edge(shop + 1) - 0.4f);
            var (middle, color) = ((left + right) / 2, dice.Pick(ShopColors));
            var name = dice.Pick(district.IsModern ? Firms : Shops);
            // A shop board grows with its name: TEA gives 3 * 0.42 + 0.6 = 1.86 to either side of
            // the middle.
            var boardHalf = district.IsModern ? 4.5f : name.Length * 0.42f + 0.6f;

            Jut(
                kit.Paint(color),
                middle - boardHalf,
                top + 0.1f,
                middle + boardHalf,
                top + 1.25f,
                district.IsModern ? 1.4f : 0.15f
            );
            // The letters stand 0.04 in front of the board, at 1.4 or 0.15 deep, so the two do not
            // share a plane. Change both depths together.
            kit.Paint(Cream, glow: 0.6f)
                .Write(name, new Vector3(middle, top + 0.68f, district.IsModern ? -1.44f : -0.19f), 0.66f);
            var bayWidth = face.Width / bays;
            // Taking back the 0.4 margin gives the true shop edge, from which 1.5 bays is the
            // middle of the second bay. The displays below use 0.5 and 2.5 for the bays on either
            // side of the door.
            AddDoor(kit, left - 0.4f + bayWidth * 1.5f, bayWidth, color, BuildingShells.ShopWall(building.Look));
            if (!district.IsModern)
                foreach (var bay in (float[])[0.5f, 2.5f])
                    AddDisplay(kit, left - 0.4f + bayWidth * bay, bayWidth * 0.38f, dice);
            if (!district.IsModern && dice.Chance(0.75f))
                AddAwning(kit, left, right, color, striped: dice.Chance(0.6f));
        }
    }

    /// <summary>A double door that walls up the window of its bay.</summary>
    static void AddDoor(MeshBuilder kit, float middle, float bayWidth, Color color, Color wall)
    {
        // The layers go out in steps of 0.02, from wall to door leaf to glowing panes, so that
        // each one covers the last without flickering against it.
        kit.Paint(wall.Shaded(0.84f)).Panel(middle - bayWidth * 0.45f, 0, middle + bayWidth * 0.45f, 3.7f, 0.02f);
        kit.Paint(color).Panel(middle - 1.15f, 0, middle + 1.15f, 3.3f, 0.04f).Paint(Color.Hex(0xF4D098), glow: 0.6f);
        kit.Panel(middle - 0.95f, 0.7f, middle - 0.12f, 2.3f, 0.06f)
            .Panel(middle + 0.12f, 0.7f, middle + 0.95f, 2.3f, 0.06f);
        kit.Panel(middle - 0.95f, 2.55f, middle + 0.95f, 3.1f, 0.06f);
    }

    /// <summary>A shelf of goods in a shop window.</summary>
    static void AddDisplay(MeshBuilder kit, float middle, float half, Dice dice)
    {
        const float shelf = 0.95f;
        kit.Paint(Cream.Shaded(0.85f)).Panel(middle - half, 0.62f, middle + half, shelf, 0.03f);
        // Goods are at most 0.52 wide and at least 0.6 apart, so they never overlap, and stopping
        // 0.55 short of the end keeps the last one on the shelf.
        for (var x = middle - half + 0.15f; x < middle + half - 0.55f; x += dice.Between(0.6f, 0.9f))
            kit.Paint(Color.Lerp(dice.Pick(ShopColors), Cream, 0.2f), glow: 0.4f)
                .Panel(x, shelf, x + dice.Between(0.3f, 0.52f), shelf + dice.Between(0.3f, 0.85f), 0.03f);
    }

    /// <summary>A word stacked on a board that stands out from the corner, to be read along the street and from a swing.</summary>
    static void AddBladeSign(MeshBuilder kit, WallFace face, District district, Dice dice)
    {
        const float letter = 1.1f,
            step = 1.6f;
        var name = dice.Pick(district.IsModern ? Firms : Shops);
        var height = name.Length * step + 0.6f;
        // The drawn height is that of the lower edge, so long names grow upward and leave the
        // street clear. The board is 1.7 deep around -0.95, which leaves a gap of 0.1 to the wall.
        var center = new Vector3(face.Width / 2 - 0.9f, dice.Between(7.5f, 12) + height / 2, -0.95f);
        kit.Paint(dice.Pick(ShopColors), glow: 0.35f)
            .Box(center, new Vector3(0.3f, height, 1.7f))
            .Paint(Cream, glow: 0.8f);
        // This frame nests in that of the face, so the turns are relative to the wall and the word
        // shows on both broad sides, up and down the street.
        foreach (var yaw in (float[])[90, 270])
            using (kit.At(center, yaw))
                for (var i = 0; i < name.Length; i++)
                    kit.Write(name[i..(i + 1)], new Vector3(0, ((name.Length - 1) / 2f - i) * step, -0.19f), letter);
    }

    static void AddAwning(MeshBuilder kit, float left, float right, Color color, bool striped)
    {
        const float top = BuildingShells.ShopHeight,
            hem = top - 0.9f,
            reach = 1.5f;
        // The | 1 makes the count odd, so both outer stripes have the shop's own colour. A width
        // of 7 gives 6, which becomes 7; anything under 1.1 gives a single stripe.
        var stripes = striped ? (int)((right - left) / 1.1f) | 1 : 1;
        for (var i = 0; i < stripes; i++)
        {
            var (from, to) = (Maths.Lerp(left, right, (float)i / stripes), Maths.Lerp(left, right, (i + 1f) / stripes));
            kit.Paint(i % 2 == 0 ? color : Cream)
                .Quad(new(from, hem, -reach), new(from, top, 0), new(to, top, 0), new(to, hem, -reach));
            kit.Panel(from, hem - 0.3f, to, hem, reach);
        }
        // The underside, with its corners in the opposite order to face down, and 0.02 lower to
        // keep clear of the stripes.
        kit.Paint(color)
            .Quad(
                new(left, top - 0.02f, 0),
                new(left, hem - 0.02f, -reach),
                new(right, hem - 0.02f, -reach),
                new(right, top - 0.02f, 0)
            );
        foreach (var end in (float[])[left, right])
            kit.Sheet(new(end, top, 0), new(end, hem, -reach), new(end, hem - 0.3f, -reach), new(end, hem - 0.3f, 0));
    }
}
