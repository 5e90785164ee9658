using Tarvisk.City;
using static Tarvisk.Content.CityGrid;

namespace Tarvisk.Content;

/// <summary>
/// The road graph of the city, worked out from its street grid: every street between two crossings is a road each
/// way, with two lanes and a parking strip by the kerb; every road ends at a connector to the roads that leave its
/// far crossing. The lane masks open every lane, and the moves that cross no oncoming traffic.
/// </summary>
public static class CityRoads
{
    public const float LaneWidth = 3.4f;

    /// <summary>From a crossing's centre to where its lanes begin and end.</summary>
    public const float LaneEnd = 9.5f;

    /// <summary>From a crossing's centre to the line where cars wait at a red light.</summary>
    public const float StopLine = 13.5f;
    public const float RoadsideOffset = 6.2f;
    const float RoadsideEnd = 16;
    public const int LanesEachWay = 2;

    static readonly Lazy<RoadPlan> SharedPlan = new(Work);

    public static RoadPlan Plan => SharedPlan.Value;

    /// <summary>Right of a direction, seen from above.</summary>
    public static Vector3 RightOf(Vector3 direction) => new(direction.Z, 0, -direction.X);

    public static bool IsInside((int Column, int Row) junction) =>
        junction.Column is >= 0 and <= Blocks && junction.Row is >= 0 and <= Blocks;

    static readonly (int Column, int Row)[] Steps = [(0, 1), (1, 0), (0, -1), (-1, 0)];

    static RoadPlan Work()
    {
        List<PlannedRoad> roads = [];
        for (var row = 0; row <= Blocks; row++)
        for (var column = 0; column <= Blocks; column++)
            foreach (var (dc, dr) in Steps)
                if (IsInside((column + dc, row + dr)))
                    roads.Add(new PlannedRoad(roads.Count, (column, row), (column + dc, row + dr)));

        List<PlannedConnector> connectors = [];
        foreach (var road in roads)
        {
            var outputs = roads.FindAll(next => next.From == road.To && next.To != road.From);
            var turns = outputs.ConvertAll(next => Turn(road, next));
            List<bool[]> moves = [];
            foreach (var turn in turns)
                moves.Add(Moves(turn, turns, HasOncoming(road)));
            connectors.Add(new PlannedConnector(road, outputs, moves));
        }
        return new RoadPlan(roads, connectors);
    }

    /// <summary>Whether traffic comes the other way at the road's far crossing, which a left turn would cut across.</summary>
    static bool HasOncoming(PlannedRoad road) =>
        IsInside((2 * road.To.Column - road.From.Column, 2 * road.To.Row - road.From.Row));

    /// <summary>-1 left, 0 straight on, 1 right.</summary>
    static int Turn(PlannedRoad from, PlannedRoad to)
    {
        var cross = Vector3.Dot(Vector3.Cross(from.Direction, to.Direction), Vector3.Up);
        return MathF.Abs(cross) < 0.5f ? 0
            : cross > 0 ? 1
            : -1;
    }

    /// <summary>
    /// Straight on keeps the lane; a right turn leaves from the right lane and a left one from the left, and only
    /// where nothing comes the other way. Where a turn is the only way on, both lanes take it, so that no lane ends
    /// in nothing.
    /// </summary>
    static bool[] Moves(int turn, List<int> turns, bool hasOncoming)
    {
        var only = turns.Count == 1;
        var moves = new bool[LanesEachWay * LanesEachWay];
        for (var lane = 0; lane < LanesEachWay; lane++)
        {
            var allowed = turn switch
            {
                0 => true,
                1 => lane == LanesEachWay - 1 || only,
                _ => !hasOncoming && (lane == 0 || only),
            };
            moves[lane * LanesEachWay + lane] = allowed;
        }
        return moves;
    }

    /// <summary>Every lane and every planned move open, in the order of the road system's lists.</summary>
    public static RoadSystemMask OpenMask()
    {
        var plan = Plan;
        return new RoadSystemMask
        {
            roadsMask = plan.Roads.ConvertAll(_ => new RoadMask
            {
                laneAvailabilityMask = [.. Enumerable.Repeat(true, LanesEachWay)],
            }),
            connectorMask = plan.Connectors.ConvertAll(connector => new RoadConnectorMask
            {
                roadLanesConnectionMasks = connector.Moves.ConvertAll(moves => new RoadLanesConnectionMask
                {
                    laneConnectionMasks = [.. moves],
                }),
            }),
        };
    }

    /// <summary>
    /// How much nearer a corner of the city's edge, where both lanes turn together, a lane ends or begins; negative
    /// is farther. Cars cut a turn in a straight line from lane to lane, and with every lane ending alike those lines
    /// lay only 2.4 m apart, the width of a lane times the cosine of 45 degrees, less than two cars need. Staggered
    /// by a lane's width each, the left turns' lanes nearer the corner and the right turns' inner lane farther, the
    /// four lines keep 4.8 m from one another.
    /// </summary>
    public static float CornerShortening(RoadPlan plan, PlannedRoad road, int lane, bool leaving)
    {
        var corner = leaving ? road.From : road.To;
        if (!IsCorner(corner))
            return 0;
        var (into, outOf) = leaving
            ? (plan.Roads.Find(other => other.To == corner && other.From != road.To), road)
            : (road, plan.Roads.Find(other => other.From == corner && other.To != road.From));
        if (into is null || outOf is null)
            return 0;
        return Turn(into, outOf) < 0 ? LaneWidth * (lane + 1) : -LaneWidth * lane;
    }

