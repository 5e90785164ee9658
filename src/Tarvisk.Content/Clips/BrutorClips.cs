/*
 * Builds Brutor's clips from a handful of poses and registers them as moves. Planted is the root:
 * the other poses here derive from it, and the attacks start from it or return to it, so it has to
 * be initialised first. Attack clips raise their throw or hit event straight after the key where
 * the blow or release happens, which ties the two together. The charge is split into a start, a
 * running cycle and a turn, and the leap into a crouch, a flight and a slam, each a clip of its
 * own. HeroMoves then pairs every clip with the name "Brutor" and a number.
 */
using Tarvisk.Units;
using static Tarvisk.Content.Poses;
using static Tarvisk.Units.AnimatorEventsConfig;

namespace Tarvisk.Content;

/// <summary>Brutor's moves: slow to start, all his weight in each one, and a long settle after it.</summary>
public static class BrutorClips
{
    /// <summary>Feet wide, knees bent, fists low and forward: the way he stands and walks.</summary>
    public static readonly Pose Planted = Guard
        .Hips(0, -0.07f, 0)
        .Torso(12)
        .Head(-8)
        .Feet(0.2f, 0, 0, 12)
        .Hands(0.34f, -0.1f, 0.22f, 30);

    /// <summary>
    /// Only Throw uses this; it reaches the pose at 0.45 and lets it sink back slightly until 0.62,
    /// which gives the rock its weight.
    /// </summary>
    static readonly Pose Hoist = Planted.Torso(-12, 30).RightHand(0.16f, 0.62f, -0.18f, 50).LeftHand(0.34f, 0.1f, 0.3f);
    /// <summary>
    /// The release pose of Throw. The turn goes from 30 in Hoist to -30 here within 0.12, and the
    /// event follows on this key.
    /// </summary>
    static readonly Pose Hurl = Planted.Torso(24, -30).RightHand(0.1f, 0.2f, 0.66f).LeftHand(0.34f, -0.2f, -0.1f);
    /// <summary>
    /// Shared by Heave, Quake and Airborne, so raising the hands here changes the lift, the
    /// pounding and the leap together.
    /// </summary>
    static readonly Pose BothAloft = Planted.Torso(-16).Hands(0.12f, 0.66f, -0.1f, 40);
    /// <summary>
    /// Serves both for reaching to the ground in Heave and Scoop and for striking it in Quake and
    /// Slam.
    /// </summary>
    static readonly Pose BothDown = Planted.Hips(0, -0.16f, 0).Torso(40).Hands(0.18f, -0.42f, 0.5f);
    /// <summary>
    /// Each hand's first number is 0.62 here and 0.02 in Clapped; Clap closes that gap between 0.52
    /// and 0.6.
    /// </summary>
    static readonly Pose Spread = Planted.Torso(-6).Hands(0.62f, 0.12f, 0.18f, 10);
    /// <summary>
    /// Heave also takes its release from this pose, with the hands moved further apart and higher.
    /// </summary>
    static readonly Pose Clapped = Planted.Torso(18).Hands(0.02f, 0.12f, 0.56f);
    /// <summary>
    /// Lifts only the right foot; the left stays where Planted put it and bears the weight.
    /// </summary>
    static readonly Pose KneeUp = Planted.Torso(-8).RightFoot(0.2f, 0.42f, 0.16f, 12).Hands(0.44f, 0.2f, 0.1f, 30);
    /// <summary>
    /// Places no foot, so both stand as in Planted. That is what brings the raised foot down when
    /// Stamp goes from KneeUp to this pose between 0.6 and 0.68.
    /// </summary>
    static readonly Pose Stamped = Planted.Hips(0, -0.12f, 0).Torso(22).Hands(0.5f, -0.1f, 0.2f, 20);

    /// <summary>A rock wrenched up from over the shoulder and hurled on "throw".</summary>
    public static readonly Clip Throw = Clip.Once(1.1f)
        .Key(0, Planted)
        .Key(0.45f, Hoist, Ease.Out)
        .Key(0.62f, Hoist.Nudged(up: -0.03f, pitch: -6))
        .Key(0.74f, Hurl, Ease.In)
        .Event(THROW)
        .Key(1.1f, Planted, Ease.InOut);

