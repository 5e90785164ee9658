/*
 * Picks where a swing web attaches and which hand throws it, or gives null when no point serves.
 * Find sets an ideal anchor from the configured angle and length, then looks on both sides: first
 * with a row of rays, then with a sideways sphere cast if the rays are switched off or hit
 * nothing. The side whose point lies nearer the ideal wins, with a tolerance in favour of the
 * preferred hand.
 */
using Tarvisk.Units;

namespace Tarvisk.Skills;

/// <summary>Finds, on each side, the wall point nearest to the ideal anchor ahead of and above the hero, and picks a hand.</summary>
sealed class SwingPointSearch(IWebInteractionConfig config)
{
    const string FloorTag = "Floor";

    readonly RayHit[] _swingCastHits = new RayHit[4];

    /// <summary>
    /// Kept once found and looked up again when it no longer exists; while the scene has none, each
    /// read searches anew.
    /// </summary>
    WebSwingVolumeProvider? Volume =>
        field.Exists()
            ? field
            : field = SceneObject.FindWithTag(WebSwingVolumeProvider.Tag)?.Get<WebSwingVolumeProvider>();

    public WebSwingPoint? Find(IUnitBody body, Vector3 forward, WebSwingHand preferredHand)
    {
        var top = body.Position + Vector3.Up * body.Height;
        // The angle rises from forward: at 30 degrees and a length of 20, the ideal lies about
        // 17.3 ahead of the head and 10 above it.
        var (sin, cos) = MathF.SinCos(config.SwingIdealWebHorizontalAngle * Maths.DegToRad);
        var ideal = top + (forward * cos + Vector3.Up * sin) * config.SwingIdealWebLength;
        if (config.AlwaysUseIdealSwingingPoint)
            return new WebSwingPoint(ideal, preferredHand);

        var otherHand = preferredHand == WebSwingHand.Right ? WebSwingHand.Left : WebSwingHand.Right;
        var (preferred, other) = (OnSide(preferredHand), OnSide(otherHand));
        // With a tolerance of 3, a preferred point 12 from the ideal beats another at 10, since 12
        // - 3 < 10. A side without a point counts as float.MaxValue away.
        var keepsHand = preferred is not null && Miss(preferred) - config.SwingTolerantHandDistance < Miss(other);
        return
            (keepsHand ? preferred : other) is { } point && Vector3.Distance(top, point) >= config.SwingMinimalWebLength
            ? new WebSwingPoint(point, keepsHand ? preferredHand : otherHand)
            : null;

        float Miss(Vector3? found) => found is { } at ? Vector3.Distance(at, ideal) : float.MaxValue;

        Vector3? OnSide(WebSwingHand hand)
        {
            var side = hand == WebSwingHand.Right ? 1 : -1;
            var found = config.AlwaysFindWallClosestPoint
                ? null
                : FindPointForSwinging(
                    top,
                    ideal,
                    Quaternion.AngleAxis(side * config.SwingIdealWebVerticalAngle, Vector3.Up) * forward
                );
            found ??= FindClosestPointOnWall(body, top, ideal, Quaternion.AngleAxis(side * 90, Vector3.Up) * forward);
            // The ideal itself replaces a missing point, or one behind the hero, only with the
            // fallback enabled and the ideal inside the volume.
            var isUsable = found is { } at && Vector3.Dot((at - top).Flat, forward) >= 0;
            return !isUsable && config.IsIdealSwingingPointFallbackEnabled && Volume?.Contains(ideal) == true
                ? ideal
                : found;
        }
    }

    /// <summary>Casts at a row of points that leads away from the ideal one.</summary>
    Vector3? FindPointForSwinging(Vector3 top, Vector3 ideal, Vector3 probeDirection)
    {
        Vector3? best = null;
        // A length of 20 and 4 rays put the targets 5, 10, 15 and 20 from the ideal.
        var spacing = config.SwingIdealWebLength / config.SwingRaysCount;
        for (var k = 1; k <= config.SwingRaysCount; k++)
        {
            var target = ideal + probeDirection * (spacing * k);
            if (
                Physics.Raycast(
                    top,
                    target - top,
                    out var hit,
                    2 * config.SwingIdealWebLength,
                    config.EnvironmentLayerMask
                ) && (best is not { } earlier || Vector3.Distance(hit.Point, ideal) < Vector3.Distance(earlier, ideal))
            )
                best = hit.Point;
        }
        return best;
    }

    Vector3? FindClosestPointOnWall(IUnitBody body, Vector3 top, Vector3 ideal, Vector3 wallDirection)
    {
        var count = Physics.SphereCast(
            top + body.Forward,
            config.WallDetectionSphereCastRadius,
            wallDirection,
            _swingCastHits,
            config.WallDetectionSphereCastDistance,
            config.EnvironmentLayerMask
        );
        // The buffer is reused, so only the first count entries belong to this cast. The first hit
        // that passes is taken, and its point must be above the hero's head.
        foreach (var hit in _swingCastHits.AsSpan(0, count))
            if (
                hit.Owner.Tag != FloorTag
                && CanGetClosestPoint(hit.Collider)
                && hit.Collider.ClosestPoint(ideal) is var point
                && point.Y > top.Y
            )
                return point;
        return null;
    }

    /// <summary>Whether the collider's shape can say which of its points lies nearest another.</summary>
    public static bool CanGetClosestPoint(Collider? collider) =>
        collider is BoxCollider or SphereCollider or CapsuleCollider;
}
