/*
 * Looks for walls and edges around a unit by casting rays from its body, with most lengths scaled
 * by the body's radius. The wall and edge queries go through Probe and see only the layer in the
 * settings, while HasRayHit and HasSphereHit use the caller's mask and buffer. No result is kept,
 * so an answer holds for the pose at the time of the call. While enabled, it also tells detector
 * areas that the unit has touched them.
 */
using Tarvisk.Features;

namespace Tarvisk.Units;

public sealed class ObstaclesDetectorSettings
{
    public LayerMask wallsLayer;

    /// <summary>The height of the wall probes, as a share of the body's.</summary>
    public float wallMinimalHeight;

    /// <summary>The length of the wall probes, in body radii.</summary>
    public float wallRayLength;
    public float handsOnWallAttachOffset;
    public float footsOnWallAttachOffset;

    /// <summary>How far ahead edges are looked for.</summary>
    public float detectEgdeDistance;
}

public sealed class ObstaclesDetector : UnitComponent, IObstaclesDetector
{
    public required ObstaclesDetectorSettings settings;

    IUnitBody Body => Unit.Body;
    Vector3 Up => Transform.Up;
    float Radius => Body.Radius;

    /// <summary>
    /// Returns only whether something was hit; the hits themselves are left in the caller's array.
    /// </summary>
    public bool HasRayHit(Ray ray, float rayLength, LayerMask layerMask, RayHit[] hits) =>
        Physics.Raycast(ray.Origin, ray.Direction, hits, rayLength, layerMask) > 0;

    public bool HasSphereHit(Ray ray, float radius, float rayLength, LayerMask layerMask, RayHit[] hits) =>
        Physics.SphereCast(ray.Origin, radius, ray.Direction, hits, rayLength, layerMask) > 0;

    public bool HasWallForward(out RayHit wallHit) => HasWallToward(Body.Forward, out wallHit);

    public bool HasWallUnderBody(out RayHit wallHit) => Probe(Body.ColliderCenter, -Up, Radius * 6, out wallHit);

    public bool HasWallForwardClimbing(out RayHit roofHit) =>
        Probe(Body.ColliderCenter, Body.Forward, Radius * (settings.detectEgdeDistance + 1), out roofHit);

    public bool HasEdgeForwardClimbing(out RayHit hit) => HasEdgeForwardClimbing(out hit, settings.detectEgdeDistance);

    /// <summary>
    /// Starts two radii above the feet and edgeDistance ahead, then looks down. With radius 0.5 the
    /// ray runs 3.25 units, from 1 above the feet to 2.25 below; true means that it met a surface
    /// there.
    /// </summary>
    public bool HasEdgeForwardClimbing(out RayHit hit, float edgeDistance) =>
        Probe(Body.Position + Up * (2 * Radius) + Body.Forward * edgeDistance, -Up, Radius * 6.5f, out hit);

    public bool HasSurfaceUnderEdge(out RayHit hit, Vector3 currentWall) =>
        HasSurfaceUnderEdge(out hit, currentWall, settings.detectEgdeDistance);

    /// <summary>
    /// Starts past the edge, one radius below currentWall, and looks back toward the body, ending
    /// one radius behind currentWall.
    /// </summary>
    public bool HasSurfaceUnderEdge(out RayHit hit, Vector3 currentWall, float edgeDistance) =>
        Probe(currentWall + Body.Forward * edgeDistance - Up * Radius, -Body.Forward, Radius + edgeDistance, out hit);

    public Vector3 ClimbBonePosition(IKGoal ikGoal)
    {
        var origin = Unit.Animator.GetBone(UnitAnimatorUtility.GetBone(ikGoal)).Position + Up * (2 * Radius);
        var gap = ikGoal is IKGoal.LeftFoot or IKGoal.RightFoot
            ? settings.footsOnWallAttachOffset
            : settings.handsOnWallAttachOffset;
        // The origin is raised two radii off the bone so that the ray does not start inside the
        // surface. On a miss that raised point is returned, not the bone's own position.
        return Probe(origin, -Up, Radius * (settings.wallRayLength + 6), out var hit) ? hit.Point + Up * gap : origin;
    }

    public (bool Found, RayHit Hit) IsAvailableWallRunning() =>
        (
            HasWallForward(out var hit)
                || HasWallToward(-Transform.Right, out hit)
                || HasWallToward(Transform.Right, out hit),
            hit
        );

    protected override void OnEnabled() => Body.CollisionEnterInvoked += TellArea;

    protected override void OnDisabled() => Body.CollisionEnterInvoked -= TellArea;

    void TellArea(SceneObject touched) => touched.Get<IUnitDetectorArea>()?.UnitEntered(Unit);

    /// <summary>
    /// The height is measured along the world's up, not the body's: a Height of 2 and a share of
    /// 0.25 start the ray 0.5 above the feet.
    /// </summary>
    bool HasWallToward(Vector3 direction, out RayHit hit) =>
        Probe(
            Body.Position + Vector3.Up * (Body.Height * settings.wallMinimalHeight),
            direction,
            Radius * settings.wallRayLength,
            out hit
        );

    bool Probe(Vector3 origin, Vector3 direction, float length, out RayHit hit) =>
        Physics.Raycast(origin, direction, out hit, length, settings.wallsLayer);
}
