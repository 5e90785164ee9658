/*
 * Keys how a body takes blows, falls, is bound and dies. Clips are meant to join, so the last pose
 * of one is often the first of the next: KnockUp leads into KnockDown, KnockEnd ends in OnBack,
 * and StandUp and KipUp start there. Launch and HitAloft both end in Limp. Flinch and HitHeavy
 * push the unit back with Moves; the falls displace only the pose, through Shift. Change a shared
 * pose here and look at its neighbours too.
 */
using static Tarvisk.Content.Poses;

namespace Tarvisk.Content;

/// <summary>Being hit, thrown, bound and killed. A blow's first key is already the recoil, so it shows in the frame it lands.</summary>
public static class ReactionClips
{
    /// <summary>
    /// The footing under HeadSnapped, Winded and Spun: the left heel is planted with the toes
    /// raised, the right foot braced behind.
    /// </summary>
    static readonly Pose Reeling = Menace
        .Hips(0, -0.1f, -0.1f)
        .LeftFoot(0.18f, 0.03f, 0.2f, 10, -25)
        .RightFoot(0.22f, 0, -0.3f, 30);
    static readonly Pose HeadSnapped = Reeling
        .Torso(-34, 14)
        .Head(-58, 10)
        .LeftHand(0.3f, 0.06f, 0.34f)
        .RightHand(0.4f, -0.16f, 0.2f);
    /// <summary>
    /// Folds at the chest, 74, far more than at the pelvis, 20, with the hands drawn in to the
    /// belly.
    /// </summary>
    static readonly Pose Winded = Reeling
        .Hips(0, -0.18f, -0.2f)
        .Pelvis(20)
        .Chest(74)
        .Head(55)
        .Hands(-0.1f, -0.32f, -0.06f, 25);
    static readonly Pose Spun = Reeling
        .Torso(-14, 62, -26)
        .Head(-10, 85, -15)
        .LeftHand(-0.1f, -0.16f, 0.4f)
        .RightHand(0.36f, -0.28f, -0.14f);
    static readonly Pose Dazed = Menace
        .Hips(0.05f, -0.12f, 0)
        .Torso(30, 0, -12)
        .Head(36, 10, -18)
        .LeftHand(0.08f, -0.54f, 0.05f)
        .RightHand(-0.08f, 0.1f, 0.22f, 20);
    static readonly Pose Sitting = Pose
        .Standing.Hips(0, -0.84f, 0)
        .Pelvis(-30)
        .Chest(8)
        .Head(15)
        .LeftFoot(0.16f, 0, 0.42f, 10)
        .RightFoot(0.2f, 0, 0.62f, 20)
        .Hands(0.14f, -0.5f, -0.18f);
    /// <summary>
    /// The fist leaves the ground and the chest lifts from 68 to 45, which gives StandUp a step
    /// between sitting and standing.
    /// </summary>
    static readonly Pose Rising = ThreePoint.Chest(45).LeftHand(0.02f, -0.3f, 0.16f, 30);
    /// <summary>
    /// Keeps OnBack's tumble and drop. For a body on its back forward is up, so 0.42 and 0.3 throw
    /// feet and hands into the air.
    /// </summary>
    static readonly Pose Slammed = OnBack.Chest(16).Head(30).Feet(0.18f, 0.16f, 0.42f).Hands(0.4f, 0, 0.3f);

    public static readonly Clip HitHigh = Flinch(HeadSnapped, 0.45f, 0.25f);
    public static readonly Clip HitLow = Flinch(Winded, 0.5f, 0.25f);
    public static readonly Clip HitSide = Flinch(Spun, 0.45f, 0.2f);
    /// <summary>
    /// The weight of 1.3 asks for more than the full recoil. Winded is mirrored so that he staggers
    /// onto the other side, while he is driven back 0.9 in 0.45 s.
    /// </summary>
    public static readonly Clip HitHeavy = Clip.Once(0.85f)
        .Key(0, HeadSnapped)
        .Key(0.2f, Pose.Mix(Menace, HeadSnapped, 1.3f), Ease.Out)
        .Key(0.5f, Winded.Mirrored())
        .Key(0.85f, Menace)
        .Moves(0, 0.45f, new(0, 0, -0.9f));

