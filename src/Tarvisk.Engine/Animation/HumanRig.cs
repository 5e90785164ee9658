/*
 * Turns a posture into local bone rotations for one figure. The search by name collects the bones
 * and keeps their rest offsets, so it has to run before anything poses them. Each application then
 * works outward from the hips through spine, neck and head to the four limbs, handing each bone's
 * rotation on as the parent of the next. All of this is solved in the root's axes as if the body
 * neither tumbled nor shifted; those two are written to the hips bone alone and reach the rest
 * through the hierarchy. IK targets are therefore taken back through both before a limb is solved.
 */
namespace Tarvisk.Engine;

/// <summary>The live bones of one <see cref="Skeleton"/>, and the solver that turns a <see cref="Pose"/> into their rotations.</summary>
public sealed class HumanRig
{
    // A joint's bend direction is carried along from these reference directions. The one direction where that is
    // undefined is the opposite one, so they are chosen to put it where no limb goes: behind the back.
    static readonly Vector3 ArmReference = new Vector3(0.6f, -0.1f, 0.8f).Normalized;
    /// <summary>
    /// Where the elbow points while the arm lies along its reference, practically square to it:
    /// 0.6·0.42 + 0.1·0.82 - 0.8·0.42 is about 0. Written for the right side; Sided flips X for the
    /// left.
    /// </summary>
    static readonly Vector3 ElbowAtReference = new Vector3(0.42f, -0.82f, -0.42f).Normalized;
    static readonly Vector3 LegReference = new Vector3(0, -0.9f, 0.44f).Normalized;
    static readonly Vector3 KneeAtReference = new Vector3(0, 0.44f, 0.9f).Normalized;
    /// <summary>
    /// Turns a bone that hangs down to point ahead, so a grip of zero angles aims the hand forward.
    /// </summary>
    static readonly Quaternion KnucklesAhead = Quaternion.Euler(-90, 0, 0);

    readonly Transform[] bones;
    readonly Vector3[] offsets;

    HumanRig(Transform root, Transform[] bones)
    {
        Root = root;
        this.bones = bones;
        // Kept from rest because Apply overwrites the hips' LocalPosition; reading it live would
        // add HipsOffset again at each pose.
        offsets = Array.ConvertAll(bones, bone => bone.LocalPosition);
    }

    public Transform Root { get; }

    public Transform this[HumanBone bone] => bones[(int)bone];

    /// <summary>The rig under a skin whose bones are still at rest; none if the skin has no skeleton.</summary>
    public static HumanRig? Find(Transform skin)
    {
        if (skin.Find(Skeleton.RootName) is not { } root)
            return null;
        var bones = new Transform[Skeleton.BoneCount];
        foreach (var role in Enum.GetValues<HumanBone>())
        {
            // Works only because the enum lists parents first: the parent's slot is already filled
            // here.
            var parent = Skeleton.ParentOf(role) is { } above ? bones[(int)above] : root;
            // One missing bone means no rig at all, so the solver never meets an empty slot.
            if (parent.Find(role.ToString()) is not { } bone)
                return null;
            bones[(int)role] = bone;
        }
        return new(root, bones);
    }

