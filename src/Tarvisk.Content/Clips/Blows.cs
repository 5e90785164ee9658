/*
 * Turns strikes into key-framed clips while keeping the shape of a strike apart from its speed. A
 * Blow holds three poses and no times; Quick and Telegraphed put them on a timeline that starts
 * and ends on the caller's stance, with the hit event chained directly after the Contact key.
 * Quick passes through the wind-up: hitAt 0.2 and seconds 0.5 give keys at 0, 0.11, 0.2, 0.32 and
 * 0.5. Telegraphed reaches it sooner and holds it until 0.11 before contact, so its keys stay in
 * order only while hitAt is above 0.2. The shared strikes are static fields built from a few base
 * poses, either posture by posture or through Landing, which derives the third from the second.
 */
using Tarvisk.Units;

namespace Tarvisk.Content;

/// <summary>A strike's three postures: drawn back, touching, and carried through.</summary>
public readonly record struct Blow(Pose WindUp, Pose Contact, Pose Through)
{
    /// <summary>
    /// Calls change once per posture and builds a new Blow from the results, so a shared strike can
    /// be varied without touching its field. Whatever change sets is set in all three postures
    /// alike.
    /// </summary>
    public Blow With(Func<Pose, Pose> change) => new(change(WindUp), change(Contact), change(Through));

    /// <summary>
    /// Flips each posture by itself; as a Blow carries no times, the mirrored strike can be given
    /// either timing.
    /// </summary>
    public Blow Mirrored() => With(pose => pose.Mirrored());

    /// <summary>A hero's timing: the blow lands almost at once.</summary>
    public Clip Quick(Pose stance, float hitAt, float seconds) =>
        Clip.Once(seconds)
            .Key(0, stance)
            .Key(hitAt * 0.55f, WindUp, Ease.Out)
            .Key(hitAt, Contact, Ease.In)
            .Event(AnimatorEventsConfig.CHECK_FOR_HIT)
            .Key(hitAt + (seconds - hitAt) * 0.4f, Through, Ease.Out)
            .Key(seconds, stance);

    /// <summary>An enemy's timing: the wind-up is reached early and held, so that the player can answer it.</summary>
    public Clip Telegraphed(Pose stance, float hitAt, float seconds) =>
        Clip.Once(seconds)
            .Key(0, stance)
            .Key(hitAt * 0.45f, WindUp, Ease.Out)
            .Key(hitAt - 0.11f, Pose.Mix(stance, WindUp, 1.12f))
            .Key(hitAt, Contact, Ease.In)
            .Event(AnimatorEventsConfig.CHECK_FOR_HIT)
            .Key(hitAt + (seconds - hitAt) * 0.35f, Through, Ease.Out)
            .Key(seconds, stance);
}

/// <summary>The strikes that heroes and enemies share; each side gives them its own timing.</summary>
public static class Blows
{
    /// <summary>
    /// Static fields are initialised from top to bottom, so this and the two base poses after it
    /// must stay above the strikes that use them.
    /// </summary>
    static readonly Pose Guard = Poses.Guard;
    /// <summary>
    /// Base for the contact of the strikes below that are not kicks, so moving a foot or the hips
    /// here shifts how they all land.
    /// </summary>
    static readonly Pose Lunge = Guard
        .Hips(0, -0.17f, 0.17f)
        .LeftFoot(0.14f, 0, 0.46f)
        .RightFoot(0.2f, 0.07f, -0.28f, 15);
    /// <summary>
    /// Shared by FrontKick and Roundhouse. It leaves the right foot to them, and both place it in
    /// every posture they write out.
    /// </summary>
    static readonly Pose OnLeftLeg = Guard.Hips(-0.04f, -0.05f, 0.2f).LeftFoot(0.08f, 0, 0.22f, 40);

    /// <summary>
    /// The second Torso number swings from -28 to 58, which drives the left hand out. Contact is
    /// also the base of the enemies' ShieldBash, so a change here shows there too.
    /// </summary>
    public static readonly Blow Jab = Landing(
        Guard.Hips(0, -0.16f, -0.13f).Torso(-8, -28).LeftHand(0.18f, 0.04f, -0.04f, 25).RightHand(-0.04f, 0, 0.38f),
        Lunge.Torso(16, 58).LeftHand(-0.08f, 0.08f, 0.55f, 40)
    );

