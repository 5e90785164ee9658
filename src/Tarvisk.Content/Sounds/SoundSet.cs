/*
 * Synthesises the sound effects from short tones and gathers them in one database, keyed by the
 * names in Sfx. The four group methods list the sounds; each is put together by Sound, which mixes
 * its layers into a single clip, and the weapon group passes the result through Placed to give it
 * a position in space. The small helpers at the end, from Thud to Chime, are the building blocks
 * that the layers are made of.
 */
using R3;
using Tarvisk.Services;
using static Tarvisk.Engine.Wave;

namespace Tarvisk.Content;

/// <summary>Every sound effect, as layers of tones.</summary>
public static class SoundSet
{
    // The volumes below compare the sounds with each other. All of them, and the music, are kept this far down, so
    // that a blow over the music stays clear of the point where the mixer starts to bend loud samples.
    public const float Level = 0.75f;

    /// <summary>
    /// The initialiser runs once and mixes every clip then, so the cost is paid at first use of the
    /// database and not at each play.
    /// </summary>
    public static SoundsDatabase Database { get; } =
        new() { Sounds = [.. Fight(), .. Movement(), .. Weapons(), .. Rewards()] };

    static SoundSettings[] Fight() =>
        [
            Sound(Sfx.Punch, 0.6f, Thud(170, 0.14f), Slap(2200, 0.06f), Rumble(700, 0.12f, 0.6f)),
            Sound(Sfx.Kick, 0.6f, Thud(130, 0.2f), Slap(1500, 0.08f), Rumble(500, 0.18f, 0.8f)),
            Sound(Sfx.HeavyHit, 0.6f, Thud(110, 0.4f), Slap(1800, 0.12f), Rumble(900, 0.38f, 1.2f), Slap(4200, 0.03f)),
            Sound(Sfx.Hurt, 0.5f, Thud(140, 0.18f), Slap(900, 0.1f), new Tone(Saw, 0.2f, 0.3f).Hz(190, 110).Below(800)),
            Sound(Sfx.Block, 0.5f, Slap(3500, 0.04f), Ring(620, 0.25f), Ring(1490, 0.18f), Ring(2310, 0.12f)),
            Sound(Sfx.Whoosh, 0.3f, Air(500, 2200, 0.18f)),
            Sound(Sfx.HeavyWhoosh, 0.35f, Air(250, 1300, 0.32f), Air(900, 300, 0.32f)),
            Sound(Sfx.Warning, 0.3f, new Tone(Triangle, 0.09f).Hz(1320), new Tone(Triangle, 0.16f).Hz(1760).At(0.08f)),
            Sound(Sfx.BodyFall, 0.4f, Thud(90, 0.22f), Rumble(450, 0.25f, 1), Thud(75, 0.15f).At(0.13f)),
            Sound(
                Sfx.EnemyDeath,
                0.35f,
                new Tone(Saw, 0.4f).Hz(170, 70).Around(700, 350).Swelling(0.03f),
                Thud(100, 0.2f)
            ),
            Sound(
                Sfx.HeroDeath,
                0.45f,
                Thud(90, 0.6f),
                new Tone(Saw, 1.3f, 0.5f).Hz(220, 55).Below(1400, 200),
                Rumble(600, 0.9f, 0.8f)
            ),
        ];

    static SoundSettings[] Movement() =>
        [
            Sound(Sfx.Jump, 0.25f, Air(400, 1400, 0.2f), Rumble(600, 0.06f, 0.7f)),
            Sound(Sfx.Land, 0.35f, Thud(110, 0.1f), Rumble(900, 0.1f, 1)),
            Sound(Sfx.HardLand, 0.5f, Thud(85, 0.35f), Rumble(1200, 0.4f, 1.4f), Slap(2500, 0.05f)),
            Sound(Sfx.Evade, 0.3f, Air(1800, 500, 0.26f)),
            Sound(
                Sfx.WebShot,
                0.55f,
                new Tone(Noise, 0.16f).Around(6000, 1500),
                new Tone(Triangle, 0.11f, 0.35f).Hz(1900, 420),
                Slap(3000, 0.015f)
            ),
            Sound(Sfx.WebHit, 0.6f, new Tone(Noise, 0.14f).Around(1800, 500), Thud(260, 0.08f)),
            Sound(
                Sfx.WebZip,
                0.35f,
                new Tone(Saw, 0.4f, 0.25f).Hz(160, 760).Below(2400).Swelling(0.2f),
                Air(500, 3000, 0.45f)
            ),
        ];

