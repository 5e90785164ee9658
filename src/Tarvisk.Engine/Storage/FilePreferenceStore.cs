using System.Buffers;
using System.Security.Cryptography;
using System.Text;
using System.Text.Json;

namespace Tarvisk.Engine;

/// <summary>Another copy of the game has the data folder open.</summary>
public sealed class DataFolderInUseException(string folder, Exception inner)
    : IOException($"Tarvisk is already running on the data folder {folder}.", inner);

/// <summary>
/// Preferences in one file of the data folder. Each commit is written to a temporary file and renamed into place before
/// it returns, so the game may die at any moment after it and keep the save, and at any moment during it and keep the one
/// before, never half of each. The wait for the disk itself, which may take tens of milliseconds, is left to a
/// background thread, so that only a power cut in those moments may fall back on the last good copy.
/// </summary>
public sealed class FilePreferenceStore : MemoryPreferenceStore
{
    public const string FileName = "preferences.txt";
    public const string BackupName = "preferences.previous.txt";
    public const string SecretName = "preferences.key";

    /// <summary>
    /// The most that the file or its copy may hold. A played save holds some ten kilobytes and grows by some forty bytes a
    /// level won, which leaves room for some two hundred thousand levels; more was written by something else, and
    /// keeping it would only slow every save after.
    /// </summary>
    public const int MaxFileBytes = 8 << 20;

    readonly string folder;
    readonly ILogSink log;
    readonly string mainPath;
    readonly string temporaryPath;
    readonly FileStreamOptions temporaryOptions = new()
    {
        Mode = FileMode.Create,
        Access = FileAccess.Write,
        BufferSize = 0,
    };

    // A commit comes in the middle of play, so the text is made in a buffer kept for it, and written without a copy.
    readonly ArrayBufferWriter<byte> text = new(16 << 10);
    Utf8JsonWriter? textWriter;
    readonly DataFolderLock folderLock;
    readonly Thread flusher;
    readonly AutoResetEvent wakeFlusher = new(false);
    int unflushed;
    volatile bool closing;
    bool secretIsSaved;
    int commitsUntilRetry;
    string? saveProblem;

    // Files that could be neither read nor moved out of the way, and what is wrong with each. Until they are moved, a
    // save would put the game's values in the place of one that may be good, so nothing is saved.
    readonly Dictionary<string, string> blocked = [];

    // Commits come once a frame: two seconds at 60 frames a second, and on a full disk a try costs no more than a file
    // opened and dropped.
    const int RetryEvery = 120;

    /// <param name="folderLock">The folder's lock, when the caller took it before anything else; the store keeps it.</param>
    /// <exception cref="DataFolderInUseException"/>
    /// <exception cref="DataFolderLockException"/>
    public FilePreferenceStore(string folder, ILogSink log, DataFolderLock? folderLock = null)
    {
        (this.folder, this.log) = (folder, log);
        (mainPath, temporaryPath) = (PathOf(FileName), PathOf("saving.tmp"));
        if (!OperatingSystem.IsWindows())
            temporaryOptions.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;
        this.folderLock = folderLock ?? DataFolderLock.Take(folder);
        if (Read(SecretName, Secret.Length, bytes => bytes.Length == Secret.Length ? bytes : null, out _) is { } stored)
            (Secret, secretIsSaved) = (stored, true);
        Values = ReadValues();
        flusher = new Thread(FlushUntilClosed) { Name = "Preferences", IsBackground = true };
        flusher.Start();
    }

    public override string? SaveProblem => saveProblem;

    /// <summary>
    /// Told at each step of writing the save, on the thread that commits, for a test that kills the game right there.
    /// </summary>
    public Action<SaveStep>? Stepped { get; init; }

    /// <summary>
    /// Keeps what has changed before it returns, for the game shows it at once. A save that fails is tried again every
    /// couple of seconds, changes or none, so that it lands once the disk has room or a file in the way can be moved;
    /// and on the way out.
    /// </summary>
    public override void Commit()
    {
        if (SaveProblem is null ? !HasChanges : --commitsUntilRetry > 0)
            return;
        HasChanges = false;
        if (TryUnblock() && TrySave(Values))
        {
            Volatile.Write(ref unflushed, 1);
            wakeFlusher.Set();
        }
        commitsUntilRetry = RetryEvery;
    }

