using System.Security.Cryptography;
using System.Text;
using System.Text.Json;

namespace Tarvisk.Engine;

/// <summary>Another copy of the game has the data folder open.</summary>
public sealed class DataFolderInUseException(string folder, Exception inner)
    : IOException($"Tarvisk is already running on the data folder {folder}.", inner);

/// <summary>
/// Preferences in one file of the data folder. A background thread writes each save to a temporary file, flushes it and
/// renames it into place, so the game may die at any moment and leave the old save or the new one, never half of each.
/// </summary>
public sealed class FilePreferenceStore : MemoryPreferenceStore
{
    public const string FileName = "preferences.txt";
    public const string BackupName = "preferences.previous.txt";
    public const string SecretName = "preferences.key";

    readonly string folder;
    readonly ILogSink log;
    readonly DataFolderLock folderLock;
    readonly Thread writer;
    readonly AutoResetEvent wakeWriter = new(false);
    Dictionary<string, string>? unsaved;
    volatile bool closing;
    bool secretIsSaved;
    bool isFailing;
    bool mayWrite = true;

    /// <param name="folderLock">The folder's lock, when the caller took it before anything else; the store keeps it.</param>
    /// <exception cref="DataFolderInUseException"/>
    public FilePreferenceStore(string folder, ILogSink log, DataFolderLock? folderLock = null)
    {
        (this.folder, this.log) = (folder, log);
        this.folderLock = folderLock ?? DataFolderLock.Take(folder);
        if (this.folderLock.Problem is { } problem)
            log.Write(
                LogLevel.Warning,
                $"The data folder {folder} can't be written, so progress may not be kept: {problem}"
            );
        if (Read(SecretName, bytes => bytes.Length == Secret.Length ? bytes : null) is { } stored)
            (Secret, secretIsSaved) = (stored, true);
        Values = Read(FileName, Parse) ?? ReadBackup() ?? [];
        writer = new Thread(WriteUntilClosed) { Name = "Preferences", IsBackground = true };
        writer.Start();
    }

    public override void Commit()
    {
        if (!HasChanges)
            return;
        HasChanges = false;
        Volatile.Write(ref unsaved, new Dictionary<string, string>(Values));
        wakeWriter.Set();
    }

    /// <summary>Waits until the last commit is on the disk.</summary>
    public override void Dispose()
    {
        closing = true;
        wakeWriter.Set();
        writer.Join();
        folderLock.Dispose();
    }

    static bool IsDiskFault(Exception exception) => exception is IOException or UnauthorizedAccessException;

    // The first line is a checksum of the rest, so that damage which still parses is noticed too.
    static byte[] Format(Dictionary<string, string> values)
    {
        var body = JsonSerializer.SerializeToUtf8Bytes(values, PreferencesJson.Default.DictionaryStringString);
        return [.. Checksum(body), (byte)'\n', .. body];
    }

    static Dictionary<string, string>? Parse(byte[] file)
    {
        var lineEnd = Array.IndexOf(file, (byte)'\n');
        var body = file.AsSpan(lineEnd + 1);
        return lineEnd > 0 && file.AsSpan(0, lineEnd).SequenceEqual(Checksum(body))
            ? JsonSerializer.Deserialize(body, PreferencesJson.Default.DictionaryStringString)
            : null;
    }

    static byte[] Checksum(ReadOnlySpan<byte> body) =>
        Encoding.ASCII.GetBytes(Convert.ToHexString(SHA256.HashData(body)));

    string PathOf(string name) => Path.Combine(folder, name);

    Dictionary<string, string>? ReadBackup()
    {
        var values = Read(BackupName, Parse);
        if (values is not null)
            log.Write(LogLevel.Warning, "Going on from the last good copy of the preferences.");
        return values;
    }

    T? Read<T>(string name, Func<byte[], T?> parse)
        where T : class
    {
        var path = PathOf(name);
        if (!File.Exists(path))
            return null;
        try
        {
            if (parse(File.ReadAllBytes(path)) is { } value)
                return value;
            var aside = Enumerable
                .Range(1, int.MaxValue)
                .Select(n => $"{path}.damaged{n}")
                .First(free => !File.Exists(free));
            File.Move(path, aside);
            log.Write(LogLevel.Error, $"{name} is damaged, and was set aside as {aside}.");
        }
        catch (Exception exception) when (IsDiskFault(exception))
        {
            // It may be perfectly good, so nothing may take its place.
            mayWrite = false;
            log.Write(
                LogLevel.Error,
                $"{name} can't be read or set aside, so nothing will be saved: {exception.Message}"
            );
        }
        return null;
    }

    void WriteUntilClosed()
    {
        Dictionary<string, string>? failed = null;
        for (var last = false; !last; )
        {
            wakeWriter.WaitOne();
            last = closing;
            if ((Interlocked.Exchange(ref unsaved, null) ?? failed) is { } values && mayWrite)
                failed = TrySave(values) ? null : values;
        }
    }

    bool TrySave(Dictionary<string, string> values)
    {
        try
        {
            if (!secretIsSaved)
                File.Move(WriteTemporary(Secret), PathOf(SecretName), overwrite: true);
            secretIsSaved = true;

            var temporary = WriteTemporary(Format(values));
            if (File.Exists(PathOf(FileName)))
                File.Replace(temporary, PathOf(FileName), PathOf(BackupName));
            else
                File.Move(temporary, PathOf(FileName));
            isFailing = false;
        }
        catch (Exception exception) when (IsDiskFault(exception))
        {
            if (!isFailing)
                log.Write(LogLevel.Error, $"Progress can't be saved: {exception.Message}");
            isFailing = true;
        }
        return !isFailing;
    }

    string WriteTemporary(byte[] bytes)
    {
        var path = PathOf("saving.tmp");
        var options = new FileStreamOptions { Mode = FileMode.Create, Access = FileAccess.Write };
        if (!OperatingSystem.IsWindows())
            options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;
        using var file = new FileStream(path, options);
        file.Write(bytes);
        file.Flush(flushToDisk: true);
        return path;
    }
}

[System.Text.Json.Serialization.JsonSourceGenerationOptions(WriteIndented = true)]
[System.Text.Json.Serialization.JsonSerializable(typeof(Dictionary<string, string>))]
internal sealed partial class PreferencesJson : System.Text.Json.Serialization.JsonSerializerContext;
