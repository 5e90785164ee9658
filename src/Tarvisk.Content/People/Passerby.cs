namespace Tarvisk.Content;

/// <summary>
/// One look of the crowd: a body from the cast's figure kit in everyday clothes, and its own pace. The mesh and the
/// controller are made on first use and shared by every copy.
/// </summary>
public sealed class Passerby
{
    static readonly Material Surface = new(Shaders.Character);

    sealed record Model(Skeleton Skeleton, Mesh Mesh, AnimatorController Controller);

    readonly Lazy<Model> model;

    /// <param name="name">The name of its objects.</param>
    /// <param name="physique">Its proportions.</param>
    /// <param name="isFemale">Walks with a sway of the hips.</param>
    /// <param name="walkSpeed">Metres a second.</param>
    /// <param name="dress">Models it.</param>
    public Passerby(string name, Physique physique, bool isFemale, float walkSpeed, Action<Figure> dress)
    {
        (Name, IsFemale, WalkSpeed) = (name, isFemale, walkSpeed);
        model = new(() =>
        {
            var figure = new Figure(physique);
            dress(figure);
            return new(figure.Skeleton, figure.Mesh.Build(), CrowdAnimator.Controller(walkSpeed, RunSpeed));
        });
    }

    public string Name { get; }
    public bool IsFemale { get; }
    public float WalkSpeed { get; }

    /// <summary>Quick for a walker, slow next to a hero.</summary>
    public float RunSpeed => 2.4f + WalkSpeed;

    public Mesh Mesh => model.Value.Mesh;

    public CityCrowdUnitConfiguration Configuration =>
        new()
        {
            UnitTemplate = new(Build),
            WalkSpeed = WalkSpeed,
            RunSpeed = RunSpeed,
            IsFemale = IsFemale,
            CollisionRadius = 0.35f,
        };

    CityCrowdUnit Build()
    {
        var (skeleton, mesh, controller) = model.Value;
        var root = new SceneObject(Name) { Layer = Layers.Index(Crowd.Layer) };
        var skin = root.AddChild("Skin");
        var bones = skeleton.AddTo(skin);
        bones[0]
            .Parent!.Owner.AddChild("Body")
            .Add(new SkinnedRenderer { Mesh = mesh, SharedMaterial = Surface })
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
                agent = agent,
                _collider = collider,
            }
        );
    }
}
