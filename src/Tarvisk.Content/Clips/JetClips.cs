using static Tarvisk.Content.Poses;
using static Tarvisk.Units.AnimatorEventsConfig;

namespace Tarvisk.Content;

/// <summary>The flier's own moves: a thruster-driven punch, a dive from the air, the laser from the palm and the stamp that sends a wave.</summary>
public static class JetClips
{
    static readonly Pose Palm = Ready.Torso(2, -24).RightHand(0.04f, 0.22f, 0.62f, -80).LeftHand(0.2f, -0.15f, 0.2f);
    static readonly Pose Stamp = Ready.Hips(0, -0.22f, 0.05f).Torso(24).Hands(0.4f, -0.45f, 0.28f, 30);
    static readonly Pose Blade = Ready.Torso(6, 40).RightHand(0.5f, 0.1f, 0.45f, -20).LeftHand(0.15f, -0.2f, 0.15f);

    static readonly Pose Hovering = Pose
        .Standing.Torso(8)
        .Head(-4)
        .LeftFoot(0.15f, 0.14f, -0.03f, -25)
        .RightFoot(0.15f, 0.07f, 0.04f, -25)
        .Hands(0.34f, -0.22f, 0.08f, 15);

    /// <summary>Held up by the back thrusters: feet hanging, arms out for balance, a slow bob.</summary>
    public static readonly Clip Hover = Clip.Cycle(
        1.6f,
        phase => Hovering.Hips(0, 0.035f * MathF.Sin(phase * MathF.Tau), 0),
        16
    );

    /// <summary>Wound back while the back thrusters fire, then a straight right with the body behind it.</summary>
    public static readonly Clip PunchHard = Clip.Once(0.9f)
        .Key(0, Ready)
        .Key(0.22f, Coiled.Torso(10, 35).RightHand(0.25f, 0.05f, -0.2f), Ease.Out)
        .Key(0.4f, Blows.Haymaker.Contact.Shift(0, 0, 0.1f), Ease.In)
        .Event(CHECK_FOR_HIT)
        .Key(0.55f, Blows.Haymaker.Contact.Nudged(-0.04f, 6))
        .Key(0.9f, Ready)
        .Moves(0.22f, 0.4f, new(0, 0, 0.9f));

    /// <summary>Fist first from above, and a crouch where he lands.</summary>
    public static readonly Clip AirPunch = Clip.Once(0.8f)
        .Key(0, Dive)
        .Key(0.3f, Dive.RightHand(0.05f, -0.2f, 0.6f), Ease.In)
        .Event(CHECK_FOR_HIT)
        .Key(0.45f, ThreePoint, Ease.Out)
        .Key(0.8f, Ready);

    /// <summary>The palm held out while the beam burns, and a recoil as it shuts off.</summary>
    public static readonly Clip Laser = Clip.Once(1.1f)
        .Key(0, Ready)
        .Key(0.25f, Palm, Ease.Out)
        .Event(CHECK_FOR_HIT)
        .Key(0.7f, Palm.Nudged(0.02f, -3))
        .Key(0.8f, Palm.Shift(0, 0, -0.08f).Nudged(pitch: -8), Ease.Out)
        .Key(1.1f, Ready);

    /// <summary>Both fists driven into the ground.</summary>
    public static readonly Clip Wave = Clip.Once(1.1f)
        .Key(0, Ready)
        .Key(0.3f, Ready.Hips(0, 0.12f, 0).Torso(-12).Hands(0.3f, 0.5f, 0.05f, 10), Ease.Out)
        .Key(0.45f, Stamp, Ease.In)
        .Event(CHECK_FOR_HIT)
        .Key(0.75f, Stamp.Nudged(0.02f, 3))
        .Key(1.1f, Ready);

    /// <summary>A wide sweep of the glowing forearm from left to right.</summary>
    public static readonly Clip BeamBlade = Clip.Once(1)
        .Key(0, Ready)
        .Key(0.25f, Blade, Ease.Out)
        .Key(0.45f, Ready.Torso(6, -45).RightHand(-0.3f, 0.1f, 0.5f, 20), Ease.In)
        .Event(CHECK_FOR_HIT)
        .Key(0.6f, Ready.Torso(6, -50).RightHand(-0.35f, 0.05f, 0.45f, 20))
        .Key(1, Ready);
}