    /// <param name="pose">The posture to take.</param>
    /// <param name="targets">One for each <see cref="IKGoal"/>, or empty.</param>
    public void Apply(in Pose pose, ReadOnlySpan<IKTarget> targets = default)
    {
        var hips = Offset(HumanBone.Hips) + pose.HipsOffset;
        var tumble = Leaning(pose.TumbleAngles);
        var pelvis = Leaning(pose.PelvisAngles);
        this[HumanBone.Hips].LocalPosition = hips + pose.ShiftOffset;
        this[HumanBone.Hips].LocalRotation = tumble * pelvis;

        // Starts from the pelvis without the tumble, which the spine inherits from the hips bone
        // anyway.
        var (joint, chest) = (hips, pelvis);
        for (var bone = HumanBone.Spine; bone <= HumanBone.UpperChest; bone++)
        {
            joint += chest * Offset(bone);
            // Spine, Chest and UpperChest go 1/3, 2/3 and all of the way from the pelvis angles to
            // the chest angles. The joint is moved first, since a bone's offset turns with its
            // parent.
            chest = Turn(bone, chest, Leaning(Vector3.Lerp(pose.PelvisAngles, pose.ChestAngles, (int)bone / 3f)));
        }
        var neck = Turn(HumanBone.Neck, chest, Leaning(Vector3.Lerp(pose.ChestAngles, pose.HeadAngles, 0.5f)));
        Turn(HumanBone.Head, neck, Quaternion.Euler(pose.HeadAngles));

        var pins = new Pins(targets, Root, hips, pose.ShiftOffset, tumble);
        PlaceArm(pose.LeftArm, HumanBone.LeftUpperArm, IKGoal.LeftHand, -1, joint, chest, pins);
        PlaceArm(pose.RightArm, HumanBone.RightUpperArm, IKGoal.RightHand, 1, joint, chest, pins);
        PlaceLeg(pose.LeftLeg, HumanBone.LeftUpperLeg, IKGoal.LeftFoot, -1, hips, pelvis, pins);
        PlaceLeg(pose.RightLeg, HumanBone.RightUpperLeg, IKGoal.RightFoot, 1, hips, pelvis, pins);
    }

    void PlaceArm(
        in Pose.Arm arm,
        HumanBone upper,
        IKGoal goal,
        float side,
        Vector3 chestPlace,
        Quaternion chest,
        in Pins pins
    )
    {
        var shoulder = chestPlace + chest * Offset(upper);
        // Direction is in the figure's axes, not the chest's, and only Reach sets the distance. A
        // pin replaces the hand's place, not the shoulder's.
        var reach = pins.Place(goal, shoulder + Sided(arm.Direction, side).Normalized * arm.Reach) - shoulder;
        var direction = reach.Normalized;
        var elbow =
            Quaternion.FromTo(chest * Sided(ArmReference, side), direction) * (chest * Sided(ElbowAtReference, side));
        var forearm = Bend(
            upper,
            chest,
            reach,
            Quaternion.AngleAxis(arm.Elbow * side, direction) * elbow,
            jointAhead: -1
        );

        var hand = forearm;
        if (arm.GripWeight > 0)
        {
            // Mirroring left to right keeps the pitch and reverses the other two angles.
            var grip = Quaternion.Euler(arm.Grip.X, arm.Grip.Y * side, arm.Grip.Z * side) * KnucklesAhead;
            hand = Quaternion.Slerp(forearm, grip, arm.GripWeight);
        }
        Turn(upper + 2, forearm, pins.Rotation(goal, hand));
    }

    void PlaceLeg(
        in Pose.Leg leg,
        HumanBone upper,
        IKGoal goal,
        float side,
        Vector3 hips,
        Quaternion pelvis,
        in Pins pins
    )
    {
        var hip = hips + pelvis * Offset(upper);
        // The foot is placed from the figure's origin, not from the hip, so lowering the hips
        // bends the knee and leaves the foot where it was.
        var reach = pins.Place(goal, Sided(leg.Place, side) + Vector3.Up * Skeleton.AnkleHeight) - hip;
        var heading = Quaternion.AngleAxis(leg.TurnOut * side, Vector3.Up);
        var knee = Quaternion.FromTo(heading * LegReference, reach.Normalized) * (heading * KneeAtReference);
        var shin = Bend(upper, pelvis, reach, knee, jointAhead: 1);

        var lift = leg.Place.Y;
        // The heel rises as the toes stay down: a lift of half the foot's length gives 30 degrees,
        // and 0.8 caps it near 53.
        var tiptoe = MathF.Asin(Maths.Clamp(lift / Skeleton.FootLength, 0, 0.8f)) * Maths.RadToDeg;
        var planted = heading * Quaternion.AngleAxis(tiptoe + leg.Point, Vector3.Right);
        var hanging = shin * Quaternion.AngleAxis(25 + leg.Point, Vector3.Right);
        // Up to a lift of 0.12 the foot keeps to the ground, from 0.3 it hangs from the shin; at
        // 0.21 it is halfway.
        var foot = Quaternion.Slerp(planted, hanging, Maths.InverseLerp(0.12f, 0.3f, lift));
        Turn(upper + 2, shin, pins.Rotation(goal, foot));
    }

