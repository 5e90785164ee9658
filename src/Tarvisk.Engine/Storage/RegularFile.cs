using System.Runtime.InteropServices;
using System.Text;

namespace Tarvisk.Engine;

/// <summary>
/// Reads a file of the data folder only when it is one that ends: a named pipe would hold the reader until something
/// writes to it, and opening it blocks already, and a device such as /dev/zero never runs out. Both read as files to
/// <see cref="File.Exists"/> and have a length of 0, so their kind is asked of the system before anything opens them.
/// </summary>
public static class RegularFile
{
    /// <summary>The text of the file, or why it is not read: it is no regular file, or holds more than the bound.</summary>
    /// <exception cref="IOException">It can't be opened or read.</exception>
    /// <exception cref="UnauthorizedAccessException">It may not be read.</exception>
    public static (string? Text, string? Refusal) ReadText(string path, int largest)
    {
        if (!IsRegular(path))
            return (null, "it is not a regular file");
        using var file = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read, 1, FileOptions.None);
        // Bounded by what arrives, not by the length the file claims, which a file that grows as it is read outruns.
        var held = new MemoryStream();
        var chunk = new byte[64 << 10];
        for (int read; held.Length <= largest && (read = file.Read(chunk)) > 0; )
            held.Write(chunk, 0, read);
        if (held.Length > largest)
            return (null, $"it holds more than {largest} bytes");
        held.Position = 0;
        using var reader = new StreamReader(held, Encoding.UTF8, true);
        return (reader.ReadToEnd(), null);
    }

    /// <summary>Whether the path, its links followed, leads to a regular file. Where the system can't tell, it is taken as one.</summary>
    public static bool IsRegular(string path)
    {
        const int TypeBits = 0xF000;
        const int Regular = 0x8000;
        var status = new byte[256];
        if (OperatingSystem.IsLinux())
        {
            // statx, unlike stat, lays its answer out alike on every processor.
            const int CurrentFolder = -100;
            const uint TypeWanted = 1;
            const int ModeAt = 28;
            return StatX(CurrentFolder, path, 0, TypeWanted, status) != 0
                || (BitConverter.ToUInt16(status, ModeAt) & TypeBits) == Regular;
        }
        if (OperatingSystem.IsMacOS())
        {
            // The answer with 64-bit inode numbers, the only one on Arm; on Intel plain stat still gives the old one.
            const int ModeAt = 4;
            var failed =
                RuntimeInformation.ProcessArchitecture == Architecture.X64 ? Stat64(path, status) : Stat(path, status);
            return failed != 0 || (BitConverter.ToUInt16(status, ModeAt) & TypeBits) == Regular;
        }
        // Windows keeps its pipes and devices out of the folders.
        return true;
    }

    // A failed call answers "regular": the open that follows then fails with the system's own reason.
    [DllImport("libc", EntryPoint = "statx", SetLastError = true)]
    static extern int StatX(
        int folder,
        [MarshalAs(UnmanagedType.LPUTF8Str)] string path,
        int flags,
        uint mask,
        [Out] byte[] status
    );

    [DllImport("libc", EntryPoint = "stat", SetLastError = true)]
    static extern int Stat([MarshalAs(UnmanagedType.LPUTF8Str)] string path, [Out] byte[] status);

    [DllImport("libc", EntryPoint = "stat$INODE64", SetLastError = true)]
    static extern int Stat64([MarshalAs(UnmanagedType.LPUTF8Str)] string path, [Out] byte[] status);
}
