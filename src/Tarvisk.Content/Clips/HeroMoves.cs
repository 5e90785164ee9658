/*
 * Collects the heroes' moves as a table: a string and a number identify each entry, followed by
 * its clip and, where needed, Held and a fade. Single blows are timed on the spot with Stepping or
 * Quick, and longer clips come from the clip classes. Many groups are sequences in which one move
 * hands over to the next, sometimes across groups. Held mostly marks clips that stop in
 * mid-action, while those that finish back in a ready pose go without it. Numbers must stay unique
 * within a group, and a clip used by several entries changes for all of them.
 */
using static Tarvisk.Content.MoveKind;

namespace Tarvisk.Content;

/// <summary>What the heroes can do. Every strike raises one "check4Hit" unless its line says otherwise.</summary>
public static partial class HeroMoves
{
    /// <summary>
    /// Both parts are Held, as neither is the end of a jump: the first gives way to the flight, and
    /// the flight lasts until something else takes over.
    /// </summary>
    public static readonly Move JumpBegin = new("Jump", 0, TraversalClips.JumpBegin, Held, 0.05f);
    public static readonly Move JumpFly = new("Jump", 1, TraversalClips.JumpFly, Held, 0.1f);
    public static readonly Move SwingLesson = new("SwingLesson", 0, LessonClips.LeapAndSwing, Held);
    public static readonly Move WallJump = new("WallJump", 0, TraversalClips.WallJump, Held);
    /// <summary>
    /// The same clip as ReleaseFlip below, so editing that somersault changes the wall jump too.
    /// </summary>
    public static readonly Move WallSomersault = new("WallJump", 1, TraversalClips.ReleaseFlip, Held);
    public static readonly Move WallBackflip = new("WallJump", 2, TraversalClips.WallBackflip, Held);
    public static readonly Move ClimbOver = new("Climb", 0, TraversalClips.ClimbOver);

    public static readonly Move CastRight = new("WebCast", 0, TraversalClips.CastLine, Held, 0.1f);
    /// <summary>
    /// Mirrors the right-hand clip, so the two sides keep the same timing and events and only one
    /// has to be edited.
    /// </summary>
    public static readonly Move CastLeft = new("WebCast", 1, TraversalClips.CastLine.Mirrored(), Held, 0.1f);
    /// <summary>
    /// Swing takes a function applied to its poses: the right side passes them through unchanged,
    /// and the left side mirrors them.
    /// </summary>
    public static readonly Move SwingRight = new("WebSwing", 0, TraversalClips.Swing(pose => pose), Held, 0.22f);
    public static readonly Move SwingLeft = new(
        "WebSwing",
        1,
        TraversalClips.Swing(pose => pose.Mirrored()),
        Held,
        0.22f
    );
    public static readonly Move ReleaseDive = new("WebRelease", 0, TraversalClips.ReleaseDive, Held, 0.15f);
    public static readonly Move ReleaseSpread = new("WebRelease", 1, TraversalClips.ReleaseSpread, Held, 0.15f);
    public static readonly Move ReleaseFlip = new("WebRelease", 2, TraversalClips.ReleaseFlip, Held, 0.12f);
    public static readonly Move ReleaseTwist = new("WebRelease", 3, TraversalClips.ReleaseTwist, Held, 0.12f);

    // The shot raises "spawnWeb", the jump-off "startJump".
    public static readonly Move ZipShoot = new("WebZipStart", 0, TraversalClips.ZipShoot, Held);
    /// <summary>
    /// The take-off is a move of its own, so the web can be shot first and the jump started later;
    /// Zip then carries the flight until ZipJumpOff ends it.
    /// </summary>
    public static readonly Move ZipTakeOff = new("WebZipStart", 1, TraversalClips.ZipTakeOff, Held);
    public static readonly Move Zip = new("WebZip", 0, TraversalClips.Zip, Held, 0.1f);
    public static readonly Move ZipJumpOff = new("WebZipJump", 0, TraversalClips.ZipJumpOff, Held);