    /// <summary>
    /// Unlike the other groups, each sound here goes through Placed, so it is heard from where it
    /// happens.
    /// </summary>
    static SoundSettings[] Weapons() =>
        [
            Placed(Sound(Sfx.Pistol, 0.6f, Slap(3200, 0.05f), Rumble(3000, 0.22f, 1.2f), Thud(240, 0.09f))),
            Placed(Sound(Sfx.Rifle, 0.5f, Slap(4200, 0.04f), Rumble(4000, 0.13f, 1.2f), Thud(190, 0.07f))),
            Placed(
                Sound(Sfx.Rocket, 0.35f, Thud(120, 0.2f), new Tone(Noise, 0.8f, 1.2f).Around(500, 2200).Swelling(0.05f))
            ),
            Placed(Sound(Sfx.Explosion, 0.55f, Thud(80, 0.7f), Rumble(2600, 1.2f, 2), Slap(2000, 0.1f))),
            Placed(
                Sound(
                    Sfx.GlassBreak,
                    0.55f,
                    Slap(5200, 0.06f),
                    Ring(2900, 0.25f),
                    Ring(4100, 0.18f),
                    Air(900, 300, 0.6f)
                )
            ),
            Placed(Sound(Sfx.Blink, 0.5f, new Tone(Sine, 0.3f, 0.5f).Hz(1400, 260), Air(3000, 600, 0.3f))),
        ];

    /// <summary>
    /// OpenBox passes one collection instead of separate layers, because Chime returns an array
    /// that has to be spread among the single tones.
    /// </summary>
    static SoundSettings[] Rewards() =>
        [
            Sound(Sfx.Coin, 0.22f, Chime(0.05f, 0.2f, 91, 96)),
            Sound(Sfx.OpenBox, 0.45f, [Slap(1200, 0.06f), Thud(200, 0.1f), .. Chime(0.08f, 0.45f, 69, 74, 78, 86)]),
            Sound(
                Sfx.Radio,
                0.32f,
                new Tone(Noise, 0.09f, 0.6f).Around(2400).Held(),
                new Tone(Square, 0.07f, 0.3f).Hz(1250).Below(2500).At(0.09f)
            ),
            Sound(Sfx.Click, 0.5f, new Tone(Triangle, 0.05f).Hz(900, 620), Slap(4000, 0.012f)),
        ];

    /// <summary>
    /// The volume given is relative: Punch has 0.6, which is stored as 0.6 * 0.75 = 0.45. The pitch
    /// range leaves 8 percent either way around the clip's own pitch.
    /// </summary>
    static SoundSettings Sound(string key, float volume, params Tone[] layers) =>
        new()
        {
            Key = key,
            Volume = volume * Level,
            PitchRange = new(0.92f, 1.08f),
            Clips = [Synth.Mix(layers)],
        };

    /// <summary>
    /// Changes the settings object it is given and returns that same object, so it can wrap a call
    /// to Sound.
    /// </summary>
    static SoundSettings Placed(SoundSettings sound)
    {
        (sound.Is3D, sound.Spread, sound.MinDistance, sound.MaxDistance) = (true, 60, 12, 120);
        return sound;
    }

    /// <summary>
    /// The pitch drops to 35 percent of its start, so 170 Hz ends at 59.5, which makes the body of
    /// a blow.
    /// </summary>
    static Tone Thud(float hz, float seconds) => new Tone(Sine, seconds).Hz(hz, hz * 0.35f);

    static Tone Slap(float hz, float seconds) => new Tone(Noise, seconds, 1.2f).Around(hz);

    /// <summary>
    /// The filter closes to a tenth of where it began, from 700 Hz to 70 for Punch, so the noise
    /// grows duller as it fades.
    /// </summary>
    static Tone Rumble(float hz, float seconds, float gain) => new Tone(Noise, seconds, gain).Below(hz, hz * 0.1f);

    static Tone Ring(float hz, float seconds) => new Tone(Sine, seconds, 0.4f).Hz(hz);

    /// <summary>
    /// The swell takes 45 percent of the length, 0.081 of 0.18 seconds for Whoosh, so the sound
    /// rises and passes instead of striking.
    /// </summary>
    static Tone Air(float fromHz, float toHz, float seconds) =>
        new Tone(Noise, seconds).Around(fromHz, toHz).Swelling(seconds * 0.45f);

    /// <summary>
    /// Each key starts one gap after the previous one and rings for the full time, so the notes
    /// overlap. With a gap of 0.08 and a ring of 0.45, the four notes of OpenBox start at 0, 0.08,
    /// 0.16 and 0.24, and the last ends at 0.69.
    /// </summary>
    static Tone[] Chime(float gap, float ring, params int[] keys) =>
        [.. keys.Select((key, i) => new Tone(Triangle, ring, 0.5f).Hz(Tone.Note(key)).At(i * gap))];
}
