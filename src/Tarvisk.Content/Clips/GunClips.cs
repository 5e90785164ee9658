/*
 * Builds the clips for a gun from four things: a carrying stance, a function from pitch to aiming
 * pose, a kick and a recovery time. Aim and Shoot pass a clip builder to ByHeight, which calls it
 * for level, 60 degrees up and 60 degrees down and blends the three by "LookY". Reload and Kick
 * start from the carrying stance instead and need no pitch. The clips are properties, so each read
 * builds them anew; keep the result rather than reading them repeatedly.
 */
using static Tarvisk.Units.AnimatorEventsConfig;

namespace Tarvisk.Content;

/// <summary>Aiming, firing and reloading one kind of gun.</summary>
/// <param name="stance">How the gun is carried.</param>
/// <param name="aiming">The aim, given its pitch in degrees.</param>
/// <param name="kick">Degrees that a shot throws the aim up.</param>
/// <param name="recovery">Seconds from one shot until the aim has settled.</param>
public sealed class GunClips(Stance stance, Func<float, Pose> aiming, float kick, float recovery)
{
    /// <summary>
    /// A shot peaks at 0.3 of the recovery: 0.105 s for the pistol, 0.042 s for the rifle, 0.21 s
    /// for the bazooka. A recovery under about 0.07 s would put the peak before the shot event at
    /// 0.02 s.
    /// </summary>
    public static readonly GunClips Pistol = new(Stance.Pistol, PistolAim, 16, 0.35f);
    public static readonly GunClips Rifle = new(Stance.Rifle, RifleAim, 5, 0.14f);
    public static readonly GunClips Bazooka = new(Stance.Bazooka, BazookaAim, 20, 0.7f);

    public ClipBlend Aim => ByHeight(pitch => RestClips.Breathing(aiming(pitch), 1.6f, 0.006f));

    /// <summary>
    /// Negative pitch looks up, so subtracting the kick throws the gun upwards: a level pistol goes
    /// from 0 to -16 degrees and back 0.048, then settles on the pose it started from.
    /// </summary>
    public ClipBlend Shoot =>
        ByHeight(pitch =>
            Clip.Once(recovery)
                .Key(0, aiming(pitch))
                .EventAt(0.02f, SHOOT)
                .Key(recovery * 0.3f, aiming(pitch - kick).Shift(0, 0, -kick * 0.003f), Ease.Out)
                .Key(recovery, aiming(pitch))
        );

    public Clip Reload
    {
        get
        {
            var lowered = stance.Alert.Head(32, 10).RightHand(-0.06f, -0.22f, 0.28f).RightGrip(-35, -25);
            var atGun = lowered.LeftHand(-0.22f, -0.26f, 0.26f);
            // Only the left hand travels, from the gun down to the hip and back, while the right
            // holds the gun lowered. Starting and ending on the alert stance lets the clip join
            // what surrounds it.
            return Clip.Once(1.2f)
                .Key(0, stance.Alert)
                .Key(0.22f, atGun)
                .Key(0.5f, lowered.LeftHand(0.04f, -0.46f, -0.04f, 30))
                .Key(0.78f, atGun)
                .Key(0.88f, atGun.Nudged(0.015f, -5), Ease.Out)
                .Key(1.2f, stance.Alert);
        }
    }

    /// <summary>For a target too close to shoot.</summary>
    public Clip Kick => Blows.FrontKick.With(pose => pose.ArmsOf(stance.Alert)).Telegraphed(stance.Alert, 0.45f, 0.9f);

    // "LookY" is the sine of the angle up to the target.
    static ClipBlend ByHeight(Func<float, Clip> clipAt) =>
        ClipBlend.By("LookY", (0, clipAt(0)), (0.87f, clipAt(-60)), (-0.87f, clipAt(60)));

    /// <summary>
    /// Torso and head share the pitch, 0.3 and 0.7 of it, so at -60 they take -18 and -42 degrees.
    /// The left hand is set afterwards and hangs at the side at every pitch.
    /// </summary>
    static Pose PistolAim(float pitch) =>
        Holding(
                Poses.Guard.Mirrored().Hips(0, -0.05f, 0).Torso(pitch * 0.3f, -42).Head(pitch * 0.7f),
                pitch,
                new(-0.06f, 0.06f, 0.54f),
                null
            )
            .LeftHand(0.14f, -0.46f, -0.02f);

    static Pose RifleAim(float pitch) =>
        Holding(
            Poses.Guard.Torso(8 + pitch * 0.5f, 42).Head(10 + pitch * 0.7f, 0, -10),
            pitch,
            new(-0.05f, -0.06f, 0.28f),
            new(-0.24f, -0.04f, 0.32f)
        );

    static Pose BazookaAim(float pitch) =>
        Holding(
            Poses.Guard.Hips(0, -0.2f, 0).Torso(2 + pitch * 0.5f, 30).Head(pitch * 0.7f, 0, 6),
            pitch,
            new(0.02f, -0.05f, 0.26f),
            new(-0.36f, -0.05f, 0.26f)
        );

    static Pose Holding(Pose body, float pitch, Vector3 right, Vector3? left)
    {
        // Turning the hand offsets by the same pitch as the grip keeps both hands in place along
        // the gun as it tilts.
        var tilt = Quaternion.Euler(pitch, 0, 0);
        var trigger = tilt * right;
        body = body.RightHand(trigger.X, trigger.Y, trigger.Z).RightGrip(pitch);
        // A null offset means a one-handed gun: the left hand stays as the body pose has it, for
        // the caller to place.
        if (left is not { } offset)
            return body;
        var support = tilt * offset;
        return body.LeftHand(support.X, support.Y, support.Z, -20);
    }
}