    // The stop of a chased car. The jump-off raises the two line events.
    public static readonly Move StopCarJumpOff = new("StopCar", 0, ChaseClips.JumpOff, Held);
    /// <summary>
    /// JumpOff and Haul are Held stages; Stopped and Thrown are the two outcomes and play out by
    /// themselves.
    /// </summary>
    public static readonly Move StopCarHaul = new("StopCar", 1, ChaseClips.Haul, Held, 0.15f);
    public static readonly Move StopCarStopped = new("StopCar", 2, ChaseClips.Stopped);
    public static readonly Move StopCarThrown = new("StopCar", 3, ChaseClips.Thrown);

    // Each raises "addEvasion", "startMove", "stopMove" and "removeEvasion".
    public static readonly Move EvadeForward = new("Evasion", 0, TraversalClips.Roll);
    public static readonly Move EvadeBack = new("Evasion", 1, TraversalClips.Handspring);
    public static readonly Move EvadeLeft = new("Evasion", 2, TraversalClips.CartwheelLeft);
    /// <summary>
    /// Right is the mirrored left cartwheel here, and AirEvadeRight follows the same pattern, so
    /// the sides can't drift apart.
    /// </summary>
    public static readonly Move EvadeRight = new("Evasion", 3, TraversalClips.CartwheelLeft.Mirrored());
    /// <summary>
    /// Air dodges repeat the ground order of forward, back, left and right at an offset of 4:
    /// EvadeLeft is 2 and AirEvadeLeft is 6. They are Held because the hero is still airborne
    /// afterwards.
    /// </summary>
    public static readonly Move AirEvadeForward = new("Evasion", 4, TraversalClips.AirDodgeForward, Held);
    public static readonly Move AirEvadeBack = new("Evasion", 5, TraversalClips.AirDodgeBack, Held);
    public static readonly Move AirEvadeLeft = new("Evasion", 6, TraversalClips.AirDodgeLeft, Held);
    public static readonly Move AirEvadeRight = new("Evasion", 7, TraversalClips.AirDodgeLeft.Mirrored(), Held);
    public static readonly Move EvadeSlide = new("Evasion", 8, TraversalClips.Slide);

    // Weblord boxes.
    public static readonly Move Jab = new("Attack", 0, Blows.Jab.Stepping(0.12f, 0.32f));
    /// <summary>
    /// The two numbers are the time of the hit and the length of the clip: this blow lands at 0.14
    /// s and is over at 0.35 s. Stepping also moves the hero 0.25 forward by the moment of the hit.
    /// </summary>
    public static readonly Move Cross = new("Attack", 1, Blows.Cross.Stepping(0.14f, 0.35f));
    public static readonly Move Hook = new("Attack", 2, Blows.Hook.Stepping(0.16f, 0.38f));
    public static readonly Move Uppercut = new("Attack", 3, Blows.Uppercut.Stepping(0.18f, 0.44f));
    public static readonly Move SpinKick = new("Attack", 4, HeroFightClips.SpinKick);

    // Nyxara kicks.
    public static readonly Move FrontKick = new("Attack", 5, Blows.FrontKick.Stepping(0.14f, 0.34f));
    public static readonly Move Backfist = new("Attack", 6, Blows.Backfist.Stepping(0.12f, 0.32f));
    public static readonly Move Roundhouse = new("Attack", 7, Blows.Roundhouse.Stepping(0.17f, 0.42f));
    public static readonly Move SideKick = new("Attack", 8, Blows.SideKick.Stepping(0.17f, 0.42f));
    public static readonly Move FlipKick = new("Attack", 9, HeroFightClips.FlipKick);

    // "check4HitStart" and "check4HitEnd" instead of a hit.
    public static readonly Move Sweep = new("Attack", 10, HeroFightClips.Sweep);

    // Any leap at a target: gather, fly (no event), strike.
    public static readonly Move DashPrepare = new("Dash", 0, HeroFightClips.Gather, Held);
    /// <summary>
    /// DashLeap leads into DashPunch and DashSomersault into DashKick, each pair meeting in a
    /// matching pose. Crossing the pairs would make the body jump.
    /// </summary>
    public static readonly Move DashLeap = new("Dash", 1, HeroFightClips.DashLeap, Held);
    /// <summary>
    /// The hit comes 0.07 s into the clip, so the fade is kept at 0.04 to be finished before it.
    /// </summary>
    public static readonly Move DashPunch = new("Dash", 2, HeroFightClips.DashPunch, Fade: 0.04f);
    public static readonly Move DashSomersault = new("Dash", 3, HeroFightClips.DashSomersault, Held);
    public static readonly Move DashKick = new("Dash", 4, HeroFightClips.DashKick, Fade: 0.04f);

