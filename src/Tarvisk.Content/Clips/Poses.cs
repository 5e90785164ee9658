/*
 * Builds the postures that the clips key and vary, all from Pose.Standing, directly or through
 * Guard. A call such as Hips, Tumble or Shift replaces the earlier value instead of adding to it:
 * AirGuard's Hips(0, 0, 0) cancels Guard's drop. Sideways offsets count outwards from each limb's
 * own side, so Hands and Feet can give both sides one value. Shared poses are varied again and
 * again, so those calls must leave the pose they start from unchanged. A pose derived from another
 * must stand below it.
 */
namespace Tarvisk.Content;

/// <summary>The postures that many clips share. Fighters lead with the left foot.</summary>
public static class Poses
{
    /// <summary>
    /// The chest turns and tilts against the pelvis, -3 and -2 against 4 and 3, which puts the
    /// weight on one leg and keeps the stance from looking stiff.
    /// </summary>
    public static readonly Pose Relaxed = Pose
        .Standing.Hips(0.02f, -0.012f, 0)
        .Pelvis(0, 4, 3)
        .Chest(-2, -3, -2)
        .LeftFoot(0.15f, 0, 0.05f, 14)
        .RightFoot(0.13f, 0, -0.02f, 10)
        .Hands(0.1f, -0.52f, 0.06f);

    /// <summary>
    /// Ready and AirGuard start from this. Ready sets its own hips, torso, feet and hands but keeps
    /// the head, so a change to Head here reaches it too.
    /// </summary>
    public static readonly Pose Guard = Pose
        .Standing.Hips(0, -0.1f, 0)
        .Torso(10, 28)
        .Head(5)
        .LeftFoot(0.14f, 0, 0.25f, -5)
        .RightFoot(0.22f, 0, -0.23f, 40)
        .LeftHand(-0.02f, -0.06f, 0.35f, -15)
        .RightHand(-0.06f, -0.02f, 0.25f, -15);

    /// <summary>A hero's guard: lower and more open than a boxer's.</summary>
    public static readonly Pose Ready = Guard
        .Hips(0, -0.16f, 0)
        .Torso(18, 24)
        .LeftFoot(0.2f, 0, 0.27f, 5)
        .RightFoot(0.27f, 0, -0.25f, 40)
        .LeftHand(0.06f, -0.14f, 0.4f)
        .RightHand(0.04f, -0.14f, 0.26f);

    /// <summary>Shoulders forward, fists hanging wide.</summary>
    public static readonly Pose Menace = Pose
        .Standing.Hips(0, -0.07f, 0)
        .Torso(12, 10)
        .Head(4)
        .LeftFoot(0.22f, 0, 0.12f, 12)
        .RightFoot(0.24f, 0, -0.12f, 25)
        .Hands(0.2f, -0.39f, 0.18f, 15);

    /// <summary>
    /// Serves both as the crouch before a leap and as a landing, so a change shows at both ends of
    /// a jump.
    /// </summary>
    public static readonly Pose Coiled = Pose
        .Standing.Hips(0, -0.36f, -0.08f)
        .Torso(42)
        .Head(0)
        .LeftFoot(0.18f, 0, 0.12f, 12)
        .RightFoot(0.18f, 0, -0.08f, 12)
        .Hands(0.16f, -0.32f, -0.36f);

    /// <summary>
    /// The hands differ on purpose: the right reaches down between the feet, the left rests higher
    /// and further forward.
    /// </summary>
    public static readonly Pose Perch = Pose
        .Standing.Hips(0, -0.6f, -0.12f)
        .Pelvis(28)
        .Chest(52)
        .Head(0)
        .Feet(0.17f, 0.05f, -0.02f, 34)
        .RightHand(-0.1f, -0.55f, 0.06f)
        .LeftHand(0.14f, -0.24f, 0.12f, 30);

    /// <summary>One knee and one fist to the ground.</summary>
    public static readonly Pose ThreePoint = Pose
        .Standing.Hips(0, -0.56f, -0.05f)
        .Pelvis(40, -10)
        .Chest(68, -22)
        .Head(20)
        .LeftFoot(0.26f, 0, 0.26f, 15)
        .RightFoot(0.2f, 0.11f, -0.45f, 10)
        .RightHand(-0.02f, -0.54f, 0.1f)
        .LeftHand(0.4f, 0.1f, -0.34f);

    /// <summary>
    /// Grounded crouches lower the hips; this one is for the air, so it leaves the hips alone and
    /// lifts the feet by 0.62.
    /// </summary>
    public static readonly Pose Tuck = Pose
        .Standing.Pelvis(5)
        .Chest(52)
        .Head(55)
        .Feet(0.11f, 0.62f, 0.16f)
        .Hands(0.04f, -0.36f, 0.16f, 20);

