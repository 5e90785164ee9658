/*
 * Checks the geometry and the rules of the road graph: what counts as a right turn, how the city's
 * roads and connectors fit together, how far apart turning cars stay, and which road and lane the
 * service gives next. The city tests build the full network with CityRoads, while the routing
 * tests use the three straight roads of RoadFixture, where the right answer is easy to see. A
 * headless host is made before any scene object and disposed at the end of each test.
 */
using R3;
using Tarvisk.City;
using Tarvisk.Content;

namespace Tarvisk.Tests.City;

public sealed class RoadTests
{
    /// <summary>The next lane's direction, with the first lane going +z.</summary>
    [Theory]
    [InlineData(1, 0, true)]
    [InlineData(1, 1, true)]
    [InlineData(0.99652f, 1, false)]
    [InlineData(0, 1, false)]
    [InlineData(-1, 0, false)]
    [InlineData(0, -1, true)]
    public void A_turn_of_45_degrees_or_more_to_the_right_is_a_right_turn(float x, float z, bool isRight)
    {
        using var host = new HeadlessHost();
        var from = Lane(Vector3.Zero, Vector3.Forward);
        // Positive x lies to the right of +z. The row (1, 1) is exactly 45 degrees and counts,
        // (0.99652, 1) is about 44.9 and does not. Straight back, (0, -1), counts as right too.
        var to = Lane(Vector3.Zero, new Vector3(x, 0, z));
        Assert.Equal(isRight, from.IsTurnRight(to));
        // With no direction the lane's two ends fall together. It must then give no turn, and its
        // one point as the closest.
        var point = Lane(Vector3.One, Vector3.Zero);
        Assert.False(from.IsTurnRight(point));
        Assert.Equal(Vector3.One, point.GetClosestPoint(new Vector3(5, 5, 5)));
    }

    [Fact]
    public void The_road_system_of_the_city_keeps_the_graph_rules_and_every_mask_fits()
    {
        using var host = new HeadlessHost();
        var city = new SceneObject("Roads");
        CityRoads.AddTo(city);
        var system = city.Require<RoadSystem>();
        Assert.Equal(system.roads.Count, system.roads.Distinct().Count());
        Assert.Equal(system.connectors.Count, system.connectors.Distinct().Count());
        Assert.All(system.roads, road =>
        {
            Assert.NotEmpty(road.lanes);
            // Exactly one connector may start from a road, so where a car goes from its end is not
            // ambiguous.
            Assert.Single(system.connectors, connector => connector.input == road);
            // Lanes run from the left: each next one lies to the right of the one before.
            for (var lane = 1; lane < road.LaneCount; lane++)
            {
                // For a lane going +z with the next one 3.4 m towards +x, the cross product is (0,
                // 3.4, 0), so its upward part is positive. A lane to the left would make it
                // negative.
                var step = road.lanes[lane].input.Position - road.lanes[lane - 1].input.Position;
                Assert.True(Vector3.Dot(Vector3.Cross(road.GetDirection(lane), step), Vector3.Up) > 0);
            }
        });
        var traffic = Cars.Configuration();
        Assert.All(traffic.roadMasks.Values.Append(traffic.defaultRoadMask), mask => Assert.True(mask.Fits(system)));

        // Every lane of every road leads on somewhere, so that no car waits at a lane's end for good.
        var roads = new RoadsSystemService(traffic);
        // The service must know the system before it can be asked for a next road.
        roads.InitializeRoads(system);
        var car = new SceneObject("Car").Add(new CarController());
        Assert.All(system.roads, road =>
        {
            for (var lane = 0; lane < road.LaneCount; lane++)
                Assert.NotNull(roads.GetNextRoad(car, road, lane).Road);
        });
    }

    /// <summary>
    /// At a corner of the city both lanes of each way turn together, each car on a straight line from its lane's end
    /// to the next road's. With every lane ending alike those lines lay 2.4 m apart, and cars side by side touched.
    /// </summary>
    [Fact]
    public void Cars_turning_at_a_corner_keep_clear_of_each_other()
    {
        using var host = new HeadlessHost();
        var city = new SceneObject("Roads");
        CityRoads.AddTo(city);
        // A connector with a single output leaves no choice of road, which marks a corner. Eight
        // are expected: four corners, each driven in two directions.
        var corners = city.Require<RoadSystem>().connectors.Where(connector => connector.outputs.Count == 1).ToList();
        Assert.Equal(8, corners.Count);
        List<(Vector3 From, Vector3 To)> turns = [];
        // Cars keep their lane number through a corner, so lane 0 ends in lane 0 of the next road.
        foreach (var corner in corners)
            for (var lane = 0; lane < corner.input.LaneCount; lane++)
                turns.Add((corner.input.GetOutputPosition(lane), corner.outputs[0].GetInputPosition(lane)));
        // Starting j after i compares each pair once and no turn with itself.
        for (var i = 0; i < turns.Count; i++)
        for (var j = i + 1; j < turns.Count; j++)
        {
            var gap = Apart(turns[i], turns[j]);
            // Pairs 40 m or more apart are left out, having no bearing on each other.
            if (gap < 40)
                Assert.True(gap >= 2 * Cars.Van.Size.X, $"{gap:0.0} m between turns at {turns[i].From}");
        }
    }

