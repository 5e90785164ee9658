using Tarvisk.Combat;
using Tarvisk.Core;
using Tarvisk.Services;
using Tarvisk.Skills;
using Tarvisk.Units;

namespace Tarvisk.Content;

/// <summary>
/// What enemies throw and leave behind, the builders that the heroes' own throws share, and the marks that show where
/// something will come down.
/// </summary>
public static class Throwables
{
    static readonly Material Painted = new(Shaders.Character);
    static readonly Material Glowing = new(Shaders.Unlit);

    static readonly Lazy<Mesh> GrenadeMesh = new(() =>
        new MeshBuilder()
            .Paint(Color.Hex(0x3F5A30))
            .Ellipsoid(Vector3.Zero, new(0.07f, 0.085f, 0.07f))
            .Paint(Color.Hex(0x9A9A92), gloss: 0.6f)
            .Cylinder(new(0, 0.07f, 0), new(0, 0.11f, 0), 0.025f)
            .Beam(new(0, 0.1f, 0), new(0.03f, 0.02f, 0.05f), 0.015f)
            .Build()
    );
    static readonly Lazy<Mesh> BottleMesh = new(() =>
        new MeshBuilder()
            .Paint(Color.Hex(0x58D070), glow: 0.45f, gloss: 0.8f)
            .Sphere(Vector3.Zero, 0.075f)
            .Cylinder(new(0, 0.05f, 0), new(0, 0.16f, 0), 0.025f)
            .Paint(Color.Hex(0x6A4A30))
            .Cylinder(new(0, 0.16f, 0), new(0, 0.19f, 0), 0.028f)
            .Build()
    );
    static readonly Lazy<Mesh> Ring = new(() =>
        new MeshBuilder().Paint(Color.Hex(0xFF4034), glow: 1).Torus(Vector3.Zero, 0.5f, 0.035f, 24, 4).Build()
    );
    static readonly Lazy<Mesh> Disc = new(() =>
        new MeshBuilder()
            .Paint(Color.Hex(0xFF6A40, 0.5f), glow: 1)
            .Cylinder(Vector3.Zero, new(0, 0.01f, 0), 0.48f, 20)
            .Build()
    );

    public static Template Grenade(float radius) =>
        Bursting("Grenade", GrenadeMesh.Value, Painted, 0.12f, Sfx.Explosion, Effects.Explosion, radius);

    public static Template Bottle =>
        Spilling("PoisonBottle", BottleMesh.Value, Painted, 0.12f, Sfx.GlassBreak, Effects.PoisonBurst, PoisonCloud);

    /// <summary>Three metres across and two high, on the ground where the bottle broke.</summary>
    public static Template<PoisonField> PoisonCloud => Field("PoisonField", 3, Effects.PoisonCloud);

    /// <summary>Breaks where it lands and hurts all round it.</summary>
    internal static Template Bursting(
        string name,
        Mesh mesh,
        Material material,
        float radius,
        SoundKey breakSound,
        EffectRecipe burst,
        float splashRadius
    ) =>
        new(() =>
        {
            var thrown = Thrown(name, mesh, material, radius);
            thrown.Add(
                new GrenadeContainer
                {
                    thrower = thrown.Get<ThrowController>()!,
                    triggerLayers = CityLayers.Blocking,
                    breakSound = breakSound,
                    spawnEffect = burst,
                    splashRadius = splashRadius,
                }
            );
            return thrown;
        });

    /// <summary>Breaks where it lands and leaves a field that hurts whoever stands in it.</summary>
    internal static Template Spilling(
        string name,
        Mesh mesh,
        Material material,
        float radius,
        SoundKey breakSound,
        EffectRecipe burst,
        Template<PoisonField> field
    ) =>
        new(() =>
        {
            var thrown = Thrown(name, mesh, material, radius);
            thrown.Add(
                new PoisonContainer
                {
                    thrower = thrown.Get<ThrowController>()!,
                    triggerLayers = CityLayers.Blocking,
                    breakSound = breakSound,
                    spawnEffect = burst,
                    field = field,
                }
            );
            return thrown;
        });

    /// <summary>A square field, two metres high, standing on the ground.</summary>
    internal static Template<PoisonField> Field(string name, float width, EffectRecipe look) =>
        new(() =>
        {
            var cloud = new SceneObject(name) { Layer = UnitUtils.IgnoreRaycastLayer };
            cloud.With(
                new RigidBody { IsKinematic = true, UseGravity = false },
                new BoxCollider
                {
                    Size = new(width, 2, width),
                    Center = new(0, 1, 0),
                    IsTrigger = true,
                }
            );
            look.Build(cloud.Transform);
            return cloud.Add(new PoisonField());
        });

    /// <summary>Where a missile will come down; its disc shows once the missile has turned for it.</summary>
    public static PoolableElementContainer LandingMark =>
        PoolableElementContainer.Of(
            LandingIndicator.PoolTag,
            new Template<LandingIndicator>(() =>
            {
                var mark = new SceneObject(LandingIndicator.PoolTag);
                var disc = Rings(mark, "Disc");
                return mark.Add(new LandingIndicator { shadow = disc });
            })
        );

    /// <summary>The mark that a leaping enemy carries, to show where he will land.</summary>
    public static void AddLeapMark(SceneObject body)
    {
        var mark = body.AddChild("LeapMark");
        var inner = Rings(mark, "Inner").Owner;
        mark.SetActive(false);
        body.With(new ThrowController(), new MagicJumpController { aimObject = mark, aimInnerObject = inner });
    }

    /// <summary>Gives a mark its glowing ring, and a child of that name with the disc inside it; hands back the disc.</summary>
    static MeshRenderer Rings(SceneObject mark, string discName)
    {
        mark.Add(Glow(Ring.Value));
        return mark.AddChild(discName).Add(Glow(Disc.Value));
    }

    static MeshRenderer Glow(Mesh mesh) =>
        new()
        {
            Mesh = mesh,
            SharedMaterial = Glowing,
            CastsShadow = false,
        };

    static SceneObject Thrown(string name, Mesh mesh, Material material, float radius)
    {
        var thrown = new SceneObject(name) { Layer = UnitUtils.IgnoreRaycastLayer };
        return thrown.With(
            new MeshRenderer { Mesh = mesh, SharedMaterial = material },
            new RigidBody { IsKinematic = true, UseGravity = false },
            new SphereCollider { Radius = radius, IsTrigger = true },
            new ThrowController()
        );
    }
}
