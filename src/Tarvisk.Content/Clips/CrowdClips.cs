using static Tarvisk.Content.Poses;

namespace Tarvisk.Content;

/// <summary>What a passer-by does: strolls, hurries, stands, waves, reels from a bump, watches a fight and cheers.</summary>
public static class CrowdClips
{
    static readonly Pose Easy = Relaxed.Hands(0.08f, -0.53f, 0.04f);
    static readonly Pose Craning = Relaxed.Hips(0, -0.02f, 0).Torso(-4).Head(-6).Hands(0.04f, -0.44f, 0.12f, 25);
    static readonly Pose ArmsUp = Craning.Head(-16).Hands(0.2f, 0.5f, 0.1f, -10);

    public static readonly Clip Idle = RestClips.Breathing(Easy, 3.4f, 0.008f);

    /// <summary>A stroll at a walker's own pace, so that the feet keep their ground.</summary>
    public static Clip Walk(float speed, bool swaying) =>
        new Gait(0, speed, 0.95f * MathF.Sqrt(1.4f / speed), 0.56f, 0).Cycle(pose =>
            swaying ? pose.Pelvis(0, 0, 0).Nudged(roll: 2).Hands(0.05f, -0.52f, 0.05f) : pose
        );

    public static Clip Run(float speed) => new Gait(0, speed, 0.7f, 0.34f, 0.45f).Cycle(pose => pose.Head(-4));

    public static readonly Clip Greeting = Clip.Once(1.6f)
        .Key(0, Easy)
        .Key(0.3f, Easy.Head(-4, 0, 4).RightHand(0.28f, 0.42f, 0.12f, -20), Ease.Out)
        .Key(0.55f, Easy.Head(-4, 0, 4).RightHand(0.12f, 0.46f, 0.14f, -20))
        .Key(0.8f, Easy.Head(-4, 0, 4).RightHand(0.3f, 0.4f, 0.12f, -20))
        .Key(1.05f, Easy.Head(-4, 0, 4).RightHand(0.14f, 0.45f, 0.14f, -20))
        .Key(1.6f, Easy, Ease.In);

    /// <summary>Knocked from the left: the body twists away to the right and steps out.</summary>
    public static readonly Clip CollisionLeft = Bump(1);

    public static readonly Clip CollisionRight = Bump(-1);

    /// <summary>Something comes down from above: a duck with the arms over the head, and a slow straightening up.</summary>
    public static readonly Clip CollisionTop = Clip.Once(2.4f)
        .Key(0, Easy)
        .Key(
            0.2f,
            Relaxed.Hips(0, -0.42f, -0.06f).Torso(38).Head(30).Hands(0.12f, 0.05f, 0.22f, 60).Feet(0.16f, 0, 0, 14),
            Ease.Out
        )
        .Key(1.5f, Relaxed.Hips(0, -0.4f, -0.06f).Torso(34).Head(20).Hands(0.14f, 0.02f, 0.24f, 60))
        .Key(2.4f, Easy, Ease.InOut);

    public static readonly Clip Watch = Clip.Loop(4)
        .Key(0, Craning)
        .Key(1.4f, Craning.Head(-8, 12).Nudged(up: -0.01f))
        .Key(2.6f, Craning.Head(-4, -10).RightHand(0.06f, -0.2f, 0.22f, 60));

    /// <summary>Arms up, and a little hop on the beat.</summary>
    public static readonly Clip WatchWin = Clip.Loop(1)
        .Key(0, ArmsUp)
        .Key(0.25f, ArmsUp.Hips(0, 0.06f, 0).Hands(0.26f, 0.58f, 0.04f, -20).Feet(0.11f, 0.05f, 0, 8, 25), Ease.Out)
        .Key(0.5f, ArmsUp, Ease.In)
        .Key(0.75f, ArmsUp.Head(-10, 15).RightHand(0.3f, 0.2f, 0.18f, 40));

    static Clip Bump(float away) =>
        Clip.Once(1)
            .Key(0, Easy)
            .Key(
                0.12f,
                Easy.Torso(-8, 28 * away, 14 * away).Head(-6, -18 * away).Shift(0.12f * away, 0, -0.04f),
                Ease.Out
            )
            .Key(
                0.4f,
                Easy.Torso(-2, 12 * away, 6 * away)
                    .Head(0, -30 * away)
                    .Shift(0.18f * away, 0, 0)
                    .Hands(0.2f, -0.4f, 0.1f),
                Ease.InOut
            )
            .Key(1, Easy, Ease.InOut);
}
