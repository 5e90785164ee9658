using System.Runtime.InteropServices;

namespace Tarvisk.Desktop;

/// <summary>Hands back to the system what loading left behind, once, so that it isn't held through the level.</summary>
static partial class Housekeeping
{
    /// <summary>
    /// A full collection in the background, and then a trim of the native heap, where the drawing library leaves the
    /// scratch of its shader compiles. Only a load may ask. A blocking one that also compacted the large objects held
    /// the frame that asked for some tens of milliseconds.
    /// </summary>
    public static void CollectAfterLoading()
    {
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: false, compacting: false);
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
