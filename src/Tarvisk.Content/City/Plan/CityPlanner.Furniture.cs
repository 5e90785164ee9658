using static Tarvisk.Content.CityGrid;

namespace Tarvisk.Content;

// What stands on pavements and roofs. Only things taller than a stride are solid.
public sealed partial class CityPlanner
{
    internal const float LampHeight = 7;

    static readonly Vector3 TankSize = new(3.6f, 6.4f, 3.6f);
    static readonly Vector3 CoolerSize = new(3.4f, 1.6f, 2);

    void FurnishPavement(WallFace face, District district, bool withTrees)
    {
        const float kerbside = PavementWidth - 0.8f;
        foreach (var side in (float[])[-1, 1])
        {
            AddLamp(face.At(side * 23, 0, kerbside), face.Yaw, district);
            if (withTrees && dice.Chance(0.85f))
                AddTree(face.At(side * 9, 0, kerbside - 0.2f), dice.Between(0.85f, 1.05f), dice.Pick(district.Foliage));
        }
        if (withTrees)
            Add(PropKind.Bench, face.At(0, 0, kerbside - 0.2f), face.Yaw + 180);
        Add(PropKind.Bin, face.At(21.5f, 0, kerbside), face.Yaw);
        if (dice.Chance(0.5f))
            Add(PropKind.Hydrant, face.At(-16, 0, kerbside + 0.2f), face.Yaw);
    }

    /// <summary>One thing to a quarter of the roof, well in from the edges where the hero lands.</summary>
    void FurnishRoof(CityBlock block, Building building)
    {
        var (roof, size) = (building.Box.Center.WithY(building.Box.Max.Y), building.Box.Size);
        var first = dice.Below(4);
        for (var quarter = 0; quarter < 4; quarter++)
        {
            var spot =
                roof
                + new Vector3((quarter % 2 - 0.5f) * size.X, 0, (quarter / 2 - 0.5f) * size.Z)
                    * dice.Between(0.36f, 0.44f);
            switch ((quarter + first) % 4)
            {
                case 0:
                    var house = Standing(spot, 4, 3.2f, 5);
                    block.Buildings.Add(new Building(house, Sides.All, building.Look with { Windows = Windows.None }));
                    plan.Solids.Add(new CitySolid(house, SolidKind.Wall));
                    if (dice.Chance(0.3f))
                        Add(
                            PropKind.Mast,
                            spot + Vector3.Up * house.Size.Y,
                            dice.Between(0, 360),
                            dice.Between(0.7f, 1.3f)
                        );
                    break;
                case 1:
                    Add(PropKind.Vent, spot, dice.Below(4) * 90);
                    break;
                case 2 when block.District.HasTanks && dice.Chance(0.45f):
                    AddSolidProp(PropKind.Tank, spot, TankSize);
                    break;
                case 3 when dice.Chance(0.7f):
                    AddSolidProp(PropKind.Cooler, spot, CoolerSize);
                    break;
            }
        }
    }

    void AddLamp(Vector3 foot, float yaw, District district)
    {
        AddPost(PropKind.Lamp, foot, yaw, 1, 0.36f, LampHeight);
        Add(PropKind.Banner, foot, yaw, 1, district.Banner);
        plan.Anchors.Add(foot + Vector3.Up * LampHeight);
    }

    void AddTree(Vector3 foot, float scale, Color foliage)
    {
        var yaw = dice.Between(0, 360);
        AddPost(PropKind.Trunk, foot, yaw, scale, 0.4f, 3);
        Add(PropKind.Crown, foot, yaw, scale, foliage.Shaded(dice.Between(0.9f, 1)));
    }

    void AddPost(PropKind kind, Vector3 foot, float yaw, float scale, float width, float height)
    {
        Add(kind, foot, yaw, scale);
        plan.Solids.Add(
            new CitySolid(Standing(foot, width * scale, height * scale, width * scale), SolidKind.Obstacle)
        );
    }

    void AddSolidProp(PropKind kind, Vector3 foot, Vector3 size, Color? tint = null)
    {
        Add(kind, foot, 0, 1, tint);
        plan.Solids.Add(new CitySolid(Standing(foot, size.X, size.Y, size.Z), SolidKind.Obstacle));
    }

    void Add(PropKind kind, Vector3 foot, float yaw = 0, float scale = 1, Color? tint = null) =>
        plan.Props.Add(new CityProp(kind, new MeshPlacement(foot, yaw, scale, tint ?? Color.White)));
}
