/*
 * Builds enemy attack clips in two ways: from a shared Blow given a stance and timing through
 * Telegraphed or Lunging, or key by key where the action does not fit three postures. Hits are
 * raised on the contact key, and Moves adds the forward travel over a window of its own. The
 * pounce is split into prepare, leap, and then strike or miss, so the poses where those clips meet
 * must stay matched.
 */
using static Tarvisk.Content.Poses;
using static Tarvisk.Units.AnimatorEventsConfig;

namespace Tarvisk.Content;

/// <summary>The enemies' attacks that are more than one shared <see cref="Blow"/>.</summary>
public static class EnemyFightClips
{
    static readonly Pose Shielded = Stance.Shield.Alert;
    static readonly Pose Roaring = Menace.Hips(0, -0.14f, 0).Torso(-22).Head(-38).Hands(0.42f, 0.14f, -0.02f, -40);
    /// <summary>
    /// Base of Lariat's spin. After turning to -360, that clip keeps the -360 in its last keys,
    /// since dropping it would make the body unwind.
    /// </summary>
    static readonly Pose ArmsWide = Menace.Feet(0.28f, 0, 0, 25).Hands(0.55f, -0.04f, 0.04f);
    /// <summary>
    /// Carries no upward shift, so FlyingPunch and PounceLeap add their own height.
    /// </summary>
    static readonly Pose Pouncing = Leap.Torso(6, 50).RightHand(0.2f, 0.26f, -0.2f, 20).LeftHand(0, 0, 0.5f).Tumble(16);

    /// <summary>
    /// With 0.6 and 1.1 the wind-up comes at 0.27, is held to 0.49, lands at 0.6, carries through
    /// at 0.775 and ends at 1.1. The step spans 0.48 to 0.64, so he is still moving forward at
    /// contact.
    /// </summary>
    public static readonly Clip ShieldBash = Blows
        .Landing(
            Shielded.Hips(0, -0.22f, -0.18f).Torso(14, -22).LeftHand(-0.08f, -0.2f, 0.16f, 20),
            Blows.Jab.Contact.ArmsOf(Shielded).LeftHand(-0.1f, -0.14f, 0.5f, 20)
        )
        .Telegraphed(Shielded, 0.6f, 1.1f)
        .Moves(0.48f, 0.64f, new(0, 0, 0.5f));

    /// <summary>
    /// The left arm is set in all three postures to keep the shield in front. Lunging adds a step
    /// of 0.3 from 0.53 to 0.65, ending on the hit.
    /// </summary>
    public static readonly Clip ShieldChop = Blows
        .Chop.With(pose => pose.LeftHand(0.08f, -0.24f, 0.28f).LeftGrip(0, 25))
        .Lunging(Shielded, 0.65f, 1.2f);
    /// <summary>
    /// The sound comes at 0.02, before the shield is fully up at 0.06.
    /// </summary>
    public static readonly Clip ShieldBlock = Clip.Once(0.4f)
        .Key(0, Shielded)
        .Key(0.06f, Shielded.Hips(0, -0.2f, -0.1f).Head(25).LeftHand(-0.1f, -0.06f, 0.24f, 20), Ease.Out)
        .Key(0.4f, Shielded)
        .Sounding(0.02f, Sfx.Block);

    /// <summary>
    /// Travel starts at 0.45 with the jump and stops at 0.74 with the hit; the height of 0.35 is
    /// gone by then too.
    /// </summary>
    public static readonly Clip FlyingPunch = Clip.Once(1.25f)
        .Key(0, Guard)
        .Key(0.25f, Coiled, Ease.Out)
        .Key(0.45f, Coiled.Nudged(-0.04f, 4))
        .Key(0.62f, Pouncing.Shift(0, 0.35f, 0), Ease.Out)
        .Key(0.74f, Blows.Haymaker.Contact, Ease.In)
        .Event(CHECK_FOR_HIT)
        .Key(0.92f, Blows.Haymaker.Through, Ease.Out)
        .Key(1.25f, Guard)
        .Moves(0.45f, 0.74f, new(0, 0, 1.5f));

