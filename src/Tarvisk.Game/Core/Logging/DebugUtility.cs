/*
 * Gives each line a scene object of its own and schedules its destruction when it is drawn.
 * DrawEllipse works out points round the outline and hands them to DrawLine.
 */
using R3;

namespace Tarvisk.Core;

/// <summary>Lines in the world for a developer to look at. They last that many seconds, or for one frame.</summary>
public static class DebugUtility
{
    public static void DrawLine(Color color, float duration, params ReadOnlySpan<Vector3> points)
    {
        var line = new SceneObject("Debug line").Add(
            new LineStrip { SharedMaterial = new(Shaders.Unlit) { Color = color } }
        );
        line.SetPoints(points);
        line.Owner.Destroy(duration);
    }

    public static void DrawEllipse(
        Vector3 pos,
        Quaternion lookRotation,
        float radiusX,
        float radiusY,
        int segments,
        Color color,
        float duration = 0
    )
    {
        // One point more than there are segments closes the outline: 4 segments give 0, 90, 180,
        // 270 and 360 degrees. Without segments nothing is drawn.
        if (segments > 0)
            DrawLine(
                color,
                duration,
                [
                    .. Enumerable
                        .Range(0, segments + 1)
                        .Select(i =>
                            pos + lookRotation * MathUtilities.GetEllipsePoint(radiusX, radiusY, i * 360f / segments)
                        ),
                ]
            );
    }
}
