namespace Tarvisk.Units;

/// <summary>Probes for walls, roof edges and what lies under them. They turn with the body, so they work on a wall too.</summary>
public interface IObstaclesDetector
{
    bool HasRayHit(Ray ray, float rayLength, LayerMask layerMask, RayHit[] hits);
    bool HasSphereHit(Ray ray, float radius, float rayLength, LayerMask layerMask, RayHit[] hits);
    bool HasWallForward(out RayHit wallHit);
    bool HasWallUnderBody(out RayHit wallHit);
    bool HasWallForwardClimbing(out RayHit roofHit);
    bool HasEdgeForwardClimbing(out RayHit hit);
    bool HasEdgeForwardClimbing(out RayHit hit, float edgeDistance);
    bool HasSurfaceUnderEdge(out RayHit hit, Vector3 currentWall);
    bool HasSurfaceUnderEdge(out RayHit hit, Vector3 currentWall, float edgeDistance);

    /// <summary>Where a hand or foot grips the wall.</summary>
    Vector3 ClimbBonePosition(IKGoal ikGoal);

    /// <summary>Looks ahead, then left, then right.</summary>
    (bool Found, RayHit Hit) IsAvailableWallRunning();
}