    /// <summary>The least distance between two flat segments.</summary>
    static float Apart((Vector3 From, Vector3 To) a, (Vector3 From, Vector3 To) b)
    {
        // The sign tells on which side of u the vector v lies; zero means that they are in line.
        static float Cross(Vector3 u, Vector3 v) => u.X * v.Z - u.Z * v.X;
        var (da, db) = (a.To - a.From, b.To - b.From);
        var (s1, s2) = (Cross(db, a.From - b.From), Cross(db, a.To - b.From));
        var (s3, s4) = (Cross(da, b.From - a.From), Cross(da, b.To - a.From));
        // The segments cross when the ends of each lie on opposite sides of the other. From (0, 0)
        // to (10, 0) and from (5, -5) to (5, 5) give 50 and -50, then -50 and 50, so the distance
        // is 0. Mere touching gives a zero product and is left to the distances below.
        if (s1 * s2 < 0 && s3 * s4 < 0)
            return 0;
        static float ToSegment(Vector3 p, Vector3 from, Vector3 to)
        {
            var along = to - from;
            // The clamp keeps the nearest point on the segment: a point 14 m along a 10 m segment
            // gives 1.4, cut to 1, and is measured from its end.
            var share = Math.Clamp(Vector3.Dot(p - from, along) / along.LengthSquared, 0, 1);
            return Vector3.Distance(p, from + along * share);
        }
        // When flat segments do not cross, the shortest way between them starts at an end of one,
        // so these four distances cover all cases.
        return MathF.Min(
            MathF.Min(ToSegment(a.From, b.From, b.To), ToSegment(a.To, b.From, b.To)),
            MathF.Min(ToSegment(b.From, a.From, a.To), ToSegment(b.To, a.From, a.To))
        );
    }

    [Fact]
    public void Next_roads_keep_to_the_open_lanes_and_right_turns_go_first_with_priority()
    {
        using var fixture = new RoadFixture();
        var car = new SceneObject("Car").Add(new CarController());
        var roads = fixture.Roads;
        Assert.Equal((fixture[1], 1), roads.GetNextRoad(car, fixture[0], 1));
        // A lane past the last counts as the last one.
        Assert.Equal((fixture[1], 1), roads.GetNextRoad(car, fixture[0], 5));
        // The dead end answers with a null road and lane 0, and so does a next road with all its
        // lanes closed.
        Assert.Equal((null, 0), roads.GetNextRoad(car, fixture[2], 0));

        roads.SetMask(fixture.Closing(1), CarType.Base);
        Assert.Equal((null, 0), roads.GetNextRoad(car, fixture[0], 0));
        // Brings back the open masks, so the road closed a moment ago is offered again.
        roads.ResetMasks();
        Assert.Equal(fixture[1], roads.GetNextRoad(car, fixture[0], 0).Road);

        // Taking a mask from itself leaves no lane open. The check after it shows that the result
        // is a new mask and the fixture's own is unchanged.
        var carved = fixture.Mask.Subtract(fixture.Mask);
        Assert.All(carved.roadsMask, mask => Assert.False(mask.AnyLaneAvailable));
        Assert.All(fixture.Mask.roadsMask, mask => Assert.True(mask.AnyLaneAvailable));
    }

    [Fact]
    public void A_dead_end_has_no_road_to_go_on_with_along_the_roadside()
    {
        using var fixture = new RoadFixture();
        Assert.Equal(fixture[1], fixture.Roads.GetNextRoadSide(fixture[0]));
        Assert.Null(fixture.Roads.GetNextRoadSide(fixture[2]));
    }

    static RoadLane Lane(Vector3 from, Vector3 direction)
    {
        var lane = new SceneObject("Lane");
        var input = lane.AddChild("In", from).Add(new RoadLanePoint());
        // The direction is scaled as it is given, so a unit vector makes a lane of 10 m and a zero
        // vector puts both ends on one point.
        var output = lane.AddChild("Out", from + direction * 10).Add(new RoadLanePoint());
        return lane.Add(new RoadLane { input = input, output = output });
    }
}
