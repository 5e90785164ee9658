/*
 * Builds the whole city plan from one seed: the ground and its limits, a grid of blocks, the rows
 * of buildings around them, the promenade and the navigation areas. Plan drives the stages in a
 * fixed order on one planner, and each stage adds to the shared plan that is returned at the end.
 * A block goes from AddBlock to a fill method, and ordinary lots go on through AddLot to
 * AddBuilding, which records the solid and its anchors. Choices are drawn from one shared sequence
 * of dice, so an extra, missing or reordered draw changes what is drawn after it for the same
 * seed.
 */
using R3;
using static Tarvisk.Content.CityGrid;

namespace Tarvisk.Content;

/// <summary>Lays the city out from <see cref="CityMap"/> and a seed.</summary>
public sealed partial class CityPlanner
{
    const float AnchorSpacing = 17;

    /// <summary>Far enough onto a roof to stand, near enough to its edge to be seen from the street.</summary>
    const float AnchorInset = 0.15f;

    readonly CityPlan plan = new();
    readonly Dice dice;

    /// <summary>
    /// Private, so that a planner is used for one run only: a second run would add to the same plan
    /// and continue the same dice.
    /// </summary>
    CityPlanner(int seed) => dice = new Dice(seed);

    public static CityPlan Plan(int seed)
    {
        var planner = new CityPlanner(seed);
        planner.AddGroundAndLimits();
        // Rows go on the outside and columns on the inside; swapping the loops would hand the same
        // dice draws to different blocks.
        for (var row = 0; row < Blocks; row++)
        for (var column = 0; column < Blocks; column++)
            planner.AddBlock(
                new CityBlock(BlockCenter(column, row), CityMap.DistrictAt(column, row), CityMap.UseAt(column, row))
            );
        planner.AddRim();
        planner.AddPromenade();
        planner.MarkAreas();
        return planner.plan;
    }

    /// <summary>A box that stands on a point.</summary>
    static Bounds Standing(Vector3 foot, float width, float height, float depth) =>
        new(foot + Vector3.Up * (height / 2), new Vector3(width, height, depth));

    void AddGroundAndLimits()
    {
        // The slab starts 20 below zero and is 20 thick, so its top lies exactly at height 0. The
        // limits also start at -20 and reach up to 580.
        const float thickness = 20,
            height = 600,
            span = 2 * (Limit + thickness);
        plan.Solids.Add(
            new CitySolid(Standing(Vector3.Down * thickness, 2 * Limit, thickness, 2 * Limit), SolidKind.Ground)
        );
        foreach (var side in (float[])[-1, 1])
        {
            // Half a thickness beyond Limit puts the inner face of the wall exactly on Limit. The
            // span adds a thickness at both ends, so the four walls overlap at the corners and
            // leave no gap.
            var offset = side * (Limit + thickness / 2);
            plan.Solids.Add(
                new CitySolid(Standing(new Vector3(offset, -thickness, 0), thickness, height, span), SolidKind.Limit)
            );
            plan.Solids.Add(
                new CitySolid(Standing(new Vector3(0, -thickness, offset), span, height, thickness), SolidKind.Limit)
            );
        }
    }

    void AddBlock(CityBlock block)
    {
        plan.Blocks.Add(block);
        // Uses without a case of their own fall through to FillLots, so a new BlockUse gets
        // ordinary buildings until it is given an arm here.
        Action<CityBlock> fill = block.Use switch
        {
            BlockUse.Park => FillPark,
            BlockUse.Square => FillSquare,
            BlockUse.Court or BlockUse.Depot => FillYard,
            BlockUse.Terrace => FillTerrace,
            BlockUse.Spire => FillSpire,
            _ => FillLots,
        };
        fill(block);
        // The box, one unit high, only supplies the four outer faces of the block and is not added
        // to the plan.
        foreach (var face in WallFace.Of(Standing(block.Center, BlockSize, 1, BlockSize)))
            FurnishPavement(
                face,
                block.District,
                withTrees: block.Use is not (BlockUse.Court or BlockUse.Depot or BlockUse.Park)
            );
    }

