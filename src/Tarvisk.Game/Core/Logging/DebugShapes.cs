namespace Tarvisk.Core;

/// <summary>
/// Lines and wire balls for a developer to look at, drawn anew each frame: call <see cref="Begin"/>, draw, then
/// <see cref="End"/>, which hides what this frame didn't draw. Its lines are kept from frame to frame, so drawing
/// the same shapes again makes nothing new.
/// </summary>
public sealed class DebugShapes(string name)
{
    const int RingSegments = 16;
    const float LineWidth = 0.04f;

    readonly List<LineStrip> lines = [];
    readonly Vector3[] ring = new Vector3[RingSegments + 1];
    int used;

    public void Begin() => used = 0;

    /// <summary>A ring flat on the ground and one that faces the camera.</summary>
    public void Sphere(Vector3 center, float radius, Color color)
    {
        var facing = Camera.Main?.Transform.Rotation ?? Quaternion.Identity;
        Ring(center, Quaternion.Euler(90, 0, 0), radius, color);
        Ring(center, facing, radius, color);
    }

    public void Line(ReadOnlySpan<Vector3> points, Color color)
    {
        if (points.Length >= 2)
            Next(color).SetPoints(points);
    }

    public void End()
    {
        for (var i = used; i < lines.Count; i++)
            lines[i].Owner.SetActive(false);
    }

    public void Clear()
    {
        lines.ForEach(line => line.Owner.Destroy());
        lines.Clear();
    }

    void Ring(Vector3 center, Quaternion rotation, float radius, Color color)
    {
        for (var i = 0; i <= RingSegments; i++)
        {
            var (sin, cos) = MathF.SinCos(i * MathF.Tau / RingSegments);
            ring[i] = center + rotation * new Vector3(cos * radius, sin * radius, 0);
        }
        Next(color).SetPoints(ring);
    }

    LineStrip Next(Color color)
    {
        if (used == lines.Count)
            lines.Add(new SceneObject(name).Add(new LineStrip { Width = LineWidth }));
        var line = lines[used++];
        line.Owner.SetActive(true);
        line.Color = color;
        return line;
    }
}