    /// <summary>Waits until the last commit is on the disk.</summary>
    public override void Dispose()
    {
        if (SaveProblem is not null && TryUnblock())
            TrySave(Values);
        closing = true;
        wakeFlusher.Set();
        flusher.Join();
        textWriter?.Dispose();
        folderLock.Dispose();
    }

    static bool IsDiskFault(Exception exception) => exception is IOException or UnauthorizedAccessException;

    static ReadOnlySpan<byte> HexDigits => "0123456789ABCDEF"u8;

    // The first line is a checksum of the rest, so that damage which still parses is noticed too.
    void WriteFormatted(Stream file, Dictionary<string, string> values)
    {
        text.ResetWrittenCount();
        textWriter ??= new Utf8JsonWriter(text, new JsonWriterOptions { Indented = true });
        textWriter.Reset(text);
        JsonSerializer.Serialize(textWriter, values, PreferencesJson.Default.DictionaryStringString);
        Span<byte> hash = stackalloc byte[SHA256.HashSizeInBytes];
        SHA256.HashData(text.WrittenSpan, hash);
        Span<byte> line = stackalloc byte[hash.Length * 2 + 1];
        for (var i = 0; i < hash.Length; i++)
            (line[2 * i], line[2 * i + 1]) = (HexDigits[hash[i] >> 4], HexDigits[hash[i] & 15]);
        line[^1] = (byte)'\n';
        if (line.Length + text.WrittenCount > MaxFileBytes)
            throw new IOException($"it has grown past the {MaxFileBytes >> 20} MB that a save may hold");
        file.Write(line);
        var half = text.WrittenCount / 2;
        file.Write(text.WrittenSpan[..half]);
        Stepped?.Invoke(SaveStep.HalfWritten);
        file.Write(text.WrittenSpan[half..]);
    }

    // A body that passes its checksum but is no object of texts was written by something other than this store.
    static Dictionary<string, string>? Parse(byte[] file)
    {
        var lineEnd = Array.IndexOf(file, (byte)'\n');
        var body = file.AsSpan(lineEnd + 1);
        if (lineEnd <= 0 || !file.AsSpan(0, lineEnd).SequenceEqual(Checksum(body)))
            return null;
        try
        {
            return JsonSerializer.Deserialize(body, PreferencesJson.Default.DictionaryStringString);
        }
        catch (JsonException)
        {
            return null;
        }
    }

    static byte[] Checksum(ReadOnlySpan<byte> body) =>
        Encoding.ASCII.GetBytes(Convert.ToHexString(SHA256.HashData(body)));

    string PathOf(string name) => Path.Combine(folder, name);

    // The copy is looked at even when the file is good: the next save would otherwise put the file in its place, and
    // a damaged copy would be gone without a trace.
    Dictionary<string, string> ReadValues()
    {
        var values = Read(FileName, MaxFileBytes, Parse, out var damaged);
        var copy = Read(BackupName, MaxFileBytes, Parse, out var damagedCopy);
        if (values is null && copy is not null)
            log.Write(LogLevel.Warning, "Going on from the last good copy of the preferences.");
        if (damaged is not null)
            Notices.Add(new(copy is null ? "Save.FileSetAsideNew" : "Save.FileSetAside", damaged));
        if (damagedCopy is not null)
            Notices.Add(new("Save.CopySetAside", damagedCopy));
        return values ?? copy ?? [];
    }

    /// <summary>
    /// Only a plain file is opened, and no more of it is read than <paramref name="limit"/>: anything else is damage.
    /// </summary>
    /// <param name="aside">Where the file went when it was damaged.</param>
    T? Read<T>(string name, int limit, Func<byte[], T?> parse, out string? aside)
        where T : class
    {
        aside = null;
        var path = PathOf(name);
        // A link to nothing is there too, and so is a folder.
        if (!Path.Exists(path))
            return null;
        string problem;
        try
        {
            if (StoredFile.NotAFile(path) is { } kind)
                problem = $"is {kind}, not a file";
            else if (StoredFile.ReadAtMost(path, limit) is not { } bytes)
                problem = $"holds more than the {limit} bytes that it may";
            else if (parse(bytes) is { } value)
                return value;
            else
                problem = "is damaged";
        }
        catch (Exception exception) when (IsDiskFault(exception))
        {
            problem = $"can't be read ({exception.Message.TrimEnd('.')})";
        }
        if (TryMoveAside(name, out aside, out var refusal))
            log.Write(LogLevel.Error, $"{name} {problem}, and was set aside as {aside}.");
        else
        {
            // It may be perfectly good, so nothing may take its place.
            blocked[name] = problem;
            saveProblem ??= $"{name} {problem}, and can't be set aside";
            log.Write(
                LogLevel.Error,
                $"{name} {problem}, and can't be set aside, so nothing is saved until it can be: {refusal}"
            );
        }
        return null;
    }