    /// <summary>Two rows of buildings, back to back.</summary>
    void FillLots(CityBlock block)
    {
        const float half = BlockSize / 2;
        var rowsRunNorth = dice.Chance(0.5f);
        // The outer values are the block's edges and the middle one is the shared back wall, moved
        // by up to 5 whole units, so one row gets deeper as the other gets shallower.
        float[] rows = [-half, MathF.Round(dice.Between(-5, 5)), half];
        for (var row = 0; row < 2; row++)
        {
            // Cut anew for each row, so the party walls of the two rows need not line up.
            var cuts = Cuts(BlockSize, block.District.Lots);
            for (var lot = 1; lot < cuts.Length; lot++)
            {
                // Swaps the axes when rows run north, so the code below need not know the
                // direction.
                Vector3 Corner(float along, float across) =>
                    rowsRunNorth ? new(across, 0, along) : new(along, 0, across);
                var (min, max) = (Corner(cuts[lot - 1], rows[row]), Corner(cuts[lot], rows[row + 1]));
                // A lot has a front wherever it touches the block's edge. The exact comparison of
                // floats works because Cuts and rows leave the outer values unshifted. With two
                // lots to a row each lot has two fronts; with three, the middle one has only one.
                var fronts =
                    (min.Z == -half ? Sides.South : 0)
                    | (min.X == -half ? Sides.West : 0)
                    | (max.Z == half ? Sides.North : 0)
                    | (max.X == half ? Sides.East : 0);
                AddLot(block, block.Center + min, block.Center + max, fronts);
            }
        }
    }

    float[] Cuts(float length, int lots)
    {
        var cuts = new float[lots + 1];
        // Gives lots + 1 borders centred on zero. The remainder is 0 only at the first and last,
        // which stay on the edges, while the inner ones move by up to 3 whole units. A length of
        // 60 in 3 lots gives -30, about -10, about 10 and 30. Lots must be at least 1, or the
        // remainder throws.
        for (var i = 0; i <= lots; i++)
            cuts[i] = length * i / lots - length / 2 + (i % lots == 0 ? 0 : MathF.Round(dice.Between(-3, 3)));
        return cuts;
    }

    void AddLot(CityBlock block, Vector3 min, Vector3 max, Sides fronts)
    {
        var district = block.District;
        // Heights go in steps too tall to mistake for level.
        var height = 2 * MathF.Round(district.Heights.At(dice.Between(0, 1)) / 2);
        var building = AddBuilding(block, Bounds.FromCorners(min, max.WithY(height)), fronts, Dress(district));
        // The tier stands on the roof, set back 5 on each side, and is 8, 12 or 16 high unless
        // that would take its top above 70: on a building of 62 it gets 8. It replaces the
        // building variable, so FurnishRoof works on the topmost roof.
        if (dice.Chance(district.TierChance))
        {
            var size = building.Box.Size;
            var tier = Standing(
                building.Box.Center.WithY(height),
                size.X - 10,
                MathF.Min(70 - height, 8 + 4 * dice.Below(3)),
                size.Z - 10
            );
            building = AddBuilding(block, tier, Sides.All, building.Look);
        }
        FurnishRoof(block, building);
    }

    /// <summary>
    /// Arguments are evaluated from left to right, so their order is also the order of the draws.
    /// </summary>
    BuildingLook Dress(District district) =>
        new(
            dice.Pick(district.Windows),
            dice.Pick(district.Walls),
            dice.Pick(district.Trims),
            dice.Pick(district.Roofs),
            dice.Below(256)
        );