    /// <summary>
    /// Bounces from -0.85 to -0.76, a hop of 0.09, then settles into OnBack so that lying can go
    /// on.
    /// </summary>
    public static readonly Clip HitLying = Clip.Once(0.4f)
        .Key(0, Slammed)
        .Key(0.08f, Slammed.Shift(0, -0.76f, 0), Ease.Out)
        .Key(0.4f, OnBack);
    public static readonly Clip HitAloft = Clip.Once(0.4f).Key(0, Flung.Chest(40).Tumble(-35)).Key(0.4f, Limp);

    public static readonly Clip Launch = Clip.Once(0.55f)
        .Key(0, HeadSnapped)
        .Key(0.14f, Limp.Tumble(-18).Feet(0.12f, 0.05f, -0.1f, 0, 40), Ease.Out)
        .Key(0.55f, Limp);
    public static readonly Clip KnockUp = Clip.Once(0.4f)
        .Key(0, HeadSnapped)
        .Key(0.16f, Flung, Ease.Out)
        .Key(0.4f, Flung.Tumble(-72).Shift(0, -0.2f, 0));
    /// <summary>
    /// The first key repeats KnockUp's last, tumble -72 and drop 0.2; change them together or the
    /// body jumps between the clips.
    /// </summary>
    public static readonly Clip KnockDown = Clip.Once(0.35f)
        .Key(0, Flung.Tumble(-72).Shift(0, -0.2f, 0))
        .Key(0.35f, Flung.Tumble(-92).Shift(0, -0.55f, 0));
    /// <summary>
    /// He hits the ground at the first key, bounces 0.17, from -0.85 to -0.68, and at 0.3 the limbs
    /// are still 30 percent raised before they drop.
    /// </summary>
    public static readonly Clip KnockEnd = Clip.Once(0.55f)
        .Key(0, Slammed)
        .Key(0.14f, Slammed.Tumble(-98).Shift(0, -0.68f, 0), Ease.Out)
        .Key(0.3f, Pose.Mix(OnBack, Slammed, 0.3f), Ease.In)
        .Key(0.55f, OnBack)
        .Sounding(0.14f, Sfx.BodyFall);

    /// <summary>
    /// Sits up, gets a knee under him, then stands. It ends in Menace, where KipUp ends in Ready.
    /// </summary>
    public static readonly Clip StandUp = Clip.Once(0.85f)
        .Key(0, OnBack)
        .Key(0.26f, Sitting)
        .Key(0.54f, Rising)
        .Key(0.85f, Menace);

    /// <summary>Springs from the shoulders straight onto the feet.</summary>
    public static readonly Clip KipUp = Clip.Once(0.6f)
        .Key(0, OnBack)
        .Key(0.16f, Tuck.Chest(25).Hands(0.1f, 0.2f, -0.1f).Tumble(-125).Shift(0, -0.6f, 0))
        .Key(0.3f, Limp.Tumble(-55).Shift(0, -0.25f, 0), Ease.In)
        .Key(0.43f, Coiled.Hands(0.2f, -0.1f, 0.4f), Ease.Out)
        .Key(0.6f, Ready);

    /// <summary>
    /// Two opposite sways half a loop apart; the second half blends back to the first key, so no
    /// closing key is needed.
    /// </summary>
    public static readonly Clip Stunned = Clip.Loop(1.5f)
        .Key(0, Dazed)
        .Key(0.75f, Dazed.Hips(-0.05f, -0.1f, 0.03f).Torso(16, 0, 16).Head(20, -15, 24));

    public static readonly Clip Wrapped = Clip.Once(0.35f).Key(0, HeadSnapped).Key(0.35f, Bound.Torso(-6).Head(-15));
    /// <summary>
    /// Each key twists against the other, 22 degrees one way and then the other, every 0.35 s, with
    /// the arms left as Bound pins them.
    /// </summary>
    public static readonly Clip Struggle = Clip.Loop(0.7f)
        .Key(0, Bound.Hips(0.04f, -0.1f, 0).Torso(20, 12, 12).Head(30, 35).Tumble(0, 22))
        .Key(0.35f, Bound.Torso(-12, -12, -12).Head(-30, -35).Tumble(0, -22));
    /// <summary>
    /// Gathers himself down for 0.18 s and bursts open in 0.1 s; the contrast gives the break its
    /// force.
    /// </summary>
    public static readonly Clip BreakFree = Clip.Once(0.6f)
        .Key(0, Bound)
        .Key(0.18f, Bound.Hips(0, -0.16f, 0).Torso(32).Head(35))
        .Key(0.28f, Menace.Torso(-16).Head(-25).Hands(0.52f, 0.06f, 0), Ease.In)
        .Key(0.6f, Menace);

