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
        var to = Lane(Vector3.Zero, new Vector3(x, 0, z));
        Assert.Equal(isRight, from.IsTurnRight(to));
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
            Assert.Single(system.connectors, connector => connector.input == road);
            // Lanes run from the left: each next one lies to the right of the one before.
            for (var lane = 1; lane < road.LaneCount; lane++)
            {
                var step = road.lanes[lane].input.Position - road.lanes[lane - 1].input.Position;
                Assert.True(Vector3.Dot(Vector3.Cross(road.GetDirection(lane), step), Vector3.Up) > 0);
            }
        });
        var traffic = Cars.Configuration();
        Assert.All(traffic.roadMasks.Values.Append(traffic.defaultRoadMask), mask => Assert.True(mask.Fits(system)));

        // Every lane of every road leads on somewhere, so that no car waits at a lane's end for good.
        var roads = new RoadsSystemService(traffic);
        roads.InitializeRoads(system);
        var car = new SceneObject("Car").Add(new CarController());
        Assert.All(system.roads, road =>
        {
            for (var lane = 0; lane < road.LaneCount; lane++)
                Assert.NotNull(roads.GetNextRoad(car, road, lane).Road);
        });
    }

    /// <summary>
    /// At a corner of the city both lanes turn together, each car on a straight line from its lane's end to the next
    /// road's; two cars side by side there once touched, when those lines lay 2.4 m apart.
    /// </summary>
    [Fact]
    public void Cars_turning_side_by_side_at_a_corner_keep_clear_of_each_other()
    {
        using var host = new HeadlessHost();
        var city = new SceneObject("Roads");
        CityRoads.AddTo(city);
        var corners = city.Require<RoadSystem>().connectors.Where(connector => connector.outputs.Count == 1).ToList();
        Assert.Equal(8, corners.Count);
        Assert.All(corners, corner =>
        {
            var (from, to) = (corner.input, corner.outputs[0]);
            Vector3 Start(int lane) => from.GetOutputPosition(lane);
            Vector3 End(int lane) => to.GetInputPosition(lane);
            var along = (End(0) - Start(0)).Normalized;
            var apart = Start(1) - Start(0);
            var gap = (apart - along * Vector3.Dot(apart, along)).Length;
            Assert.True(gap >= 2 * Cars.Van.Size.X, $"{gap:0.0} m between the lines at {corner.Transform.Position}");
            Assert.True(Vector3.Dot(End(1) - Start(1), along) > 0.99f * (End(1) - Start(1)).Length);
        });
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
        Assert.Equal((null, 0), roads.GetNextRoad(car, fixture[2], 0));

        roads.SetMask(fixture.Closing(1), CarType.Base);
        Assert.Equal((null, 0), roads.GetNextRoad(car, fixture[0], 0));
        roads.ResetMasks();
        Assert.Equal(fixture[1], roads.GetNextRoad(car, fixture[0], 0).Road);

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
        var output = lane.AddChild("Out", from + direction * 10).Add(new RoadLanePoint());
        return lane.Add(new RoadLane { input = input, output = output });
    }
}
