/*
 * Names the sounds by constants whose values equal their own names, so that SoundSet can store a
 * sound under the same key that callers use to play it. Renaming a constant changes its key as
 * well, and because constants are copied into the assemblies that use them, those must be rebuilt
 * after a change. A new key needs an entry in SoundSet too, or the database holds no sound for it.
 */
namespace Tarvisk.Content;

/// <summary>The keys of the sounds in <see cref="SoundSet"/>.</summary>
public static class Sfx
{
    public const string Punch = nameof(Punch);
    public const string Kick = nameof(Kick);
    public const string HeavyHit = nameof(HeavyHit);
    public const string Hurt = nameof(Hurt);
    public const string Block = nameof(Block);
    public const string Whoosh = nameof(Whoosh);
    public const string HeavyWhoosh = nameof(HeavyWhoosh);
    public const string Jump = nameof(Jump);
    public const string Land = nameof(Land);
    public const string HardLand = nameof(HardLand);
    public const string Evade = nameof(Evade);
    public const string WebShot = nameof(WebShot);
    public const string WebHit = nameof(WebHit);
    public const string WebZip = nameof(WebZip);
    public const string Pistol = nameof(Pistol);
    public const string Rifle = nameof(Rifle);
    public const string Rocket = nameof(Rocket);
    public const string Explosion = nameof(Explosion);
    public const string Warning = nameof(Warning);
    public const string GlassBreak = nameof(GlassBreak);
    public const string Blink = nameof(Blink);
    public const string EnemyDeath = nameof(EnemyDeath);
    public const string HeroDeath = nameof(HeroDeath);
    public const string BodyFall = nameof(BodyFall);
    public const string Coin = nameof(Coin);
    public const string Click = nameof(Click);
    public const string Radio = nameof(Radio);
    public const string OpenBox = nameof(OpenBox);
}
