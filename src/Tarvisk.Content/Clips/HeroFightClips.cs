/*
 * Builds the heroes' longer strikes as keyed clips: each key gives a time, a pose and an easing,
 * and an event without a time belongs to the key just before it. Poses come from Poses, from the
 * contact and follow-through of single blows, and from a few poses defined here. Many clips are
 * halves of a sequence, so the last pose of one is chosen to meet the first pose of the next.
 * Static fields are initialised from top to bottom, so a pose held in a field must stand above the
 * clips that use it. Chain and Stepping build clips from blows instead of from hand-placed keys.
 */
using static Tarvisk.Content.Poses;
using static Tarvisk.Units.AnimatorEventsConfig;

namespace Tarvisk.Content;

/// <summary>The heroes' strikes that are more than one <see cref="Blow"/>.</summary>
public static class HeroFightClips
{
    public static readonly Pose FlyingKick = Pose
        .Standing.Pelvis(-35, -25)
        .Chest(-12, -10)
        .Head(8)
        .RightFoot(0.04f, 0.92f, 0.9f, 0, -30)
        .LeftFoot(0.12f, 0.6f, 0.1f)
        .LeftHand(0, 0, 0.3f)
        .RightHand(0.36f, -0.2f, -0.32f)
        .Shift(0, 0.25f, 0.1f);

    /// <summary>
    /// The end of DashLeap and the start of DashPunch, so a change here alters both sides of that
    /// join together; PowerStrike and GroundSlam also raise the fist from it.
    /// </summary>
    static readonly Pose FistCocked = Leap.Torso(10, 55)
        .RightHand(0.2f, 0.16f, -0.2f, 20)
        .LeftHand(0, 0, 0.5f)
        .Tumble(22);
    static readonly Pose FlyingKnee = Pose
        .Standing.Torso(-14, -15)
        .Head(12)
        .RightFoot(0.06f, 0.68f, 0.26f)
        .LeftFoot(0.1f, 0.12f, -0.32f, 0, 30)
        .Hands(0.14f, -0.36f, -0.26f)
        .Shift(0, 0, 0.2f);
    static readonly Pose LegOut = Pose
        .Standing.Hips(0, -0.58f, 0)
        .Torso(38, 0, 20)
        .LeftFoot(0.08f, 0.05f, 0, 20)
        .RightFoot(0.75f, 0.02f, 0.35f, 50)
        .Hands(0.05f, -0.54f, 0.1f);
    static readonly Pose Helicopter = Pose
        .Standing.Torso(10)
        .Feet(0.95f, 0.72f, 0.1f, 50)
        .Hands(0.56f, 0.12f, 0)
        .Shift(0, 0.35f, 0);

    /// <summary>
    /// Tumble angles are running totals, so the clip ends on Ready at -360, which looks like Ready
    /// at 0. Ending at 0 would spin the body back. The forward move stops at 0.3 s, together with
    /// the hit.
    /// </summary>
    public static readonly Clip SpinKick = Clip.Once(0.68f)
        .Key(0, Ready)
        .Key(0.08f, Ready.Nudged(-0.12f, 10, 30), Ease.Out)
        .Key(0.2f, AirGuard.Tumble(0, -210).Shift(0, 0.3f, 0), Ease.Linear)
        .Key(0.3f, Blows.Roundhouse.Contact.LeftFoot(0.1f, 0.35f, 0.1f).Tumble(0, -360).Shift(0, 0.2f, 0), Ease.Linear)
        .Event(CHECK_FOR_HIT)
        .Key(0.43f, Blows.Roundhouse.Through.Tumble(0, -360), Ease.Out)
        .Key(0.68f, Ready.Tumble(0, -360))
        .Moves(0.08f, 0.3f, new(0, 0, 0.35f));

