/*
 * Sets out the heroes' power moves as timelines: poses built from the shared ones are keyed at
 * times in seconds, and named events mark the moments at which listeners act. The clips only raise
 * the names; no lightning, beam or rocket is made here. Event takes the time of the key before it,
 * while EventAt states its own. Static fields are filled from top to bottom, so a pose must stand
 * above the clips that use it.
 */
using static Tarvisk.Content.Poses;
using static Tarvisk.Units.AnimatorEventsConfig;

namespace Tarvisk.Content;

/// <summary>The heroes' power moves: calling lightning, firing rockets, drawing a gun, summoning a bike, leaping ashore.</summary>
public static class HeroPowerClips
{
    /// <summary>
    /// Constants are copied into the assemblies that use them, so rebuild those too after changing
    /// a name.
    /// </summary>
    public const string StormBegins = "stormBegins",
        StormEnds = "stormEnds",
        StormRing = "stormRing",
        BeamOn = "beamOn",
        BeamOff = "beamOff",
        Rockets = "rockets";

    /// <summary>
    /// Positive torso pitch leans forward, so going from Ready's 18 to -14 throws the chest back.
    /// </summary>
    static readonly Pose Calling = Ready
        .Hips(0, 0.04f, 0)
        .Torso(-14)
        .Head(-30)
        .RightHand(0.12f, 0.62f, 0.05f)
        .LeftHand(0.3f, -0.2f, 0.1f);
    static readonly Pose Pointing = Ready.Torso(4, -20).RightHand(0.05f, 0.12f, 0.62f).LeftHand(0.24f, -0.3f, 0.05f);
    static readonly Pose Pods = Ready.Hips(0, -0.08f, 0).Torso(10).Hands(0.34f, 0.08f, 0.22f, 40);
    static readonly Pose Aiming = Ready.Torso(2, -30).RightHand(0.02f, 0.05f, 0.6f).LeftHand(0.1f, 0, 0.5f);

    /// <summary>
    /// The hit falls at 0.8, while the arm is still up; the slam into the crouch at 1.1 only ends
    /// the storm.
    /// </summary>
    public static readonly Clip Storm = Clip.Once(1.6f)
        .Key(0, Ready)
        .Key(0.4f, Calling, Ease.Out)
        .Event(StormBegins)
        .EventAt(0.45f, StormRing)
        .Key(0.8f, Calling.Nudged(0.03f, -4))
        .Event(CHECK_FOR_HIT)
        .Key(1.1f, Coiled.Torso(30), Ease.In)
        .Event(StormEnds)
        .Key(1.6f, Ready);

    /// <summary>
    /// The beam burns from 0.35 to 0.9, and the small nudge keeps the arm from freezing meanwhile.
    /// No CHECK_FOR_HIT is raised here.
    /// </summary>
    public static readonly Clip Beam = Clip.Once(1.3f)
        .Key(0, Ready)
        .Key(0.35f, Pointing, Ease.Out)
        .Event(BeamOn)
        .Key(0.9f, Pointing.Nudged(0.02f, 3))
        .Event(BeamOff)
        .Key(1.3f, Ready);

    public static readonly Clip RocketSalvo = Clip.Once(0.9f)
        .Key(0, Ready)
        .Key(0.25f, Pods, Ease.Out)
        .Event(Rockets)
        .Key(0.4f, Pods.Shift(0, 0, -0.06f).Nudged(pitch: -6))
        .Key(0.9f, Ready);

    /// <summary>Draws, fires twice, strikes with the grip, and holsters.</summary>
    public static readonly Clip QuickDraw = Clip.Once(1.5f)
        .Key(0, Ready)
        .Key(0.15f, Ready.RightHand(0.2f, -0.4f, -0.05f))
        .Event("equipWeapon")
        .Key(0.35f, Aiming, Ease.Out)
        .EventAt(0.4f, SHOOT)
        .Key(0.55f, Aiming.Nudged(pitch: -8))
        .EventAt(0.65f, SHOOT)
        .Key(0.8f, Aiming.Nudged(pitch: -8))
        .Key(1.05f, Blows.Backfist.Contact, Ease.In)
        .Event(CHECK_FOR_HIT)
        .Key(1.3f, Ready.RightHand(0.2f, -0.4f, -0.05f))
        .Event("unequipWeapon")
        .Key(1.5f, Ready);

    /// <summary>
    /// Starts and ends in Aiming, so shots can follow one another without a return to Ready.
    /// </summary>
    public static readonly Clip SnapShot = Clip.Once(0.6f)
        .Key(0, Aiming)
        .EventAt(0.05f, SHOOT)
        .Key(0.2f, Aiming.Nudged(pitch: -10), Ease.Out)
        .Key(0.6f, Aiming);

    /// <summary>
    /// The last two keys are equal: the pose is held from 0.3 on and does not return to Ready.
    /// </summary>
    public static readonly Clip Summon = Clip.Once(1.4f)
        .Key(0, Ready)
        .Key(0.3f, Pointing.Torso(-6, -30), Ease.Out)
        .Key(1.4f, Pointing.Torso(-6, -30));

    public static readonly Clip ShoreLeapBegin = Clip.Once(0.45f).Key(0, Floating).Key(0.45f, Coiled, Ease.In);
    public static readonly Clip ShoreLeap = Clip.Once(1.1f).Key(0, Stretched, Ease.Out).Key(0.5f, Leap).Key(1.1f, Tuck);

    /// <summary>
    /// Ends wound up; ShadowRelease begins at the same torso angles, 34 and 30, so change both
    /// together.
    /// </summary>
    public static readonly Clip ShadowGather = Clip.Once(1)
        .Key(0, Ready)
        .Key(0.5f, Coiled.Torso(30, 30).Hands(0.3f, -0.1f, -0.2f, 40), Ease.Out)
        .Key(1, Coiled.Torso(34, 30).Hands(0.32f, -0.12f, -0.22f, 40));
    public static readonly Clip ShadowRelease = Clip.Once(1)
        .Key(0, Coiled.Torso(34, 30))
        .Key(0.25f, Ready.Torso(-8, -20).Hands(0.45f, 0.1f, 0.4f), Ease.Out)
        .Key(1, Ready);

    /// <summary>A backhand throw from the left forearm; the shield leaves on "shieldStartMove".</summary>
    public static readonly Clip ShieldThrow = Clip.Once(0.8f)
        .Key(0, Ready)
        .Key(0.25f, Ready.Torso(6, 45).LeftHand(-0.15f, 0.1f, 0.1f, 30), Ease.Out)
        .Key(0.38f, Ready.Torso(4, -35).LeftHand(0.55f, 0.15f, 0.45f), Ease.In)
        .Event(ShieldLeaves)
        .Key(0.8f, Ready);

    /// <summary>
    /// Being a constant, this can be used by ShieldThrow above; a static readonly field here would
    /// still be null when that clip is built.
    /// </summary>
    public const string ShieldLeaves = "shieldStartMove";
}
