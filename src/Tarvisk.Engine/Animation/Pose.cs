using System.Runtime.InteropServices;

namespace Tarvisk.Engine;

/// <summary>
/// A humanoid's posture, told the way one would tell a dancer: where the hips, hands and feet are, and which way the
/// pelvis, chest and face point. Elbows and knees follow, so a planted foot stays planted between keys.
/// Lengths are metres and angles degrees, all in the figure's own axes. Positive pitch bows forward, positive yaw turns
/// right, positive roll leans left. For a limb, "outward" is away from the spine on that limb's side.
/// </summary>
[StructLayout(LayoutKind.Sequential)]
public struct Pose
{
    internal Vector3 HipsOffset;
    internal Vector3 PelvisAngles;
    internal Vector3 ChestAngles;
    internal Vector3 HeadAngles;
    internal Vector3 TumbleAngles;
    internal Vector3 ShiftOffset;
    internal Arm LeftArm;
    internal Arm RightArm;
    internal Leg LeftLeg;
    internal Leg RightLeg;

    /// <summary>Direction and reach are kept apart so that a hand travels in an arc between keys.</summary>
    internal record struct Arm(Vector3 Direction, float Reach, float Elbow, Vector3 Grip, float GripWeight);

    internal record struct Leg(Vector3 Place, float TurnOut, float Point);

    /// <summary>Upright, arms hanging: where every other pose starts from.</summary>
    public static Pose Standing => default(Pose).Hands(0.06f, -0.54f, 0.03f).Feet(0.11f, 0, 0, turnOut: 8);

    /// <summary>Moves the hips from where they are when standing; the feet stay.</summary>
    public readonly Pose Hips(float right, float up, float forward) =>
        this with
        {
            HipsOffset = new(right, up, forward),
        };

    public readonly Pose Pelvis(float pitch, float yaw = 0, float roll = 0) =>
        this with
        {
            PelvisAngles = new(pitch, yaw, roll),
        };

    public readonly Pose Chest(float pitch, float yaw = 0, float roll = 0) =>
        this with
        {
            ChestAngles = new(pitch, yaw, roll),
        };

    /// <summary>Points the chest, with the pelvis going half the way.</summary>
    public readonly Pose Torso(float pitch, float yaw = 0, float roll = 0) =>
        Chest(pitch, yaw, roll).Pelvis(pitch / 2, yaw / 2, roll / 2);

    public readonly Pose Head(float pitch, float yaw = 0, float roll = 0) =>
        this with
        {
            HeadAngles = new(pitch, yaw, roll),
        };

    /// <summary>Turns the finished figure about its hips: for flips, spins and lying down. May exceed a full turn.</summary>
    public readonly Pose Tumble(float pitch, float yaw = 0, float roll = 0) =>
        this with
        {
            TumbleAngles = new(pitch, yaw, roll),
        };

    /// <summary>Moves the finished figure, feet and all.</summary>
    public readonly Pose Shift(float right, float up, float forward) =>
        this with
        {
            ShiftOffset = new(right, up, forward),
        };

    /// <summary>Puts the wrist at an offset from its shoulder (0.56 is a straight arm); <paramref name="elbow"/> swings the elbow out and up.</summary>
    public readonly Pose LeftHand(float outward, float up, float forward, float elbow = 0) =>
        this with
        {
            LeftArm = Reaching(LeftArm, new(outward, up, forward), elbow),
        };

    /// <inheritdoc cref="LeftHand"/>
    public readonly Pose RightHand(float outward, float up, float forward, float elbow = 0) =>
        this with
        {
            RightArm = Reaching(RightArm, new(outward, up, forward), elbow),
        };

    /// <inheritdoc cref="LeftHand"/>
    public readonly Pose Hands(float outward, float up, float forward, float elbow = 0) =>
        LeftHand(outward, up, forward, elbow).RightHand(outward, up, forward, elbow);

    /// <summary>Points the knuckles (and so a gun's barrel) instead of leaving the wrist straight: all zero is ahead, thumb up.</summary>
    public readonly Pose LeftGrip(float pitch, float outward = 0, float roll = 0) =>
        this with
        {
            LeftArm = LeftArm with { Grip = new(pitch, outward, roll), GripWeight = 1 },
        };

