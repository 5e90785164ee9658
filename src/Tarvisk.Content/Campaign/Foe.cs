/*
 * Forwards each name to the Id of a definition in Enemies, so that a level with a static using can
 * write (Green, 3) and EnemyWave.AddTo can look the kind up.
 */
using Tarvisk.Core;

namespace Tarvisk.Content;

/// <summary>The enemy kinds, by the short names that levels give them.</summary>
public static class Foe
{
    /// <summary>
    /// Campaign.Generator also makes this the one kind in BaseAvailableUnits, so pointing it
    /// elsewhere changes more than the waves.
    /// </summary>
    public static UnitId Green => Enemies.GangGreen.Id;
    public static UnitId Blue => Enemies.GangBlue.Id;
    public static UnitId Red => Enemies.GangRed.Id;
    public static UnitId Punk => Enemies.PunkRunning.Id;
    public static UnitId Sporty => Enemies.Sporty.Id;
    public static UnitId Baton => Enemies.BatonJock.Id;
    public static UnitId Shield => Enemies.Swat.Id;
    public static UnitId Pistol => Enemies.PistolBandit.Id;
    public static UnitId Rifle => Enemies.RifleBandit.Id;
    public static UnitId Bazooka => Enemies.BazookaBandit.Id;
    public static UnitId Boss => Enemies.BossGang.Id;

    // Those with a power, first trained against in the arena.
    public static UnitId Grenadier => Enemies.Grenadier.Id;
    public static UnitId Poisoner => Enemies.Poisoner.Id;
    /// <summary>
    /// In Chapter, this kind and the next three appear in Blackout, the other four powered ones in
    /// Crossfire.
    /// </summary>
    public static UnitId Flamer => Enemies.Flamer.Id;
    public static UnitId Leaper => Enemies.Leaper.Id;
    public static UnitId Charger => Enemies.Charger.Id;
    public static UnitId Slammer => Enemies.Slammer.Id;
    public static UnitId Sapper => Enemies.Sapper.Id;
    public static UnitId Blinker => Enemies.Blinker.Id;
}
