using System.Runtime.InteropServices;
using System.Text;

namespace Tarvisk.Engine;

/// <summary>
/// Reads what the game keeps in its data folder only from plain files, and never more of one than its reader allows: a
/// named pipe there would hold the start until something wrote to it, and a link to a device would read for ever.
/// </summary>
public static class StoredFile
{
    /// <summary>What <see cref="NotAFile"/> calls a device, which a log may still be written to.</summary>
    public const string Device = "a device";

    /// <summary>
    /// What stands at the path when it is no plain file: "a named pipe", "a device", "a folder", "a socket" or "a link to
    /// nothing"; null for a plain file, or when it can't be told, and then the read says why. Nothing is opened.
    /// </summary>
    public static string? NotAFile(string path) =>
        KindFromSystem(path)
        ?? (
            Directory.Exists(path) ? "a folder"
            : File.ResolveLinkTarget(path, returnFinalTarget: true) is { Exists: false } ? "a link to nothing"
            : null
        );

    /// <summary>The text of a plain file, or why it is not read: it is no plain file, or holds more than the bound.</summary>
    /// <exception cref="IOException">It can't be opened or read.</exception>
    /// <exception cref="UnauthorizedAccessException">It may not be read.</exception>
    public static (string? Text, string? Refusal) ReadText(string path, int limit)
    {
        if (NotAFile(path) is { } kind)
            return (null, $"it is {kind}, not a file");
        if (ReadAtMost(path, limit) is not { } bytes)
            return (null, $"it holds more than {limit} bytes");
        using var reader = new StreamReader(
            new MemoryStream(bytes),
            Encoding.UTF8,
            detectEncodingFromByteOrderMarks: true
        );
        return (reader.ReadToEnd(), null);
    }

    /// <summary>The whole file, or null when it holds more than <paramref name="limit"/> bytes.</summary>
    /// <remarks>The file's stated length is not trusted: a device or a file of the system says 0 and goes on.</remarks>
    public static byte[]? ReadAtMost(string path, int limit)
    {
        using var file = new FileStream(
            path,
            new FileStreamOptions
            {
                Mode = FileMode.Open,
                Access = FileAccess.Read,
                Share = FileShare.ReadWrite | FileShare.Delete,
                BufferSize = 0,
            }
        );
        var bytes = new byte[Math.Min(limit + 1, 16 << 10)];
        var count = 0;
        for (int read; (read = file.Read(bytes, count, bytes.Length - count)) > 0; )
        {
            count += read;
            if (count > limit)
                return null;
            if (count == bytes.Length)
                Array.Resize(ref bytes, (int)Math.Min(2L * bytes.Length, limit + 1L));
        }
        return bytes[..count];
    }

    static string? KindFromSystem(string path)
    {
        try
        {
            if (OperatingSystem.IsLinux())
                return KindOnLinux(path);
            if (OperatingSystem.IsMacOS())
                return KindOnMac(path);
        }
        catch (Exception exception) when (exception is EntryPointNotFoundException or DllNotFoundException)
        {
            // A C library without the call, or none by that name: the checks that follow tell all but a pipe or a
            // device.
        }
        return null;
    }

    // The kernel's own answer, which one call gives for every kind of entry and in one layout on every processor.
    static string? KindOnLinux(string path)
    {
        const int CurrentFolder = -100;
        const int LinkItself = 0x100;
        const uint TypeOnly = 1;
        const int NoSuchEntry = 2;
        const int LinkLoop = 40;
        if (StatX(CurrentFolder, path, 0, TypeOnly, out var entry) == 0)
            return KindOf(entry.Mode);
        return Marshal.GetLastPInvokeError() switch
        {
            NoSuchEntry when StatX(CurrentFolder, path, LinkItself, TypeOnly, out _) == 0 => "a link to nothing",
            LinkLoop => "a link to nothing",
            // Not there, no right to look, or a kernel without the call: the read that follows tells.
            _ => null,
        };
    }

    // The answer with 64-bit inode numbers, the only one on Arm; on Intel plain stat still gives the old one. A call
    // that fails leaves a link to nothing to the checks that follow.
    static string? KindOnMac(string path)
    {
        const int ModeAt = 4;
        var status = new byte[256];
        var failed =
            RuntimeInformation.ProcessArchitecture == Architecture.X64 ? Stat64(path, status) : Stat(path, status);
        return failed == 0 ? KindOf(BitConverter.ToUInt16(status, ModeAt)) : null;
    }

    static string? KindOf(ushort mode) =>
        (mode & 0xF000) switch
        {
            0x8000 => null,
            0x4000 => "a folder",
            0x1000 => "a named pipe",
            0x2000 or 0x6000 => Device,
            0xC000 => "a socket",
            _ => "something other than a file",
        };

    [StructLayout(LayoutKind.Sequential, Size = 256)]
    struct Entry
    {
        public uint Mask;
        public uint BlockSize;
        public ulong Attributes;
        public uint Links;
        public uint User;
        public uint Group;
        public ushort Mode;
    }

    [DllImport("libc", EntryPoint = "statx", SetLastError = true)]
    static extern int StatX(int folder, string path, int flags, uint mask, out Entry entry);

    [DllImport("libc", EntryPoint = "stat", SetLastError = true)]
    static extern int Stat(string path, [Out] byte[] status);

    [DllImport("libc", EntryPoint = "stat$INODE64", SetLastError = true)]
    static extern int Stat64(string path, [Out] byte[] status);
}