    /// <summary>A back somersault whose rising foot catches the chin.</summary>
    public static readonly Clip FlipKick = Clip.Once(0.72f)
        .Key(0, Ready)
        .Key(0.1f, Coiled, Ease.Out)
        .Key(0.21f, FlyingKick.Hands(0.3f, 0.2f, -0.3f).Tumble(-42).Shift(0, 0.2f, 0.3f), Ease.In)
        .Event(CHECK_FOR_HIT)
        .Key(0.34f, Spread.Tumble(-170).Shift(0, 0.6f, 0.15f), Ease.Linear)
        .Key(0.46f, Tuck.Tumble(-300).Shift(0, 0.25f, 0), Ease.Linear)
        .Key(0.56f, ThreePoint.Tumble(-360), Ease.Out)
        .Key(0.72f, Ready.Tumble(-360));

    /// <summary>
    /// Ends crouched, not in Ready, because a leap follows; both the dash and the air combo open
    /// with it.
    /// </summary>
    public static readonly Clip Gather = Clip.Once(0.1f).Key(0, Ready).Key(0.1f, Coiled, Ease.Out);
    public static readonly Clip DashLeap = Clip.Once(0.26f).Key(0, Dive.Tumble(40)).Key(0.26f, FistCocked, Ease.Out);
    public static readonly Clip DashPunch = Clip.Once(0.38f)
        .Key(0, FistCocked)
        .Key(0.07f, Blows.Cross.Contact, Ease.In)
        .Event(CHECK_FOR_HIT)
        .Key(0.18f, Blows.Haymaker.Through, Ease.Out)
        .Key(0.38f, Ready);
    /// <summary>
    /// Ends at 340 degrees, which is the same attitude as the -20 where DashKick begins (340 - 360
    /// = -20), so the kick takes over without a jump. Change the two angles together.
    /// </summary>
    public static readonly Clip DashSomersault = Clip.Once(0.32f)
        .Key(0, Leap.Tumble(30))
        .Key(0.1f, Tuck.Tumble(130), Ease.Linear)
        .Key(0.32f, Tuck.Tumble(340), Ease.Linear);
    /// <summary>
    /// The foot lands only 0.07 s in, since the approach has already been played by the somersault.
    /// The half-crouch at 0.3 s absorbs the landing before Ready.
    /// </summary>
    public static readonly Clip DashKick = Clip.Once(0.42f)
        .Key(0, Tuck.Tumble(-20))
        .Key(0.07f, FlyingKick, Ease.In)
        .Event(CHECK_FOR_HIT)
        .Key(0.16f, FlyingKick.Shift(0, 0.15f, 0.05f))
        .Key(0.3f, Pose.Mix(Ready, Coiled, 0.5f))
        .Key(0.42f, Ready);

    public static readonly Clip AirRise = Clip.Once(0.28f).Key(0, Stretched).Key(0.28f, AirGuard);
    /// <summary>
    /// The body rises and opens with the fists overhead before the hit at 0.25 s. It ends still
    /// tucked in the air, so a landing has to follow.
    /// </summary>
    public static readonly Clip AirSlam = Clip.Once(0.5f)
        .Key(0, AirGuard)
        .Key(0.16f, Spread.Hands(-0.08f, 0.48f, -0.14f).Shift(0, 0.3f, 0), Ease.Out)
        .Key(0.25f, Tuck.Head(30).Hands(-0.14f, -0.16f, 0.5f).Tumble(15).Shift(0, 0.15f, 0.2f), Ease.In)
        .Event(CHECK_FOR_HIT)
        .Key(0.5f, Tuck.Hands(-0.1f, -0.5f, 0.15f).Tumble(25), Ease.Out);

    /// <summary>The body is lowered to the floor over this clip, so the feet reach for it at the end.</summary>
    public static readonly Clip Descend = Clip.Once(0.32f)
        .Key(0, AirGuard)
        .Key(0.2f, Floating.Hands(0.4f, 0.25f, 0))
        .Key(0.32f, ThreePoint, Ease.In);
    /// <summary>
    /// Picks up from ThreePoint, the pose on which Descend ends.
    /// </summary>
    public static readonly Clip Recover = Clip.Once(0.3f).Key(0, ThreePoint).Key(0.3f, Ready);

