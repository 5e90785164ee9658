using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Tarvisk.Desktop;

/// <summary>
/// Keeps the messages that the sound library of Linux prints straight to the terminal, while the sound device is looked
/// for. Elsewhere, or without that library, there is nothing to keep.
/// </summary>
static unsafe partial class SoundSystemMessages
{
    // Only the fixed part of each message can be read here: where it was raised, and the error number.
    static readonly List<string> Held = [];

    /// <summary>Whether the messages are held from now on, until <see cref="Release"/>.</summary>
    public static bool Hold()
    {
        if (!OperatingSystem.IsLinux())
            return false;
        try
        {
            return snd_lib_error_set_handler(&Keep) == 0;
        }
        // A machine without the library has nothing of it to print either.
        catch (Exception error) when (error is DllNotFoundException or EntryPointNotFoundException)
        {
            return false;
        }
    }

    /// <summary>Prints them as the library does again from now on, and writes those held to the log.</summary>
    public static void Release(bool held, ILogSink log)
    {
        if (!held)
            return;
        snd_lib_error_set_handler(null);
        if (Summary(Held) is { } summary)
            log.Write(LogLevel.Info, summary);
        Held.Clear();
    }

    /// <summary>
    /// One line for the log: the library repeats the same few places for each device name it tries, and a line of
    /// their own for each would stand in the log without a time or a level.
    /// </summary>
    public static string? Summary(IReadOnlyList<string> messages)
    {
        if (messages.Count == 0)
            return null;
        var kinds = messages
            .GroupBy(message => message)
            .Select(group => group.Count() > 1 ? $"{group.Key} ({group.Count()} times)" : group.Key);
        return $"The sound system, looking for a device, said {messages.Count} things: {string.Join("; ", kinds)}";
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Keep(sbyte* file, int line, sbyte* function, int error, sbyte* format) =>
        Held.Add(
            $"{Marshal.PtrToStringUTF8((nint)function)} at {Marshal.PtrToStringUTF8((nint)file)}:{line}"
                + (error != 0 ? $", error {error}" : "")
        );

    [LibraryImport("libasound.so.2")]
    private static partial int snd_lib_error_set_handler(
        delegate* unmanaged[Cdecl]<sbyte*, int, sbyte*, int, sbyte*, void> handler
    );
}
