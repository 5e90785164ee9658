/*
 * Collects the enemies' moves as a table: each entry pairs a string and a number with the clip to
 * play, and may add Held and a fade. The clips come from shared blows timed with Lunging, or
 * ready-made from EnemyFightClips, GunClips and PowerClips. Entries sharing a string are told
 * apart by their number, so a new entry needs a number its group doesn't use yet, and groups are
 * not always declared in one place. All clips are built once, when the class is initialised, and
 * then shared by whoever plays the move.
 */
using static Tarvisk.Content.MoveKind;

namespace Tarvisk.Content;

/// <summary>What the enemies can do. Every blow raises one "check4Hit" after a wind-up, and every shot one "shoot".</summary>
public static class EnemyMoves
{
    /// <summary>
    /// The pose passed to Lunging is the stance the blow belongs to: Guard for bare fists and feet,
    /// Menace for the heavy swings, Stance.Baton.Alert for the baton.
    /// </summary>
    public static readonly Move Jab = new("EnemyAttack", 0, Blows.Jab.Lunging(Poses.Guard, 0.5f, 0.85f));
    public static readonly Move Cross = new("EnemyAttack", 1, Blows.Cross.Lunging(Poses.Guard, 0.55f, 0.95f));
    public static readonly Move Hook = new("EnemyAttack", 2, Blows.Hook.Lunging(Poses.Guard, 0.55f, 1));
    public static readonly Move Haymaker = new("EnemyAttack", 3, Blows.Haymaker.Lunging(Poses.Menace, 0.7f, 1.25f));
    public static readonly Move Uppercut = new("EnemyAttack", 4, Blows.Uppercut.Lunging(Poses.Guard, 0.6f, 1.1f));
    public static readonly Move Kick = new("EnemyAttack", 5, Blows.FrontKick.Lunging(Poses.Guard, 0.6f, 1.1f));
    public static readonly Move Roundhouse = new("EnemyAttack", 6, Blows.Roundhouse.Lunging(Poses.Guard, 0.6f, 1.15f));

    // Leaps 1.5 m.
    public static readonly Move FlyingPunch = new("EnemyAttack", 7, EnemyFightClips.FlyingPunch);
    public static readonly Move BatonSlash = new(
        "EnemyAttack",
        8,
        Blows.Slash.Lunging(Stance.Baton.Alert, 0.65f, 1.2f)
    );
    public static readonly Move BatonChop = new("EnemyAttack", 9, Blows.Chop.Lunging(Stance.Baton.Alert, 0.75f, 1.35f));
    public static readonly Move ShieldBash = new("EnemyAttack", 10, EnemyFightClips.ShieldBash);
    public static readonly Move ShieldChop = new("EnemyAttack", 11, EnemyFightClips.ShieldChop);
    /// <summary>
    /// The number is 1 although this is the only "Defend" entry here, so don't assume that groups
    /// start at 0.
    /// </summary>
    public static readonly Move ShieldBlock = new("Defend", 1, EnemyFightClips.ShieldBlock, Fade: 0.03f);

    /// <summary>
    /// Prepare and leap are Held because another pounce move takes over from each; the strike and
    /// the miss are the two ways to finish and are not.
    /// </summary>
    public static readonly Move PouncePrepare = new("Pounce", 0, EnemyFightClips.PouncePrepare, Held);
    public static readonly Move PounceLeap = new("Pounce", 1, EnemyFightClips.PounceLeap, Held);
    public static readonly Move PounceStrike = new("Pounce", 2, EnemyFightClips.PounceStrike);
    public static readonly Move PounceMiss = new("Pounce", 3, EnemyFightClips.PounceMiss);