    /// <summary>
    /// Two events, 0.06 s apart: the blow itself at 0.42 s, then the special one at 0.48 s when the
    /// body is down in ThreePoint. The 0.4 forward move ends exactly at the first.
    /// </summary>
    public static readonly Clip PowerStrike = Clip.Once(0.85f)
        .Key(0, Ready)
        .Key(0.12f, Coiled, Ease.Out)
        .Key(0.32f, FistCocked.RightHand(0.15f, 0.42f, -0.15f).Shift(0, 0.7f, 0), Ease.Out)
        .Key(0.42f, Blows.Haymaker.Contact.Nudged(-0.1f, 12), Ease.In)
        .Event(CHECK_FOR_HIT)
        .Key(0.48f, ThreePoint.Shift(0, 0, 0.2f), Ease.Linear)
        .Event(CHECK_FOR_SPECIAL_HIT)
        .Key(0.62f, ThreePoint.Shift(0, 0, 0.2f).Head(0))
        .Key(0.85f, Ready)
        .Moves(0.12f, 0.42f, new(0, 0, 0.4f));

    /// <summary>
    /// The leg turns from 30 to -360 degrees, 390 in 0.32 s, and the hit window is open for just
    /// that turn. A sweep touches victims at different moments, which a single hit event could not
    /// cover.
    /// </summary>
    public static readonly Clip Sweep = Clip.Once(0.65f)
        .Key(0, Ready)
        .Key(0.12f, LegOut.Tumble(0, 30), Ease.Out)
        .Event(CHECK_FOR_HIT_START)
        .Key(0.44f, LegOut.Tumble(0, -360), Ease.Linear)
        .Event(CHECK_FOR_HIT_END)
        .Key(0.65f, Ready.Tumble(0, -360));

    /// <summary>
    /// Two full turns. The middle stretch covers 480 degrees between two keys, which works because
    /// angles are blended as plain numbers. The hit at 0.32 s falls between those keys, at about
    /// -268 degrees, hence EventAt.
    /// </summary>
    public static readonly Clip Whirlwind = Clip.Once(0.7f)
        .Key(0, Ready)
        .Key(0.12f, Coiled.Nudged(yaw: 40), Ease.Out)
        .Key(0.24f, Helicopter.Tumble(0, -140), Ease.Linear)
        .Key(0.54f, Helicopter.Tumble(0, -620), Ease.Linear)
        .EventAt(0.32f, CHECK_FOR_HIT)
        .Key(0.7f, Coiled.Tumble(0, -720), Ease.Out);

    /// <summary>
    /// One forward somersault that overshoots to 375 degrees while the fist is cocked, then swings
    /// back to 360 as the body drops from 1.7 to the ground in the 0.1 s before the hit.
    /// </summary>
    public static readonly Clip GroundSlam = Clip.Once(1.1f)
        .Key(0, Coiled)
        .Key(0.18f, Tuck.Tumble(110).Shift(0, 1.3f, 0), Ease.Out)
        .Key(0.36f, Tuck.Tumble(300).Shift(0, 1.8f, 0), Ease.Linear)
        .Key(0.48f, FistCocked.RightHand(0.15f, 0.46f, -0.15f).Tumble(375).Shift(0, 1.7f, 0), Ease.Out)
        .Key(0.58f, ThreePoint.Nudged(-0.03f, 6).Head(55).Tumble(360), Ease.In)
        .Event(CHECK_FOR_HIT)
        .Key(0.88f, ThreePoint.Head(0).Tumble(360))
        .Key(1.1f, Ready.Tumble(360));