    /// <summary>
    /// The same uppercut as in "Attack", but 0.02 s later in both hit and end. It is struck from
    /// the ground, so it isn't Held like the air moves after it.
    /// </summary>
    public static readonly Move Launcher = new("AirCombo", 0, Blows.Uppercut.Stepping(0.2f, 0.46f));
    public static readonly Move AirPrepare = new("AirCombo", 1, HeroFightClips.Gather, Held);
    public static readonly Move AirRise = new("AirCombo", 2, HeroFightClips.AirRise, Held);
    /// <summary>
    /// Air blows use Quick directly, starting from AirGuard. Without Stepping they add no forward
    /// move.
    /// </summary>
    public static readonly Move AirJab = new(
        "AirCombo",
        3,
        Blows.Jab.Airborne().Quick(Poses.AirGuard, 0.12f, 0.34f),
        Held
    );
    public static readonly Move AirCross = new(
        "AirCombo",
        4,
        Blows.Cross.Airborne().Quick(Poses.AirGuard, 0.14f, 0.36f),
        Held
    );
    /// <summary>
    /// Instead of Airborne, this sets the left foot itself at 0.38 above the ground, since in a
    /// roundhouse that is the leg the hero would stand on.
    /// </summary>
    public static readonly Move AirKick = new(
        "AirCombo",
        5,
        Blows.Roundhouse.With(pose => pose.LeftFoot(0.1f, 0.38f, 0.05f)).Quick(Poses.AirGuard, 0.17f, 0.42f),
        Held
    );
    public static readonly Move AirSlam = new("AirCombo", 6, HeroFightClips.AirSlam, Held);
    /// <summary>
    /// Ends in ThreePoint, where LandRecover starts and brings the hero back to Ready. The knee
    /// finisher below comes down with the same pair.
    /// </summary>
    public static readonly Move AirLand = new("AirCombo", 7, HeroFightClips.Descend, Held);
    public static readonly Move LandRecover = new("AirCombo", 8, HeroFightClips.Recover);

    // Also raises "check4Special", as the fist reaches the ground.
    public static readonly Move PowerStrike = new("PowerStrike", 0, HeroFightClips.PowerStrike);
    /// <summary>
    /// Not Held, although it ends crouched after two turns. UltimateSlam begins in that same
    /// crouch, so it can follow directly.
    /// </summary>
    public static readonly Move UltimateSpin = new("Ultimate", 0, HeroFightClips.Whirlwind);
    public static readonly Move UltimateSlam = new("Ultimate", 1, HeroFightClips.GroundSlam);

    // Shoot: "spawnWeb". Pull: "despawnWeb". Jump: nothing. End: two hits.
    public static readonly Move FlipStrikeShoot = new("Fatality", 0, WebClips.Snare, Held);
    public static readonly Move FlipStrikePull = new("Fatality", 1, WebClips.ReelIn, Held);
    /// <summary>
    /// Reuses the dash somersault but asks for 0.42 s instead of 0.32 s. It ends at 340 degrees,
    /// equal to -20, and HeelAndLift continues backwards from -50.
    /// </summary>
    public static readonly Move FlipStrikeJump = new("Fatality", 2, HeroFightClips.DashSomersault.Lasting(0.42f), Held);
    public static readonly Move FlipStrikeEnd = new("Fatality", 3, HeroFightClips.HeelAndLift);

    // Prepare: "spawnWeb" and "despawnWeb". Come down with AirLand and LandRecover.
    public static readonly Move KneePrepare = new("Fatality", 4, WebClips.SnareAndCrouch, Held);
    public static readonly Move KneeJump = new("Fatality", 5, HeroFightClips.KneeLeap, Held);
    /// <summary>
    /// Held because it ends in the air with the knee still out; AirLand has to follow.
    /// </summary>
    public static readonly Move KneeStrike = new("Fatality", 6, HeroFightClips.KneeStrike, Held);