    public static readonly Clip PouncePrepare = Clip.Once(0.65f)
        .Key(0, Menace)
        .Key(0.3f, Coiled, Ease.Out)
        .Key(0.65f, Coiled.Nudged(-0.06f, 6));
    /// <summary>
    /// Comes back down to plain Pouncing, the very pose in which PounceStrike begins.
    /// </summary>
    public static readonly Clip PounceLeap = Clip.Once(0.5f)
        .Key(0, Stretched.Tumble(30))
        .Key(0.28f, Pouncing.Shift(0, 0.6f, 0), Ease.Out)
        .Key(0.5f, Pouncing, Ease.In);
    /// <summary>
    /// The hit falls just 0.08 in, so this should start only once the target is in reach.
    /// </summary>
    public static readonly Clip PounceStrike = Clip.Once(0.5f)
        .Key(0, Pouncing)
        .Key(0.08f, Blows.Haymaker.Contact, Ease.In)
        .Event(CHECK_FOR_HIT)
        .Key(0.24f, Blows.Haymaker.Through, Ease.Out)
        .Key(0.5f, Menace);
    /// <summary>
    /// Starts from the follow-through and raises no hit; the long stay on the ground until 0.7 is
    /// the player's opening.
    /// </summary>
    public static readonly Clip PounceMiss = Clip.Once(1.1f)
        .Key(0, Blows.Haymaker.Through)
        .Key(0.18f, ThreePoint.Head(55), Ease.Out)
        .Key(0.7f, ThreePoint.Head(10, 35))
        .Key(1.1f, Menace);

    /// <summary>
    /// The slowest wind-up here: raised by about 0.38, held to 0.74, down at 0.85.
    /// </summary>
    public static readonly Clip Stomp = Blows
        .Landing(
            Menace
                .Hips(-0.12f, -0.03f, -0.04f)
                .Torso(-12, 0, 10)
                .RightFoot(0.26f, 0.66f, 0.3f, 20, -25)
                .Hands(0.4f, 0.1f, 0.1f),
            Menace.Hips(0, -0.3f, 0.1f).Torso(34).RightFoot(0.28f, 0, 0.45f, 20).Hands(0.3f, -0.38f, -0.05f)
        )
        .Telegraphed(Menace, 0.85f, 1.5f);

    /// <summary>Spins with both arms out; it hits anyone in reach all the way round.</summary>
    public static readonly Clip Lariat = Clip.Once(1.8f)
        .Key(0, Menace)
        .Key(0.4f, ArmsWide.Torso(16, 70), Ease.Out)
        .Key(0.75f, ArmsWide.Torso(20, 82))
        .Event(CHECK_FOR_HIT_START)
        .Key(1.25f, ArmsWide.Tumble(0, -360), Ease.Linear)
        .Event(CHECK_FOR_HIT_END)
        .Key(1.42f, ArmsWide.Torso(26, -45).Tumble(0, -360), Ease.Out)
        .Key(1.8f, Menace.Tumble(0, -360));

    /// <summary>
    /// Raises no event; the curl at 0.35 sets up the throw back at 0.55.
    /// </summary>
    public static readonly Clip Roar = Clip.Once(1.6f)
        .Key(0, Menace)
        .Key(0.35f, Menace.Hips(0, -0.22f, 0).Torso(40).Head(40).Hands(-0.12f, -0.26f, 0.2f))
        .Key(0.55f, Roaring, Ease.Out)
        .Key(0.85f, Roaring.Head(-32, 20))
        .Key(1.15f, Roaring.Head(-32, -20))
        .Key(1.6f, Menace);

    /// <summary>A telegraphed blow that steps in as it lands.</summary>
    public static Clip Lunging(this Blow blow, Pose stance, float hitAt, float seconds) =>
        blow.Telegraphed(stance, hitAt, seconds).Moves(hitAt - 0.12f, hitAt, new(0, 0, 0.3f));
}