    /// <summary>
    /// Hands 0.53 up match the 0.52 by which they hang in Relaxed, so the arms are almost straight.
    /// The last argument of Feet points the toes.
    /// </summary>
    public static readonly Pose Stretched = Pose
        .Standing.Torso(-8)
        .Head(-15)
        .Feet(0.07f, 0, -0.06f, 0, 50)
        .Hands(0.12f, 0.53f, 0.1f);

    /// <summary>In the air, one knee driven up.</summary>
    public static readonly Pose Leap = Pose
        .Standing.Torso(8, -12)
        .Head(-5)
        .LeftFoot(0.12f, 0.5f, 0.2f)
        .RightFoot(0.11f, 0.14f, -0.3f, 0, 25)
        .RightHand(0.14f, 0.1f, 0.32f)
        .LeftHand(0.26f, -0.26f, -0.32f);

    /// <summary>In the air, balancing on spread arms.</summary>
    public static readonly Pose Floating = Pose
        .Standing.Torso(14)
        .Head(12)
        .LeftFoot(0.16f, 0.42f, 0.1f, 10)
        .RightFoot(0.15f, 0.24f, -0.2f, 10)
        .Hands(0.48f, 0.06f, 0.02f, 20);

    /// <summary>In the air, fists up.</summary>
    public static readonly Pose AirGuard = Guard
        .Hips(0, 0, 0)
        .LeftFoot(0.14f, 0.45f, 0.15f)
        .RightFoot(0.16f, 0.26f, -0.22f, 15);

    /// <summary>
    /// Tumble pitches the whole body 72 degrees forward; the head bends back 55 against it, so that
    /// he looks where he is going.
    /// </summary>
    public static readonly Pose Dive = Pose
        .Standing.Torso(-8)
        .Head(-55)
        .LeftFoot(0.08f, 0.02f, -0.05f, 0, 55)
        .RightFoot(0.09f, 0.22f, -0.3f, 0, 25)
        .Hands(0.2f, -0.46f, -0.22f)
        .Tumble(72);

    /// <summary>
    /// Limbs are set as if standing, then Tumble lays the body over and Shift lowers it to the
    /// ground. A variant that calls Shift must give the full drop again: Shift(0, -0.76f, 0) lies
    /// 0.09 above this pose.
    /// </summary>
    public static readonly Pose OnBack = Pose
        .Standing.Head(8, 25)
        .LeftFoot(0.2f, 0, -0.02f, 30, 20)
        .RightFoot(0.16f, 0.14f, -0.02f, 25, 20)
        .LeftHand(0.42f, -0.3f, -0.04f, 40)
        .RightHand(0.42f, 0.2f, -0.04f, -50)
        .Tumble(-90)
        .Shift(0, -0.85f, 0);

    /// <summary>
    /// Tumbles the other way from OnBack. The head is turned 70 degrees to lie on its side.
    /// </summary>
    public static readonly Pose OnFace = Pose
        .Standing.Head(-10, 70)
        .LeftFoot(0.14f, 0, 0.03f, 10, 70)
        .RightFoot(0.3f, 0.1f, 0.03f, 60, 25)
        .LeftHand(0.2f, -0.48f, 0.07f)
        .RightHand(0.25f, 0.3f, 0.07f, 50)
        .Tumble(90)
        .Shift(0, -0.84f, 0);

    /// <summary>Thrown backwards, limbs trailing.</summary>
    public static readonly Pose Flung = Pose
        .Standing.Pelvis(-5)
        .Chest(18)
        .Head(30)
        .LeftFoot(0.18f, 0.2f, 0.42f)
        .RightFoot(0.15f, 0.3f, 0.15f)
        .LeftHand(0.28f, -0.05f, 0.42f)
        .RightHand(0.36f, 0.14f, 0.32f)
        .Tumble(-55);

    /// <summary>Hanging in the air on the back, arched and limp.</summary>
    public static readonly Pose Limp = Pose
        .Standing.Chest(-22)
        .Head(-38)
        .LeftFoot(0.16f, 0.2f, -0.25f)
        .RightFoot(0.14f, 0.26f, 0.05f)
        .Hands(0.44f, -0.1f, -0.24f)
        .Tumble(-50);

    /// <summary>Arms pinned to the sides.</summary>
    public static readonly Pose Bound = Pose
        .Standing.Hips(0, -0.04f, 0)
        .Feet(0.09f, 0, 0, -5)
        .Hands(-0.02f, -0.53f, 0.09f, -20);

    /// <summary>
    /// The shins lie behind, feet at -0.42 with the toes pointed, which is why the hips drop only
    /// 0.46 against Perch's 0.6.
    /// </summary>
    public static readonly Pose Kneeling = Pose
        .Standing.Hips(0, -0.46f, 0)
        .Torso(18)
        .Head(30)
        .Feet(0.13f, 0.06f, -0.42f, 0, 45)
        .Hands(0.1f, -0.52f, 0.08f);
}
