namespace Tarvisk.Engine;

/// <summary>
/// Held while a copy of the game runs on a data folder. It is taken before any other file of the folder is touched, so
/// a second copy that is refused leaves the running copy's log and save as they were.
/// </summary>
public sealed class DataFolderLock : IDisposable
{
    public const string FileName = "running.lock";

    readonly FileStream file;

    DataFolderLock(FileStream file) => this.file = file;

    /// <exception cref="DataFolderInUseException"/>
    /// <exception cref="DataFolderLockException"/>
    public static DataFolderLock Take(string folder)
    {
        var path = Path.Combine(folder, FileName);
        string? entry;
        try
        {
            Directory.CreateDirectory(folder);
            entry = File.Exists(path) || Directory.Exists(path) ? StoredFile.NotAFile(path) : null;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            throw new DataFolderLockException(folder, exception.Message, exception);
        }
        // Asked before opening: a named pipe would hold the start until something wrote to it, a link to nothing would
        // make a file wherever it points, and a folder is refused as a path that may not be read, which would send the
        // player looking for the wrong fault. A link to a file elsewhere is taken, since every copy on this folder
        // follows it to the same file.
        if (entry is not null)
            throw new DataFolderLockException(folder, $"its {FileName} is {entry}, not a file.");
        try
        {
            return new(new FileStream(path, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None));
        }
        catch (IOException exception) when (File.Exists(path))
        {
            throw new DataFolderInUseException(folder, exception);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            throw new DataFolderLockException(folder, exception.Message, exception);
        }
    }

    public void Dispose() => file.Dispose();
}
