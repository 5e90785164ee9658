/*
 * Finds the tables of a font in its raw bytes and reads letters, advances and outlines from them
 * on demand. The constructor notes where the tables start and fills the map from letters to glyph
 * numbers. A caller goes from GlyphOf to Advance or Outline. Outline runs Trace, which either
 * draws loops of points or calls itself for the parts of a composed glyph, all into one Contours.
 */
using System.Buffers.Binary;
using System.Text;

namespace Tarvisk.Engine;

/// <summary>Reads as much of a TrueType font as layout and drawing need: letters, advances and outlines, in ems.</summary>
internal sealed class TrueTypeFile
{
    readonly byte[] data;
    readonly Dictionary<char, int> glyphs = [];
    readonly int outlines;
    readonly int locations;
    readonly int metrics;
    readonly int metricCount;
    readonly bool longLocations;
    readonly float unit;

    public TrueTypeFile(byte[] bytes)
    {
        // Must come first, because U16 and I32 read from this field.
        data = bytes;
        // Directory entries are 16 bytes each and start at byte 12: a four-letter tag, with the
        // table's offset 8 bytes after the start of the entry.
        var tables = Enumerable
            .Range(0, U16(4))
            .ToDictionary(i => Encoding.ASCII.GetString(bytes, 12 + i * 16, 4), i => I32(20 + i * 16));
        (outlines, locations, metrics) = (tables["glyf"], tables["loca"], tables["hmtx"]);
        metricCount = U16(tables["hhea"] + 34);
        // Turns font units into ems: with 1000 units to the em, an advance of 500 becomes 0.5.
        unit = 1f / U16(tables["head"] + 18);
        longLocations = U16(tables["head"] + 50) != 0;
        ReadLetters(tables["cmap"]);
    }

    /// <summary>
    /// A letter that the font doesn't map gives glyph 0.
    /// </summary>
    public int GlyphOf(char letter) => glyphs.GetValueOrDefault(letter);

    /// <summary>
    /// Glyphs beyond the end of the metrics share the last advance listed.
    /// </summary>
    public float Advance(int glyph) => U16(metrics + 4 * Math.Min(glyph, metricCount - 1)) * unit;

    public Contours Outline(int glyph)
    {
        var contours = new Contours();
        Trace(glyph, contours, point => point * unit);
        return contours.WithoutSeams(probe: unit / 2);
    }

    void ReadLetters(int table)
    {
        const int segmentedFormat = 4;
        // Throws if the font has no letter map in the segmented format.
        var map = Enumerable
            .Range(0, U16(table + 2))
            .Select(i => table + I32(table + 8 + i * 8))
            .First(at => U16(at) == segmentedFormat);
        // The byte length of each of four parallel arrays: ends, starts, deltas and ranges. Two
        // spare bytes follow the ends, hence the extra 2 in finding the start.
        var column = U16(map + 6);
        for (var end = map + 14; end < map + 14 + column; end += 2)
        {
            var start = end + column + 2;
            var (first, delta, range) = (U16(start), U16(start + column), start + 2 * column);
            for (var letter = first; letter <= U16(end) && letter < char.MaxValue; letter++)
            {
                // A range of 0 means the letter's code is itself the base; otherwise the range is
                // a byte distance from its own position to a list of glyphs. The sum below wraps
                // at 65536, so letter 65 with delta 65500 gives glyph 29.
                var listed = U16(range) == 0 ? letter : U16(range + U16(range) + 2 * (letter - first));
                glyphs[(char)letter] = (ushort)(listed + delta);
            }
        }
    }

    void Trace(int glyph, Contours into, Func<Vector2, Vector2> place)
    {
        // Equal neighbouring offsets mean a glyph without an outline. Reading on would take bytes
        // that aren't its own.
        if (Location(glyph) == Location(glyph + 1))
            return;

        var at = outlines + Location(glyph);
        // A negative loop count marks a glyph composed of others. Both kinds start after a header
        // of 10 bytes.
        if (I16(at) < 0)
            TraceParts(at + 10, into, place);
        else
            TraceLoops(at + 10, I16(at), into, place);
    }