    /// <summary>Bends a two-bone limb so that its end comes as near to <paramref name="reach"/> as it can. Returns the lower bone's rotation.</summary>
    Quaternion Bend(HumanBone upper, Quaternion parent, Vector3 reach, Vector3 jointSide, float jointAhead)
    {
        // Bone lengths, read from rest offsets that must run down the parent's Y axis.
        float a = -Offset(upper + 1).Y,
            b = -Offset(upper + 2).Y;
        // The lower limit keeps the division below away from zero; the upper one keeps a slight
        // bend in a limb that is asked to overreach.
        var length = Maths.Clamp(reach.Length, 0.08f, (a + b) * 0.9995f);
        var along = reach.Normalized;
        var aside = Vector3.ProjectOnPlane(jointSide, along).Normalized;

        // Law of cosines for the angle at the upper joint. With a, b and length all 0.3 it is 60
        // degrees, and the fold below is 120; a straight limb folds by 0.
        var cos = Maths.Clamp((a * a + length * length - b * b) / (2 * a * length), -1, 1);
        var sin = MathF.Sqrt(1 - cos * cos);
        // Bones point down their own Y axis, hence the negated up. The knee lies on the bone's
        // front and the elbow on its back, which jointAhead decides here and again in the hinge.
        var rotation = Quaternion.LookRotation((aside * cos - along * sin) * jointAhead, -(along * cos + aside * sin));
        Turn(upper, parent, rotation);

        var fold = MathF.Acos(Maths.Clamp((length * length - a * a - b * b) / (2 * a * b), -1, 1)) * Maths.RadToDeg;
        var hinge = Quaternion.AngleAxis(fold * jointAhead, Vector3.Right);
        this[upper + 1].LocalRotation = hinge;
        return rotation * hinge;
    }

    Quaternion Turn(HumanBone bone, Quaternion parent, Quaternion rotation)
    {
        // Both rotations must be in the same space; the result is returned to serve as the next
        // bone's parent.
        this[bone].LocalRotation = Quaternion.Inverse(parent) * rotation;
        return rotation;
    }

    Vector3 Offset(HumanBone bone) => offsets[(int)bone];

    static Vector3 Sided(Vector3 outward, float side) => outward.WithX(outward.X * side);

    // Pitch comes last, so that a body twisted into a punch still leans towards its target.
    static Quaternion Leaning(Vector3 angles) =>
        Quaternion.AngleAxis(angles.X, Vector3.Right) * Quaternion.Euler(0, angles.Y, angles.Z);

    /// <summary>Brings the world's IK targets into the figure's space before its tumble and shift, where limbs are solved.</summary>
    readonly ref struct Pins(
        ReadOnlySpan<IKTarget> targets,
        Transform root,
        Vector3 hips,
        Vector3 shift,
        Quaternion tumble
    )
    {
        readonly ReadOnlySpan<IKTarget> targets = targets;

        public Vector3 Place(IKGoal goal, Vector3 animated)
        {
            if (targets.IsEmpty || targets[(int)goal] is not { PositionWeight: > 0 } target)
                return animated;
            // Undoes what the hips bone adds, in reverse: first the shift, then the tumble about
            // the hips.
            var pinned =
                hips + Quaternion.Inverse(tumble) * (root.InverseTransformPoint(target.Position) - shift - hips);
            return Vector3.Lerp(animated, pinned, target.PositionWeight);
        }

        public Quaternion Rotation(IKGoal goal, Quaternion animated)
        {
            if (targets.IsEmpty || targets[(int)goal] is not { RotationWeight: > 0 } target)
                return animated;
            return Quaternion.Slerp(
                animated,
                Quaternion.Inverse(root.Rotation * tumble) * target.Rotation,
                target.RotationWeight
            );
        }
    }
}
