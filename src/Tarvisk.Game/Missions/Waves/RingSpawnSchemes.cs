/*
 * Lays units out on circles around a point. A subclass walks Circles in list order, which
 * therefore has to run from the inside out, until it finds the circle holding the unit's index; it
 * works out the angle there and OnCircle turns that into a world pose.
 */
using Tarvisk.Core;

namespace Tarvisk.Missions;

/// <param name="MaxEnemyAmount">How many fit on the whole circle.</param>
public sealed record SpawnCircle(float CircleSchemeRadius, int MaxEnemyAmount);

/// <summary>Units on circles, filled from the inside out, each facing the centre.</summary>
public abstract class RingSpawnScheme : ISpawnScheme
{
    public List<SpawnCircle> Circles = [];

    /// <summary>How far from its exact place a unit stands.</summary>
    public float MinRandomEnemyDistance = 0.1f;
    public float MaxRandomEnemyDistance = 0.5f;

    public abstract SpawnPose GetSpawnPosition(
        Vector3 center,
        Quaternion rotation,
        int unitIndex,
        int totalUnitsCount,
        bool addRandomOffset
    );

    protected SpawnPose OnCircle(
        Vector3 center,
        Quaternion rotation,
        SpawnCircle circle,
        float angle,
        bool addRandomOffset
    )
    {
        // The numbers are drawn before the flag is checked, so the generator advances equally with
        // or without an offset.
        var random = RandomServiceProvider.Get();
        var offset = random.InsideUnitCircle.Normalized * random.Range(MinRandomEnemyDistance, MaxRandomEnemyDistance);
        var local = MathUtilities.GetEllipsePoint(circle.CircleSchemeRadius, circle.CircleSchemeRadius, angle);
        if (!addRandomOffset)
            offset = Vector2.Zero;
        var position = center + rotation * new Vector3(local.X + offset.X, 0, local.Y + offset.Y);
        return new(position, Quaternion.LookRotation(center - position));
    }
}

/// <summary>All around an empty centre, spread evenly however few they are.</summary>
public sealed class CircleSpawnScheme : RingSpawnScheme
{
    public override SpawnPose GetSpawnPosition(
        Vector3 center,
        Quaternion rotation,
        int unitIndex,
        int totalUnitsCount,
        bool addRandomOffset
    )
    {
        var before = 0;
        foreach (var circle in Circles)
        {
            if (unitIndex < before + circle.MaxEnemyAmount)
            {
                // Divides the circle among the units that land on it. With circles of 6 and 10 and
                // 9 units in all, the second circle gets 360 / min(10, 9 - 6) = 120 degrees a
                // step, so unit 7 stands at 120. The identity rotation below keeps these angles
                // independent of the point's own rotation.
                var step = 360f / Math.Min(circle.MaxEnemyAmount, totalUnitsCount - before);
                return OnCircle(center, Quaternion.Identity, circle, step * (unitIndex - before), addRandomOffset);
            }
            before += circle.MaxEnemyAmount;
        }
        return new(center, rotation);
    }
}

/// <summary>One in the centre, and the rest fanned out in front of it.</summary>
public sealed class CrowdSpawnScheme : RingSpawnScheme
{
    /// <summary>Degrees of each circle that are used.</summary>
    public float SectorAngle = 60;

    public override SpawnPose GetSpawnPosition(
        Vector3 center,
        Quaternion rotation,
        int unitIndex,
        int totalUnitsCount,
        bool addRandomOffset
    )
    {
        // Unit 0 becomes place -1, which matches no circle and falls through to the centre.
        var place = unitIndex - 1;
        foreach (var circle in Circles)
        {
            // The sector's share of the circle, rounded: 60 degrees of a circle of 12 gives 2
            // places.
            var room = Maths.RoundToInt(SectorAngle * circle.MaxEnemyAmount / 360);
            if (place >= 0 && place < room)
            {
                var side = place % 2 == 0 ? 1 : -1;
                // Integer division pairs the places and the sign alternates them: on a circle of
                // 12, places 0, 1, 2 and 3 get 0, -30, 30 and -60 degrees.
                return OnCircle(
                    center,
                    rotation,
                    circle,
                    side * (360f / circle.MaxEnemyAmount) * ((place + 1) / 2),
                    addRandomOffset
                );
            }
            place -= room;
        }
        return new(center, rotation);
    }
}
