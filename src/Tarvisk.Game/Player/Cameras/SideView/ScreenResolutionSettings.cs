namespace Tarvisk.Player;

public sealed class CameraOffsetSettings
{
    /// <summary>The distance along z from the target.</summary>
    public float depth = 10;
    public float heightOffset = -2;
    public float viewAngle = -6;

    /// <summary>The lowest and the highest world height that the view may show.</summary>
    public Vector2 verticalBorders;
}

public static class CameraOffsetSettingsutility
{
    public static CameraOffsetSettings Lerp(CameraOffsetSettings a, CameraOffsetSettings b, float t) =>
        new()
        {
            depth = Maths.Lerp(a.depth, b.depth, t),
            heightOffset = Maths.Lerp(a.heightOffset, b.heightOffset, t),
            viewAngle = Maths.Lerp(a.viewAngle, b.viewAngle, t),
            verticalBorders = Vector2.Lerp(a.verticalBorders, b.verticalBorders, t),
        };
}

public sealed class ResolutionContainer
{
    /// <summary>Width over height.</summary>
    public float aspect;
    public CameraOffsetSettings settings = new();
}

/// <summary>The side view's offsets for some screen shapes; those between are blended.</summary>
public sealed class ScreenResolutionSettings
{
    public List<ResolutionContainer> resolutions = [new()];

    public CameraOffsetSettings GetOffsetSettings(float aspectRatio)
    {
        var sorted = resolutions.OrderBy(container => container.aspect).ToList();
        var upper = sorted.FindIndex(container => aspectRatio <= container.aspect) is >= 0 and var found
            ? found
            : sorted.Count - 1;
        var (low, high) = (sorted[Math.Max(upper - 1, 0)], sorted[upper]);
        return CameraOffsetSettingsutility.Lerp(
            low.settings,
            high.settings,
            Maths.InverseLerp(low.aspect, high.aspect, aspectRatio)
        );
    }
}
