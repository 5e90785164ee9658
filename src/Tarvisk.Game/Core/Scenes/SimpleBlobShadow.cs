/*
 * Each late frame, casts a ray down from above the bone and puts the patch at the hit, raised by
 * the offset, or at the bone itself when nothing is hit. The height is then clamped.
 */
namespace Tarvisk.Core;

/// <summary>A dark patch that keeps to the ground under a bone.</summary>
public sealed class SimpleBlobShadow : Component
{
    public Transform? FollowBone;
    public float BlobShadowSize = 1;

    /// <summary>The height at which the patch has grown by one.</summary>
    public float DistanceScale = 2;

    /// <summary>The gap to the ground.</summary>
    public float offset = 0.1f;
    public LayerMask GroundLayerMask;
    public float rayDist = 5;
    bool _isVisible = true;

    public MeshRenderer? Shadow => field ??= Get<MeshRenderer>();

    public void ChangeVisibility(bool isVisible)
    {
        _isVisible = isVisible;
        Shadow?.Enabled = isVisible;
    }

    public void SetPosition(Vector3 hitPoint, bool changeY) =>
        Transform.Position = hitPoint.WithY(changeY ? hitPoint.Y + offset : Transform.Position.Y);

    /// <summary>
    /// The limit is a world height, not a gap to the ground that was hit.
    /// </summary>
    public void ClampYPosition() =>
        Transform.Position = Transform.Position.WithY(MathF.Max(Transform.Position.Y, offset));

    /// <summary>
    /// With size 1 and DistanceScale 2, a floor distance of 1 gives a scale of 1.5, and a distance
    /// of 2 gives 2.
    /// </summary>
    public void SetScale(float floorDistance) =>
        Transform.LocalScale = Vector3.One * (BlobShadowSize + floorDistance / DistanceScale);

    protected override void OnLateFrame()
    {
        if (!FollowBone.Exists() || !_isVisible)
            return;
        var bone = FollowBone.Position;
        // Starting above the bone lets the ray still find ground that is level with it or slightly
        // over it.
        if (Physics.Raycast(bone + Vector3.Up, Vector3.Down, out var ground, rayDist, GroundLayerMask))
            SetPosition(ground.Point, changeY: true);
        else
            Transform.Position = bone;
        ClampYPosition();
    }
}
