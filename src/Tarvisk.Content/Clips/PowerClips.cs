/*
 * Keys the attacks of the powered enemies: a slow wind-up to warn the hero, a quick strike, then
 * recovery. Events mark the moments to throw, shoot, test for hits or hide the body, and some call
 * UnitAnimator's effects and sounds through nameof, so that renaming those methods keeps the clips
 * in step. Several moves are split into clips whose poses lead into one another, such as Vanish
 * and Appear, or ChargeStart, Charging and ChargeTurn.
 */
using Tarvisk.Units;
using static Tarvisk.Content.Poses;
using static Tarvisk.Units.AnimatorEventsConfig;

namespace Tarvisk.Content;

/// <summary>The moves of the enemies who have a power. Each is wound up long enough for the hero to see it coming.</summary>
public static class PowerClips
{
    /// <summary>
    /// A pair: Vanish raises the first at 0.5 and Appear the second at 0.05, so a unit hidden by
    /// one relies on the other to be seen again.
    /// </summary>
    public const string HideMesh = "hideMesh",
        ShowMesh = "showMesh";

    static readonly Pose Overarm = Menace
        .Hips(0, -0.1f, -0.12f)
        .Torso(-10, -38)
        .RightHand(0.3f, 0.42f, -0.28f, 30)
        .LeftHand(0.3f, -0.05f, 0.38f);
    /// <summary>
    /// From Overarm the torso turns 62 degrees, from -38 to 24, and the hand travels 0.84 forward;
    /// Lob does this in 0.12 s.
    /// </summary>
    static readonly Pose Released = Menace
        .Hips(0, -0.14f, 0.16f)
        .Torso(30, 24)
        .RightHand(0.1f, -0.1f, 0.56f)
        .LeftHand(0.28f, -0.38f, -0.1f);
    /// <summary>
    /// The head tips back against the bent torso to keep the eyes on the target.
    /// </summary>
    static readonly Pose Hunched = Menace.Hips(0, -0.22f, 0).Torso(34).Head(-20).Hands(0.3f, -0.2f, 0.3f, 40);
    static readonly Pose Braking = Menace
        .Hips(0, -0.3f, -0.2f)
        .Torso(-14)
        .LeftFoot(0.24f, 0, 0.42f, 10)
        .Hands(0.46f, -0.1f, 0.08f);
    /// <summary>
    /// Built on the stance in which SkyBarrage starts and ends, so only torso and head move.
    /// </summary>
    static readonly Pose SkyAim = Stance.Rifle.Alert.Torso(-30, 10).Head(-25);

    /// <summary>Lets go of a grenade or a bottle on "throw".</summary>
    public static readonly Clip Lob = Clip.Once(1.05f)
        .Key(0, Menace)
        .Key(0.45f, Overarm, Ease.Out)
        .Key(0.62f, Overarm.Nudged(up: -0.02f, pitch: -4))
        .Key(0.74f, Released, Ease.In)
        .Event(THROW)
        .Key(1.05f, Menace);

    /// <summary>Both fists into the ground, a wave all round.</summary>
    public static readonly Clip GroundPound = Blows.Hammer.Telegraphed(Menace.Hips(0, 0.06f, 0), 0.85f, 1.45f);

    /// <summary>
    /// The spin speeds up: half a turn in 0.35 s, the other half in 0.15 s. Effect, sound and
    /// HideMesh share 0.5, so the flash covers the disappearance.
    /// </summary>
    public static readonly Clip Vanish = Clip.Once(0.7f)
        .Key(0, Menace)
        .Key(0.35f, Coiled.Tumble(0, 180), Ease.Out)
        .Key(0.5f, Coiled.Tumble(0, 360))
        .Event(nameof(UnitAnimator.PlayEffect), Effects.Blink.At(HumanBone.Hips))
        .EventAt(0.5f, nameof(UnitAnimator.PlaySFX), Sfx.Blink)
        .EventAt(0.5f, HideMesh)
        .Key(0.7f, Coiled.Tumble(0, 360));

