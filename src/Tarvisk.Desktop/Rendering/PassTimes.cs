using System.Diagnostics;

namespace Tarvisk.Desktop;

/// <summary>The parts of a drawn frame, in the order they are drawn.</summary>
public enum Pass
{
    Textures,
    Shadows,
    Scenery,
    Figures,
    Sky,
    Blended,
    Present,
    Canvas,
}

/// <summary>
/// Where the milliseconds of a drawn frame go. While on, each part waits for the device to finish before the next
/// begins, which takes away the overlap between them: the parts add up to more than a frame takes with it off, so the
/// figures are for comparing the parts, not for the frame.
/// </summary>
public sealed unsafe class PassTimes
{
    readonly double[] totals = new double[Enum.GetValues<Pass>().Length];
    readonly int[] counts = new int[Enum.GetValues<Pass>().Length];
    readonly long[] calls = new long[Enum.GetValues<Pass>().Length];
    readonly long[] triangles = new long[Enum.GetValues<Pass>().Length];
    long last;
    (int Calls, int Triangles) lastWork;

    public bool IsOn { get; set; }

    /// <summary>Begins a frame: what was drawn before it is not counted.</summary>
    public void Start()
    {
        if (!IsOn)
            return;
        Gl.Finish();
        last = Stopwatch.GetTimestamp();
        lastWork = (0, 0);
    }

    /// <summary>Counts the time since the last mark, or since the start, to a part.</summary>
    /// <param name="work">The draw calls and triangles of the frame so far, of which the part takes what it added.</param>
    public void Mark(Pass pass, (int Calls, int Triangles) work)
    {
        if (!IsOn)
            return;
        Gl.Finish();
        var now = Stopwatch.GetTimestamp();
        totals[(int)pass] += Stopwatch.GetElapsedTime(last, now).TotalMilliseconds;
        counts[(int)pass]++;
        calls[(int)pass] += work.Calls - lastWork.Calls;
        triangles[(int)pass] += work.Triangles - lastWork.Triangles;
        last = now;
        lastWork = work;
    }

    /// <summary>The mean of a part over the frames since the last <see cref="Clear"/> that drew it, 0 if none did.</summary>
    public double MeanMilliseconds(Pass pass) => counts[(int)pass] == 0 ? 0 : totals[(int)pass] / counts[(int)pass];

    /// <summary>The draw calls and triangles that a part adds to a frame, on the mean.</summary>
    public (double Calls, double Triangles) MeanWork(Pass pass) =>
        counts[(int)pass] == 0
            ? default
            : ((double)calls[(int)pass] / counts[(int)pass], (double)triangles[(int)pass] / counts[(int)pass]);

    public void Clear()
    {
        Array.Clear(totals);
        Array.Clear(counts);
        Array.Clear(calls);
        Array.Clear(triangles);
    }
}
