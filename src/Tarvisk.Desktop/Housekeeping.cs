using System.Runtime;
using System.Runtime.InteropServices;

namespace Tarvisk.Desktop;

/// <summary>Hands back to the system what loading left behind, once, so that it isn't held through the level.</summary>
static partial class Housekeeping
{
    /// <summary>
    /// A full collection that compacts the large objects, and then a trim of the native heap, where the drawing library
    /// leaves the scratch of its shader compiles. It takes some tens of milliseconds, so only a load may ask. The small
    /// objects are not compacted: that would shrink what the collector lets the old ones grow by, and bring the next
    /// full collection into the level.
    /// </summary>
    public static void CollectAfterLoading()
    {
        GCSettings.LargeObjectHeapCompactionMode = GCLargeObjectHeapCompactionMode.CompactOnce;
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: true, compacting: false);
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
