using Tarvisk.City;

namespace Tarvisk.Content;

/// <summary>
/// One look of the crowd: a body from the cast's figure kit in everyday clothes, and its own pace. The mesh and the
/// controller are made on first use and shared by every copy.
/// </summary>
public sealed class Passerby
{
    static readonly Material Surface = new(Shaders.Character);

    /// <param name="Top">The coat, jacket or shirt.</param>
    /// <param name="Bottom">The trousers or skirt.</param>
    public sealed record Palette(Color Top, Color Bottom, Color Skin, Color Hair);

    sealed record Model(Skeleton Skeleton, Mesh Mesh, AnimatorController Controller);

    readonly Lazy<Model> model;
    readonly Lazy<Mesh> far;
    readonly Lazy<Mesh> distant;
    readonly Lazy<Mesh> plain;
    readonly Lazy<Mesh> caster;

    /// <param name="name">The name of its objects.</param>
    /// <param name="physique">Its proportions.</param>
    /// <param name="isFemale">Walks with a sway of the hips.</param>
    /// <param name="walkSpeed">Metres a second.</param>
    /// <param name="look">Its main colours, which are all that is seen of it from afar.</param>
    /// <param name="dress">Models it.</param>
    public Passerby(
        string name,
        Physique physique,
        bool isFemale,
        float walkSpeed,
        Palette look,
        Action<Figure, Palette> dress
    )
    {
        (Name, IsFemale, WalkSpeed) = (name, isFemale, walkSpeed);
        far = new(() => Far(physique, look));
        distant = new(() => Distant(physique, look));
        plain = new(() => Plain(physique.Skeleton, look));
        caster = new(() => Caster(physique));
        model = new(() =>
        {
            var figure = new Figure(physique);
            dress(figure, look);
            return new(figure.Skeleton, figure.Mesh.Build(), CrowdAnimator.Controller(walkSpeed, RunSpeed));
        });
    }

    public string Name { get; }
    public bool IsFemale { get; }
    public float WalkSpeed { get; }

    /// <summary>Quick for a walker, slow next to a hero.</summary>
    public float RunSpeed => 2.4f + WalkSpeed;

    public Mesh Mesh => model.Value.Mesh;

    /// <summary>A handful of shapes in its colours, standing, for the far streets.</summary>
    public Mesh FarMesh => far.Value;

    /// <summary>Fewer shapes still, in the same colours, for a figure a dozen pixels tall.</summary>
    public Mesh DistantMesh => distant.Value;

    /// <summary>A walker's body as a box for each bone, for where it walks only a few dozen pixels tall.</summary>
    public Mesh PlainMesh => plain.Value;

    /// <summary>The same few shapes a little fuller and in mid-stride, casting the shadow of a walker.</summary>
    public Mesh ShadowMesh => caster.Value;

    public CityCrowdUnitConfiguration Configuration =>
        new()
        {
            UnitTemplate = new(Build),
            WalkSpeed = WalkSpeed,
            RunSpeed = RunSpeed,
            IsFemale = IsFemale,
            CollisionRadius = 0.35f,
            FarMesh = FarMesh,
            DistantMesh = DistantMesh,
            ShadowMesh = ShadowMesh,
        };

