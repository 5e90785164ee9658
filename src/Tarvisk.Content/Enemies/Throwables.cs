namespace Tarvisk.Content;

/// <summary>What enemies throw and leave behind, and the marks that show where something will come down.</summary>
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
        new(() =>
        {
            var grenade = Thrown("Grenade", GrenadeMesh.Value);
            grenade.Add(
                new GrenadeContainer
                {
                    thrower = grenade.Get<ThrowController>()!,
                    triggerLayers = CityLayers.Blocking,
                    breakSound = Sfx.Explosion,
                    spawnEffect = Effects.Explosion,
                    splashRadius = radius,
                }
            );
            return grenade;
        });

    public static Template Bottle =>
        new(() =>
        {
            var bottle = Thrown("PoisonBottle", BottleMesh.Value);
            bottle.Add(
                new PoisonContainer
                {
                    thrower = bottle.Get<ThrowController>()!,
                    triggerLayers = CityLayers.Blocking,
                    breakSound = Sfx.GlassBreak,
                    spawnEffect = Effects.PoisonBurst,
                    field = PoisonCloud,
                }
            );
            return bottle;
        });

    /// <summary>Three metres across and two high, on the ground where the bottle broke.</summary>
    public static Template<PoisonField> PoisonCloud =>
        new(() =>
        {
            var cloud = new SceneObject("PoisonField") { Layer = UnitUtils.IgnoreRaycastLayer };
            cloud.With(
                new RigidBody { IsKinematic = true, UseGravity = false },
                new BoxCollider
                {
                    Size = new(3, 2, 3),
                    Center = new(0, 1, 0),
                    IsTrigger = true,
                }
            );
            Effects.PoisonCloud.Build(cloud.Transform);
            return cloud.Add(new PoisonField());
        });

    /// <summary>Where a missile will come down; its disc shows once the missile has turned for it.</summary>
    public static PoolableElementContainer LandingMark =>
        PoolableElementContainer.Of(
            LandingIndicator.PoolTag,
            new Template<LandingIndicator>(() =>
            {
                var mark = new SceneObject(LandingIndicator.PoolTag);
                mark.Add(
                    new MeshRenderer
                    {
                        Mesh = Ring.Value,
                        SharedMaterial = Glowing,
                        CastsShadow = false,
                    }
                );
                var disc = mark.AddChild("Disc")
                    .Add(
                        new MeshRenderer
                        {
                            Mesh = Disc.Value,
                            SharedMaterial = Glowing,
                            CastsShadow = false,
                        }
                    );
                return mark.Add(new LandingIndicator { shadow = disc });
            })
        );

    /// <summary>The mark that a leaping enemy carries, to show where he will land.</summary>
    public static void AddLeapMark(SceneObject body)
    {
        var mark = body.AddChild("LeapMark");
        mark.Add(
            new MeshRenderer
            {
                Mesh = Ring.Value,
                SharedMaterial = Glowing,
                CastsShadow = false,
            }
        );
        var inner = mark.AddChild("Inner");
        inner.Add(
            new MeshRenderer
            {
                Mesh = Disc.Value,
                SharedMaterial = Glowing,
                CastsShadow = false,
            }
        );
        mark.SetActive(false);
        body.With(new ThrowController(), new MagicJumpController { aimObject = mark, aimInnerObject = inner });
    }

    static SceneObject Thrown(string name, Mesh mesh)
    {
        var thrown = new SceneObject(name) { Layer = UnitUtils.IgnoreRaycastLayer };
        return thrown.With(
            new MeshRenderer { Mesh = mesh, SharedMaterial = Painted },
            new RigidBody { IsKinematic = true, UseGravity = false },
            new SphereCollider { Radius = 0.12f, IsTrigger = true },
            new ThrowController()
        );
    }
}
