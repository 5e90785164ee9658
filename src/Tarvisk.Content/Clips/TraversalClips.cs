/*
 * Builds the poses and clips for jumping, landing, swinging, zipping and dodging once, as static
 * data. The shared poses stand first because static fields initialise from top to bottom, and a
 * clip takes whatever a pose field holds at that moment. The clips key those poses over seconds
 * and attach the sounds and animator events that fall within them. Flip makes the somersaults, and
 * Dodge wraps a finished clip in the events that start and stop evasion and movement. Swing is a
 * method, so its blend is built per call, with the caller's function applied to its four poses.
 */
using static Tarvisk.Content.Poses;
using static Tarvisk.Units.AnimatorEventsConfig;

namespace Tarvisk.Content;

/// <summary>Jumping, landing, swinging, zipping and dodging.</summary>
public static class TraversalClips
{
    /// <summary>
    /// Swing's four stills change the pelvis, legs, left hand, head and tumble but leave the right
    /// hand as set here, so the grip on the line stays put between them unless the caller's
    /// function moves it.
    /// </summary>
    static readonly Pose Hanging = Pose
        .Standing.Chest(-6, -18, 12)
        .Head(-8)
        .RightHand(0.04f, 0.56f, 0.03f)
        .LeftHand(0.46f, -0.2f, -0.12f);
    static readonly Pose Spread = Pose
        .Standing.Torso(-18)
        .Head(-25)
        .Hands(0.5f, 0.12f, -0.2f)
        .LeftFoot(0.1f, 0.06f, -0.22f, 0, 45)
        .RightFoot(0.12f, 0.36f, -0.4f);
    static readonly Pose Pencil = Pose.Standing.Feet(0.06f, 0, 0, 0, 50).Hands(-0.16f, -0.06f, 0.16f, 20);
    static readonly Pose BothLinesOut = AirGuard.Torso(12).Hands(-0.04f, 0.14f, 0.54f);
    /// <summary>
    /// Lowered by half a unit so that ground rolls turn close to the floor. Flip uses Tuck itself,
    /// without this drop.
    /// </summary>
    static readonly Pose Ball = Tuck.Shift(0, -0.5f, 0);

    /// <summary>
    /// Starts already 0.4 of the way from Relaxed to Coiled and stops at 0.75, because a full
    /// crouch from standing would be a jerk in 0.08 s.
    /// </summary>
    public static readonly Clip JumpBegin = Clip.Once(0.08f)
        .Key(0, Pose.Mix(Relaxed, Coiled, 0.4f))
        .Key(0.08f, Pose.Mix(Relaxed, Coiled, 0.75f), Ease.Out)
        .Sounding(0.02f, Sfx.Jump);
    /// <summary>
    /// Ends 0.7 of the way to Floating, the pose RestClips.Fall is built on, which leaves little to
    /// bridge when a fall follows.
    /// </summary>
    public static readonly Clip JumpFly = Clip.Once(0.45f)
        .Key(0, Stretched.Hands(0.2f, 0.2f, 0.36f))
        .Key(0.2f, Leap, Ease.Out)
        .Key(0.45f, Pose.Mix(Leap, Floating, 0.7f));

    public static readonly Clip LandSoft = Clip.Once(0.2f)
        .Key(0, Pose.Mix(Relaxed, Coiled, 0.4f))
        .Key(0.07f, Pose.Mix(Relaxed, Coiled, 0.8f).Hands(0.3f, -0.32f, 0.2f), Ease.Out)
        .Key(0.2f, Pose.Mix(Relaxed, Coiled, 0.25f))
        .Sounding(0, Sfx.Land);

    public static readonly Clip LandRunning = Clip.Once(0.12f)
        .Key(0, Ready.Hands(0.3f, -0.3f, 0))
        .Key(
            0.12f,
            Coiled.Hips(0, -0.24f, 0).LeftFoot(0.1f, 0, -0.25f).RightFoot(0.1f, 0.25f, 0).LeftHand(0.05f, -0.2f, 0.3f),
            Ease.Out
        );

