namespace Tarvisk.Engine;

/// <summary>A moving box that agents keep out of while it is enabled. Paths don't know of it.</summary>
public sealed class NavObstacle : Component
{
    /// <summary>How far past the balls round both an agent is still measured against the box, for rounding.</summary>
    const float Clearance = 0.01f;

    public Vector3 Center { get; set; }
    public Vector3 Size { get; set; } = Vector3.One;

    protected override void OnEnabled() => World.Local<NavWorld>().Obstacles.Add(this);

    protected override void OnDisabled() => World.Local<NavWorld>().Obstacles.Remove(this);

    internal Vector3 PushOut(Vector3 feet, float radius)
    {
        var center = Transform.TransformPoint(Center);
        var halfAxis = Vector3.Up * (Navigation.AgentHeight * 0.5f);
        // Every agent is tried against every obstacle, and most are far apart: beyond the balls round the box and the
        // agent they can't meet, and the gap needn't be measured.
        var apart = Size.Length * 0.5f + Navigation.AgentHeight * 0.5f + radius + Clearance;
        if ((center - (feet + halfAxis)).LengthSquared > apart * apart)
            return feet;
        var box = new Convex(center, Transform.Rotation, Size * 0.5f, 0);
        var gap = box.GapTo(new Capsule(feet + halfAxis, halfAxis, radius));
        return gap.Distance < 0 ? feet - gap.Normal.Flat * gap.Distance : feet;
    }
}