    /// <summary>
    /// Aim, Shoot and Reload number the guns alike, 0 pistol, 1 rifle and 2 bazooka, so one gun
    /// number picks the matching entry in all three groups. Keep them in step when adding a gun.
    /// </summary>
    public static readonly Move PistolAim = new("Aim", 0, GunClips.Pistol.Aim, Held, 0.25f);
    public static readonly Move RifleAim = new("Aim", 1, GunClips.Rifle.Aim, Held, 0.25f);
    public static readonly Move BazookaAim = new("Aim", 2, GunClips.Bazooka.Aim, Held, 0.35f);
    /// <summary>
    /// The fade can be as short as 0.02 because the shot starts from the very pose that the aim
    /// breathes around, and its "shoot" event comes 0.02 s in.
    /// </summary>
    public static readonly Move PistolShoot = new("Shoot", 0, GunClips.Pistol.Shoot, Held, 0.02f);
    public static readonly Move RifleShoot = new("Shoot", 1, GunClips.Rifle.Shoot, Held, 0.02f);
    public static readonly Move BazookaShoot = new("Shoot", 2, GunClips.Bazooka.Shoot, Held, 0.02f);
    public static readonly Move PistolReload = new("Reload", 0, GunClips.Pistol.Reload, Fade: 0.2f);
    public static readonly Move RifleReload = new("Reload", 1, GunClips.Rifle.Reload, Fade: 0.2f);
    /// <summary>
    /// Reload is built 1.2 s long for every gun; only the bazooka asks for 1.8 s.
    /// </summary>
    public static readonly Move BazookaReload = new("Reload", 2, GunClips.Bazooka.Reload.Lasting(1.8f), Fade: 0.2f);
    /// <summary>
    /// These continue the "EnemyAttack" numbers after ShieldChop's 11, in the same gun order: 12 is
    /// pistol, 13 rifle, 14 bazooka.
    /// </summary>
    public static readonly Move PistolKick = new("EnemyAttack", 12, GunClips.Pistol.Kick);
    public static readonly Move RifleKick = new("EnemyAttack", 13, GunClips.Rifle.Kick);
    public static readonly Move BazookaKick = new("EnemyAttack", 14, GunClips.Bazooka.Kick);

    public static readonly Move BossHaymaker = new("BossAttack", 0, Blows.Haymaker.Lunging(Poses.Menace, 0.75f, 1.3f));
    public static readonly Move BossBackhand = new("BossAttack", 1, Blows.Backfist.Lunging(Poses.Menace, 0.55f, 1.1f));
    public static readonly Move BossSlam = new("BossAttack", 2, Blows.Hammer.Lunging(Poses.Menace, 0.95f, 1.8f));
    public static readonly Move BossStomp = new("BossAttack", 3, EnemyFightClips.Stomp);

    // "check4HitStart" and "check4HitEnd" instead of a hit.
    public static readonly Move BossLariat = new("BossAttack", 4, EnemyFightClips.Lariat);
    public static readonly Move BossRoar = new("Roar", 0, EnemyFightClips.Roar, Fade: 0.15f);

    public static readonly Move Lob = new("Power", 0, PowerClips.Lob);
    public static readonly Move GroundPound = new("Power", 1, PowerClips.GroundPound);
    /// <summary>
    /// In this group the Held entries are stages that wait for a successor: Vanish for Appear,
    /// LeapCrouch and Soaring for Touchdown, ChargeStart and Charging for ChargeTurn.
    /// </summary>
    public static readonly Move Vanish = new("Power", 2, PowerClips.Vanish, Held);
    public static readonly Move Appear = new("Power", 3, PowerClips.Appear);
    public static readonly Move LeapCrouch = new("Power", 4, PowerClips.LeapCrouch, Held);
    public static readonly Move Soaring = new("Power", 5, PowerClips.Soaring, Held);
    public static readonly Move Touchdown = new("Power", 6, PowerClips.Touchdown);
    public static readonly Move ChargeStart = new("Power", 7, PowerClips.ChargeStart, Held);
    public static readonly Move Charging = new("Power", 8, PowerClips.Charging, Held, 0.12f);
    public static readonly Move ChargeTurn = new("Power", 9, PowerClips.ChargeTurn);
    /// <summary>
    /// Shares "Shoot" with the guns, so it takes 3, the first number after the bazooka's; "Aim" and
    /// "Reload" have no 3 to go with it.
    /// </summary>
    public static readonly Move SkyBarrage = new("Shoot", 3, PowerClips.SkyBarrage, Held);
}