    /// <summary>
    /// The body drops from 0.12 above ThreePoint to 0.03 below it in 0.06 s, which gives the
    /// impact. The other 0.39 s only recover the height and lift the head from 50 to 0.
    /// </summary>
    public static readonly Clip LandHard = Clip.Once(0.45f)
        .Key(0, ThreePoint.Nudged(up: 0.12f))
        .Key(0.06f, ThreePoint.Nudged(-0.03f, 5).Head(50), Ease.Out)
        .Key(0.45f, ThreePoint.Head(0))
        .Sounding(0, Sfx.HardLand);

    /// <summary>
    /// The tumble must keep climbing, 70, 160, 310, 360: ending on 0 instead of 360 would look the
    /// same at rest but spin the body back on the way. Unlike Roll, this is not wrapped in Dodge,
    /// so it carries no evasion or movement events.
    /// </summary>
    public static readonly Clip LandRoll = Clip.Once(0.42f)
        .Key(0, Coiled.Hands(0.1f, -0.4f, 0.3f))
        .Key(0.09f, Ball.Tumble(70), Ease.Linear)
        .Key(0.17f, Ball.Tumble(160).Shift(0, -0.3f, 0), Ease.Linear)
        .Key(0.3f, Ball.Tumble(310), Ease.Linear)
        .Key(0.42f, Pose.Mix(Ready, Coiled, 0.5f).Tumble(360), Ease.Out);

    public static readonly Clip CastLine = Clip.Once(0.14f)
        .Key(0, Floating.RightHand(0.1f, 0.1f, 0.2f))
        .Key(0.14f, Floating.Torso(0, -25).Head(-25).RightHand(0.1f, 0.42f, 0.36f), Ease.Out);

    public static readonly Clip ReleaseDive = Clip.Once(0.4f)
        .Key(0, Floating)
        .Key(0.22f, Dive.Tumble(50), Ease.Out)
        .Key(0.4f, Dive.Tumble(58));
    public static readonly Clip ReleaseSpread = Clip.Once(0.45f)
        .Key(0, Leap.Tumble(-25))
        .Key(0.25f, Spread.Tumble(25), Ease.Out)
        .Key(0.45f, Spread.Tumble(40));
    public static readonly Clip ReleaseFlip = Flip(0.5f, 360, 0, 0);
    /// <summary>
    /// The narrow Pencil pose carries most of the twist: yaw goes from 80 to 310 between 0.12 s and
    /// 0.36 s, and the last 50 degrees are spent opening into Spread.
    /// </summary>
    public static readonly Clip ReleaseTwist = Clip.Once(0.5f)
        .Key(0, Leap)
        .Key(0.12f, Pencil.Tumble(10, 80), Ease.Linear)
        .Key(0.36f, Pencil.Tumble(35, 310), Ease.Linear)
        .Key(0.5f, Spread.Tumble(35, 360), Ease.Out);

    /// <summary>
    /// Event takes no time of its own and belongs to the key before it, so the lines spawn at 0.07
    /// s, when both hands are out. Keep the two together when retiming.
    /// </summary>
    public static readonly Clip ZipShoot = Clip.Once(0.2f)
        .Key(0, AirGuard.Hands(0.1f, -0.05f, 0.15f))
        .Key(0.07f, BothLinesOut, Ease.In)
        .Event(WEB_SPAWN)
        .Key(0.2f, BothLinesOut.Torso(-6));
    public static readonly Clip ZipTakeOff = Clip.Once(0.16f)
        .Key(0, BothLinesOut)
        .Key(0.16f, Dive.Hands(0.16f, -0.3f, -0.3f).Tumble(50), Ease.Out);

    /// <summary>"WebZipState" runs from 0 in full flight to 1 on the anchor.</summary>
    public static readonly ClipBlend Zip = ClipBlend.By(
        "WebZipState",
        (0, Clip.Still(Dive)),
        (0.55f, Clip.Still(Floating.Feet(0.16f, 0.5f, 0.3f, 20).Tumble(-10))),
        (1, Clip.Still(Perch))
    );

    /// <summary>
    /// Starts on Perch, where Zip ends at state 1. START_JUMP goes with the Coiled key at 0.06 s,
    /// so the crouch comes before the jump.
    /// </summary>
    public static readonly Clip ZipJumpOff = Clip.Once(0.55f)
        .Key(0, Perch)
        .Key(0.06f, Coiled, Ease.In)
        .Event(START_JUMP)
        .Key(0.2f, Stretched.Tumble(30), Ease.Out)
        .Key(0.55f, Spread.Tumble(40));

