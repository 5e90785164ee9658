/*
 * Keys the idle gestures and the handling of objects. LookAround and Stretch start and end in
 * Relaxed, PickUp and Drop in Menace, so each returns to the stance it left. Talk and Loiter are
 * loops.
 */
using static Tarvisk.Content.Poses;
using static Tarvisk.Units.AnimatorEventsConfig;

namespace Tarvisk.Content;

/// <summary>Idling and small business with the hands.</summary>
public static class PastimeClips
{
    static readonly Pose Akimbo = Relaxed.Hands(0.03f, -0.4f, 0.03f, 55).Chest(-6);
    /// <summary>
    /// Perch with the feet flat on the ground: their height goes from 0.05 to 0.
    /// </summary>
    static readonly Pose Squat = Perch.Feet(0.2f, 0, 0.05f, 28).Chest(32).Hands(-0.02f, -0.26f, 0.36f, 20);

    public static readonly Clip LookAround = Clip.Once(3.2f)
        .Key(0, Relaxed)
        .Key(0.6f, Akimbo.Chest(-6, 14).Head(-8, 55))
        .Key(1.3f, Akimbo.Chest(-6, 16).Head(-12, 60))
        .Key(2, Akimbo.Chest(-6, -14).Head(-8, -55))
        .Key(2.6f, Akimbo.Chest(-6, -16).Head(-4, -58))
        .Key(3.2f, Relaxed);

    public static readonly Clip Stretch = Clip.Once(2.8f)
        .Key(0, Relaxed)
        .Key(0.7f, Relaxed.Torso(-10).Head(-20).Hands(-0.1f, 0.53f, 0.04f))
        .Key(1.3f, Relaxed.Torso(-4, 0, 20).Head(0, 0, 20).LeftHand(0.1f, 0.53f, 0).RightHand(-0.32f, 0.44f, 0))
        .Key(2, Relaxed.Torso(-4, 0, -20).Head(0, 0, -20).RightHand(0.1f, 0.53f, 0).LeftHand(-0.32f, 0.44f, 0))
        .Key(2.8f, Relaxed);

    /// <summary>
    /// There is no key at 3: the loop closes by blending from the key at 2.2 back to the first,
    /// over 0.8 s.
    /// </summary>
    public static readonly Clip Talk = Clip.Loop(3)
        .Key(0, Relaxed)
        .Key(0.5f, Relaxed.Head(6, 8).LeftHand(0.16f, -0.26f, 0.32f))
        .Key(0.9f, Relaxed.Head(-6).LeftHand(0.24f, -0.16f, 0.28f))
        .Key(1.4f, Relaxed.Head(8, -6).LeftHand(0.06f, -0.26f, 0.34f))
        .Key(2.2f, Relaxed.Chest(-6).Head(-10));

    public static readonly Clip Loiter = Clip.Loop(4)
        .Key(0, Squat.Head(5, 25))
        .Key(2, Squat.Nudged(-0.01f, 3).Head(10, -25));

    /// <summary>
    /// PICKUP is raised at 0.32, when the right hand is at its lowest, so the object changes hands
    /// at the bottom of the stoop.
    /// </summary>
    public static readonly Clip PickUp = Clip.Once(0.7f)
        .Key(0, Menace)
        .Key(
            0.32f,
            Coiled
                .Hips(0, -0.5f, -0.1f)
                .Chest(72, -15)
                .Head(45)
                .RightHand(-0.05f, -0.54f, 0.1f)
                .LeftHand(0.1f, -0.3f, 0)
        )
        .Event(PICKUP)
        .Key(0.7f, Menace);

    /// <summary>
    /// THROW comes as the arm finishes swinging out to the side, which drops the object clear of
    /// the legs.
    /// </summary>
    public static readonly Clip Drop = Clip.Once(0.45f)
        .Key(0, Menace)
        .Key(0.12f, Menace.RightHand(-0.1f, -0.3f, 0.25f))
        .Key(0.22f, Menace.Torso(6, 25).RightHand(0.46f, -0.22f, 0.2f), Ease.In)
        .Event(THROW)
        .Key(0.45f, Menace);
}