    void TraceParts(int at, Contours into, Func<Vector2, Vector2> place)
    {
        const int wordOffsets = 1,
            evenScale = 8,
            moreParts = 32,
            twoScales = 64,
            fullMatrix = 128;
        // Starting with the flag set makes the loop read at least one part.
        for (var flags = moreParts; (flags & moreParts) != 0; )
        {
            flags = U16(at);
            var part = U16(at + 2);
            var wide = (flags & wordOffsets) != 0;
            var shift = wide
                ? new Vector2(I16(at + 4), I16(at + 6))
                : new Vector2((sbyte)data[at + 4], (sbyte)data[at + 5]);
            at += wide ? 8 : 6;

            var (right, up) = (new Vector2(1, 0), new Vector2(0, 1));
            if ((flags & evenScale) != 0)
                up = new Vector2(0, (right = new Vector2(Factor(), 0)).X);
            else if ((flags & twoScales) != 0)
                (right, up) = (new Vector2(Factor(), 0), new Vector2(0, Factor()));
            else if ((flags & fullMatrix) != 0)
                (right, up) = (new Vector2(Factor(), Factor()), new Vector2(Factor(), Factor()));
            // Wraps the caller's placement around this part's own, so nested parts are transformed
            // from the innermost outwards.
            Trace(part, into, point => place(right * point.X + up * point.Y + shift));
        }

        // Steps past two bytes and reads them as a fixed-point number in which 16384 is 1, so 8192
        // gives 0.5.
        float Factor() => I16((at += 2) - 2) / 16384f;
    }

    void TraceLoops(int ends, int loops, Contours into, Func<Vector2, Vector2> place)
    {
        const int onCurve = 1,
            repeats = 8;
        // Each loop stores the index of its last point, so the final entry plus one is the point
        // count: ends of 3 and 7 make 8 points.
        var flags = new byte[U16(ends + 2 * loops - 2) + 1];
        // Skips the glyph's instructions, whose length is the word after the loop ends.
        var at = ends + 2 * loops + 2 + U16(ends + 2 * loops);
        for (var i = 0; i < flags.Length; )
        {
            var flag = data[at++];
            // The byte after a repeating flag counts the further copies, so a 3 there gives four
            // equal flags.
            for (var times = (flag & repeats) != 0 ? data[at++] + 1 : 1; times > 0; times--)
                flags[i++] = flag;
        }

        // All x values are stored before the y values, and each call moves the position on, so
        // these two calls can't be swapped.
        var xs = ReadCoordinates(flags, isByte: 2, samePlaceOrPositive: 16, ref at);
        var ys = ReadCoordinates(flags, isByte: 4, samePlaceOrPositive: 32, ref at);
        // The step reads this loop's end before moving on to the next. With ends of 3 and 7, first
        // runs 0, 4, 8.
        for (int loop = 0, first = 0; loop < loops; first = U16(ends + 2 * loop++) + 1)
        {
            var last = U16(ends + 2 * loop);
            // Starts where the closing stretch will finish, which works even for a loop with no
            // point on the curve. Repeated points add no edge, since LineTo drops them.
            into.MoveTo(Joint(last, first));
            for (var i = first; i <= last; i++)
            {
                if (IsOn(i))
                    into.LineTo(Point(i));
                else
                    into.CurveTo(Point(i), Joint(i, i == last ? first : i + 1), 4);
            }
            into.Close();
        }

        bool IsOn(int i) => (flags[i] & onCurve) != 0;
        Vector2 Point(int i) => place(new Vector2(xs[i], ys[i]));

        // Between two control points the outline passes through their middle.
        Vector2 Joint(int a, int b) =>
            IsOn(a) ? Point(a)
            : IsOn(b) ? Point(b)
            : (Point(a) + Point(b)) / 2;
    }

    int[] ReadCoordinates(byte[] flags, int isByte, int samePlaceOrPositive, ref int at)
    {
        var values = new int[flags.Length];
        for (int i = 0, value = 0; i < flags.Length; i++)
        {
            var marked = (flags[i] & samePlaceOrPositive) != 0;
            // Coordinates are stored as steps from the point before, so steps of 5 and -2 give 5
            // and 3. For a one-byte step the second flag is the sign; without a byte it means no
            // change and nothing is read.
            if ((flags[i] & isByte) != 0)
                value += marked ? data[at++] : -data[at++];
            else if (!marked)
                value += I16((at += 2) - 2);
            values[i] = value;
        }
        return values;
    }

    /// <summary>
    /// The short form stores half the offset, hence the doubling.
    /// </summary>
    int Location(int glyph) => longLocations ? I32(locations + 4 * glyph) : 2 * U16(locations + 2 * glyph);

    int U16(int at) => BinaryPrimitives.ReadUInt16BigEndian(data.AsSpan(at));

    /// <summary>
    /// The cast brings back the sign, so FFFF reads as -1.
    /// </summary>
    int I16(int at) => (short)U16(at);

    int I32(int at) => BinaryPrimitives.ReadInt32BigEndian(data.AsSpan(at));
}
