namespace Tarvisk.Tests.Skills;

/// <summary>
/// Bytes allocated on the game's thread in each frame, told by their median, so that the odd frame in which a first
/// use fills a cache or a victim is knocked down weighs no more than any other.
/// </summary>
sealed class FrameAllocations(HeadlessHost host)
{
    /// <summary>
    /// A frame of any skill allocates a few bytes of the framework's; a LINQ query or a closure of the skill's own
    /// each frame would show above that.
    /// </summary>
    public const long FrameworkBytes = 64;

    readonly long[] frames = new long[600];

    public int Count { get; private set; }

    /// <summary>Steps one frame, and tells what it allocated.</summary>
    public long Step()
    {
        var before = GC.GetAllocatedBytesForCurrentThread();
        host.Step();
        return GC.GetAllocatedBytesForCurrentThread() - before;
    }

    public void Add(long bytes)
    {
        if (Count < frames.Length)
            frames[Count++] = bytes;
    }

    public void Clear() => Count = 0;

    public long Median()
    {
        var counted = frames.AsSpan(0, Count);
        counted.Sort();
        return counted[Count / 2];
    }

    /// <summary>What a usual frame of the fight allocates, over that many frames; the count starts again after.</summary>
    public long Quiet(int frames)
    {
        Clear();
        for (var frame = 0; frame < frames; frame++)
            Add(Step());
        var median = Median();
        Clear();
        return median;
    }
}
