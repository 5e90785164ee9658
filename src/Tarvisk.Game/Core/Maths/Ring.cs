/*
 * Tests rings for overlap and draws random points from them.
 * TryFindRandomPointInIntersectionOfRings draws from the second ring and keeps the first point
 * that passes the first ring's distance test, so bad luck can use up the iterations even when the
 * rings meet.
 */
namespace Tarvisk.Core;

/// <param name="Radius">The inner radius and the outer one.</param>
public record struct Ring(Vector3 Center, Vector2 Radius);

public static class CircleAreasUtility
{
    public static bool IsPointInRingArea(this Ring ring, Vector3 point) =>
        ring.Radius.IsBetween(Vector3.Distance(ring.Center, point));

    /// <summary>The first ring counts as a full disc.</summary>
    public static bool HasIntersection(Ring ring1, Ring ring2)
    {
        var distance = Vector3.Distance(ring1.Center, ring2.Center);
        // Here the first centre lies within the second ring's inner radius, so the disc must reach
        // out to that edge: with an inner radius of 5 and centres 2 apart, a disc of radius 3 just
        // touches it and counts.
        if (ring2.Radius.X >= distance)
            return ring2.Radius.X <= distance + ring1.Radius.Y;
        return ring2.Radius.Y >= distance || distance < ring1.Radius.Y + ring2.Radius.Y;
    }

    /// <summary>Level with the centre. It may fall inside the inner radius.</summary>
    public static Vector3 GetRandomPoint(this Ring ring)
    {
        var offset = RandomServiceProvider.Get().InsideUnitCircle * RandomUtility.GetRandom(ring.Radius);
        return ring.Center + new Vector3(offset.X, 0, offset.Y);
    }

    public static bool TryFindRandomPointInIntersectionOfRings(
        Ring ring1,
        Ring ring2,
        out Vector3 point,
        int iterations
    )
    {
        for (var i = 0; i < iterations && HasIntersection(ring1, ring2); i++)
        {
            point = ring2.GetRandomPoint();
            if (ring1.IsPointInRingArea(point))
                return true;
        }
        point = Vector3.Zero;
        return false;
    }
}
