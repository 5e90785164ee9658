/*
 * Builds the clips for casting a line, shooting, pulling, whirling and throwing, and supplies the
 * Sounding helper that TraversalClips uses too. Clips meant to follow one another share a pose at
 * the join: Snare settles around Cast, where TakeHold starts; TakeHold ends on Gripping, where
 * Yank and ReelIn start; ThrowWindUp leads from Whirling to Overhead, where Throw starts. Changing
 * a shared pose therefore moves both sides of a join. The poses must stay above the clips that
 * read them, since static fields initialise in textual order.
 */
using Tarvisk.Units;
using static Tarvisk.Content.Poses;
using static Tarvisk.Units.AnimatorEventsConfig;

namespace Tarvisk.Content;

/// <summary>Fighting with the lines. They leave the right hand.</summary>
public static class WebClips
{
    /// <summary>
    /// The torso is wound 45 degrees one way here and 42 the other way in Cast, so the throw of the
    /// hand comes from an 87 degree twist.
    /// </summary>
    static readonly Pose Drawn = Ready.Torso(10, 45).RightHand(0.08f, 0.04f, 0.1f, 20).LeftHand(0, -0.06f, 0.44f);
    static readonly Pose Cast = Ready
        .Hips(0, -0.19f, 0.08f)
        .Torso(14, -42)
        .RightHand(-0.06f, 0.06f, 0.55f)
        .LeftHand(0.22f, -0.22f, -0.26f);
    static readonly Pose Gripping = Ready
        .Hips(0, -0.22f, 0.06f)
        .Torso(24, 5)
        .LeftHand(-0.16f, -0.04f, 0.5f)
        .RightHand(-0.18f, -0.06f, 0.42f);
    /// <summary>
    /// The hips go from 0.06 ahead in Gripping to 0.2 behind here, so the pull reads as body weight
    /// and not just arms.
    /// </summary>
    static readonly Pose Heaved = Ready
        .Hips(0.03f, -0.26f, -0.2f)
        .Torso(-24, 62)
        .LeftHand(-0.26f, -0.2f, 0.1f)
        .RightHand(0.1f, -0.26f, -0.16f);
    static readonly Pose Whirling = Ready
        .Hips(0, -0.18f, -0.1f)
        .Feet(0.24f, 0, 0.08f, 20)
        .Torso(-20)
        .Hands(-0.17f, 0.08f, 0.5f);
    static readonly Pose Overhead = Ready.Hips(0, -0.12f, -0.12f).Torso(-22, 50).Hands(-0.08f, 0.42f, -0.16f);
    static readonly Pose FeetFirst = Pose
        .Standing.Pelvis(-30)
        .Chest(5)
        .Head(35)
        .Feet(0.08f, 0.35f, 0.62f, 0, -25)
        .Hands(-0.14f, 0.42f, 0.3f)
        .Tumble(-42);

    /// <summary>
    /// The line spawns and the shot sounds at 0.12 s, on the Cast key. The sound has its own time,
    /// so retiming that key means changing both numbers.
    /// </summary>
    public static readonly Clip Snare = Clip.Once(0.28f)
        .Key(0, Ready)
        .Key(0.06f, Drawn, Ease.Out)
        .Key(0.12f, Cast, Ease.In)
        .Event(WEB_SPAWN)
        .Sounding(0.12f, Sfx.WebShot)
        .Key(0.28f, Cast.Nudged(pitch: -4));
    /// <summary>
    /// Derived from Snare, so changes to its keys carry over. The right hand is set to one raised
    /// place in all of them, which leaves the wind-up to the torso and left arm.
    /// </summary>
    public static readonly Clip SnareUpwards = Snare.With(pose =>
        pose.Nudged(pitch: -18).Head(-30).RightHand(-0.04f, 0.36f, 0.42f)
    );
    /// <summary>
    /// Clears the hip offsets of the crouched stance and fixes both feet off the ground, so the
    /// legs hang still while the upper body casts.
    /// </summary>
    public static readonly Clip AirSnare = Snare.With(pose =>
        pose.Hips(0, 0, 0).LeftFoot(0.14f, 0.46f, 0.15f).RightFoot(0.16f, 0.26f, -0.24f)
    );

    // A shot is aimed down the left arm from a shooting hand cocked by the ear, then thrown out with the hips.
    static readonly Pose Aiming = Ready
        .Hips(0, -0.2f, -0.12f)
        .Torso(2, 64)
        .Head(0, -42)
        .RightHand(0.18f, 0.16f, -0.14f, 55)
        .LeftHand(-0.02f, 0.08f, 0.52f);
    /// <summary>
    /// The head yaw runs against the torso in both poses, -42 against 64 and 30 against -44, which
    /// keeps the face near the target through the twist.
    /// </summary>
    static readonly Pose Fired = Ready
        .Hips(0, -0.24f, 0.16f)
        .Torso(16, -44)
        .Head(0, 30)
        .RightHand(-0.08f, 0.1f, 0.56f)
        .LeftHand(0.26f, -0.2f, -0.3f, 20);

    public static readonly Clip Shot = Clip.Once(0.42f)
        .Key(0, Ready)
        .Key(0.07f, Aiming, Ease.Out)
        .Key(0.12f, Fired, Ease.In)
        .Event(WEB_SHOOT)
        .Event(nameof(UnitAnimator.PlayEffect), Effects.WebShot.At(HumanBone.RightHand))
        // The line's kick throws the hand up and the chest back before the guard comes home.
        .Key(0.2f, Fired.RightHand(-0.06f, 0.3f, 0.48f).Nudged(pitch: -8, yaw: 8), Ease.Out)
        .Key(0.3f, Pose.Mix(Fired, Ready, 0.45f))
        .Key(0.42f, Ready);

