namespace Tarvisk.Engine;

/// <summary>A picture that a camera draws into and the canvas shows. Its colours are multiplied by their alpha.</summary>
public sealed class RenderTexture(int width, int height)
{
    public int Width => width;
    public int Height => height;

    /// <summary>
    /// Whether the canvas has ever shown it. A picture taken once can wait for that, since until then its pixels
    /// would only take room.
    /// </summary>
    public bool IsWanted { get; private set; }

    internal void Want() => IsWanted = true;
}