    /// <summary>
    /// Starts in the crouch in which Vanish ended. The flash comes 0.05 s before the mesh, to hide
    /// its return.
    /// </summary>
    public static readonly Clip Appear = Clip.Once(0.8f)
        .Key(0, Coiled)
        .Event(nameof(UnitAnimator.PlayEffect), Effects.Blink.At(HumanBone.Hips))
        .EventAt(0.05f, ShowMesh)
        .Key(0.35f, Menace.Hips(0, 0.05f, 0).Torso(-6), Ease.Out)
        .Key(0.8f, Menace);

    public static readonly Clip LeapCrouch = Clip.Once(0.6f)
        .Key(0, Menace)
        .Key(0.45f, Coiled, Ease.Out)
        .Key(0.6f, Coiled.Nudged(-0.05f, 6));
    /// <summary>
    /// Has no Moves, so the clip itself does not carry the body through the leap. It ends in the
    /// hammer blow's wind-up, ready to strike on landing.
    /// </summary>
    public static readonly Clip Soaring = Clip.Once(1.6f)
        .Key(0, Stretched)
        .Key(0.4f, Leap, Ease.Out)
        .Key(1.1f, Tuck)
        .Key(1.6f, Blows.Hammer.WindUp, Ease.In);
    public static readonly Clip Touchdown = Clip.Once(0.9f)
        .Key(0, ThreePoint)
        .EventAt(0.02f, CHECK_FOR_HIT)
        .EventAt(0.02f, nameof(UnitAnimator.PlaySFX), Sfx.HardLand)
        .Key(0.45f, ThreePoint.Head(5))
        .Key(0.9f, Menace);

    /// <summary>
    /// The right foot lifts and draws back to -0.3, then returns: he paws the ground as a warning
    /// before running.
    /// </summary>
    public static readonly Clip ChargeStart = Clip.Once(0.9f)
        .Key(0, Menace)
        .Key(0.35f, Hunched, Ease.Out)
        .Key(0.55f, Hunched.RightFoot(0.24f, 0.1f, -0.3f, 25))
        .Key(0.7f, Hunched)
        .Key(0.9f, Hunched.Nudged(-0.03f, 8));
    static readonly Gait Charge = new(0, 7, 0.58f, 0.2f, 1);
    /// <summary>
    /// One loop carries the body Period times Forward, which makes the speed Forward whatever the
    /// period: with a Period of 0.5 and a Forward of 6, 3 per loop. Charge must be declared above.
    /// </summary>
    public static readonly Clip Charging = Charge
        .Cycle(pose => pose.Torso(30).Head(-14).Hands(0.3f, -0.18f, 0.34f, 40))
        .Moves(0, Charge.Period, new(0, 0, Charge.Period * Charge.Forward));
    /// <summary>
    /// Skids 0.8 further in the first 0.3 s, so the charge does not stop dead.
    /// </summary>
    public static readonly Clip ChargeTurn = Clip.Once(0.8f)
        .Key(0, Braking)
        .Key(0.3f, Braking.Nudged(-0.04f, -6), Ease.Out)
        .Key(0.8f, Menace)
        .Moves(0, 0.3f, new(0, 0, 0.8f));

    /// <summary>Three missiles into the sky, on three "shoot"s.</summary>
    public static readonly Clip SkyBarrage = Clip.Once(1.5f)
        .Key(0, Stance.Rifle.Alert)
        .Key(0.35f, SkyAim, Ease.Out)
        .EventAt(0.45f, SHOOT)
        .Key(0.55f, SkyAim.Nudged(pitch: -6))
        .Key(0.7f, SkyAim)
        .EventAt(0.75f, SHOOT)
        .Key(0.85f, SkyAim.Nudged(pitch: -6))
        .Key(1, SkyAim)
        .EventAt(1.05f, SHOOT)
        .Key(1.15f, SkyAim.Nudged(pitch: -6))
        .Key(1.5f, Stance.Rifle.Alert);
}
