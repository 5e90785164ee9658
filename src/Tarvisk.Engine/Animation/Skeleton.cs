namespace Tarvisk.Engine;

/// <summary>
/// The one humanoid skeleton, 1.8 m tall. At rest it stands upright facing +z with its arms hanging, and no bone is
/// turned. Bodies differ in width and overall scale only, so every clip fits every body.
/// </summary>
/// <param name="ShoulderWidth">From the spine to a shoulder joint.</param>
/// <param name="HipWidth">From the spine to a hip joint.</param>
/// <param name="Scale">Scale of the whole figure.</param>
public sealed record Skeleton(float ShoulderWidth = 0.2f, float HipWidth = 0.095f, float Scale = 1)
{
    public const string RootName = "Root";
    public const int BoneCount = (int)HumanBone.RightFoot + 1;
    public const float HipsHeight = 0.98f;
    public const float AnkleHeight = 0.08f;

    /// <summary>From the ankle forward to the ball of the foot.</summary>
    public const float FootLength = 0.16f;

    /// <summary>A joint's place at rest, measured from between the feet, before scaling.</summary>
    public Vector3 RestPosition(HumanBone bone) =>
        bone switch
        {
            HumanBone.Hips => new(0, HipsHeight, 0),
            HumanBone.Spine => new(0, 1.07f, 0),
            HumanBone.Chest => new(0, 1.2f, 0),
            HumanBone.UpperChest => new(0, 1.33f, 0),
            HumanBone.Neck => new(0, 1.5f, 0),
            HumanBone.Head => new(0, 1.58f, 0),
            HumanBone.LeftUpperArm => new(-ShoulderWidth, 1.44f, 0),
            HumanBone.LeftLowerArm => new(-ShoulderWidth, 1.15f, 0),
            HumanBone.LeftHand => new(-ShoulderWidth, 0.88f, 0),
            HumanBone.RightUpperArm => new(ShoulderWidth, 1.44f, 0),
            HumanBone.RightLowerArm => new(ShoulderWidth, 1.15f, 0),
            HumanBone.RightHand => new(ShoulderWidth, 0.88f, 0),
            HumanBone.LeftUpperLeg => new(-HipWidth, 0.94f, 0),
            HumanBone.LeftLowerLeg => new(-HipWidth, 0.51f, 0),
            HumanBone.LeftFoot => new(-HipWidth, AnkleHeight, 0),
            HumanBone.RightUpperLeg => new(HipWidth, 0.94f, 0),
            HumanBone.RightLowerLeg => new(HipWidth, 0.51f, 0),
            HumanBone.RightFoot => new(HipWidth, AnkleHeight, 0),
            _ => throw new ArgumentOutOfRangeException(nameof(bone)),
        };

    /// <summary>The bone this one hangs from; none for the hips.</summary>
    public static HumanBone? ParentOf(HumanBone bone) =>
        bone switch
        {
            HumanBone.Hips => null,
            HumanBone.LeftUpperArm or HumanBone.RightUpperArm => HumanBone.UpperChest,
            HumanBone.LeftUpperLeg or HumanBone.RightUpperLeg => HumanBone.Hips,
            _ => bone - 1,
        };

    /// <summary>The '/' path from the skin's object to a bone.</summary>
    public static string PathOf(HumanBone bone) =>
        $"{(ParentOf(bone) is { } parent ? PathOf(parent) : RootName)}/{bone}";

    /// <summary>Builds the bones under a "Root" child of the skin and returns them, indexed by role.</summary>
    public Transform[] AddTo(SceneObject skin)
    {
        var root = skin.AddChild(RootName, Vector3.Zero);
        root.Transform.LocalScale = Vector3.One * Scale;
        var bones = new Transform[BoneCount];
        foreach (var bone in Enum.GetValues<HumanBone>())
        {
            var (owner, origin) = ParentOf(bone) is { } parent
                ? (bones[(int)parent].Owner, RestPosition(parent))
                : (root, Vector3.Zero);
            bones[(int)bone] = owner.AddChild(bone.ToString(), RestPosition(bone) - origin).Transform;
        }
        return bones;
    }
}