    static Mesh Far(Physique physique, Palette look)
    {
        var (height, shoulders, hips) = (physique.Height, 0.2f * physique.Shoulders, 0.1f * physique.Hips);
        Vector3 At(float x, float y, float z) => new(x, y * height, z);
        // Switched off, a pedestrian stands 25 m or more from the camera, a few dozen pixels tall, with legs and arms
        // a pixel or two wide: four-sided tapers read as well there as rounded limbs, and the figure takes about half
        // the triangles it took with them.
        var mesh = new MeshBuilder();
        mesh.Paint(look.Bottom).BothSides(_ => mesh.Cone(At(hips, 0.95f, 0), At(0.1f, 0.03f, 0), 0.075f, 0.05f, 4));
        mesh.Paint(look.Top)
            .Loft(
                [
                    new(At(0, 0.9f, 0), 1.6f * hips, 0.11f),
                    new(At(0, 1.2f, 0), 0.85f * shoulders, 0.12f),
                    new(At(0, 1.46f, 0), shoulders, 0.1f),
                ],
                6
            )
            .BothSides(_ => mesh.Cone(At(shoulders, 1.45f, 0), At(shoulders + 0.04f, 0.87f, 0.02f), 0.05f, 0.04f, 4));
        mesh.Paint(look.Skin).Ellipsoid(At(0, 1.64f, 0.01f), new(0.09f, 0.115f, 0.1f), 5);
        mesh.Paint(look.Hair).Dome(At(0, 1.67f, -0.01f), new(0.097f, 0.1f, 0.108f), 0, 5);
        return mesh.Build();
    }

    /// <remarks>
    /// Forty metres off at the lowest quality, a pedestrian stands some 20 pixels tall and a limb is about a pixel
    /// wide: the legs go as one block and the arms into the body's width, and what tells a person there is the
    /// outline, the colours of top and bottom, and the head's skin and hair.
    /// </remarks>
    static Mesh Distant(Physique physique, Palette look)
    {
        var (height, shoulders, hips) = (physique.Height, 0.2f * physique.Shoulders, 0.1f * physique.Hips);
        Vector3 At(float y) => new(0, y * height, 0);
        var (legs, waist, chest) = (2 * hips + 0.1f, 3.2f * hips + 0.1f, 2 * shoulders + 0.1f);
        var mesh = new MeshBuilder();
        mesh.Paint(look.Bottom)
            .TaperedBox(At(0.48f), new Vector3(legs, 0.96f * height, 0.15f), new Vector2(1 + 0.05f / legs, 1.2f));
        mesh.Paint(look.Top)
            .TaperedBox(At(1.18f), new Vector3(waist, 0.58f * height, 0.22f), new Vector2(chest / waist, 0.95f));
        mesh.Paint(look.Skin).Box(At(1.63f), new Vector3(0.17f, 0.2f * height, 0.19f));
        mesh.Paint(look.Hair).Box(At(1.72f) + Vector3.Back * 0.01f, new Vector3(0.19f, 0.06f * height, 0.21f));
        return mesh.Build();
    }

    /// <remarks>
    /// Below 45 pixels tall, where a walker takes its coarsest level, a limb is two or three pixels wide and the head
    /// five: a box to a bone, in the colours that a far figure shows, reads as the same person walking, in 168
    /// triangles where the coarsest level of the dressed body keeps 600 to 670. The boxes stand on the skeleton at rest,
    /// each carried by its bone alone.
    /// </remarks>
    static Mesh Plain(Skeleton skeleton, Palette look)
    {
        var mesh = new MeshBuilder();
        Vector3 Joint(HumanBone bone) => skeleton.RestPosition(bone);
        void Between(HumanBone bone, HumanBone next, float width, float depth) =>
            mesh.Bone((int)bone)
                .Box((Joint(bone) + Joint(next)) / 2, new Vector3(width, Joint(bone).Y - Joint(next).Y, depth));
        var (hips, shoulders) = (skeleton.HipWidth, skeleton.ShoulderWidth);
        mesh.Paint(look.Bottom).Bone((int)HumanBone.Hips).Box(new(0, 0.97f, 0), new(2 * hips + 0.15f, 0.14f, 0.2f));
        foreach (
            var (upper, lower) in ((HumanBone, HumanBone)[])
                [(HumanBone.LeftUpperLeg, HumanBone.LeftLowerLeg), (HumanBone.RightUpperLeg, HumanBone.RightLowerLeg)]
        )
        {
            Between(upper, lower, 0.14f, 0.15f);
            Between(lower, lower + 1, 0.11f, 0.12f);
        }
        mesh.Paint(look.Hair);
        foreach (var foot in (HumanBone[])[HumanBone.LeftFoot, HumanBone.RightFoot])
            mesh.Bone((int)foot).Box(Joint(foot) + new Vector3(0, -0.04f, 0.05f), new(0.1f, 0.08f, 0.25f));
        mesh.Paint(look.Top)
            .Bone((int)HumanBone.Chest)
            .TaperedBox(
                new(0, 1.255f, 0),
                new(2 * hips + 0.14f, 0.45f, 0.22f),
                new(2 * shoulders / (2 * hips + 0.14f), 1)
            );
        foreach (
            var (upper, lower) in ((HumanBone, HumanBone)[])
                [(HumanBone.LeftUpperArm, HumanBone.LeftLowerArm), (HumanBone.RightUpperArm, HumanBone.RightLowerArm)]
        )
        {
            Between(upper, lower, 0.09f, 0.1f);
            Between(lower, lower + 1, 0.08f, 0.09f);
        }
        mesh.Paint(look.Skin).Bone((int)HumanBone.Head).Box(new(0, 1.64f, 0.01f), new(0.17f, 0.2f, 0.2f));
        mesh.Paint(look.Hair).Box(new(0, 1.735f, -0.01f), new(0.19f, 0.07f, 0.22f));
        return mesh.Build();
    }