    // Five hits.
    public static readonly Move Flurry = new("Fatality", 7, HeroFightClips.Flurry);

    // The snares raise "spawnWeb", the shot "webShoot".
    public static readonly Move WebSnare = new("WebAttack", 0, WebClips.Snare, Held);
    public static readonly Move WebSnareUpwards = new("WebAttack", 1, WebClips.SnareUpwards, Held);
    public static readonly Move WebSnareInAir = new("WebAttack", 2, WebClips.AirSnare, Held);
    public static readonly Move WebShot = new("WebAttack", 3, WebClips.Shot);
    /// <summary>
    /// A Held grip that can lead to either Yank or YankDown, which both play to their end.
    /// </summary>
    public static readonly Move YankBegin = new("WebAttack", 4, WebClips.TakeHold, Held);
    public static readonly Move Yank = new("WebAttack", 5, WebClips.Yank);
    public static readonly Move YankDown = new("WebAttack", 6, WebClips.YankDown);
    /// <summary>
    /// The Yank clip again, set to last 0.35 s and Held, so that the spin can take over from it.
    /// The throw then runs in number order, 7 to 10, and only the release is not Held.
    /// </summary>
    public static readonly Move ThrowPull = new("WebAttack", 7, WebClips.Yank.Lasting(0.35f), Held);
    public static readonly Move ThrowSpin = new("WebAttack", 8, WebClips.Whirl, Held);
    public static readonly Move ThrowWindUp = new("WebAttack", 9, WebClips.ThrowWindUp, Held);
    public static readonly Move ThrowRelease = new("WebAttack", 10, WebClips.Throw);

    // "startJump", "spawnWeb", a hit window and "despawnWeb"; carries the hero 6 m.
    public static readonly Move SwingKick = new("WebAttack", 11, WebClips.SwingKick, Held);

    /// <summary>
    /// One group serves several heroes' powers, so its numbers follow no common sequence; the pairs
    /// that belong together are ShoreLeapBegin with ShoreLeap, and ShadowGather with ShadowRelease.
    /// </summary>
    public static readonly Move Storm = new("HeroPower", 0, HeroPowerClips.Storm);
    public static readonly Move Beam = new("HeroPower", 1, HeroPowerClips.Beam);
    public static readonly Move RocketSalvo = new("HeroPower", 2, HeroPowerClips.RocketSalvo);
    public static readonly Move QuickDraw = new("HeroPower", 3, HeroPowerClips.QuickDraw);
    public static readonly Move SnapShot = new("HeroPower", 4, HeroPowerClips.SnapShot);
    public static readonly Move Summon = new("HeroPower", 5, HeroPowerClips.Summon, Held);
    public static readonly Move ShoreLeapBegin = new("HeroPower", 6, HeroPowerClips.ShoreLeapBegin, Held);
    public static readonly Move ShoreLeap = new("HeroPower", 7, HeroPowerClips.ShoreLeap, Held);
    public static readonly Move ShadowGather = new("HeroPower", 8, HeroPowerClips.ShadowGather, Held);
    public static readonly Move ShadowRelease = new("HeroPower", 9, HeroPowerClips.ShadowRelease);
    public static readonly Move ShieldThrow = new("HeroPower", 10, HeroPowerClips.ShieldThrow);

    // Armorjet's own.
    public static readonly Move JetPunch = new("HeroPower", 20, JetClips.PunchHard);
    /// <summary>
    /// These moves count from 20, leaving 11 to 19 unused in this table, so entries can be added to
    /// either run without renumbering.
    /// </summary>
    public static readonly Move JetAirPunch = new("HeroPower", 21, JetClips.AirPunch);
    public static readonly Move JetLaser = new("HeroPower", 22, JetClips.Laser);
    public static readonly Move JetWave = new("HeroPower", 23, JetClips.Wave);
    public static readonly Move JetBlade = new("HeroPower", 24, JetClips.BeamBlade);
    /// <summary>
    /// The one Held move of this run, for a state that lasts rather than a strike, and with 0.3 it
    /// has the longest fade given in this table.
    /// </summary>
    public static readonly Move JetHover = new("HeroPower", 25, JetClips.Hover, Held, 0.3f);
}
