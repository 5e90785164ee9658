namespace Tarvisk.Tests;

static class DeepFolder
{
    /// <summary>
    /// Makes a folder inside <paramref name="root"/> whose path is <paramref name="length"/> characters long, in names
    /// no longer than a file system takes.
    /// </summary>
    public static string Make(string root, int length)
    {
        var deep = root;
        while (deep.Length < length)
            deep = Path.Combine(deep, new string('d', Math.Clamp(length - deep.Length - 1, 1, 250)));
        return Directory.CreateDirectory(deep).FullName;
    }
}