    /// <summary>
    /// The turn runs against the jab's, from 62 to -48, because the other hand strikes.
    /// </summary>
    public static readonly Blow Cross = Landing(
        Guard.Hips(0.03f, -0.14f, -0.08f).Torso(2, 62).RightHand(0.14f, 0.02f, 0.04f, 20).LeftHand(-0.05f, 0, 0.46f),
        Lunge.Torso(22, -48).RightHand(-0.1f, 0.1f, 0.55f, 50).LeftHand(0.04f, -0.14f, 0.16f)
    );

    /// <summary>
    /// Needs its own third posture, since the fist does not stop at contact: the turn goes on from
    /// 48 to 72 and the hand's first number from -0.08 to -0.3.
    /// </summary>
    public static readonly Blow Hook = new(
        Guard.Hips(-0.05f, -0.2f, 0.02f).Torso(18, -32, 10).LeftHand(0.36f, -0.1f, 0.02f, 30),
        Lunge.Torso(14, 48, -6).LeftHand(-0.08f, 0.1f, 0.46f, 60),
        Lunge.Torso(18, 72, -10).LeftHand(-0.3f, 0.08f, 0.24f, 60)
    );

    /// <summary>
    /// Contact and Through are also used as plain poses by FlyingPunch, PounceStrike and
    /// PounceMiss, so check those clips when changing either.
    /// </summary>
    public static readonly Blow Haymaker = new(
        Guard
            .Hips(0.05f, -0.1f, -0.14f)
            .Torso(-10, 70, -6)
            .RightHand(0.24f, 0.22f, -0.26f, 20)
            .LeftHand(-0.04f, 0.02f, 0.5f),
        Lunge.Torso(24, -38, 8).RightHand(-0.04f, 0.08f, 0.53f, 60).LeftHand(0.2f, -0.3f, -0.1f),
        Lunge.Torso(38, -66, 10).Head(20).RightHand(-0.36f, -0.2f, 0.3f, 50).LeftHand(0.2f, -0.2f, -0.3f)
    );

    /// <summary>
    /// The fist's second number climbs from -0.4 through 0.1 to 0.5 while the hips come up from
    /// -0.34 to -0.02, so the legs seem to push the blow.
    /// </summary>
    public static readonly Blow Uppercut = new(
        Guard.Hips(0.04f, -0.34f, 0).Torso(34, 52, -10).RightHand(0.1f, -0.4f, -0.08f),
        Lunge.Hips(0, -0.08f, 0.2f).Torso(4, -30, 6).RightHand(-0.1f, 0.1f, 0.44f, -25).LeftHand(0.1f, -0.26f, 0.05f),
        Lunge
            .Hips(0, -0.02f, 0.22f)
            .Torso(-14, -52, 10)
            .Head(-25)
            .RightHand(-0.06f, 0.5f, 0.2f, -20)
            .LeftHand(0.16f, -0.36f, -0.14f)
    );

    /// <summary>
    /// Opens outwards: the right hand's first number goes from -0.3 through 0 to 0.46, and the turn
    /// rises from -45 to 25, against the direction of the cross.
    /// </summary>
    public static readonly Blow Backfist = new(
        Guard.Torso(16, -45).RightHand(-0.3f, 0.04f, 0.14f, 50).LeftHand(0.2f, -0.3f, -0.1f),
        Lunge.Torso(10, -25).RightHand(0, 0.1f, 0.55f, 60).LeftHand(0.3f, -0.15f, -0.35f),
        Lunge.Torso(6, 25).RightHand(0.46f, 0.1f, 0.3f, 50).LeftHand(0.42f, -0.15f, -0.2f)
    );

    /// <summary>
    /// Pelvis and Chest are set apart at contact because they lean by different amounts, -28 and
    /// -12, as the leg goes out.
    /// </summary>
    public static readonly Blow FrontKick = Landing(
        OnLeftLeg.Hips(-0.03f, -0.06f, 0.06f).Torso(6, 10).RightFoot(0.1f, 0.52f, 0.22f),
        OnLeftLeg
            .Hips(-0.03f, -0.05f, 0.3f)
            .Pelvis(-28, -20)
            .Chest(-12, 10)
            .RightFoot(0.03f, 1.02f, 1.15f, 0, -35)
            .RightHand(0.2f, -0.36f, -0.22f)
    );