    /// <summary>A boulder lifted in both arms, held overhead, and heaved on "throw".</summary>
    public static readonly Clip Heave = Clip.Once(1.5f)
        .Key(0, Planted)
        .Key(0.35f, BothDown, Ease.Out)
        .Key(0.8f, BothAloft, Ease.InOut)
        .Key(0.98f, BothAloft.Nudged(up: -0.04f, pitch: -8))
        .Key(1.1f, Clapped.Hands(0.14f, 0.3f, 0.6f), Ease.In)
        .Event(THROW)
        .Key(1.5f, Planted, Ease.InOut);

    /// <summary>Scoops dirt from the ground and flings it underhand on "throw".</summary>
    public static readonly Clip Scoop = Clip.Once(0.9f)
        .Key(0, Planted)
        .Key(0.35f, BothDown.Torso(46, 20), Ease.Out)
        .Key(0.55f, Planted.Torso(-4, -10).RightHand(0.14f, 0.3f, 0.6f), Ease.In)
        .Event(THROW)
        .Key(0.9f, Planted, Ease.InOut);

    /// <summary>Arms flung wide and slammed together on "checkForHit".</summary>
    public static readonly Clip Clap = Clip.Once(1)
        .Key(0, Planted)
        .Key(0.4f, Spread, Ease.Out)
        .Key(0.52f, Spread.Nudged(up: 0.02f, pitch: -4))
        .Key(0.6f, Clapped, Ease.In)
        .Event(CHECK_FOR_HIT)
        .Key(0.72f, Clapped.Nudged(up: -0.02f, pitch: 4))
        .Key(1, Planted, Ease.InOut);

    /// <summary>A knee raised high and a foot brought down on "checkForHit".</summary>
    public static readonly Clip Stamp = Clip.Once(1.1f)
        .Key(0, Planted)
        .Key(0.45f, KneeUp, Ease.Out)
        .Key(0.6f, KneeUp.Nudged(up: 0.03f, pitch: -4))
        .Key(0.68f, Stamped, Ease.In)
        .Event(CHECK_FOR_HIT)
        .Key(0.8f, Stamped.Nudged(up: -0.02f, pitch: 4))
        .Key(1.1f, Planted, Ease.InOut);

    /// <summary>Both fists raised and brought down into the ground three times, on three "checkForHit"s.</summary>
    public static readonly Clip Quake = Clip.Once(2.6f)
        .Key(0, Planted)
        .Key(0.5f, BothAloft, Ease.Out)
        .Key(0.7f, BothDown, Ease.In)
        .Event(CHECK_FOR_HIT)
        .Key(1.05f, BothAloft, Ease.InOut)
        .Key(1.25f, BothDown, Ease.In)
        .Event(CHECK_FOR_HIT)
        .Key(1.6f, BothAloft.Nudged(up: 0.04f, pitch: -6), Ease.InOut)
        .Key(1.85f, BothDown.Nudged(up: -0.04f, pitch: 6), Ease.In)
        .Event(CHECK_FOR_HIT)
        .Key(2.2f, BothDown.Nudged(up: -0.03f, pitch: 4))
        .Key(2.6f, Planted, Ease.InOut);

    /// <summary>Drops his weight and digs in before a charge.</summary>
    public static readonly Clip ChargeStart = Clip.Once(0.8f)
        .Key(0, Planted)
        .Key(0.45f, Planted.Hips(0, -0.14f, -0.05f).Torso(34).Head(-20), Ease.Out)
        .Key(0.8f, Planted.Hips(0, -0.14f, -0.05f).Torso(38).Head(-22).RightFoot(0.2f, 0.08f, -0.32f, 20));

    /// <summary>
    /// Charging takes its cycle, its length and its travel from this one value: each cycle advances
    /// Period times Forward. Change the pace here and the ground covered follows.
    /// </summary>
    static readonly Gait Stampede = new(0, 6.5f, 0.66f, 0.24f, 1);

    /// <summary>Head down and shoulder first, in long, heavy strides.</summary>
    public static readonly Clip Charging = Stampede
        .Cycle(pose => pose.Nudged(up: -0.06f).Torso(34, -12).Head(-18).Hands(0.36f, -0.14f, 0.3f, 40))
        .Moves(0, Stampede.Period, new(0, 0, Stampede.Period * Stampede.Forward));

