using R3;
using Tarvisk.City;
using Tarvisk.Content;

namespace Tarvisk.Tests.City;

public sealed class CarTests
{
    [Fact]
    public void Every_car_is_drawn_once_and_casts_one_shadow_at_any_distance()
    {
        using var fixture = new RoadFixture();
        foreach (var kind in (CarConfigurations[])[.. Cars.Traffic, Cars.Fugitive, Cars.Police])
        {
            var car = kind.carTemplate.Instantiate();
            var parts = car.GetAllInChildren<InstancedPart>(true);
            var body = Assert.Single(parts, part => part.Far is not null);
            var meshes = new[] { body.Mesh, body.Far!, body.Distant, body.Shadow }.OfType<InstancedMesh>().ToList();
            Assert.NotNull(body.Distant);
            foreach (var distance in (float[])[0, 20, 39.9f, 40, 109.9f, 110, 300])
            {
                var shown = meshes.Where(mesh => distance >= mesh.ShownFrom && distance < mesh.ShownTo).ToList();
                Assert.Single(shown, mesh => !mesh.ShadowOnly);
                Assert.Single(shown, mesh => mesh.CastsShadow);
            }
            // The body's stand-in casts for the wheels and lamps too.
            Assert.All(parts.Where(part => part != body), part => Assert.False(part.Mesh.CastsShadow));
            car.Owner.Destroy();
        }
    }

    [Fact]
    public void A_car_keeps_its_lane_and_goes_on_along_the_roads()
    {
        using var fixture = new RoadFixture();
        var car = fixture.Car(0, 1, 0.2f);
        fixture.Drive(8, car);
        Assert.Equal(5.1f, car.State.Position.X, 0.3f);
        Assert.True(car.State.Position.Z > 30);
        fixture.Drive(12, car);
        Assert.NotEqual(fixture[0], car.State.CurrentRoad);
        Assert.Equal(5.1f, car.State.Position.X, 0.3f);
    }

    [Fact]
    public void A_car_told_to_park_at_a_dead_end_stands_there()
    {
        using var fixture = new RoadFixture();
        var car = fixture.Car(2, 1, 0.8f);
        fixture.Drive(0.5f, car);
        fixture.Roads.SetMask(fixture.Closing(2), CarType.Base);
        fixture.Drive(6, car);
        Assert.IsType<FindRoadToParkState>(car.StateMachine!.ActiveState);
        var stood = car.State.Position;
        fixture.Drive(2, car);
        Assert.Equal(stood, car.State.Position);
        Assert.Empty(fixture.Host.Errors);
    }

    [Fact]
    public void A_car_that_turns_out_from_the_roadside_drives_its_next_road_before_it_turns_again()
    {
        using var fixture = new RoadFixture();
        // The car is held on the roadside by one beside it, so it leaves by turning from where it stands.
        var parked = fixture.Car(0, 2, 0.85f);
        var beside = fixture.Car(0, 0, 0.85f);
        fixture.Roads.SetMask(fixture.Mask, CarType.Base);
        fixture.Host.Step();
        Assert.True(
            fixture.Host.RunUntil(() =>
            {
                parked.OnUpdate();
                parked.OnFixedUpdate();
                return parked.State.CurrentRoad == fixture[1];
            })
        );
        fixture.Drive(1, parked);
        Assert.IsType<MoveCarState>(parked.StateMachine!.ActiveState);
        Assert.False(parked.State.ReachOutputPoint);
        Assert.Equal(fixture[1], parked.State.CurrentRoad);
        _ = beside;
    }

    [Fact]
    public void A_car_that_turns_towards_one_standing_on_the_road_ahead_waits_and_never_forces_into_it()
    {
        using var fixture = new RoadFixture();
        fixture.Host.Run(10);
        var standing = fixture.Car(1, 1, 0);
        // Placed at its lane's end, so that it turns at once with the other close before it.
        var turning = fixture.Car(0, 1, 0.97f);
        fixture.Drive(0.1f, turning);
        Assert.IsType<TurnCarState>(turning.StateMachine!.ActiveState);
        // Long past the wait after which a car blocked in a crossing forces its way: a queue is no such blockage.
        fixture.Drive(10, turning);
        var gap = standing.State.Position.Z - turning.State.Position.Z;
        Assert.True(gap > 5, $"{gap} m apart");
    }

