/*
 * Writes the music as a list of timed tones and has it turned into one looping clip. Music calls
 * PlayBar for each of the sixteen bars, and PlayBar yields the chord, then for each eighth the
 * drums, the bass and, if a note starts there, the tune with its echo. Times are counted from the
 * start of the piece.
 */
using R3;
using Tarvisk.Metagame;
using Tarvisk.Services;
using static Tarvisk.Engine.Wave;

namespace Tarvisk.Content;

/// <summary>Sixteen bars in D minor: drums, bass and chords throughout, and a tune from the fifth bar.</summary>
public static class MainTheme
{
    const string Name = "Rooftops";
    /// <summary>
    /// At 116 beats a minute an eighth lasts about 0.259 seconds, so a bar takes about 2.07 and the
    /// whole loop about 33.1.
    /// </summary>
    const float Eighth = 60f / 116 / 2;
    const float Bar = 8 * Eighth;
    const int Rest = 0;
    /// <summary>
    /// Rest and Hold lie below the piano keys in use, so one test, "&lt;= Hold", finds the eighths
    /// where no note starts.
    /// </summary>
    const int Hold = 1;

    /// <summary>Each bar's root and third, as piano keys.</summary>
    static readonly (int Root, int Third)[] Chords =
    [
        (38, 41),
        (34, 38),
        (41, 45),
        (36, 40),
        (38, 41),
        (43, 46),
        (34, 38),
        (33, 37),
    ];

    /// <summary>Semitones above the root, for each eighth.</summary>
    static readonly int[] BassLine = [0, 0, 12, 0, 0, 7, 0, 12];

    static readonly int[][] Tune =
    [
        [74, Hold, Rest, 69, 72, 74, Hold, 77],
        [74, Hold, Hold, 70, Rest, 67, 70, 74],
        [77, Hold, 74, Hold, 70, Hold, 72, 74],
        [73, Hold, Hold, 69, Hold, Hold, Rest, Rest],
        [81, Hold, Rest, 77, 76, 74, Hold, 69],
        [70, Hold, 74, 77, Hold, Hold, 79, 77],
        [81, Hold, Hold, 77, Hold, 72, 77, 81],
        [79, Hold, Hold, 76, Hold, Hold, 72, 76],
        [77, Hold, 76, 74, Hold, 69, 74, 77],
        [79, Hold, Hold, 82, Hold, 81, 79, 74],
        [77, Hold, Hold, 74, Hold, 70, 74, 77],
        [76, Hold, Hold, 73, 69, Hold, Hold, Rest],
    ];

    public static MainThemesSettings Settings =>
        new()
        {
            MainTheme = Name,
            SwitchVolumeDuration = 1.2f,
            LobbyVolume = 0.16f * SoundSet.Level,
            BattleVolume = 0.26f * SoundSet.Level,
        };

    /// <summary>
    /// Must stay below Chords, BassLine and Tune, since static initialisers run in textual order
    /// and PlayBar reads all three.
    /// </summary>
    public static MusicItem Music { get; } =
        new(Name, Synth.Loop(16 * Bar, Enumerable.Range(0, 16).SelectMany(PlayBar)));

    static IEnumerable<Tone> PlayBar(int bar)
    {
        var (root, third) = Chords[bar % Chords.Length];
        // The twelve rows of Tune belong to bars 4 to 15, while the eight chords simply repeat
        // from bar 8.
        var tune = bar < 4 ? null : Tune[bar - 4];
        foreach (var key in (int[])[root + 24, third + 24, root + 31])
            yield return new Tone(Saw, Bar, 0.06f)
                .Hz(Tone.Note(key))
                .Below(700, 1500)
                .Swelling(0.25f)
                .Held()
                .At(bar * Bar);

        for (var beat = 0; beat < 8; beat++)
        {
            var time = bar * Bar + beat * Eighth;
            foreach (var drum in Drums(beat, isFill: bar % 4 == 3))
                yield return drum.At(time);
            yield return new Tone(Saw, Eighth * 0.9f, 0.35f)
                .Hz(Tone.Note(root + BassLine[beat]))
                .Below(900, 220)
                .Held()
                .At(time);
            if (tune is null || tune[beat] <= Hold)
                continue;

            // A note lasts one eighth plus the Holds right after it: 74, Hold, Rest gives two.
            // Counting stops at the end of the row, so no note is tied into the next bar.
            var length = Eighth * (1 + tune.Skip(beat + 1).TakeWhile(next => next == Hold).Count());
            var lead = new Tone(Square, length, 0.13f)
                .Hz(Tone.Note(tune[beat]))
                .Below(3200, 1300)
                .Swelling(0.012f)
                .Held();
            yield return lead.At(time);
            // A quiet echo of the same note, one and a half eighths later.
            yield return (lead with { Gain = 0.035f }).At(time + 1.5f * Eighth);
        }
    }

    static IEnumerable<Tone> Drums(int beat, bool isFill)
    {
        yield return new Tone(Noise, beat % 2 == 0 ? 0.04f : 0.09f, 0.07f).Around(7500);
        if (beat is 0 or 3 or 5)
            yield return new Tone(Sine, 0.22f, 0.8f).Hz(140, 42);
        if (beat is 2 or 6 || isFill && beat == 7)
        {
            yield return new Tone(Noise, 0.18f, 0.4f).Around(2400, 1500);
            yield return new Tone(Triangle, 0.1f, 0.3f).Hz(210, 150);
        }
    }
}
