using static Tarvisk.Content.CityGrid;

namespace Tarvisk.Content;

// The blocks that are not rows of buildings.
public sealed partial class CityPlanner
{
    internal const float YardWidth = 34,
        YardDepth = 46;
    internal const float ParkPathRadius = 17;

    static readonly Color[] Goods = District.Colors(0xD8503C, 0x2F78B8, 0xE8A838, 0x3A9A7A, 0xE8E0D0);
    static readonly Color[] ParkFoliage = District.Colors(0x5CA648, 0x78B84C, 0x489858, 0x5CA648, 0xE3A23A, 0xF0A8B8);

    void FillPark(CityBlock block)
    {
        for (var x = -28.5f; x < 30; x += 9.5f)
        for (var z = -28.5f; z < 30; z += 9.5f)
        {
            var spot = new Vector3(x + dice.Between(-2, 2), 0, z + dice.Between(-2, 2));
            if (spot.Length < ParkPathRadius + 5 || MathF.Min(MathF.Abs(x), MathF.Abs(z)) < 1)
                continue;
            if (dice.Chance(0.2f))
                AddPost(
                    PropKind.Conifer,
                    block.Center + spot,
                    dice.Between(0, 360),
                    dice.Between(0.9f, 1.35f),
                    0.6f,
                    4
                );
            else
                AddTree(block.Center + spot, dice.Between(1.15f, 1.7f), dice.Pick(ParkFoliage));
            Add(
                PropKind.Bush,
                block.Center + spot + new Vector3(dice.Between(-4, 4), 0, 3),
                dice.Between(0, 360),
                dice.Between(0.7f, 1.3f),
                dice.Pick(ParkFoliage)
            );
        }
        for (var quarter = 0; quarter < 4; quarter++)
        {
            Vector3 Beside(float angle) =>
                block.Center + Quaternion.Euler(0, quarter * 90 + angle, 0) * Vector3.Forward * (ParkPathRadius + 2.6f);
            AddLamp(Beside(45), quarter * 90 + 45, block.District);
            Add(PropKind.Bench, Beside(25), quarter * 90 + 25);
            Add(PropKind.Bench, Beside(65), quarter * 90 + 65);
        }

        if (IsMissionPlace(block.Center))
            return;
        if (plan.Props.Any(prop => prop.Kind == PropKind.Bandstand))
            AddFountain(block.Center, 1.6f);
        else
            AddBandstand(block.Center);
    }

    void FillSquare(CityBlock block)
    {
        var isMarket = block.District == District.Harbour;
        if (isMarket)
            for (var x = -24f; x <= 24; x += 8)
            {
                AddSolidProp(
                    PropKind.Stall,
                    block.Center + new Vector3(x, 0, 14),
                    new Vector3(4.2f, 3, 2.6f),
                    dice.Pick(Goods)
                );
                AddSolidProp(
                    PropKind.Stall,
                    block.Center + new Vector3(x, 0, 25),
                    new Vector3(4.2f, 3, 2.6f),
                    dice.Pick(Goods)
                );
            }
        else
        {
            var tower = new BuildingLook(
                Windows.Piers,
                Color.Hex(0xE0B884),
                Color.Hex(0xF6EEDC),
                Color.Hex(0x9A948C),
                4
            );
            AddBuilding(block, Standing(Landmarks.ClockTower, 14, Landmarks.ClockTowerHeight, 14), Sides.All, tower);
            plan.Solids.Add(
                new CitySolid(
                    Standing(Landmarks.ClockTower.WithY(Landmarks.ClockTowerHeight), 11, 14, 11),
                    SolidKind.Wall
                )
            );
            AddFountain(block.Center + new Vector3(-19, 0, 15), 1);
            AddFountain(block.Center + new Vector3(19, 0, 15), 1);
        }

        foreach (var side in (float[])[-1, 1])
        {
            for (var z = -26f; z < 8; z += 10)
            {
                AddTree(block.Center + new Vector3(side * 28, 0, z), 1.15f, dice.Pick(block.District.Foliage));
                Add(PropKind.Bench, block.Center + new Vector3(side * 27, 0, z + 5), side * 90);
                Add(
                    PropKind.Parasol,
                    block.Center + new Vector3(side * 22.5f, 0, z + dice.Between(-2, 2)),
                    dice.Between(0, 90),
                    1,
                    dice.Pick(Goods)
                );
            }
            AddLamp(block.Center + new Vector3(side * 14, 0, -23), 180, block.District);
            AddLamp(block.Center + new Vector3(side * 14, 0, 5), 0, block.District);
        }
    }