    /// <summary>
    /// A car that turns stands behind one standing in the crossing close before it: across its way or heading its
    /// way, waiting for something else, or across its way and waiting on this one in turn. Only that deadlock lets it
    /// force its way once the wait is over; behind the others it once drove on into them.
    /// </summary>
    [Theory]
    [InlineData(90, false, false)]
    [InlineData(0, false, false)]
    [InlineData(90, true, true)]
    public void A_car_held_in_a_crossing_forces_its_way_only_out_of_a_deadlock(float yaw, bool waitsOnIt, bool forces)
    {
        using var fixture = new RoadFixture();
        fixture.Host.Run(10);
        var turning = fixture.Car(0, 1, 0.97f);
        // Taken from the last road and set down in the crossing before the other; it is never stepped.
        var before = fixture.Car(2, 1, 0.5f);
        var spot = new Vector3(5.1f, 0, 0.97f * RoadFixture.Length + 6);
        before.State.Position = spot;
        before.Transform.SetPose(spot, Quaternion.Euler(0, yaw, 0));
        before.State.CarAhead = waitsOnIt ? turning : null;
        fixture.Drive(0.1f, turning);
        Assert.IsType<TurnCarState>(turning.StateMachine!.ActiveState);
        var start = turning.State.Position.Z;

        fixture.Drive(10, turning);

        Assert.Equal(forces, turning.State.Position.Z - start > 1);
    }

    /// <summary>Whether the bodies of two cars overlap.</summary>
    static bool Touches(CarController car, CarController other)
    {
        var box = car.Get<BoxCollider>()!;
        var center = car.Transform.Position + Vector3.Up * (box.Size.Y / 2);
        var touching = new Collider[4];
        var mask = LayerMask.Of(Tarvisk.Content.Cars.CarLayer);
        var count = Physics.OverlapBox(center, box.Size / 2, car.Transform.Rotation, touching, mask, triggers: false);
        return touching[..count].Any(collider => collider.Owner == other.Owner);
    }

    /// <summary>
    /// A car changes lanes towards one standing in the lane it moves to. It used to creep on behind it at a millimetre
    /// a second until it touched, and then, too near for its look ahead to see it, to drive into it at full speed.
    /// </summary>
    [Fact]
    public void A_car_that_changes_lanes_behind_a_standing_one_stands_short_of_it_however_long_it_waits()
    {
        using var fixture = new RoadFixture();
        fixture.Host.Run(10);
        var standing = fixture.Car(0, 0, 0.5f);
        var changing = fixture.Car(0, 1, 0.44f);
        fixture.Drive(0.1f, changing);
        (changing.State.CurrentChangeLane, changing.State.ChangeLaneRequested) = (0, true);
        fixture.Drive(0.2f, changing);
        Assert.IsType<ChangeLaneState>(changing.StateMachine!.ActiveState);

        fixture.Drive(3000, changing);

        Assert.False(Touches(changing, standing));
        // Behind it still, and standing: once it had crept too near it drove on through it and away.
        Assert.True(standing.State.Position.Z - changing.State.Position.Z > 2, $"at {changing.State.Position}");
        Assert.Equal(0, changing.State.Velocity);
    }

    /// <summary>
    /// A car changes lanes at speed behind one that stands askew across both lanes, on its way to the other lane: no
    /// car of the new lane, so nothing capped the speed, and it drove into it.
    /// </summary>
    [Fact]
    public void A_car_that_changes_lanes_at_speed_brakes_for_one_standing_askew_before_it()
    {
        using var fixture = new RoadFixture();
        fixture.Host.Run(10);
        var askew = fixture.Car(0, 0, 0.5f);
        var between = new Vector3(3.4f, 0, askew.State.Position.Z);
        (askew.State.Position, askew.State.Rotation) = (between, Quaternion.Euler(0, 15, 0));
        askew.Transform.SetPose(between, askew.State.Rotation);
        var changing = fixture.Car(0, 0, 0.36f);
        changing.State.PureVelocity = 9;
        (changing.State.CurrentChangeLane, changing.State.ChangeLaneRequested) = (1, true);
        fixture.Drive(0.1f, changing);
        Assert.IsType<ChangeLaneState>(changing.StateMachine!.ActiveState);

        for (var t = 0f; t < 5; t += 0.05f)
        {
            fixture.Drive(0.05f, changing);
            Assert.False(Touches(changing, askew), $"touching at {changing.State.Position}, {t:0.00} s");
        }
        Assert.True(askew.State.Position.Z - changing.State.Position.Z > 2, $"at {changing.State.Position}");
    }