    /// <summary>A crossing of only two streets, at a corner of the grid, where the one way on is a turn.</summary>
    static bool IsCorner((int Column, int Row) junction) =>
        junction.Column is 0 or Blocks && junction.Row is 0 or Blocks;

    /// <summary>Within a crossing, where cars go from lane to lane and people cross at the lights.</summary>
    public static bool IsInCrossing(Vector3 point, float margin = 0)
    {
        var reach = LaneEnd + CarController.ReachPointRadius + margin;
        return MathF.Abs(point.X - Nearest(point.X)) <= reach && MathF.Abs(point.Z - Nearest(point.Z)) <= reach;

        static float Nearest(float along) =>
            Street(Math.Clamp((int)MathF.Round(along / Pitch + Blocks / 2f), 0, Blocks));
    }

    /// <summary>How far a point lies outside the nearest lane or parking strip, 0 on one; lanes are a lane's width across.</summary>
    public static float OutsideLanes(Vector3 point)
    {
        var best = float.MaxValue;
        foreach (var road in Plan.Roads)
        {
            var from = Junction(road.From.Column, road.From.Row);
            var (d, right) = (road.Direction, RightOf(road.Direction));
            var along = Math.Clamp(Vector3.Dot(point - from, d), LaneEnd, Pitch - LaneEnd);
            var across = Vector3.Dot(point - from, right);
            var beyond = MathF.Abs(Vector3.Dot(point - from, d) - along);
            // The lanes and the strip beside them cover the road's right half, from the centre line to the kerb.
            var aside =
                across < 0 ? -across
                : across > RoadWidth / 2 ? across - RoadWidth / 2
                : 0;
            best = MathF.Min(best, MathF.Sqrt(aside * aside + beyond * beyond));
        }
        return best;
    }

    /// <summary>
    /// The way the traffic drives on the lanes or the parking strip under a point, away from the crossings; zero
    /// elsewhere.
    /// </summary>
    public static Vector3 DirectionAt(Vector3 point)
    {
        foreach (var road in Plan.Roads)
        {
            var offset = point - Junction(road.From.Column, road.From.Row);
            var (along, across) = (Vector3.Dot(offset, road.Direction), Vector3.Dot(offset, RightOf(road.Direction)));
            if (along is >= LaneEnd and <= Pitch - LaneEnd && across is >= 0 and <= RoadWidth / 2)
                return road.Direction;
        }
        return Vector3.Zero;
    }

    /// <summary>On a driving lane, away from the crossings where people may be on the road.</summary>
    public static bool IsOnDrivingLane(Vector3 point) =>
        !IsInCrossing(point, margin: 2.5f)
        && OutsideLanes(point) == 0
        && MathF.Abs(point.Y) < 1.5f
        && DistanceFromCentreLine(point) < LanesEachWay * LaneWidth;

    static float DistanceFromCentreLine(Vector3 point)
    {
        float Off(float along) =>
            MathF.Abs(along - Street(Math.Clamp((int)MathF.Round(along / Pitch + Blocks / 2f), 0, Blocks)));
        return MathF.Min(Off(point.X), Off(point.Z));
    }

    public static void AddTo(SceneObject parent)
    {
        var plan = Plan;
        var system = parent.Add(new RoadSystem());
        List<Road> roads = [];
        foreach (var planned in plan.Roads)
        {
            var from = Junction(planned.From.Column, planned.From.Row);
            var to = Junction(planned.To.Column, planned.To.Row);
            var (d, right) = (planned.Direction, RightOf(planned.Direction));
            var holder = parent.AddChild($"Road {planned.Index}", (from + to) / 2);
            RoadLane Lane(string name, float offset, float start, float end)
            {
                var lane = holder.AddChild(name);
                var input = lane.AddChild("In").Add(new RoadLanePoint());
                var output = lane.AddChild("Out").Add(new RoadLanePoint());
                input.Transform.Position = from + d * start + right * offset;
                output.Transform.Position = to - d * end + right * offset;
                return lane.Add(new RoadLane { input = input, output = output });
            }
            var road = new Road { roadside = Lane("Roadside", RoadsideOffset, RoadsideEnd, RoadsideEnd) };
            for (var lane = 0; lane < LanesEachWay; lane++)
                road.lanes.Add(
                    Lane(
                        $"Lane {lane}",
                        LaneWidth * (lane + 0.5f),
                        LaneEnd - CornerShortening(plan, planned, lane, leaving: true),
                        LaneEnd - CornerShortening(plan, planned, lane, leaving: false)
                    )
                );
            roads.Add(holder.Add(road));
        }
        system.roads = roads;
        foreach (var planned in plan.Connectors)
        {
            var end = Junction(planned.Input.To.Column, planned.Input.To.Row);
            system.connectors.Add(
                parent
                    .AddChild($"Connector {planned.Input.Index}", end)
                    .Add(
                        new RoadConnector
                        {
                            input = roads[planned.Input.Index],
                            outputs = planned.Outputs.ConvertAll(output => roads[output.Index]),
                        }
                    )
            );
        }
    }
}

/// <param name="From">The crossing where the road starts, by column and row of the street grid.</param>
public sealed record PlannedRoad(int Index, (int Column, int Row) From, (int Column, int Row) To)
{
    public Vector3 Direction => new Vector3(To.Column - From.Column, 0, To.Row - From.Row).Normalized;
}

/// <param name="Moves">For each output, the lane moves from the input's lanes, row after row.</param>
public sealed record PlannedConnector(PlannedRoad Input, List<PlannedRoad> Outputs, List<bool[]> Moves);

public sealed record RoadPlan(List<PlannedRoad> Roads, List<PlannedConnector> Connectors);