    /// <remarks>
    /// Clothes make the body fuller than the far figure's bare shapes, and a walker's legs and arms are mostly apart,
    /// which is what tells a shadow for a person's.
    /// </remarks>
    static Mesh Caster(Physique physique)
    {
        var (height, shoulders, hips) = (physique.Height, 0.2f * physique.Shoulders, 0.1f * physique.Hips);
        Vector3 At(float x, float y, float z) => new(x, y * height, z);
        var mesh = new MeshBuilder();
        mesh.BothSides(side => mesh.Limb(At(hips, 0.95f, 0), At(0.11f, 0.07f, 0.16f * side), 0.09f, 0.06f, 5));
        mesh.Loft(
                [
                    new(At(0, 0.9f, 0), 1.8f * hips, 0.13f),
                    new(At(0, 1.2f, 0), 0.95f * shoulders, 0.14f),
                    new(At(0, 1.46f, 0), 1.05f * shoulders, 0.12f),
                ],
                6
            )
            .BothSides(side =>
                mesh.Limb(At(shoulders, 1.42f, 0), At(shoulders + 0.05f, 0.92f, -0.12f * side), 0.06f, 0.05f, 5)
            );
        mesh.Ellipsoid(At(0, 1.65f, 0), new(0.1f, 0.125f, 0.115f), 6);
        return mesh.Build();
    }

    CityCrowdUnit Build()
    {
        var (skeleton, mesh, controller) = model.Value;
        var root = new SceneObject(Name) { Layer = Layers.Index(Crowd.Layer) };
        var skin = root.AddChild("Skin");
        var bones = skeleton.AddTo(skin);
        bones[0]
            .Parent!.Owner.AddChild("Body")
            .Add(
                new SkinnedRenderer
                {
                    Mesh = mesh,
                    Coarsest = PlainMesh,
                    SharedMaterial = Surface,
                    // A plainer stand-in casts for it, with the rest of the crowd's in one call.
                    CastsShadow = false,
                }
            )
            .Bind(bones);
        var animator = skin.Add(new Animator { Controller = controller, ApplyRootMotion = false });
        var collider = root.Add(
            new CapsuleCollider
            {
                IsTrigger = true,
                Height = 1.8f,
                Center = Vector3.Up * 0.9f,
            }
        );
        var agent = root.Add(new NavAgent { AreaMask = Navigation.AllAreas, Radius = 0.3f });
        return root.Add(
            new CityCrowdUnit
            {
                _animator = animator,
                Agent = agent,
                _collider = collider,
            }
        );
    }
}