    // Lunges after the line to catch it in both hands, is jolted back as it goes taut, and settles set for the pull.
    public static readonly Clip TakeHold = Clip.Once(0.18f)
        .Key(0, Cast)
        .Key(0.06f, Ready.Hips(0, -0.18f, 0.22f).Torso(42, -8).Head(-18).Hands(-0.1f, 0.22f, 0.56f), Ease.Out)
        .Key(0.13f, Gripping.Hips(0, -0.28f, -0.12f).Torso(4, 8).Hands(-0.16f, -0.02f, 0.34f))
        .Key(0.18f, Gripping);
    /// <summary>
    /// The pull is over by 0.13 s and nearly held until 0.26 s, so its weight shows before the
    /// guard returns. It carries no WEB_DESPAWN, so playing it does not itself remove the line.
    /// </summary>
    public static readonly Clip Yank = Clip.Once(0.45f)
        .Key(0, Gripping)
        .Key(0.13f, Heaved, Ease.Out)
        .Key(0.26f, Heaved.Nudged(pitch: 5))
        .Key(0.45f, Ready)
        .Sounding(0.02f, Sfx.WebZip);
    public static readonly Clip YankDown = Clip.Once(0.6f)
        .Key(0, Gripping.Torso(-10).Head(-30).Hands(-0.14f, 0.4f, 0.36f))
        .Key(0.18f, Blows.Hammer.Contact, Ease.In)
        .Key(0.36f, Blows.Hammer.Through)
        .Key(0.6f, Ready)
        .Sounding(0.02f, Sfx.HeavyWhoosh);
    /// <summary>
    /// The line goes at 0.14 s, at the full heave and together with the sound, and the body then
    /// drops into Coiled.
    /// </summary>
    public static readonly Clip ReelIn = Clip.Once(0.22f)
        .Key(0, Gripping)
        .Key(0.14f, Heaved)
        .Event(WEB_DESPAWN)
        .Key(0.22f, Coiled, Ease.In)
        .Sounding(0.14f, Sfx.WebZip);
    /// <summary>
    /// The line lasts 0.3 s, from 0.08 s to 0.38 s. Its end falls between two keys, hence EventAt
    /// with a time of its own.
    /// </summary>
    public static readonly Clip SnareAndCrouch = Clip.Once(0.42f)
        .Key(0, Drawn)
        .Key(0.08f, Cast, Ease.In)
        .Event(WEB_SPAWN)
        .Key(0.28f, Gripping)
        .Key(0.42f, Coiled)
        .EventAt(0.38f, WEB_DESPAWN)
        .Sounding(0.08f, Sfx.WebShot);

    /// <summary>
    /// One held pose turned by the clip; a whole 360 leaves the body facing as it began, so rounds
    /// can follow each other without a jump.
    /// </summary>
    public static readonly Clip Whirl = Clip.Still(Whirling, 0.6f).Turns(0, 0.6f, 360).Sounding(0.15f, Sfx.Whoosh);

    // The spin ends this far past the direction of the throw.
    public static readonly Clip ThrowWindUp = Clip.Once(0.25f)
        .Key(0, Whirling)
        .Key(0.25f, Overhead)
        .Turns(0, 0.25f, -60);
    public static readonly Clip Throw = Clip.Once(0.5f)
        .Key(0, Overhead)
        .Key(0.1f, Blows.Haymaker.Contact.LeftHand(-0.1f, 0, 0.45f), Ease.In)
        .Key(0.24f, Blows.Haymaker.Through, Ease.Out)
        .Key(0.5f, Ready)
        .Sounding(0.02f, Sfx.HeavyWhoosh);

    /// <summary>Jumps, hangs from a line and swings through whoever stands ahead, feet first.</summary>
    public static readonly Clip SwingKick = Clip.Once(1.1f)
        .Key(0, Ready)
        .Key(0.1f, Coiled, Ease.Out)
        .Event(START_JUMP)
        .Key(0.28f, Leap.RightHand(0, 0.46f, 0.3f).Tumble(25).Shift(0, 0.9f, 0), Ease.Out)
        .EventAt(0.18f, WEB_SPAWN)
        .Key(0.42f, FeetFirst.Tumble(-15).Shift(0, 0.35f, 0))
        .EventAt(0.34f, CHECK_FOR_HIT_START)
        .Key(0.68f, FeetFirst.Shift(0, 0.3f, 0), Ease.Linear)
        .Key(0.82f, FeetFirst.Tumble(-70).Shift(0, 0.7f, 0), Ease.Out)
        .EventAt(0.78f, CHECK_FOR_HIT_END)
        .EventAt(0.8f, WEB_DESPAWN)
        .Key(1.1f, Floating.Shift(0, 0.3f, 0))
        .Moves(0.2f, 0.82f, new(0, 0, 6))
        .Sounding(0.18f, Sfx.WebShot)
        .Sounding(0.3f, Sfx.HeavyWhoosh);

    /// <summary>Plays a sound of the set at that moment of the clip.</summary>
    internal static Clip Sounding(this Clip clip, float time, string sound) =>
        clip.EventAt(time, nameof(UnitAnimator.PlaySFX), sound);
}
