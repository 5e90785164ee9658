namespace Tarvisk.Content;

/// <summary>What a body does between moves: standing, getting about, turning, falling, perching.</summary>
public static class RestClips
{
    public static readonly Clip Perch = Breathing(Poses.Perch, 2.6f, 0.012f);

    /// <summary>
    /// "FallingState" is 0 at the top of an arc and 1 at full speed. Over the top the legs pedal and the arms wheel for
    /// balance; on the way down the body opens out and the wind works the limbs; at full speed it spreads face down.
    /// </summary>
    public static readonly ClipBlend Fall = ClipBlend.By(
        "FallingState",
        (0, Pedalling()),
        (0.45f, Buffeted(Poses.Floating)),
        (1, Streaming())
    );

    /// <summary>
    /// The body stands on the wall, so it leans towards the sky: forward when running up, and to the side when running
    /// level ("WallRunDirection" is 0 up, 1 with the sky on the left, 2 down).
    /// </summary>
    public static readonly ClipBlend WallRun = ClipBlend.By(
        "WallRunDirection",
        (0, Gait.Sprint.Cycle(pose => pose.Nudged(up: -0.1f, pitch: 18).Head(5).Tumble(28).Shift(0, -0.1f, 0.1f))),
        (1, LevelWallRun()),
        (-1, LevelWallRun().With(pose => pose.Tumble(0, 0, -42).Shift(0.3f, -0.22f, 0))),
        (2, Gait.Sprint.Cycle(pose => pose)),
        (-2, Gait.Sprint.Cycle(pose => pose))
    );

    public static readonly ClipBlend PerchTurn = ClipBlend.By(
        "RotateDirection",
        (1, PerchHop(90)),
        (-1, PerchHop(-90))
    );

    public static Clip Breathing(Pose pose, float seconds, float depth) =>
        Clip.Loop(seconds).Key(0, pose).Key(seconds / 2, pose.Nudged(up: -depth, pitch: 2.5f, yaw: 2));

    public static Clip Idle(Stance stance, bool alert) =>
        alert ? Breathing(stance.Alert, 1.1f, 0.028f) : Shifting(stance.AtEase);

    // At ease the weight goes over from one foot to the other and back, a breath with each, and the eyes wander.
    static Clip Shifting(Pose pose)
    {
        var onLeft = pose.Hips(0.05f, -0.02f, 0).Pelvis(0, 5, 6).Head(-3, 20);
        var onRight = pose.Hips(-0.045f, -0.02f, 0).Pelvis(0, -4, -5).Head(2, -16, 2);
        return Clip.Loop(6.4f)
            .Key(0, pose)
            .Key(1.1f, pose.Nudged(up: -0.012f, pitch: 2.5f, yaw: 2))
            .Key(2.2f, onLeft, Ease.InOut)
            .Key(3.2f, onLeft.Nudged(up: -0.01f, pitch: 2))
            .Key(4.4f, onRight, Ease.InOut)
            .Key(5.4f, onRight.Nudged(up: -0.01f, pitch: 2));
    }

    public static ClipBlend Locomotion(Stance stance, bool alert) =>
        ClipBlend.By(
            Animator.PaceRight,
            Animator.PaceForward,
            Array.ConvertAll(Gait.All, gait =>
                (
                    gait.Right,
                    gait.Forward,
                    gait.Cycle(pose =>
                        alert && gait.Effort < 0.5f
                            ? pose.ArmsOf(stance.Alert).Nudged(-0.03f, 6)
                            : stance.Carrying(pose, alert)
                    )
                )
            )
        );

    /// <summary>Shuffles round on the spot. Even the slightest "RotateDirection" turns, or a small turn would never end.</summary>
    public static ClipBlend Turn(Stance stance)
    {
        var square = stance.Alert.Feet(0.18f, 0, 0, 15);
        Clip Shuffle(float degrees) =>
            Clip.Loop(0.5f)
                .Key(0, square)
                .Key(0.12f, square.RightFoot(0.2f, 0.1f, -0.04f, 25))
                .Key(0.25f, square)
                .Key(0.37f, square.LeftFoot(0.2f, 0.1f, 0.04f, 5))
                .With(pose => pose.Head(0, MathF.Sign(degrees) * 25))
                .Turns(0, 0.5f, degrees);
        return ClipBlend.By(
            "RotateDirection",
            (-1, Shuffle(-90)),
            (-0.02f, Shuffle(-55)),
            (0.02f, Shuffle(55)),
            (1, Shuffle(90))
        );
    }

    static Clip LevelWallRun() => Gait.Sprint.Cycle(pose => pose.Tumble(0, 0, 42).Shift(-0.3f, -0.22f, 0));

    static Clip PerchHop(float degrees) =>
        Clip.Once(0.4f)
            .Key(0, Poses.Perch)
            .Key(0.18f, Poses.Perch.Nudged(0.08f, -10, degrees / 5).Shift(0, 0.06f, 0))
            .Key(0.4f, Poses.Perch)
            .Turns(0.03f, 0.35f, degrees);

    // One stride of a run in the air: knee up, the other leg reaching back, the arms against the legs.
    static Clip Pedalling()
    {
        var stride = Poses
            .Floating.Torso(8, 8)
            .Head(6, -6)
            .LeftFoot(0.14f, 0.56f, 0.3f, 5)
            .RightFoot(0.13f, 0.12f, -0.34f, 5, 30)
            .LeftHand(0.4f, 0.16f, -0.24f, 20)
            .RightHand(0.36f, 0.28f, 0.26f, 25);
        return Clip.Loop(0.8f).Key(0, stride).Key(0.4f, stride.Mirrored(), Ease.InOut);
    }

    // Face down and spread, with the arms riding the wind up and down and the legs kicking out of step.
    static Clip Streaming()
    {
        var spread = Poses
            .Floating.Torso(-6)
            .Head(-14)
            .Hands(0.44f, 0.34f, -0.1f, 25)
            .LeftFoot(0.22f, 0.34f, -0.14f, 15)
            .RightFoot(0.2f, 0.18f, -0.34f, 15)
            .Tumble(32);
        var gust = spread
            .LeftHand(0.5f, 0.14f, -0.04f, 10)
            .RightHand(0.38f, 0.46f, -0.16f, 35)
            .LeftFoot(0.2f, 0.2f, -0.36f, 15)
            .RightFoot(0.24f, 0.36f, -0.1f, 15)
            .Nudged(roll: 6);
        return Clip.Loop(1.1f)
            .Key(0, spread)
            .Key(0.3f, gust, Ease.InOut)
            .Key(0.55f, spread.Nudged(roll: -3))
            .Key(0.85f, gust.Mirrored(), Ease.InOut);
    }

    static Clip Buffeted(Pose pose) =>
        Clip.Loop(0.9f)
            .Key(0, pose.Nudged(roll: 4))
            .Key(0.45f, Pose.Mix(pose, pose.Mirrored(), 0.45f).Nudged(roll: -4));
}
