using R3;
using Tarvisk.City;
using static Tarvisk.Content.CityGrid;

namespace Tarvisk.Content;

/// <summary>
/// Where pedestrians walk, worked out from the street grid: a loop round the pavement of every block, and a
/// crossing over each arm of every junction, from the corner of one block to the facing corner of the next.
/// </summary>
public static class Pavements
{
    /// <summary>From the wall to the line that walkers keep, clear of the lamps and trees at the kerb.</summary>
    public const float WalkLine = 1.5f;

    /// <summary>Corner to corner, each side is walked in this many legs.</summary>
    const int LegsPerSide = 3;

    const float Reach = BlockSize / 2 + WalkLine;

    /// <summary>One waypoint: where it is, the waypoints it leads to, and how long a walker may stay.</summary>
    public sealed record Point(Vector3 Position, Vector2 Wait)
    {
        public List<int> Next { get; } = [];
    }

    static readonly Lazy<(List<Point> Points, List<Bounds> Crossings)> Plan = new(Lay);

    public static IReadOnlyList<Point> Points => Plan.Value.Points;

    /// <summary>The strips of road that pedestrians cross, kerb to kerb.</summary>
    public static IReadOnlyList<Bounds> Crossings => Plan.Value.Crossings;

    public static bool IsOnCrossing(Vector3 feet)
    {
        foreach (var strip in Crossings)
            if (strip.Contains(feet.WithY(strip.Center.Y)))
                return true;
        return false;
    }

    /// <summary>The crossings are ground to walk on, which the road around them is not.</summary>
    public static IEnumerable<NavArea> Areas => Crossings.Select(strip => new NavArea(NavMesh.DefaultArea, strip));

    static (List<Point>, List<Bounds>) Lay()
    {
        var points = new List<Point>();
        var crossings = new List<Bounds>();
        // The four corners of each block, counter-clockwise from the south-west.
        var corners = new int[Blocks, Blocks, 4];
        for (var row = 0; row < Blocks; row++)
        for (var column = 0; column < Blocks; column++)
        {
            var center = BlockCenter(column, row);
            Vector3[] turns =
            [
                center + new Vector3(-Reach, 0, -Reach),
                center + new Vector3(Reach, 0, -Reach),
                center + new Vector3(Reach, 0, Reach),
                center + new Vector3(-Reach, 0, Reach),
            ];
            var first = points.Count;
            for (var side = 0; side < 4; side++)
            {
                corners[column, row, side] = points.Count;
                points.Add(new(turns[side], new(0.5f, 2.5f)));
                for (var leg = 1; leg < LegsPerSide; leg++)
                    points.Add(
                        new(Vector3.Lerp(turns[side], turns[(side + 1) % 4], (float)leg / LegsPerSide), new(0, 0.4f))
                    );
            }
            for (var i = first; i < points.Count; i++)
                points[i].Next.Add(i + 1 < points.Count ? i + 1 : first);
        }

        void Cross(int from, int to)
        {
            points[from].Next.Add(to);
            points[to].Next.Add(from);
            var (a, b) = (points[from].Position, points[to].Position);
            var along = MathF.Abs(b.X - a.X) > 1 ? Vector3.Right : Vector3.Forward;
            var across = Vector3.One - along - Vector3.Up;
            crossings.Add(new((a + b) / 2, along * RoadWidth + across * 3 + Vector3.Up));
        }

        const int southWest = 0,
            southEast = 1,
            northEast = 2,
            northWest = 3;
        for (var row = 0; row < Blocks; row++)
        for (var column = 0; column < Blocks; column++)
        {
            if (column + 1 < Blocks)
            {
                Cross(corners[column, row, southEast], corners[column + 1, row, southWest]);
                Cross(corners[column, row, northEast], corners[column + 1, row, northWest]);
            }
            if (row + 1 < Blocks)
            {
                Cross(corners[column, row, northWest], corners[column, row + 1, southWest]);
                Cross(corners[column, row, northEast], corners[column, row + 1, southEast]);
            }
        }
        return (points, crossings);
    }

    /// <summary>A waypoint for each point, linked as planned.</summary>
    public static void AddTo(SceneObject parent)
    {
        var waypoints = Points
            .Select(point =>
                parent.AddChild("Waypoint", point.Position).Add(new CityCrowdWaypoint { UnitWaitDuration = point.Wait })
            )
            .ToList();
        for (var i = 0; i < waypoints.Count; i++)
            waypoints[i].nextPoint = [.. Points[i].Next.Select(next => waypoints[next])];
    }
}
