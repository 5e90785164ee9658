using System.Diagnostics;
using System.Runtime.InteropServices;
using R3;

namespace Tarvisk.Playtest;

/// <summary>
/// Where the start's time goes, step by step from the process's own start to the hero under control, and what the
/// process holds once it has started, by kind. The frames of the wait are told by the state of the game they ran in.
/// </summary>
sealed class StartSteps
{
    readonly Dictionary<string, double> figures = [];
    readonly Dictionary<string, (int Frames, double Milliseconds)> states = [];
    long last = Stopwatch.GetTimestamp();
    string? state;

    /// <summary>Counts the time until now as the runtime's: starting it, loading the program, parsing the command.</summary>
    public StartSteps() =>
        figures["startRuntimeMs"] = (DateTime.Now - Process.GetCurrentProcess().StartTime).TotalMilliseconds;

    /// <summary>Counts the time since the last mark as that step's.</summary>
    public void Mark(string step) => figures[$"start{step}Ms"] = Lap();

    /// <summary>Call before each frame of the wait, with the state the game is in: the frame before it is that state's.</summary>
    public void Frame(string? now)
    {
        var spent = Lap();
        if (state is not null)
        {
            var (frames, milliseconds) = states.GetValueOrDefault(state);
            states[state] = (frames + 1, milliseconds + spent);
        }
        state = now ?? "none";
    }

    /// <summary>The steps, the frames of each state, and the memory as it stands.</summary>
    public Dictionary<string, double> Report()
    {
        foreach (var (name, (frames, milliseconds)) in states)
        {
            figures[$"startFrames{name}"] = frames;
            figures[$"startFrames{name}Ms"] = milliseconds;
        }
        foreach (var (kind, megabytes) in Memory())
            figures[kind] = megabytes;
        // What the runtime still compiled for itself, on every thread: what the ahead-of-time code left out.
        figures["startCompiledMethods"] = System.Runtime.JitInfo.GetCompiledMethodCount();
        figures["startCompilingMs"] = System.Runtime.JitInfo.GetCompilationTime().TotalMilliseconds;
        figures["startCompilingHereMs"] = System
            .Runtime.JitInfo.GetCompilationTime(currentThread: true)
            .TotalMilliseconds;
        // What the collector took of it, and how often it ran.
        figures["startCollectingMs"] = GC.GetTotalPauseDuration().TotalMilliseconds;
        for (var generation = 0; generation <= 2; generation++)
            figures[$"startCollections{generation}"] = GC.CollectionCount(generation);
        figures["startAllocatedMb"] = GC.GetTotalAllocatedBytes() / 1048576.0;
        return figures;
    }

    double Lap()
    {
        var now = Stopwatch.GetTimestamp();
        var spent = Stopwatch.GetElapsedTime(last, now).TotalMilliseconds;
        last = now;
        return spent;
    }

    /// <summary>
    /// The resident memory by kind, in megabytes: the managed heap (what it holds, and what it has taken from the
    /// system), the files mapped in (the runtime's, the program's and the drivers' code), and the rest of the anonymous
    /// memory, which is what native code keeps: the graphics driver's buffers, textures and compiled shaders among it.
    /// Of that, the part in the native heap's first arena (the driver allocates most of its blocks there), and what the
    /// native heap holds against what it has handed out: the difference is free space that it keeps, not all of it
    /// resident.
    /// </summary>
    public static IEnumerable<(string Kind, double Megabytes)> Memory()
    {
        var info = GC.GetGCMemoryInfo();
        yield return ("memoryManagedHeldMb", info.HeapSizeBytes / 1048576.0);
        yield return ("memoryManagedCommittedMb", info.TotalCommittedBytes / 1048576.0);
        yield return ("memoryManagedLargeObjectsMb", info.GenerationInfo[3].SizeAfterBytes / 1048576.0);
        if (!File.Exists("/proc/self/smaps"))
            yield break;
        var (files, anonymous, firstArena, largest) = (0L, 0L, 0L, new Dictionary<string, long>());
        var isFirstArena = false;
        string? mapping = null;
        foreach (var line in File.ReadLines("/proc/self/smaps"))
        {
            var fields = line.Split(' ', StringSplitOptions.RemoveEmptyEntries);
            if (fields.Length >= 5 && fields[0].Contains('-') && !fields[0].EndsWith(':'))
            {
                mapping = fields.Length >= 6 && fields[5].StartsWith('/') ? Path.GetFileName(fields[5]) : null;
                isFirstArena = fields is [.., "[heap]"];
            }
            else if (fields is ["Rss:", var kilobytes, ..])
            {
                var size = long.Parse(kilobytes);
                if (mapping is null)
                {
                    anonymous += size;
                    firstArena += isFirstArena ? size : 0;
                }
                else
                {
                    files += size;
                    largest[mapping] = largest.GetValueOrDefault(mapping) + size;
                }
            }
        }
        yield return ("memoryFilesMb", files / 1024.0);
        yield return ("memoryAnonymousMb", anonymous / 1024.0);
        yield return ("memoryNativeAnonymousMb", (anonymous * 1024 - info.TotalCommittedBytes) / 1048576.0);
        yield return ("memoryNativeFirstArenaMb", firstArena / 1024.0);
        if (NativeHeap() is { } heap)
        {
            // Blocks mapped on their own are held exactly as long as they are handed out.
            yield return ("memoryNativeHeapHeldMb", (heap.Arenas + heap.Mapped) / 1048576.0);
            yield return ("memoryNativeHeapHandedOutMb", (heap.HandedOut + heap.Mapped) / 1048576.0);
        }
        foreach (var (file, size) in largest.OrderByDescending(file => file.Value).Take(4))
            Console.Error.WriteLine($"mapped: {size >> 10} MB of {file}");
    }

    static NativeHeapInfo? NativeHeap()
    {
        if (!OperatingSystem.IsLinux())
            return null;
        try
        {
            return MallInfo();
        }
        // Only the GNU C library tells.
        catch (EntryPointNotFoundException)
        {
            return null;
        }
    }

    [DllImport("libc", EntryPoint = "mallinfo2")]
    static extern NativeHeapInfo MallInfo();

    /// <summary>The native heap's own account of itself, every arena summed, in bytes.</summary>
    [StructLayout(LayoutKind.Sequential)]
    readonly record struct NativeHeapInfo(
        nuint Arenas,
        nuint FreeChunks,
        nuint FreeSmallChunks,
        nuint MappedChunks,
        nuint Mapped,
        nuint Unused,
        nuint FreeSmallBytes,
        nuint HandedOut,
        nuint Free,
        nuint Trimmable
    );
}
