namespace Tarvisk.Content;

/// <summary>What a body does between moves: standing, getting about, turning, falling, perching.</summary>
public static class RestClips
{
    public static readonly Clip Perch = Breathing(Poses.Perch, 2.6f, 0.012f);

    /// <summary>"FallingState" is 0 at the top of an arc and 1 at full speed.</summary>
    public static readonly ClipBlend Fall = ClipBlend.By(
        "FallingState",
        (0, Buffeted(Poses.Floating)),
        (
            1,
            Buffeted(
                Poses
                    .Floating.Torso(-6)
                    .Head(-10)
                    .Hands(0.42f, 0.3f, -0.12f, 20)
                    .LeftFoot(0.2f, 0.3f, -0.1f, 15)
                    .RightFoot(0.2f, 0.2f, -0.32f, 15)
                    .Tumble(32)
            )
        )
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
        alert ? Breathing(stance.Alert, 1.1f, 0.028f) : Breathing(stance.AtEase, 3.2f, 0.006f);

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

    static Clip Buffeted(Pose pose) =>
        Clip.Loop(0.9f)
            .Key(0, pose.Nudged(roll: 4))
            .Key(0.45f, Pose.Mix(pose, pose.Mirrored(), 0.45f).Nudged(roll: -4));
}