    public static readonly Clip WallJump = Clip.Once(0.5f)
        .Key(0, Tuck.Tumble(15))
        .Key(0.16f, Leap.Tumble(20), Ease.Out)
        .Key(0.5f, Floating);
    public static readonly Clip WallBackflip = Flip(0.6f, -360, 0, 0);

    /// <summary>
    /// Dodge places its later events by share of the duration: at 0.55 s the movement stops at
    /// 0.418 s and evasion at 0.484 s, either side of the key at 0.44 s where the turn is complete.
    /// The last key repeats Tumble(360) so that the body does not unwind while it rises.
    /// </summary>
    public static readonly Clip Roll = Dodge(
        Clip.Once(0.55f)
            .Key(0, Coiled.Hands(0.1f, -0.2f, 0.44f))
            .Key(0.12f, Ball.Tumble(85).Shift(0, -0.35f, 0), Ease.Linear)
            .Key(0.34f, Ball.Tumble(305), Ease.Linear)
            .Key(0.44f, Coiled.Hands(0.2f, -0.2f, 0.3f).Tumble(360), Ease.Out)
            .Key(0.55f, Ready.Tumble(360))
    );

    /// <summary>
    /// Goes over backwards, so the pitch runs down from -65 to -360, and the last two keys share
    /// -360 to keep the body from turning again as it stands up.
    /// </summary>
    public static readonly Clip Handspring = Dodge(
        Clip.Once(0.55f)
            .Key(0, Pose.Mix(Ready, Coiled, 0.6f))
            .Key(0.11f, Stretched.Torso(-40).Head(-60).Hands(0.1f, 0.4f, -0.36f).Tumble(-65), Ease.Linear)
            .Key(0.23f, Stretched.LeftFoot(0.1f, 0.15f, 0.4f).Tumble(-180).Shift(0, 0.08f, 0), Ease.Linear)
            .Key(0.34f, Tuck.Hands(0.2f, 0, 0.45f).Tumble(-300), Ease.Linear)
            .Key(0.44f, ThreePoint.Nudged(up: 0.12f).Tumble(-360), Ease.Out)
            .Key(0.55f, Ready.Tumble(-360))
    );

    public static readonly Clip CartwheelLeft = Dodge(
        Clip.Once(0.55f)
            .Key(0, Ready.Torso(15, 0, 25))
            .Key(0.12f, Stretched.Feet(0.42f, 0.12f, 0).Hands(0.2f, 0.5f, 0).Tumble(0, 0, 85), Ease.Linear)
            .Key(
                0.34f,
                Stretched.Feet(0.55f, 0.22f, 0).Hands(0.2f, 0.5f, 0).Tumble(0, 0, 290).Shift(0, 0.08f, 0),
                Ease.Linear
            )
            .Key(0.44f, Coiled.Feet(0.34f, 0, 0, 25).Hands(0.4f, -0.2f, 0.1f).Tumble(0, 0, 360), Ease.Out)
            .Key(0.55f, Ready.Tumble(0, 0, 360))
    );

    /// <summary>
    /// Sliding is held from 0.1 s to 0.38 s with only a small change of pitch. Dodge stops the
    /// movement at 0.418 s, just after the body starts to rise.
    /// </summary>
    public static readonly Clip Slide = Dodge(
        Clip.Once(0.55f)
            .Key(0, Coiled)
            .Key(0.1f, Sliding, Ease.Out)
            .Key(0.38f, Sliding.Nudged(pitch: 8))
            .Key(0.55f, Ready)
    );

    /// <summary>
    /// The sign picks the way over: positive pitch is forwards, negative backwards. Flip adds no
    /// events itself, which is why ReleaseFlip can share it without granting evasion; over 0.5 s
    /// Dodge ends that at 0.44 s.
    /// </summary>
    public static readonly Clip AirDodgeForward = Dodge(Flip(0.5f, 360, 0, 0));
    public static readonly Clip AirDodgeBack = Dodge(Flip(0.5f, -360, 0, 0));
    public static readonly Clip AirDodgeLeft = Dodge(Flip(0.5f, 0, 0, 360));

