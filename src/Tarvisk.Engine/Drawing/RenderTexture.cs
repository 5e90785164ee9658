namespace Tarvisk.Engine;

/// <summary>A picture that a camera draws into and the canvas shows. Its colours are multiplied by their alpha.</summary>
public sealed class RenderTexture(int width, int height)
{
    public int Width => width;
    public int Height => height;
}