    /// <summary>Two hits: the heel drops on the head, then the other foot lifts the victim.</summary>
    public static readonly Clip HeelAndLift = Clip.Once(0.95f)
        .Key(0, FlyingKick.Tumble(-50))
        .Key(0.09f, Blows.FrontKick.Contact, Ease.In)
        .Event(CHECK_FOR_HIT)
        .Key(0.3f, Coiled)
        .Key(0.43f, FlyingKick.Mirrored().Tumble(-42).Shift(0, 0.2f, 0.3f), Ease.In)
        .Event(CHECK_FOR_HIT)
        .Key(0.62f, Tuck.Tumble(-240).Shift(0, 0.5f, 0), Ease.Linear)
        .Key(0.76f, ThreePoint.Tumble(-360), Ease.Out)
        .Key(0.95f, Ready.Tumble(-360));

    public static readonly Clip KneeLeap = Clip.Once(0.3f)
        .Key(0, Stretched.Tumble(30))
        .Key(0.3f, Leap.RightFoot(0.1f, 0.35f, -0.45f).Hands(-0.04f, 0.1f, 0.5f).Tumble(15));
    /// <summary>
    /// Starts with the hands where KneeLeap leaves them. It doesn't return to Ready, because the
    /// hero is still in the air at the end.
    /// </summary>
    public static readonly Clip KneeStrike = Clip.Once(0.36f)
        .Key(0, Leap.Hands(-0.04f, 0.1f, 0.5f))
        .Key(0.09f, FlyingKnee, Ease.In)
        .Event(CHECK_FOR_HIT)
        .Key(0.36f, FlyingKnee.Tumble(-18), Ease.Out);

    /// <summary>
    /// Five blows at a beat of 0.2 s hit at 0.2, 0.4, 0.6, 0.8 and 1 s, and the clip lasts 5 * 0.2
    /// + 0.4 = 1.4 s.
    /// </summary>
    public static readonly Clip Flurry = Chain(
        0.2f,
        Blows.Jab,
        Blows.Cross,
        Blows.Hook,
        Blows.FrontKick,
        Blows.Uppercut
    );

    /// <summary>
    /// A property, so FlipKick and AirSlam can use it although it is declared below them; as a
    /// static field it would still be unset when they are initialised.
    /// </summary>
    static Pose Spread => Floating.Torso(-20).Head(-10).LeftFoot(0.12f, 0.3f, -0.4f).RightFoot(0.12f, 0.2f, 0.3f);

    /// <summary>A blow with the small step in that keeps a staggering victim within reach.</summary>
    public static Clip Stepping(this Blow blow, float hitAt, float seconds) =>
        blow.Quick(Ready, hitAt, seconds).Moves(0, hitAt, new(0, 0, 0.25f));

    /// <summary>
    /// Strings blows together with one hit per beat and a single follow-through, that of the last
    /// blow. It needs at least one blow, as an empty list fails at blows[^1].
    /// </summary>
    static Clip Chain(float beat, params Blow[] blows)
    {
        // The extra 0.4 s is the tail after the last hit: 0.14 s to the follow-through and 0.26 s
        // back to Ready, whatever the beat.
        var clip = Clip.Once(beat * blows.Length + 0.4f).Key(0, Ready);
        // Counting from 1 leaves the first beat free for a wind-up. Each wind-up comes 0.35 of a
        // beat before its hit, so at 0.2 s the first is at 0.13 s and the second at 0.33 s, safely
        // after the hit at 0.2 s.
        for (var i = 1; i <= blows.Length; i++)
            clip = clip.Key(beat * (i - 0.35f), blows[i - 1].WindUp)
                .Key(beat * i, blows[i - 1].Contact, Ease.In)
                .Event(CHECK_FOR_HIT);
        // The hero advances 0.2 per blow, spread from the first hit to the last, so five blows
        // carry him 1.0 between 0.2 and 1 s.
        return clip.Key(clip.Duration - 0.26f, blows[^1].Through, Ease.Out)
            .Key(clip.Duration, Ready)
            .Moves(beat, beat * blows.Length, new(0, 0, 0.2f * blows.Length));
    }
}