    public static readonly Clip ClimbOver = Clip.Once(0.7f)
        .Key(0, Leap.Hands(0.08f, 0.4f, 0.3f))
        .Key(0.35f, Tuck.Hands(0.1f, -0.5f, 0.1f))
        .Key(0.7f, Relaxed);

    /// <summary>
    /// A property, evaluated on each read, because Slide above uses it: a static field declared
    /// down here would not be set yet when Slide is built.
    /// </summary>
    static Pose Sliding =>
        Pose
            .Standing.Hips(0, -0.74f, 0)
            .Pelvis(-55)
            .Chest(-42, 20)
            .Head(0)
            .LeftFoot(0.1f, 0.04f, 0.85f, 0, -50)
            .RightFoot(0.22f, 0, 0.3f, 40)
            .RightHand(0.25f, -0.44f, -0.2f)
            .LeftHand(0.2f, 0.16f, 0.36f);

    /// <summary>
    /// Hanging by the right hand. "WebSwingAngle" is the climb of the flight in degrees: the body stretches out behind the
    /// line on the way down, tucks at the bottom and kicks its legs ahead on the way up.
    /// </summary>
    public static ClipBlend Swing(Func<Pose, Pose> hand) =>
        ClipBlend.By(
            "WebSwingAngle",
            (
                -60,
                Clip.Still(
                    hand(
                        Hanging
                            .Pelvis(14)
                            .LeftFoot(0.1f, 0.12f, -0.36f, 0, 35)
                            .RightFoot(0.1f, 0.4f, -0.48f)
                            .Tumble(48, 0, -8)
                    )
                )
            ),
            (
                -25,
                Clip.Still(
                    hand(
                        Hanging
                            .LeftFoot(0.24f, 0.42f, -0.1f, 25)
                            .RightFoot(0.06f, 0.06f, -0.22f, 0, 45)
                            .Tumble(22, 0, -14)
                    )
                )
            ),
            (
                0,
                Clip.Still(
                    hand(
                        Hanging
                            .Pelvis(-12)
                            .LeftFoot(0.2f, 0.54f, 0.2f, 35)
                            .RightFoot(0.08f, 0.2f, 0.02f, 5, 25)
                            .Tumble(-6, 0, -16)
                    )
                )
            ),
            (
                35,
                Clip.Still(
                    hand(
                        Hanging
                            .Pelvis(-16)
                            .Head(15)
                            .LeftFoot(0.22f, 0.16f, 0.42f, 10, 35)
                            .RightFoot(0.14f, 0.24f, 0.05f, 15, 25)
                            .LeftHand(0.36f, -0.3f, -0.28f)
                            .Tumble(-36, 0, -8)
                    )
                )
            )
        );

    /// <summary>
    /// Turns by the given degrees in total, fastest while tucked. With 0.5 s and a pitch of 360,
    /// the body is at about 79 degrees at 0.11 s, 288 at 0.34 s and 360 at 0.5 s, so the last fifth
    /// of the turn gets about a third of the time. Angles that are not whole turns would leave the
    /// final Floating pose tilted.
    /// </summary>
    public static Clip Flip(float seconds, float pitch, float yaw, float roll)
    {
        Pose Turned(Pose pose, float share) => pose.Tumble(pitch * share, yaw * share, roll * share);
        return Clip.Once(seconds)
            .Key(0, Leap)
            .Key(seconds * 0.22f, Turned(Tuck, 0.22f), Ease.Linear)
            .Key(seconds * 0.68f, Turned(Tuck, 0.8f), Ease.Linear)
            .Key(seconds, Turned(Floating, 1), Ease.Out);
    }

    /// <summary>Untouchable from the first frame. Losing that ends the dodge, so it comes last.</summary>
    static Clip Dodge(Clip clip) =>
        clip.EventAt(0, START_EVASION)
            .Sounding(0.02f, Sfx.Evade)
            .EventAt(0, START_MOVE)
            .EventAt(clip.Duration * 0.76f, STOP_MOVE)
            .EventAt(clip.Duration * 0.88f, STOP_EVASION);
}
