/*
 * Chains clips through two shared poses, so that JumpOff runs into Haul, and Haul into Stopped or
 * Thrown, without a visible jump.
 */
using static Tarvisk.Content.Poses;

namespace Tarvisk.Content;

/// <summary>The hero's stop of a car: off its roof backwards with a line to each door, then hauling on both.</summary>
public static class ChaseClips
{
    /// <summary>
    /// JumpOff raises this at 0.38 and the right one at 0.46, each on the key where that hand has
    /// reached out.
    /// </summary>
    public const string LeftLineEvent = "carLineLeft";
    public const string RightLineEvent = "carLineRight";

    static readonly Pose Hauling = Guard.Hips(0, -0.16f, -0.12f).Torso(-24).Hands(0.18f, 0.12f, 0.42f, 10);

    /// <summary>
    /// The far end of each pull in Haul, and the pose Stopped starts from.
    /// </summary>
    static readonly Pose Straining = Hauling.Hips(0, -0.2f, -0.16f).Torso(-30);

    public static readonly Clip JumpOff = Clip.Once(0.7f)
        .Key(0, Perch)
        .Key(0.12f, Coiled, Ease.In)
        .Key(0.3f, Leap.Tumble(-25), Ease.Out)
        .Key(0.38f, Floating.LeftHand(0.15f, 0.2f, 0.55f).Tumble(-15))
        .Event(LeftLineEvent)
        .Key(0.46f, Floating.Hands(0.15f, 0.2f, 0.55f).Tumble(-10))
        .Event(RightLineEvent)
        .Key(0.7f, Hauling, Ease.Out);

    /// <summary>
    /// The first and last keys are the same pose, so the loop closes smoothly.
    /// </summary>
    public static readonly Clip Haul = Clip.Loop(0.8f).Key(0, Hauling).Key(0.4f, Straining).Key(0.8f, Hauling);

    public static readonly Clip Stopped = Clip.Once(0.8f)
        .Key(0, Straining)
        .Key(0.3f, Hauling.Torso(-10))
        .Key(0.8f, Ready);

    public static readonly Clip Thrown = Clip.Once(0.8f)
        .Key(0, Hauling)
        .Key(0.2f, Leap.Tumble(20), Ease.Out)
        .Key(0.8f, Ready);
}
