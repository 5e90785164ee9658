/*
 * Turns a physique and a dressing function into a character that can be copied into a scene. The
 * constructor sets up two deferred steps: a lazy model, which runs the dressing and makes the
 * meshes and the controller, and a template that is handed Build. Build takes the model, puts a
 * skeleton, renderers and components on a new object and returns its UnitAnimator, while Hang adds
 * the chains that trail from the bones. Skin passes on the template together with Prepare, so its
 * taker can have the costly half done early.
 */
using R3;
using Tarvisk.Flow;
using Tarvisk.Units;

namespace Tarvisk.Content;

/// <summary>One character's look and bearing. The meshes and the controller are made on first use and shared by all its copies.</summary>
public sealed class Body
{
    static readonly Material Surface = new(Shaders.Character);

    /// <summary>
    /// Build hands these same instances to each object it makes, so treat them as read-only: a
    /// change to a mesh or the controller would show on all the copies.
    /// </summary>
    sealed record Model(
        Skeleton Skeleton,
        Mesh Mesh,
        Mesh Webbing,
        IReadOnlyList<Figure.Trailer> Trailers,
        IReadOnlyList<Figure.Held> Held,
        AnimatorController Controller
    );

    /// <summary>
    /// A Lazy made from a factory alone lets one thread run it while others wait, which is what
    /// lets Prepare be called off the main thread. It also keeps an exception: if the dressing
    /// throws, each later read throws the same one again.
    /// </summary>
    readonly Lazy<Model> model;

    /// <param name="name">The name of the skin's object.</param>
    /// <param name="physique">Its proportions.</param>
    /// <param name="dress">Models it.</param>
    /// <param name="unarmed">How it stands with empty hands.</param>
    /// <param name="armed">The weapon that it is meant to carry, which says how it stands while it does.</param>
    public Body(string name, Physique physique, Action<Figure> dress, Stance unarmed, WeaponModel? armed = null)
    {
        (Name, Physique, Unarmed, Weapon) = (name, physique, unarmed, armed);
        Template = new(Build);
        // Without a weapon the controller still needs an armed stance, and takes Baton.
        model = new(() =>
        {
            // The dressing has to come before the reads below, since it is what fills the figure
            // with its shapes and trailers.
            var figure = new Figure(physique);
            dress(figure);
            return new(
                figure.Skeleton,
                figure.Mesh.Build(),
                figure.Webbing(),
                figure.Trailers,
                figure.HeldParts,
                AnimatorSetup.Controller(unarmed, armed?.Stance ?? Stance.Baton)
            );
        });
    }

    public string Name { get; }
    public Physique Physique { get; }
    public Stance Unarmed { get; }
    public WeaponModel? Weapon { get; }
    public Template<UnitAnimator> Template { get; }
    public Skin Skin =>
        new()
        {
            skin = Template,
            skinIndex = 0,
            Name = Name,
            Prepare = Prepare,
        };

    /// <summary>Makes the meshes and the controller now, on any thread, rather than for the first copy.</summary>
    public void Prepare() => _ = model.Value;

    /// <summary>
    /// A null body throws here instead of turning into a null skin.
    /// </summary>
    public static implicit operator Skin(Body body) => body.Skin;

    UnitAnimator Build()
    {
        var (skeleton, mesh, webbing, trailers, held, controller) = model.Value;
        var skin = new SceneObject(Name);
        var bones = skeleton.AddTo(skin);
        var root = bones[0].Parent!.Owner;
        Transform[] links = [.. trailers.SelectMany(trailer => Hang(trailer, skeleton, bones))];

        // The links go after the bones so that a bone's place in the list stays equal to its
        // HumanBone number, by which the figure's vertices name it. Putting anything in front
        // would tie the mesh to the wrong joints.
        var body = root.AddChild("Body")
            .Add(new SkinnedRenderer { Mesh = mesh, SharedMaterial = Surface })
            .Bind([.. bones, .. links]);
        var web = root.AddChild("Web")
            .Add(
                new SkinnedRenderer
                {
                    Mesh = webbing,
                    SharedMaterial = Surface,
                    CastsShadow = false,
                }
            )
            .Bind(bones);
        // The web starts hidden; the element container below gives it to the animator under
        // AvatarMeshElement.Web.
        web.Owner.SetActive(false);
        foreach (var part in held)
            bones[(int)part.Bone]
                .Owner.AddChild(part.Name)
                .With(new MeshRenderer { Mesh = part.Mesh, SharedMaterial = Surface })
                .Transform.SetLocalPose(part.Position, part.Rotation);

        // A skin on a stand has no movement to tell it that it stands.
        skin.Add(new Animator { Controller = controller }).SetBool(UnitAnimatorUtility.IsGroundedParameterHash, true);
        skin.With(
            new Highlight(),
            new PerformanceDependantOutline(),
            new AnimatorWeaponEventsListener(),
            new UnitDamageRenderer { Renderer = body }
        );
        return skin.Add(
            new UnitAnimator
            {
                preset = AnimatorSetup.Preset,
                switchToSpecialIdleDelay = 6,
                skinVariants = [body.Transform],
                elementContainers =
                [
                    new()
                    {
                        type = AvatarMeshElement.Web,
                        element = web.Transform,
                        mesh = web,
                    },
                ],
            }
        );
    }

    static Transform[] Hang(Figure.Trailer trailer, Skeleton skeleton, Transform[] bones)
    {
        // The anchor is given in the space of the resting figure, so the bone's own resting
        // position is taken off to make it an offset from that bone.
        var anchor = bones[(int)trailer.Bone]
            .Owner.AddChild("Trailer", trailer.Anchor - skeleton.RestPosition(trailer.Bone));
        // The links are siblings under the anchor, not a chain of parents. With a length of 0.18
        // they start at 0, -0.18, -0.36 and so on, the first one on the anchor itself.
        Transform[] links =
        [
            .. Enumerable
                .Range(0, trailer.Links)
                .Select(i => anchor.AddChild("Link", Vector3.Down * (trailer.LinkLength * i)).Transform),
        ];
        anchor.Add(
            new Streamer
            {
                links = links,
                linkLength = trailer.LinkLength,
                lightness = trailer.Lightness,
                back = bones[(int)(trailer.Bone == HumanBone.Hips ? HumanBone.Hips : HumanBone.Chest)],
                clearance = trailer.Clearance,
            }
        );
        return links;
    }
}
