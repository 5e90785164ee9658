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

    /// <summary>
    /// Holds the size from which the native heap maps a block of its own to the size it starts with. By default the
    /// heap raises that size to the largest mapped block freed so far, so once the drawing library had let go of a
    /// texture of some megabytes, its later large blocks (buffers, textures, the picture's parts in flight) were cut
    /// from the shared heap instead, which gives memory back to the system only from its top. Call it before the
    /// window opens.
    /// </summary>
    public static void HoldNativeMappingSize()
    {
        if (!OperatingSystem.IsLinux())
            return;
        try
        {
            // Setting the size fixes it: the heap no longer moves it, nor the size it trims at.
            MallOpt(MmapThreshold, MappedFrom);
            MallOpt(TrimThreshold, MappedFrom);
        }
        catch (EntryPointNotFoundException) { }
    }

    const int TrimThreshold = -1;
    const int MmapThreshold = -3;

    /// <summary>The heap's own starting size.</summary>
    const int MappedFrom = 128 * 1024;

    [LibraryImport("libc", EntryPoint = "mallopt")]
    private static partial int MallOpt(int option, int value);

    [LibraryImport("libc", EntryPoint = "malloc_trim")]
    private static partial int MallocTrim(nuint pad);
}
