namespace Tarvisk.Player;

/// <summary>Calls off a finisher's own camera when scenery is in its way.</summary>
public sealed class SafeFatalityCameraController : Component
{
    /// <summary>Keeps the test sphere off the floor.</summary>
    const float Clearance = 0.5f;

    public required Transform sphereCenter;
    public float sphereRadius;
    public LayerMask obstacleLayerMask;

    public static bool HasObstacles(Vector3 center, float radius, LayerMask layerMask) =>
        Physics.CheckSphere(center + Vector3.Up * (radius + Clearance), radius, layerMask);

    protected override void OnEnabled() =>
        Owner.SetActive(!HasObstacles(sphereCenter.Position, sphereRadius, obstacleLayerMask));
}
