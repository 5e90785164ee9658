namespace Tarvisk.Engine;

/// <summary>How much work the picture may cost.</summary>
public sealed class GraphicsQuality
{
    public const int Low = 0;
    public const int Medium = 1;
    public const int High = 2;

    int level = High;
    float resolutionScale = 1;
    bool isSoftware;

    public static int Level
    {
        get => World.Local<GraphicsQuality>().level;
        set => World.Local<GraphicsQuality>().level = Math.Clamp(value, Low, High);
    }

    /// <summary>The share of the window's width and height at which the world is drawn. The canvas stays sharp.</summary>
    public static float ResolutionScale
    {
        get => World.Local<GraphicsQuality>().resolutionScale;
        set => World.Local<GraphicsQuality>().resolutionScale = Math.Clamp(value, 0.25f, 1);
    }

    /// <summary>Set by the window when there is no graphics card and the processor draws.</summary>
    public static bool IsSoftware
    {
        get => World.Local<GraphicsQuality>().isSoftware;
        set => World.Local<GraphicsQuality>().isSoftware = value;
    }
}
