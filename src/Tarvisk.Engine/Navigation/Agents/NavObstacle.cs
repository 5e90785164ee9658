namespace Tarvisk.Engine;

/// <summary>A moving box that agents keep out of while it is enabled. Paths don't know of it.</summary>
public sealed class NavObstacle : Component
{
    public Vector3 Center { get; set; }
    public Vector3 Size { get; set; } = Vector3.One;

    protected override void OnEnabled() => World.Local<NavWorld>().Obstacles.Add(this);

    protected override void OnDisabled() => World.Local<NavWorld>().Obstacles.Remove(this);

    internal Vector3 PushOut(Vector3 feet, float radius)
    {
        var box = new Convex(Transform.TransformPoint(Center), Transform.Rotation, Size * 0.5f, 0);
        var halfAxis = Vector3.Up * (Navigation.AgentHeight * 0.5f);
        var gap = box.GapTo(new Capsule(feet + halfAxis, halfAxis, radius));
        return gap.Distance < 0 ? feet - gap.Normal.Flat * gap.Distance : feet;
    }
}
