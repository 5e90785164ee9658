/*
 * Reads memory figures from the .NET runtime, in bytes and in whole megabytes. Device figures go
 * through GetDeviceMemoryInfo and become -1 when it has no data. RuntimeMemoryUtility builds on
 * the megabyte values to set the managed heap's use against the committed memory or the working
 * set of the process.
 */
namespace Tarvisk.Core;

/// <summary>Memory figures of the device and of the process. Megabytes are rounded down, so a failed read stays -1.</summary>
public static class AndroidDevice
{
    public static bool IsAndroidRuntime => true;

    /// <summary>Null until the runtime has measured the machine.</summary>
    public static GCMemoryInfo? GetDeviceMemoryInfo() =>
        GC.GetGCMemoryInfo() is { TotalAvailableMemoryBytes: > 0 } info ? info : null;

    public static long GetDeviceAvailableMemory() =>
        GetDeviceMemoryInfo() is { } info ? info.TotalAvailableMemoryBytes - info.MemoryLoadBytes : -1;

    public static long GetDeviceTotalMemory() => GetDeviceMemoryInfo()?.TotalAvailableMemoryBytes ?? -1;

    public static long GetRuntimeMaxMemory() => GC.GetGCMemoryInfo().TotalAvailableMemoryBytes;

    /// <summary>
    /// The committed figure dates from the last collection and may lag behind the heap, so the
    /// larger of the two is taken.
    /// </summary>
    public static long GetRuntimeTotalMemory() =>
        Math.Max(GC.GetGCMemoryInfo().TotalCommittedBytes, GC.GetTotalMemory(false));

    public static long GetRuntimeFreeMemory() => GetRuntimeTotalMemory() - GC.GetTotalMemory(false);

    public static int GetDeviceAvailableMemoryMb() => Megabytes(GetDeviceAvailableMemory());

    public static int GetDeviceTotalMemoryMb() => Megabytes(GetDeviceTotalMemory());

    public static int GetRuntimeMaxMemoryMb() => Megabytes(GetRuntimeMaxMemory());

    public static int GetRuntimeTotalMemoryMb() => Megabytes(GetRuntimeTotalMemory());

    public static int GetRuntimeFreeMemoryMb() => Megabytes(GetRuntimeFreeMemory());

    /// <summary>
    /// The shift divides by 1,048,576 and rounds down: 3,145,727 bytes give 2. It also keeps the
    /// sign, so -1 stays -1, where a division would give 0.
    /// </summary>
    internal static int Megabytes(long bytes) => (int)(bytes >> 20);
}

public static class RuntimeMemoryUtility
{
    public static long GetManagedRuntimeTotalMemoryMb() => AndroidDevice.GetRuntimeTotalMemoryMb();

    /// <summary>
    /// Subtracts figures that are already rounded, so it can differ by one from
    /// GetRuntimeFreeMemoryMb: 10.2 less 3.9 gives 10 - 3 = 7 here, but 6 there.
    /// </summary>
    public static long GetManagedRuntimeFreeMemoryMb() => GetManagedRuntimeTotalMemoryMb() - UsedMb;

    /// <summary>
    /// Counts the physical memory of the whole process, native parts included, not just the managed
    /// heap.
    /// </summary>
    public static long GetEngineRuntimeTotalMemoryMb() => AndroidDevice.Megabytes(Environment.WorkingSet);

    public static long GetEngineRuntimeFreeMemoryMb() => GetEngineRuntimeTotalMemoryMb() - UsedMb;

    static long UsedMb => AndroidDevice.Megabytes(GC.GetTotalMemory(false));
}