    /// <summary>
    /// The foot peaks at contact, 0.55 to 1.32 to 0.85 in its second number, while its first sweeps
    /// from 0.42 to -0.4 and the pelvis keeps turning.
    /// </summary>
    public static readonly Blow Roundhouse = new(
        OnLeftLeg.Torso(6, 30, 12).RightFoot(0.42f, 0.55f, -0.05f, 50).RightHand(0.1f, 0, 0.3f),
        OnLeftLeg
            .Pelvis(0, -70, 42)
            .Chest(0, -40, 42)
            .RightFoot(0.05f, 1.32f, 1.02f, -60, 25)
            .RightHand(0.3f, -0.3f, -0.3f)
            .LeftHand(0, 0.08f, 0.24f),
        OnLeftLeg
            .Pelvis(0, -95, 30)
            .Chest(0, -70, 28)
            .RightFoot(-0.4f, 0.85f, 0.7f, -80, 20)
            .RightHand(0.36f, -0.26f, -0.2f)
            .LeftHand(0.1f, 0, 0.1f)
    );

    /// <summary>
    /// Built on Guard and not on OnLeftLeg, because here the left foot kicks and the right one
    /// carries the weight; both feet are therefore placed in each posture.
    /// </summary>
    public static readonly Blow SideKick = Landing(
        Guard
            .Hips(0.05f, -0.08f, -0.08f)
            .Pelvis(0, 60, -12)
            .Chest(8, 55, -10)
            .RightFoot(0.1f, 0, -0.06f, 80)
            .LeftFoot(0.02f, 0.58f, 0.14f, -60),
        Guard
            .Hips(0.05f, -0.05f, 0.16f)
            .Pelvis(0, 85, -45)
            .Chest(0, 70, -50)
            .RightFoot(0.08f, 0, 0.04f, 100)
            .LeftFoot(0, 1.2f, 1.05f, -80, -30)
            .LeftHand(0.2f, -0.1f, 0.42f)
            .RightHand(0.05f, 0.05f, 0.2f)
    );

    /// <summary>Both fists from overhead down to the ground.</summary>
    public static readonly Blow Hammer = Landing(
        Guard.Hips(0, -0.03f, -0.08f).Torso(-22).Head(-5).Hands(-0.08f, 0.46f, -0.1f, 20),
        Lunge.Hips(0, -0.46f, 0.08f).Pelvis(35).Chest(66).Head(25).Hands(-0.12f, -0.42f, 0.34f)
    );

    /// <summary>
    /// RightGrip is posed along with the hand in every posture. After contact it is mostly its
    /// second number that moves, from 60 to -10.
    /// </summary>
    public static readonly Blow Slash = new(
        Guard
            .Hips(0.04f, -0.1f, -0.1f)
            .Torso(-4, 68)
            .RightHand(0.36f, 0.16f, -0.2f, 10)
            .RightGrip(-60, 70)
            .LeftHand(-0.04f, -0.04f, 0.44f),
        Lunge.Torso(18, -28).RightHand(0, 0.02f, 0.53f, 20).RightGrip(20, 60, -75).LeftHand(0.2f, -0.3f, -0.1f),
        Lunge.Torso(26, -64).RightHand(-0.4f, -0.18f, 0.28f, 20).RightGrip(20, -10, -85).LeftHand(0.2f, -0.26f, -0.26f)
    );

    /// <summary>
    /// The grip turns from -100 to 50 by contact and on to 105 after it, so most of the swing comes
    /// before the hit. ShieldChop reuses all three postures with another left arm.
    /// </summary>
    public static readonly Blow Chop = new(
        Guard
            .Hips(0.02f, -0.05f, -0.12f)
            .Torso(-16, 40)
            .RightHand(0.12f, 0.44f, -0.08f)
            .RightGrip(-100)
            .LeftHand(0, 0, 0.46f),
        Lunge.Torso(24, -26).RightHand(-0.08f, 0.12f, 0.52f).RightGrip(50).LeftHand(0.2f, -0.3f, -0.1f),
        Lunge
            .Hips(0, -0.25f, 0.17f)
            .Torso(44, -36)
            .Head(20)
            .RightHand(-0.14f, -0.4f, 0.32f)
            .RightGrip(105)
            .LeftHand(0.2f, -0.22f, -0.3f)
    );

    /// <summary>The same strike with the feet off the ground.</summary>
    public static Blow Airborne(this Blow blow) =>
        blow.With(pose => pose.Hips(0, 0, 0.1f).LeftFoot(0.14f, 0.48f, 0.22f).RightFoot(0.15f, 0.2f, -0.32f, 10));

    /// <summary>A straight blow stops where it lands; the weight only sinks a little further.</summary>
    public static Blow Landing(Pose windUp, Pose contact) => new(windUp, contact, contact.Nudged(up: -0.02f, pitch: 3));
}
