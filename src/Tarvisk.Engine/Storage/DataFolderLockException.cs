namespace Tarvisk.Engine;

/// <summary>
/// The data folder's lock could not be taken although no other copy holds it. Without it a second copy could play on
/// the same save, and the one that saves last would undo the other's progress, so the start stops as for a copy in use.
/// </summary>
public sealed class DataFolderLockException(string folder, string reason, Exception? inner = null)
    : IOException($"Tarvisk cannot lock the data folder {folder}: {reason}", inner);
