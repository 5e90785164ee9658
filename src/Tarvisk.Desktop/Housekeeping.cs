using System.Runtime;
using System.Runtime.InteropServices;

namespace Tarvisk.Desktop;

/// <summary>Hands back to the system what loading left behind, once, so that it isn't held through the level.</summary>
static partial class Housekeeping
{
    /// <summary>
    /// A full, compacting collection, large objects included, and then the same for the native heap, where the drawing
    /// library leaves the scratch of its shader compiles. It takes some tens of milliseconds, so only a load may ask.
    /// </summary>
    public static void CollectAfterLoading()
    {
        GCSettings.LargeObjectHeapCompactionMode = GCLargeObjectHeapCompactionMode.CompactOnce;
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: true, compacting: true);
        TrimNativeHeap();
    }

    /// <summary>Gives the pages that the native heap holds free back to the system: a few milliseconds.</summary>
    public static void TrimNativeHeap()
    {
        if (!OperatingSystem.IsLinux())
            return;
        try
        {
            MallocTrim(0);
        }
        // Only the GNU C library has it; elsewhere the heap stays as it is.
        catch (EntryPointNotFoundException) { }
    }

    [LibraryImport("libc", EntryPoint = "malloc_trim")]
    private static partial int MallocTrim(nuint pad);
}