    /// <summary>
    /// A van comes out of a crossing onto its road in the left lane and would move to the right one, which it likes.
    /// A car still crossing into that lane beside it is on no road of its own yet, and the van once pulled over into it.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_car_waits_to_change_lanes_while_one_crosses_onto_its_road_beside_it(bool isCarBeside)
    {
        using var fixture = new RoadFixture();
        fixture.Host.Run(10);
        if (isCarBeside)
        {
            var crossing = fixture.Car(0, 1, 1);
            fixture.Drive(0.1f, crossing);
            while (crossing.State.Position.Z < RoadFixture.Length + 6.5f)
                fixture.Drive(0.02f, crossing);
            Assert.IsType<TurnCarState>(crossing.StateMachine!.ActiveState);
        }
        var van = fixture.Car(1, 0, 0, Tarvisk.Content.Cars.VanCar);
        fixture.Drive(0.2f, van);
        Assert.Equal(isCarBeside, van.StateMachine!.ActiveState is not ChangeLaneState);
    }

    /// <summary>
    /// A car comes to the end of its lane while one stands at the start of its next road, beyond the crossing. It
    /// once drove in and stood in the crossing behind that one, with its tail across the way of the cars that cross.
    /// </summary>
    [Fact]
    public void A_car_waits_before_the_crossing_while_one_stands_at_the_start_of_its_next_road()
    {
        using var fixture = new RoadFixture();
        fixture.Host.Run(10);
        var standing = fixture.Car(1, 1, 0.03f);
        var coming = fixture.Car(0, 1, 0.5f);

        fixture.Drive(15, coming);

        Assert.IsType<MoveCarState>(coming.StateMachine!.ActiveState);
        var front = coming.State.Position.Z + Tarvisk.Content.Cars.Saloon.Length / 2;
        Assert.InRange(front, RoadFixture.Length - 8, RoadFixture.Length);
        Assert.Equal(0, coming.State.Velocity);

        standing.Destroy();
        fixture.Drive(5, coming);
        Assert.Equal(fixture[1], coming.State.CurrentRoad);
    }

    /// <summary>
    /// A hatchback, which likes the left lane, would move over to it: into it when it is free, but not when a car
    /// stands in it before the change would end (it once stood askew across both lanes behind that one, for
    /// minutes), nor in front of one coming up behind in it (which once drove into a car that pulled out before it),
    /// nor out from close behind one standing in its own lane, whose corner it clipped as it pulled out.
    /// </summary>
    [Theory]
    [InlineData("free", true)]
    [InlineData("standing ahead", false)]
    [InlineData("coming behind", false)]
    [InlineData("free, but one stands close before it", false)]
    public void A_car_changes_lanes_only_into_room(string left, bool changes)
    {
        using var fixture = new RoadFixture();
        fixture.Host.Run(10);
        var hatchback = fixture.Car(0, 1, 0.3f, Tarvisk.Content.Cars.HatchbackCar);
        List<CarController> cars = [hatchback];
        if (left == "standing ahead")
            _ = fixture.Car(0, 0, 0.5f);
        if (left.EndsWith("close before it"))
            _ = fixture.Car(0, 1, 0.43f);
        if (left == "coming behind")
        {
            var behind = fixture.Car(0, 0, 0.15f);
            behind.State.PureVelocity = 10;
            cars.Add(behind);
        }

        fixture.Drive(0.3f, [.. cars]);

        Assert.Equal(changes, hatchback.StateMachine!.ActiveState is ChangeLaneState);
    }

    /// <summary>
    /// A van, which likes the right lane, drives behind a car of its own lane. One that keeps to their lane doesn't
    /// hold it; one that is leaving it for the right lane and stands askew across both, beside the van, is in that
    /// lane as much, and the van once pulled over into it.
    /// </summary>
    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void A_car_waits_to_change_lanes_while_one_beside_it_leaves_its_lane_for_the_same(
        bool isLeaving,
        bool changes
    )
    {
        using var fixture = new RoadFixture();
        fixture.Host.Run(10);
        var van = fixture.Car(0, 0, 0.3f, Tarvisk.Content.Cars.VanCar);
        var other = fixture.Car(0, 0, 0.5f);
        var (spot, yaw) = isLeaving
            ? (new Vector3(3.8f, 0, van.State.Position.Z + 3.5f), 15f)
            : (new Vector3(1.7f, 0, van.State.Position.Z + 8), 0f);
        (other.State.Position, other.State.Rotation) = (spot, Quaternion.Euler(0, yaw, 0));
        other.Transform.SetPose(spot, other.State.Rotation);
        (other.State.CurrentChangeLane, other.State.ChangeLaneRequested) = (isLeaving ? 1 : 0, isLeaving);
        // Moving on, so that the lane it drives into is not taken for want of room.
        other.State.PureVelocity = 4;

        fixture.Drive(0.3f, van);

        Assert.Equal(changes, van.StateMachine!.ActiveState is ChangeLaneState);
    }

