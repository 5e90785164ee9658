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
        try
        {
            Directory.CreateDirectory(folder);
            return new(new FileStream(path, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None));
        }
        catch (IOException exception) when (File.Exists(path))
        {
            throw new DataFolderInUseException(folder, exception);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            // A folder in its place is refused as a path that may not be read, which would send the player looking
            // for the wrong fault.
            var reason = Directory.Exists(path) ? $"its {FileName} is a folder, not a file." : exception.Message;
            throw new DataFolderLockException(folder, reason, exception);
        }
    }

    public void Dispose() => file.Dispose();
}