    // A free name is one that nothing takes, not even a folder or a link to nothing. The move is a rename whatever
    // it replaces, for a move that may not replace falls back on a copy where the file can't be linked, and leaves the
    // copy behind when the file can't be removed either.
    bool TryMoveAside(string name, out string? aside, out string? refusal)
    {
        var path = PathOf(name);
        try
        {
            var free = Enumerable
                .Range(1, int.MaxValue)
                .Select(n => $"{path}.damaged{n}")
                .First(free => !Path.Exists(free));
            if (Directory.Exists(path))
                Directory.Move(path, free);
            else
                File.Move(path, free, overwrite: true);
            (aside, refusal) = (free, null);
            return true;
        }
        catch (Exception exception) when (IsDiskFault(exception))
        {
            (aside, refusal) = (null, exception.Message);
            return false;
        }
    }

    /// <returns>Whether nothing stands in the way of a save any longer.</returns>
    bool TryUnblock()
    {
        if (blocked.Count == 0)
            return true;
        foreach (var (name, problem) in blocked.ToList())
            if (TryMoveAside(name, out var aside, out _))
            {
                blocked.Remove(name);
                log.Write(LogLevel.Warning, $"{name} {problem}, and could be set aside at last, as {aside}.");
            }
        return blocked.Count == 0;
    }

    void FlushUntilClosed()
    {
        for (var last = false; !last; )
        {
            wakeFlusher.WaitOne();
            last = closing;
            if (Interlocked.Exchange(ref unflushed, 0) == 1)
                TryFlush();
        }
    }

    // Whichever save is in place by now is the one to wait for: a newer one makes the older not worth the wait.
    void TryFlush()
    {
        try
        {
            using var file = new FileStream(
                mainPath,
                FileMode.Open,
                FileAccess.Write,
                FileShare.ReadWrite | FileShare.Delete
            );
            file.Flush(flushToDisk: true);
        }
        catch (Exception exception) when (IsDiskFault(exception))
        {
            log.Write(LogLevel.Warning, $"The save may not outlast a power cut: {exception.Message}");
        }
    }

    bool TrySave(Dictionary<string, string> values)
    {
        try
        {
            // Once, and to the disk before anything that it encrypts, which would be worthless without it.
            if (!secretIsSaved)
            {
                using (var file = new FileStream(temporaryPath, temporaryOptions))
                {
                    file.Write(Secret);
                    file.Flush(flushToDisk: true);
                }
                File.Move(temporaryPath, PathOf(SecretName), overwrite: true);
            }
            secretIsSaved = true;

            using (var file = new FileStream(temporaryPath, temporaryOptions))
                WriteFormatted(file, values);
            Stepped?.Invoke(SaveStep.Written);
            if (File.Exists(mainPath))
                File.Replace(temporaryPath, mainPath, PathOf(BackupName));
            else
                File.Move(temporaryPath, mainPath);
            Stepped?.Invoke(SaveStep.InPlace);
            if (saveProblem is not null)
                log.Write(LogLevel.Info, "Progress is saved again.");
            saveProblem = null;
            return true;
        }
        catch (Exception exception) when (IsDiskFault(exception))
        {
            if (saveProblem is null)
                log.Write(LogLevel.Error, $"Progress can't be saved: {exception.Message}");
            saveProblem = exception.Message;
            DropTemporary();
            return false;
        }
    }

    // What a full disk let through of the save would only take room from the next one.
    void DropTemporary()
    {
        try
        {
            File.Delete(temporaryPath);
        }
        catch (Exception exception) when (IsDiskFault(exception))
        {
            // Something that isn't a file of ours stands there; the error above has been told already.
        }
    }
}

/// <summary>How far a save has gone: half its text written, all of it, or in the place of the one before.</summary>
public enum SaveStep
{
    HalfWritten,
    Written,
    InPlace,
}

[System.Text.Json.Serialization.JsonSourceGenerationOptions(WriteIndented = true)]
[System.Text.Json.Serialization.JsonSerializable(typeof(Dictionary<string, string>))]
internal sealed partial class PreferencesJson : System.Text.Json.Serialization.JsonSerializerContext;
