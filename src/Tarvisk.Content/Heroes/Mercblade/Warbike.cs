/*
 * Models the bike in code and offers it as a template. The mesh is built once, when the first bike
 * asks for it, and is then shared, with one material, by the bikes that the template makes.
 * Colours come from the mesh's own paint, so changing Paint would alter all of them.
 */
using Tarvisk.Units;

namespace Tarvisk.Content;

/// <summary>The sellsword's riderless bike: rust red, upright on two spoked wheels, its lamp lit.</summary>
public static class Warbike
{
    static readonly Material Paint = new(Shaders.Character);
    static readonly Lazy<Mesh> BikeMesh = new(() =>
    {
        var mesh = new MeshBuilder();
        // The using block ends the wheel's pose on each pass, so the body below is placed in the
        // bike's own space.
        foreach (var z in new[] { 0.64f, -0.62f })
            // Stood on edge: a wheel's ring turns about the bike's sideways axis.
            using (mesh.At(new(0, 0.34f, z), Quaternion.Euler(0, 0, 90)))
                mesh.Paint(Color.Hex(0x1B1B20), gloss: 0.3f)
                    .Torus(Vector3.Zero, 0.27f, 0.075f, 16, 6)
                    .Paint(Color.Hex(0xB8BEC6), gloss: 0.9f)
                    .Cylinder(new(-0.06f, 0, 0), new(0.06f, 0, 0), 0.07f, 8)
                    .Beam(new(0, -0.26f, 0), new(0, 0.26f, 0), 0.02f)
                    .Beam(new(0, 0, -0.26f), new(0, 0, 0.26f), 0.02f);
        // Parts meet by matching coordinates: the fork ends at (0, 0.34, 0.64), the front wheel's
        // centre, and the steering column ends at (0, 1, 0.56), the middle of the handlebar. Move
        // them together.
        return mesh.Paint(Color.Hex(0xB8382C), gloss: 0.6f)
            .TaperedBox(new(0, 0.62f, 0.12f), new(0.26f, 0.26f, 0.72f), new(0.8f, 0.8f))
            .Paint(Color.Hex(0x2A2C33), gloss: 0.4f)
            .BevelledBox(new(0, 0.8f, -0.3f), new(0.24f, 0.08f, 0.5f), 0.03f)
            .Paint(Color.Hex(0xB8BEC6), gloss: 0.9f)
            .Beam(new(0, 0.5f, 0.5f), new(0, 0.34f, 0.64f), 0.04f)
            .Beam(new(0, 0.72f, 0.44f), new(0, 1f, 0.56f), 0.05f)
            .Beam(new(-0.28f, 1f, 0.56f), new(0.28f, 1f, 0.56f), 0.035f)
            .Cylinder(new(0.14f, 0.42f, -0.2f), new(0.14f, 0.5f, -0.78f), 0.04f, 8)
            .Paint(Color.Hex(0x7FE8FF), glow: 1)
            .Sphere(new(0, 0.86f, 0.62f), 0.07f)
            .Build();
    });

    public static Template Bike =>
        new(() =>
        {
            var bike = new SceneObject("Warbike") { Layer = UnitUtils.IgnoreRaycastLayer };
            bike.With(new MeshRenderer { Mesh = BikeMesh.Value, SharedMaterial = Paint });
            Effects.DashTrail.Build(bike.Transform);
            return bike;
        });
}