    /// <summary>Dragged by a line at the chest, head and limbs left behind.</summary>
    public static readonly Clip Pulled = Clip.Once(0.5f)
        .Key(0, Menace)
        .Key(0.12f, Limp.Hands(0.24f, -0.2f, -0.44f).Feet(0.14f, 0.1f, -0.35f).Tumble(18), Ease.Out)
        .Key(0.5f, Dazed);

    /// <summary>
    /// The second key mirrors the limbs, then sets hands and tumble afresh, so the body stays
    /// pitched forward at 62 to 68 while it thrashes.
    /// </summary>
    public static readonly Clip Whirled = Clip.Loop(0.4f)
        .Key(0, Limp.Hands(0.3f, -0.42f, -0.16f).Tumble(62, 0, 8))
        .Key(0.2f, Limp.Mirrored().Hands(0.44f, -0.26f, -0.16f).Tumble(68, 0, -8));
    public static readonly Clip Hurled = Clip.Once(0.5f)
        .Key(0, Flung)
        .Key(0.5f, Flung.Mirrored().Tumble(-95).Shift(0, -0.4f, 0));

    /// <summary>
    /// The slide back to -0.55 is part of the pose, not root motion, so the body comes to rest
    /// behind the unit's own position. The thud at 0.52 falls on the key that first reaches the
    /// ground, at -0.85; a small bounce of 0.07 follows.
    /// </summary>
    public static readonly Clip DeathBackwards = Clip.Once(1)
        .Key(0, HeadSnapped)
        .Key(0.22f, Pose.Mix(Menace, HeadSnapped, 1.3f).Nudged(up: -0.1f), Ease.Out)
        .Key(0.38f, Flung.Shift(0, -0.42f, -0.3f), Ease.In)
        .Key(0.52f, Slammed.Shift(0, -0.85f, -0.45f), Ease.Linear)
        .Key(0.66f, Slammed.Shift(0, -0.78f, -0.52f), Ease.Out)
        .Key(1, OnBack.Shift(0, -0.85f, -0.55f))
        .Sounding(0.52f, Sfx.BodyFall);

    /// <summary>
    /// Drops to the knees by 0.4, sways, then topples. The thud at 0.95 matches the first key on
    /// the face; the body lifts 0.02 and settles 0.48 ahead of the unit.
    /// </summary>
    public static readonly Clip DeathForwards = Clip.Once(1.25f)
        .Key(0, Winded)
        .Key(0.4f, Kneeling, Ease.In)
        .Key(0.6f, Kneeling.Torso(28, 10).Head(45))
        .Key(0.82f, Kneeling.Hips(0, -0.55f, 0.22f).Pelvis(55).Chest(68).Head(55).Hands(0.2f, -0.4f, 0.2f), Ease.In)
        .Key(0.95f, OnFace.Shift(0, -0.82f, 0.45f), Ease.Linear)
        .Key(1.06f, OnFace.Chest(-10).Shift(0, -0.8f, 0.47f), Ease.Out)
        .Key(1.25f, OnFace.Shift(0, -0.84f, 0.48f))
        .Sounding(0.95f, Sfx.BodyFall);

    /// <summary>
    /// The arms are up by 0.06 and the sound comes at 0.02, since the blow has already landed when
    /// this starts; the rest eases back to Guard.
    /// </summary>
    public static readonly Clip Block = Clip.Once(0.4f)
        .Key(0, Guard)
        .Key(0.06f, Guard.Hips(0, -0.17f, -0.08f).Torso(16, 10).Head(25).Hands(-0.14f, 0.14f, 0.24f), Ease.Out)
        .Key(0.4f, Guard)
        .Sounding(0.02f, Sfx.Block);

    /// <summary>
    /// Starts three quarters of the way into the recoil, because the blow has landed, reaches all
    /// of it at 0.09 and eases back to Menace. HitHigh, for instance, slides 0.25 back by 0.16 and
    /// has until 0.45 to recover. Keep seconds above 0.16, or the push outlasts the clip.
    /// </summary>
    static Clip Flinch(Pose recoil, float seconds, float stagger) =>
        Clip.Once(seconds)
            .Key(0, Pose.Mix(Menace, recoil, 0.75f))
            .Key(0.09f, recoil, Ease.Out)
            .Key(seconds, Menace)
            .Moves(0, 0.16f, new(0, 0, -stagger));
}
