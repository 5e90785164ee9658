namespace Tarvisk.Engine;

/// <summary>
/// Held while a copy of the game runs on a data folder. It is taken before any other file of the folder is touched, so
/// a second copy that is refused leaves the running copy's log and save as they were.
/// </summary>
public sealed class DataFolderLock : IDisposable
{
    public const string FileName = "running.lock";

    readonly FileStream? file;

    DataFolderLock(FileStream? file, string? problem) => (this.file, Problem) = (file, problem);

    /// <summary>Why the folder could not be locked although no other copy holds it; null once it is held.</summary>
    public string? Problem { get; }

    /// <exception cref="DataFolderInUseException"/>
    public static DataFolderLock Take(string folder)
    {
        var path = Path.Combine(folder, FileName);
        try
        {
            Directory.CreateDirectory(folder);
            return new(new FileStream(path, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None), null);
        }
        catch (IOException exception) when (File.Exists(path))
        {
            throw new DataFolderInUseException(folder, exception);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            return new(null, exception.Message);
        }
    }

    public void Dispose() => file?.Dispose();
}