    /// <inheritdoc cref="LeftGrip"/>
    public readonly Pose RightGrip(float pitch, float outward = 0, float roll = 0) =>
        this with
        {
            RightArm = RightArm with { Grip = new(pitch, outward, roll), GripWeight = 1 },
        };

    /// <summary>
    /// Puts the heel at a place measured from the ground between the feet. Just off the ground it stands on its toes;
    /// higher up it hangs from the shin. <paramref name="point"/> tips the toes further down.
    /// </summary>
    public readonly Pose LeftFoot(float outward, float up, float forward, float turnOut = 0, float point = 0) =>
        this with
        {
            LeftLeg = new(new(outward, up, forward), turnOut, point),
        };

    /// <inheritdoc cref="LeftFoot"/>
    public readonly Pose RightFoot(float outward, float up, float forward, float turnOut = 0, float point = 0) =>
        this with
        {
            RightLeg = new(new(outward, up, forward), turnOut, point),
        };

    /// <inheritdoc cref="LeftFoot"/>
    public readonly Pose Feet(float outward, float up, float forward, float turnOut = 0, float point = 0) =>
        LeftFoot(outward, up, forward, turnOut, point).RightFoot(outward, up, forward, turnOut, point);

    public readonly Pose LeftArmOf(in Pose other) => this with { LeftArm = other.LeftArm };

    public readonly Pose RightArmOf(in Pose other) => this with { RightArm = other.RightArm };

    public readonly Pose ArmsOf(in Pose other) => LeftArmOf(other).RightArmOf(other);

    /// <summary>Adds to the hips' height and to the chest's angles: a breath, a recoil, a sway.</summary>
    public readonly Pose Nudged(float up = 0, float pitch = 0, float yaw = 0, float roll = 0) =>
        this with
        {
            HipsOffset = HipsOffset + Vector3.Up * up,
            ChestAngles = ChestAngles + new Vector3(pitch, yaw, roll),
        };

    public readonly Pose Mirrored() =>
        new()
        {
            HipsOffset = HipsOffset.WithX(-HipsOffset.X),
            ShiftOffset = ShiftOffset.WithX(-ShiftOffset.X),
            PelvisAngles = MirrorAngles(PelvisAngles),
            ChestAngles = MirrorAngles(ChestAngles),
            HeadAngles = MirrorAngles(HeadAngles),
            TumbleAngles = MirrorAngles(TumbleAngles),
            LeftArm = RightArm,
            RightArm = LeftArm,
            LeftLeg = RightLeg,
            RightLeg = LeftLeg,
        };

    /// <summary>Not clamped, so that an ease may overshoot.</summary>
    public static Pose Mix(in Pose from, in Pose to, float amount)
    {
        Pose mixed = default;
        mixed.Add(from, 1 - amount);
        mixed.Add(to, amount);
        return mixed;
    }

    internal void Add(in Pose other, float weight)
    {
        var sum = MemoryMarshal.Cast<Pose, float>(MemoryMarshal.CreateSpan(ref this, 1));
        var term = MemoryMarshal.Cast<Pose, float>(new ReadOnlySpan<Pose>(in other));
        for (var i = 0; i < sum.Length; i++)
            sum[i] += term[i] * weight;
    }

    /// <summary>The same posture with whole turns taken off, so that a fade after a somersault doesn't wind it back.</summary>
    internal readonly Pose UnwoundTowards(in Pose other)
    {
        var (from, to) = (TumbleAngles, other.TumbleAngles);
        return Tumble(
            to.X + Maths.DeltaAngle(to.X, from.X),
            to.Y + Maths.DeltaAngle(to.Y, from.Y),
            to.Z + Maths.DeltaAngle(to.Z, from.Z)
        );
    }

    static Arm Reaching(Arm arm, Vector3 offset, float elbow) =>
        arm with
        {
            Direction = offset.Normalized,
            Reach = offset.Length,
            Elbow = elbow,
        };

    static Vector3 MirrorAngles(Vector3 angles) => new(angles.X, -angles.Y, -angles.Z);
}