    /// <summary>
    /// Where a road ends at a street across it, the left lane turns left and the right lane right. A pickup and a van
    /// came to the end side by side and turned apart at once, and their tails, swinging out, met.
    /// </summary>
    [Fact]
    public void Two_cars_that_turn_apart_from_side_by_side_keep_clear_of_each_other()
    {
        using var fixture = new RoadFixture();
        fixture.Host.Run(10);
        var holder = new SceneObject("Street across");
        Road Road(string name, float fromX, float toX, float z0, float z1)
        {
            var road = holder.AddChild(name);
            RoadLane Lane(string lane, float z)
            {
                var o = road.AddChild(lane);
                var input = o.AddChild("In", new Vector3(fromX, 0, z)).Add(new RoadLanePoint());
                var output = o.AddChild("Out", new Vector3(toX, 0, z)).Add(new RoadLanePoint());
                return o.Add(new RoadLane { input = input, output = output });
            }
            return road.Add(
                new Road { lanes = [Lane("Lane 0", z0), Lane("Lane 1", z1)], roadside = Lane("Roadside", z1) }
            );
        }
        // The stem ends 9.5 m short of the crossing's middle; the street across runs both ways beyond it.
        const float middle = RoadFixture.Length + 9.5f;
        var west = Road("West", -9.5f, -79.5f, middle + 1.7f, middle + 5.1f);
        var east = Road("East", 9.5f, 79.5f, middle - 1.7f, middle - 5.1f);
        var system = fixture.System;
        system.roads.AddRange([west, east]);
        system.connectors[0].outputs = [west, east];
        foreach (var road in (Road[])[west, east])
            system.connectors.Add(holder.AddChild("End").Add(new RoadConnector { input = road, outputs = [] }));
        var mask = fixture.Mask;
        mask.connectorMask[0].roadLanesConnectionMasks =
        [
            new() { laneConnectionMasks = [true, false, false, false] },
            new() { laneConnectionMasks = [false, false, false, true] },
        ];
        foreach (var road in (Road[])[west, east])
        {
            mask.roadsMask.Add(new RoadMask { laneAvailabilityMask = [true, true] });
            mask.connectorMask.Add(new RoadConnectorMask());
        }
        var pickup = fixture.Car(0, 0, 0.82f, Tarvisk.Content.Cars.PickupCar);
        var van = fixture.Car(0, 1, 0.82f, Tarvisk.Content.Cars.VanCar);
        // As after a crossing behind them: a car placed on its road shows its first turn's signal, but doesn't yet
        // carry it for the turn.
        foreach (var car in (CarController[])[pickup, van])
            car.State.NextSignal = car.State.CurrentSignal;

        for (var t = 0f; t < 8; t += 0.05f)
        {
            fixture.Drive(0.05f, pickup, van);
            Assert.False(Touches(pickup, van), $"touching at {pickup.State.Position} and {van.State.Position}");
        }
        Assert.Equal(west, pickup.State.CurrentRoad);
        Assert.Equal(east, van.State.CurrentRoad);
    }

    /// <summary>
    /// A car drives up its lane behind one that stands askew, on its way out into the lane beside, with the corner of
    /// its tail a hand's breadth in this lane: too little for the look ahead, narrower than a car, and it was driven
    /// into.
    /// </summary>
    [Fact]
    public void A_car_stops_for_one_standing_askew_with_its_tail_in_the_lane()
    {
        using var fixture = new RoadFixture();
        fixture.Host.Run(10);
        var askew = fixture.Car(0, 1, 0.6f);
        var spot = new Vector3(2.98f, 0, askew.State.Position.Z);
        (askew.State.Position, askew.State.Rotation) = (spot, Quaternion.Euler(0, -10, 0));
        askew.Transform.SetPose(spot, askew.State.Rotation);
        var coming = fixture.Car(0, 1, 0.2f);

        for (var t = 0f; t < 8; t += 0.05f)
        {
            fixture.Drive(0.05f, coming);
            Assert.False(Touches(coming, askew), $"touching at {coming.State.Position}, {t:0.00} s");
        }
        Assert.Equal(0, coming.State.Velocity);
    }
}
