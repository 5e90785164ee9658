using Tarvisk.Skills;

namespace Tarvisk.Content;

/// <summary>What Brutor throws: rocks that break where they land, and a fistful of dirt that hangs in a stinging cloud.</summary>
public static class Stones
{
    static readonly Material Rock = new(Shaders.Character);

    static Mesh Chunk(float size) =>
        new MeshBuilder()
            .Paint(Color.Hex(0x5A6270))
            .Faceted()
            .Sphere(Vector3.Zero, size, 5)
            .Paint(Color.Hex(0xFF7A24), glow: 1)
            .Sphere(new(0, size * 0.55f, size * 0.5f), size * 0.3f, 4)
            .Faceted(false)
            .Build();

    static readonly Lazy<Mesh> Small = new(() => Chunk(0.16f));
    static readonly Lazy<Mesh> Big = new(() => Chunk(0.42f));
    static readonly Lazy<Mesh> Clod = new(() =>
        new MeshBuilder().Paint(Color.Hex(0x8A6A48)).Faceted().Sphere(Vector3.Zero, 0.1f, 4).Faceted(false).Build()
    );

    public static Template Stone(float radius) => Breaking("Stone", Small.Value, radius, Effects.DustLand);

    public static Template Boulder(float radius) => Breaking("Boulder", Big.Value, radius, Effects.GroundSlam);

    public static Template Dirt =>
        Throwables.Spilling("Dirt", Clod.Value, Rock, 0.14f, Sfx.HardLand, Effects.Smoke, DustCloud);

    /// <summary>Four metres across and two high: grit in the eyes of whoever stands in it.</summary>
    static Template<PoisonField> DustCloud => Throwables.Field("DustField", 4, Effects.Smoke);

    static Template Breaking(string name, Mesh mesh, float radius, EffectRecipe burst) =>
        Throwables.Bursting(name, mesh, Rock, 0.12f + radius * 0.05f, Sfx.HardLand, burst, radius);
}