    /// <summary>Buildings on three sides of a yard that opens to the south.</summary>
    void FillYard(CityBlock block)
    {
        const float half = BlockSize / 2,
            side = YardWidth / 2,
            back = YardDepth - half;
        Vector3 At(float x, float z) => block.Center + new Vector3(x, 0, z);
        AddLot(block, At(-half, -half), At(-side, back), Sides.South | Sides.West | Sides.East);
        AddLot(block, At(side, -half), At(half, back), Sides.South | Sides.West | Sides.East);
        AddLot(block, At(-half, back), At(-side, half), Sides.North | Sides.West);
        AddLot(block, At(-side, back), At(side, half), Sides.North | Sides.South);
        AddLot(block, At(side, back), At(half, half), Sides.North | Sides.East);
        AddLamp(At(1.5f - side, -27), 270, block.District);
        AddLamp(At(side - 1.5f, -27), 90, block.District);
        plan.Areas.Add(new NavArea("SpawnZone", new Bounds(At(0, back - 1), new Vector3(6, 1, 2))));

        if (block.Use == BlockUse.Court)
        {
            AddPost(PropKind.Hoop, At(0, 3), 0, 1, 0.3f, 3.6f);
            AddPost(PropKind.Hoop, At(0, -27), 180, 1, 0.3f, 3.6f);
            foreach (var x in (float[])[-13, 13])
            {
                AddTree(At(x, 8), 1.2f, dice.Pick(block.District.Foliage));
                Add(PropKind.Bench, At(x * 1.1f, -12), MathF.Sign(x) * 90);
            }
            return;
        }
        foreach (
            var (x, z, height) in ((float, float, int)[])
                [
                    (-13, 10.5f, 3),
                    (-13, 7.5f, 2),
                    (-12, 2, 1),
                    (13, 10.5f, 2),
                    (13, 7.5f, 3),
                    (13, 4.5f, 1),
                    (6.5f, 10.5f, 1),
                ]
        )
            for (var level = 0; level < height; level++)
                AddSolidProp(
                    PropKind.Container,
                    At(x, z).WithY(level * 2.6f),
                    new Vector3(6, 2.6f, 2.5f),
                    dice.Pick(Goods)
                );
    }

    void FillTerrace(CityBlock block)
    {
        var roof = MissionPlaces.All.First(place => place.Position.Flat == block.Center).Position;
        var look = Dress(block.District);
        AddBuilding(block, Standing(block.Center, BlockSize, roof.Y, BlockSize), Sides.All, look);
        // The stair house is where the hero starts from, above the fight.
        AddBuilding(
            block,
            Standing(roof + new Vector3(-12, 0, -21), 9, 5, 6),
            Sides.All,
            look with
            {
                Windows = Windows.None,
            }
        );
        foreach (var face in WallFace.Of(Standing(roof, BlockSize - 12, 1, BlockSize - 12)))
        {
            AddSolidProp(PropKind.Cooler, face.At(20, 0, 0), CoolerSize);
            for (var along = -6f; along <= 12; along += 6)
                Add(
                    block.District.IsModern ? PropKind.Vent : PropKind.Bush,
                    face.At(along, 0, 1),
                    0,
                    1.2f,
                    block.District.IsModern ? null : dice.Pick(ParkFoliage)
                );
        }
        if (block.District.HasTanks)
            AddSolidProp(PropKind.Tank, roof + new Vector3(20, 0, 20), TankSize);
    }

    void FillSpire(CityBlock block)
    {
        var look = new BuildingLook(
            Windows.CurtainWall,
            Color.Hex(0xF0F2F0),
            Color.Hex(0xE8B040),
            Color.Hex(0x8A949E),
            1
        );
        var foot = block.Center;
        foreach (
            var (width, top) in ((float, float)[])[(BlockSize, 40), (46, 92), (34, 132), (22, Landmarks.SpireHeight)]
        )
            foot = foot.WithY(
                AddBuilding(block, Standing(foot, width, top - foot.Y, width), Sides.All, look).Box.Max.Y
            );
        plan.Solids.Add(new CitySolid(Standing(foot, 7, 14, 7), SolidKind.Wall));
    }

    void AddPromenade()
    {
        var district = District.Harbour;
        for (var x = -Blocks * Pitch / 2 + Pitch / 8; x < Blocks * Pitch / 2; x += Pitch / 4)
        {
            var middle = new Vector3(x, 0, -Rim - 14);
            AddLamp(new Vector3(x, 0, -Limit + 2), 180, district);
            Add(PropKind.Bench, new Vector3(x + 6, 0, -Limit + 2.5f), 0);
            Add(PropKind.Bench, new Vector3(x - 6, 0, -Limit + 2.5f), 0);
            AddTree(new Vector3(x + 6, 0, -Rim + 1), 1.1f, dice.Pick(district.Foliage));
            if (MissionPlaces.All.Any(place => Vector3.Distance(place.Position, middle) < 24))
                continue;
            if (dice.Chance(0.35f))
                AddSolidProp(PropKind.Stall, middle, new Vector3(4.2f, 3, 2.6f), dice.Pick(Goods));
            else
                for (var i = -1; i <= 1; i++)
                    Add(
                        PropKind.Parasol,
                        middle + new Vector3(i * 5, 0, dice.Between(-4, 4)),
                        dice.Between(0, 90),
                        1,
                        dice.Pick(Goods)
                    );
        }
    }

    void AddFountain(Vector3 foot, float scale)
    {
        Add(PropKind.Fountain, foot, 0, scale);
        plan.Solids.Add(new CitySolid(Standing(foot, 7 * scale, 0.7f * scale, 7 * scale), SolidKind.Obstacle));
    }

    void AddBandstand(Vector3 foot)
    {
        Add(PropKind.Bandstand, foot);
        plan.Solids.Add(new CitySolid(Standing(foot + Vector3.Up * 5, 8, 1.2f, 8), SolidKind.Obstacle));
    }

    static bool IsMissionPlace(Vector3 point) => MissionPlaces.All.Any(place => place.Position == point);
}
