namespace Tarvisk.Content;

/// <summary>
/// The city for the eye: two meshes to a block, one seen from anywhere and one of ornaments seen from near by;
/// one instanced mesh for each kind of prop; the ground, the landmarks and the backdrop.
/// </summary>
sealed class CityModel
{
    const float OrnamentRange = 190;

    readonly List<Func<MeshRenderer>> parts = [];

    public CityModel(CityPlan plan)
    {
        foreach (var block in plan.Blocks.Where(block => block.Buildings.Count > 0))
            Add(FrontOrnaments.Build(block), Shaders.Lit, shownTo: OrnamentRange);
        // Four blocks share a mesh of walls, which keeps the view along the longest street within its draw calls.
        foreach (var group in plan.Blocks.GroupBy(block => (Quarter(block.Center.X), Quarter(block.Center.Z))))
            Add(BuildingShells.Build(group.SelectMany(block => block.Buildings)), Shaders.Facade);
        foreach (var kind in plan.Props.GroupBy(prop => prop.Kind))
            AddProps(PropModels.Of(kind.Key), [.. kind.Select(prop => prop.Placement)]);

        Add(Streets.Roads(), Shaders.Road, castsShadow: false);
        Add(Streets.Pavements(plan), Shaders.Paving, castsShadow: false);
        Add(Landmarks.ClockTowerTop(), Shaders.Lit);
        Add(Landmarks.SpireCrown(), Shaders.Lit);
        Add(Landmarks.Wheel(), Shaders.Lit);
        Add(Harbour.Quay(), Shaders.Lit);
        Add(Harbour.Boats(), Shaders.Lit, castsShadow: false);
        Add(Harbour.Sea(), Shaders.Water, castsShadow: false);
        foreach (var side in Backdrop.Skyline())
            Add(side, Shaders.Facade, castsShadow: false);
        Add(Backdrop.Land(), Shaders.Lit, castsShadow: false);
        Add(Backdrop.Clouds(), Shaders.Lit, castsShadow: false);
    }

    public void AddTo(SceneObject parent)
    {
        foreach (var part in parts)
            parent.AddChild("Part").Add(part());
    }

    static int Quarter(float position) =>
        Maths.FloorToInt((position + CityGrid.Rim + CityGrid.Pitch) / (2 * CityGrid.Pitch));

    void Add(Mesh mesh, string shader, bool castsShadow = true, float shownTo = float.PositiveInfinity) =>
        parts.Add(() =>
            new MeshRenderer
            {
                Mesh = mesh,
                SharedMaterial = new Material(shader),
                IsStatic = true,
                CastsShadow = castsShadow,
                ShownTo = shownTo,
            }
        );

    void AddProps(PropModel model, MeshPlacement[] placements)
    {
        parts.Add(() =>
            new InstancedRenderer
            {
                Mesh = model.Mesh,
                Placements = placements,
                IsStatic = true,
                ShownTo = model.Range,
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