    Building AddBuilding(CityBlock block, Bounds box, Sides fronts, BuildingLook look)
    {
        var building = new Building(box, fronts, look);
        block.Buildings.Add(building);
        plan.Solids.Add(new CitySolid(box, SolidKind.Wall));

        // Growing by a negative amount pulls the faces in from the walls, so the anchors lie on
        // the roof and not on its very edge.
        var edge = box.Grown(new Vector3(-AnchorInset, 0, -AnchorInset));
        foreach (var face in WallFace.Of(edge).Where(face => fronts.HasFlag(face.Side)))
        {
            var roof = face with { Foot = face.Foot.WithY(box.Max.Y) };
            // Where a front meets a neighbour there is no corner to perch on: the neighbour may be taller.
            if (fronts.HasFlag(face.SideAtStart))
                plan.Anchors.Add(roof.At(-face.Width / 2, 0, 0));
            // A face 40 wide gets two anchors, at a quarter of its width either side of the
            // middle; on the street even a narrow face gets one. Each face adds only the corner at
            // its start, so a building with four fronts gets each corner once.
            var between = building.IsOnStreet ? Math.Max(1, (int)(face.Width / AnchorSpacing)) : 0;
            for (var i = 0; i < between; i++)
                if (roof.At(face.Width * ((i + 0.5f) / between - 0.5f), 0, 0) is var anchor && !IsBehindRim(anchor))
                    plan.Anchors.Add(anchor);
        }
        return building;
    }

    /// <summary>
    /// True in the two northern corners, where the front of the long north row runs on behind the
    /// ends of the side rows. The margin of 1 covers points close to the line.
    /// </summary>
    static bool IsBehindRim(Vector3 point) => MathF.Abs(point.X) > Rim - 1 && point.Z > Rim - 1;

    /// <summary>An unbroken row of buildings outside the ring street, on every side but the sea's.</summary>
    void AddRim()
    {
        const float depth = Limit - Rim + 4;
        for (var i = 0; i < Blocks; i++)
        {
            // The first and last stretches run out to the rim instead of stopping at a street,
            // which closes the row at its ends.
            var (from, to) = (i == 0 ? -Rim : Street(i), i == Blocks - 1 ? Rim : Street(i + 1));
            Row(new(-Rim - depth, 0, from), new(-Rim, 0, to), Sides.East, CityMap.DistrictAt(0, i));
            // Asks for column Blocks, one past the last block, as the north row does for row
            // Blocks, so DistrictAt has to accept those.
            Row(new(Rim, 0, from), new(Rim + depth, 0, to), Sides.West, CityMap.DistrictAt(Blocks, i));
            Row(
                new(i == 0 ? from - depth : from, 0, Rim),
                new(i == Blocks - 1 ? to + depth : to, 0, Rim + depth),
                Sides.South,
                CityMap.DistrictAt(i, Blocks)
            );
        }

        void Row(Vector3 min, Vector3 max, Sides front, District district)
        {
            var whole = Bounds.FromCorners(min, max);
            var block = new CityBlock(whole.Center, district, BlockUse.Buildings, IsRim: true);
            plan.Blocks.Add(block);
            var step = (front == Sides.South ? Vector3.Right * whole.Size.X : Vector3.Forward * whole.Size.Z) / 3;
            for (var lot = 0; lot < 3; lot++)
            {
                // Only the southernmost lot of the side rows starts at -Rim. Its end wall looks
                // out on the open sea side, so it counts as a second front.
                var facesSea = lot == 0 && min.Z == -Rim;
                AddLot(block, min + step * lot, max - step * (2 - lot), front | (facesSea ? Sides.South : 0));
            }
            FurnishPavement(WallFace.Of(whole).First(face => face.Side == front), district, withTrees: true);
        }
    }

    void MarkAreas()
    {
        const float length = Blocks * Pitch + RoadWidth;
        // Runs to Blocks inclusive, since a grid of blocks has one more street than blocks each
        // way.
        for (var street = 0; street <= Blocks; street++)
        {
            plan.Areas.Add(
                new NavArea("Road", new Bounds(Vector3.Right * Street(street), new Vector3(RoadWidth, 1, length)))
            );
            plan.Areas.Add(
                new NavArea("Road", new Bounds(Vector3.Forward * Street(street), new Vector3(length, 1, RoadWidth)))
            );
        }
        plan.Areas.AddRange(Pavements.Areas);
        // Enemies wander only where it is "Walkable", so the crossings that hold fights are no road to them.
        foreach (var place in MissionPlaces.All)
            plan.Areas.Add(new NavArea(NavMesh.DefaultArea, new Bounds(place.Position, new Vector3(44, 1, 44))));
    }
}
