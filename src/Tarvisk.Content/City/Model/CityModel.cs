using R3;
using Tarvisk.Player;

namespace Tarvisk.Content;

/// <summary>
/// The city for the eye: the walls in a near and a distant version, and ornaments that show only from close by;
/// one instanced mesh for each kind of prop; the ground, the landmarks and the backdrop.
/// </summary>
sealed class CityModel
{
    const float OrnamentRange = 190;
    const float ShellRange = 480;
    const float BarrierRange = 70;

    readonly List<Func<MeshRenderer>> parts = [];
    readonly Mesh[] barrier = [.. Enumerable.Range(0, 4).Select(Backdrop.Barrier)];

    public CityModel(CityPlan plan)
    {
        CityBlock[] built = [.. plan.Blocks.Where(block => block.Buildings.Count > 0)];
        // Four blocks share a mesh of walls, which keeps the view along the longest street within its draw calls.
        List<Building>[] quarters =
        [
            .. plan
                .Blocks.GroupBy(block => (Quarter(block.Center.X), Quarter(block.Center.Z)))
                .Select(group => group.SelectMany(block => block.Buildings).ToList()),
        ];
        // The walls are most of the work of a start, and no block's meshes depend on another's.
        var (ornaments, shells, distant) = (
            new Mesh[built.Length],
            new Mesh[quarters.Length],
            new Mesh[quarters.Length]
        );
        Parallel.For(0, built.Length + 2 * quarters.Length, job =>
        {
            if (job < built.Length)
                ornaments[job] = FrontOrnaments.Build(built[job]);
            else if ((job -= built.Length) < quarters.Length)
                shells[job] = BuildingShells.Build(quarters[job]);
            else
                distant[job - quarters.Length] = BuildingShells.BuildDistant(quarters[job - quarters.Length]);
        });
        // Each block's ornaments and each quarter's walls are a section of one mesh, which tells the range and the
        // view of each section apart and draws what it shows of them all in one call.
        Add(Mesh.Join(ornaments), Shaders.Lit, shownTo: OrnamentRange, givesWay: true);
        Add(Mesh.Join(shells), Shaders.Facade, shownTo: ShellRange);
        Add(Mesh.Join(distant), Shaders.Facade, shownFrom: ShellRange);
        foreach (var kind in plan.Props.GroupBy(prop => prop.Kind))
            AddProps(PropModels.Of(kind.Key), [.. kind.Select(prop => prop.Placement)]);

        Add(Streets.Roads(), Shaders.Road, castsShadow: false);
        // By the same quarters as the walls, so that the ground out of sight isn't drawn.
        Add(
            Mesh.Join([
                .. plan
                    .Blocks.Where(block => !block.IsRim)
                    .GroupBy(block => (Quarter(block.Center.X), Quarter(block.Center.Z)))
                    .Select(Streets.Pavements),
                Streets.PavementsBetween(),
            ]),
            Shaders.Paving,
            castsShadow: false
        );
        Add(
            Mesh.Join([Landmarks.ClockTowerTop(), Landmarks.SpireCrown(), Landmarks.Wheel(), Harbour.Quay()]),
            Shaders.Lit
        );
        Add(Harbour.Sea(), Shaders.Water, castsShadow: false);
        Add(Mesh.Join([.. Backdrop.Skyline()]), Shaders.Facade, castsShadow: false);
        Add(Mesh.Join([Harbour.Boats(), Backdrop.Land(), .. Backdrop.Clouds()]), Shaders.Lit, castsShadow: false);
    }

    public void AddTo(SceneObject parent)
    {
        foreach (var part in parts)
            parent.AddChild("Part").Add(part());
        foreach (var wall in barrier)
            parent
                .AddChild("Barrier")
                .With(
                    new MeshRenderer
                    {
                        Mesh = wall,
                        SharedMaterial = new Material(Shaders.Barrier),
                        CastsShadow = false,
                        ShownTo = BarrierRange,
                    },
                    new BarrierController()
                );
    }

    static int Quarter(float position) =>
        Maths.FloorToInt((position + CityGrid.Rim + CityGrid.Pitch) / (2 * CityGrid.Pitch));

    void Add(
        Mesh mesh,
        string shader,
        bool castsShadow = true,
        float shownFrom = 0,
        float shownTo = float.PositiveInfinity,
        bool givesWay = false
    )
    {
        mesh.DrawnOnly = true;
        parts.Add(() =>
            new MeshRenderer
            {
                Mesh = mesh,
                SharedMaterial = new Material(shader),
                IsStatic = true,
                CastsShadow = castsShadow,
                ShownFrom = shownFrom,
                ShownTo = shownTo,
                GivesWay = givesWay,
            }
        );
    }

    void AddProps(PropModel model, MeshPlacement[] placements)
    {
        parts.Add(() =>
            new InstancedRenderer
            {
                Mesh = model.Mesh,
                Placements = placements,
                IsStatic = true,
                ShownTo = model.Range,
                GivesWay = model.GivesWay,
                PoleRadius = model.PoleRadius,
            }
        );
        if (model.Distant is { } distant)
            parts.Add(() =>
                new InstancedRenderer
                {
                    Mesh = distant,
                    Placements = placements,
                    IsStatic = true,
                    ShownFrom = model.Range,
                    ShownTo = 700,
                }
            );
    }
}