    /// <summary>
    /// Opens low and still sliding: 0.9 forward in the first 0.35, about 2.6 a second, then no
    /// travel while he straightens up.
    /// </summary>
    public static readonly Clip ChargeTurn = Clip.Once(0.9f)
        .Key(0, Planted.Torso(30).Hips(0, -0.12f, 0))
        .Key(0.35f, Planted.Torso(20).Nudged(-0.05f, -8), Ease.Out)
        .Key(0.9f, Planted, Ease.InOut)
        .Moves(0, 0.35f, new(0, 0, 0.9f));

    /// <summary>
    /// Ends coiled and still sinking, not back in Planted, so that the leap can follow from it.
    /// </summary>
    public static readonly Clip Crouch = Clip.Once(0.55f)
        .Key(0, Planted)
        .Key(0.45f, Coiled.Hips(0, -0.1f, 0), Ease.Out)
        .Key(0.55f, Coiled.Hips(0, -0.12f, 0).Nudged(-0.04f, 6));

    /// <summary>
    /// The arms are up by 0.4; the remaining second only tips the body slowly forward, which leaves
    /// room for flights of different lengths.
    /// </summary>
    public static readonly Clip Airborne = Clip.Once(1.4f)
        .Key(0, Stretched)
        .Key(0.4f, BothAloft.Feet(0.16f, 0.2f, 0), Ease.Out)
        .Key(1.4f, BothAloft.Feet(0.18f, 0.1f, 0.1f).Nudged(pitch: 10), Ease.In);

    /// <summary>
    /// Starts with the fists already down, so it belongs to the moment of landing. Both events
    /// carry their own time, 0.02, instead of following a key, and nameof keeps the sound event in
    /// step with a renamed method.
    /// </summary>
    public static readonly Clip Slam = Clip.Once(1)
        .Key(0, BothDown)
        .EventAt(0.02f, CHECK_FOR_HIT)
        .EventAt(0.02f, nameof(UnitAnimator.PlaySFX), Sfx.HardLand)
        .Key(0.5f, BothDown.Nudged(up: -0.03f, pitch: 4))
        .Key(1, Planted, Ease.InOut);
}

public static partial class HeroMoves
{
    /// <summary>
    /// The numbers 0 to 11 are each used once under "Brutor"; a new move needs a free one.
    /// </summary>
    public static readonly Move BrutorThrow = new("Brutor", 0, BrutorClips.Throw);
    public static readonly Move BrutorHeave = new("Brutor", 1, BrutorClips.Heave);
    public static readonly Move BrutorScoop = new("Brutor", 2, BrutorClips.Scoop);
    public static readonly Move BrutorClap = new("Brutor", 3, BrutorClips.Clap);
    public static readonly Move BrutorStamp = new("Brutor", 4, BrutorClips.Stamp);
    public static readonly Move BrutorQuake = new("Brutor", 5, BrutorClips.Quake);
    /// <summary>
    /// Held goes to the clips that do not finish in Planted: this one, Charging, Crouch and
    /// Airborne. The others settle back into Planted by themselves.
    /// </summary>
    public static readonly Move BrutorChargeStart = new("Brutor", 6, BrutorClips.ChargeStart, MoveKind.Held);
    /// <summary>
    /// The last value is the fade, 0.12, which blends the braced start into the running cycle.
    /// </summary>
    public static readonly Move BrutorCharging = new("Brutor", 7, BrutorClips.Charging, MoveKind.Held, 0.12f);
    public static readonly Move BrutorChargeTurn = new("Brutor", 8, BrutorClips.ChargeTurn);
    public static readonly Move BrutorCrouch = new("Brutor", 9, BrutorClips.Crouch, MoveKind.Held);
    public static readonly Move BrutorAirborne = new("Brutor", 10, BrutorClips.Airborne, MoveKind.Held);
    /// <summary>
    /// Not Held, because the clip itself brings him from the ground back to Planted.
    /// </summary>
    public static readonly Move BrutorSlam = new("Brutor", 11, BrutorClips.Slam);
}
