namespace Tarvisk.City;

/// <summary>One end of a lane.</summary>
public sealed class RoadLanePoint : Component
{
    public Vector3 Position => Transform.Position;
}

/// <summary>A straight one-way lane; cars drive from its input to its output.</summary>
public sealed class RoadLane : Component
{
    public required RoadLanePoint input;
    public required RoadLanePoint output;

    public Vector3 Direction
    {
        get
        {
            var d = output.Position - input.Position;
            return d.Length <= 0.00001f ? Vector3.Zero : d / d.Length;
        }
    }

    public float Length => Vector3.Distance(input.Position, output.Position);

    public Vector3 GetClosestPoint(Vector3 position) => ClosestPointOnLine(input.Position, output.Position, position);

    /// <summary>Exactly 45 degrees counts, and so does turning right round; straight on and a point of a lane don't.</summary>
    public bool IsTurnRight(RoadLane nextLane) => SignedAngle(Direction, nextLane.Direction) >= 45;

    /// <summary>Positive when <paramref name="b"/> lies to the right of <paramref name="a"/>, seen from above.</summary>
    internal static float SignedAngle(Vector3 a, Vector3 b)
    {
        var root = MathF.Sqrt(a.LengthSquared * b.LengthSquared);
        var angle = root < 1e-15f ? 0 : MathF.Acos(Math.Clamp(Vector3.Dot(a, b) / root, -1, 1)) * 57.29578f;
        return Vector3.Dot(Vector3.Cross(a, b), Vector3.Up) >= 0 ? angle : -angle;
    }

    internal static Vector3 ClosestPointOnLine(Vector3 start, Vector3 end, Vector3 position)
    {
        var d = end - start;
        var length = d.Length;
        var unit = length <= 0.00001f ? Vector3.Zero : d / length;
        return start + unit * Math.Clamp(Vector3.Dot(position - start, unit), 0, length);
    }
}
