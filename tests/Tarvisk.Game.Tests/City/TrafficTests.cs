using Tarvisk.City;
using Tarvisk.Content;
using Tarvisk.Core;
using Tarvisk.Flow;
using Tarvisk.Units;

namespace Tarvisk.Tests.City;

public sealed class TrafficTests : ArenaTest
{
    CarTrafficService Traffic => Game.Get<CarTrafficService>();

    [Fact]
    public void The_city_fills_with_its_cars_and_drops_one_whose_object_went_away()
    {
        Assert.Equal(25, Traffic.Amount);
        var gone = (CarController)Traffic.Cars[3];
        gone.Owner.Destroy();
        Host.Step(2);
        Assert.Equal(24, Traffic.Amount);
        Assert.DoesNotContain(gone, Traffic.Cars);
        Traffic.IsMeshDisabled = true;
        Traffic.Amount = 2;
        Assert.Equal(2, Traffic.Amount);
        Host.Run(1);
    }

    [Fact]
    public void A_car_stops_for_the_hero_in_its_lane_and_for_an_enemy_and_drives_on_when_the_way_is_clear()
    {
        var (car, road) = LoneCar();
        var inWay = road.GetInputPosition(1) + road.GetDirection(1) * 35;
        Hero.Body.Transform.SetPose(inWay, Quaternion.Identity);
        Host.Run(12);
        AssertStoppedBefore(car, inWay);

        Hero.Body.Transform.SetPose(Arena.Center, Quaternion.Identity);
        Host.Run(4);
        Assert.True(car.State.PureVelocity > 2);

        var enemyAt = car.State.Position + road.GetDirection(1) * 25;
        var enemy = Arena.Spawn(Foe.Green, enemyAt - Arena.Center, thinks: false);
        Host.Run(10);
        AssertStoppedBefore(car, enemy.Body.Position);
    }

    [Fact]
    public void A_car_is_an_obstacle_to_enemies_only_while_a_live_one_is_about_it()
    {
        var (car, _) = LoneCar();
        Traffic.SetActiveMovement(false);
        var detector = car.Require<CarController>()._enemyDetector!;
        var beside = car.State.Position + car.Transform.Right * 2.3f - Arena.Center;
        var (first, second) = (
            Arena.Spawn(Foe.Green, beside + car.Transform.Forward, thinks: false),
            Arena.Spawn(Foe.Green, beside - car.Transform.Forward, thinks: false)
        );
        Host.Run(0.3f);
        Assert.True(detector.IsObstacleOn);
        Assert.Equal(2, detector.EnteredEnemies);

        first.Body.Transform.Owner.SetActive(false);
        Host.Run(0.1f);
        Assert.Equal(
            (1, true, true),
            (detector.EnteredEnemies, second.Body.Transform.Owner.ActiveInHierarchy, detector.IsObstacleOn)
        );
        second.Body.Transform.Owner.Layer = Layers.Index(UnitUtils.PlayerLayerName);
        Host.Run(0.1f);
        Assert.False(detector.IsObstacleOn);
    }

    [Fact]
    public void A_new_car_drawn_onto_the_spot_of_another_starts_further_along_the_lane()
    {
        Traffic.Amount = 0;
        // The same draws twice give the same road, lane and place along it.
        RandomServiceProvider.Regenerate();
        var first = Traffic.SpawnCarFar(Cars.SaloonCar, Arena.Center);
        RandomServiceProvider.Regenerate();
        var second = Traffic.SpawnCarFar(Cars.SaloonCar, Arena.Center);
        Assert.Equal(
            (first.State.CurrentRoad, first.State.CurrentLane),
            (second.State.CurrentRoad, second.State.CurrentLane)
        );
        Assert.True(Vector3.Distance(first.State.Position, second.State.Position) >= 7.9f);
    }

    /// <summary>
    /// A car of the traffic that drives far off drives on anew nearer the hero, from a standstill and on a lane of
    /// its mask; a mission car stays where it is.
    /// </summary>
    [Fact]
    public void A_car_left_far_from_the_hero_drives_on_nearer_him_but_a_mission_car_stays()
    {
        Traffic.Amount = 0;
        var far = Traffic.SpawnCarFar(Cars.SaloonCar, Hero.Body.Position);
        var mission = Traffic.SpawnCarFar(Cars.Fugitive, Hero.Body.Position);
        var configuration = Game.Get<ICarTrafficConfigurations>();
        Assert.True(Distance(far) > configuration.KeepNearDistance);
        Host.Run(0.5f);
        Assert.InRange(Distance(far), configuration.PlaceNearDistance.X - 15, configuration.PlaceNearDistance.Y + 15);
        Assert.True(CityRoads.OutsideLanes(far.State.Position) <= 1);
        Assert.True(Distance(mission) > configuration.KeepNearDistance);

        // Never into a stop area, where it would stand for good: here one covers every place near the hero.
        Traffic.AddStopArea(Hero.Body.Position, 300);
        var kept = Traffic.SpawnCarFar(Cars.SaloonCar, Hero.Body.Position);
        Host.Run(0.5f);
        Assert.True(Distance(kept) > configuration.KeepNearDistance);

        float Distance(ICar car) => (car.State.Position - Hero.Body.Position).Flat.Length;
    }

    /// <summary>
    /// A mission's stop area over the hero's crossing stands for as long as its fight: the cars on their way into it
    /// are placed elsewhere, and the others take the ways round it, so that none waits at its edge for good.
    /// </summary>
    [Fact]
    public void Cars_keep_away_from_a_stop_area_and_none_waits_at_its_edge()
    {
        Traffic.AddStopArea(Arena.Center, 25);
        Host.Step();
        Assert.DoesNotContain(Traffic.Cars, IsOnItsWayIn);
        Host.Run(120);
        var driven = Traffic.Cars.ToDictionary(car => car, _ => 0f);
        for (var i = 0; i < 600; i++)
        {
            var before = Traffic.Cars.ToDictionary(car => car, car => car.State.Position);
            Host.Run(0.1f);
            foreach (var car in Traffic.Cars)
                driven[car] =
                    driven.GetValueOrDefault(car)
                    + Vector3.Distance(before.GetValueOrDefault(car, car.State.Position), car.State.Position);
        }
        var (slowest, least) = driven.MinBy(pair => pair.Value);
        Assert.True(least > 20, $"{slowest.Id} drove {least:0} m in a minute, standing at {slowest.State.Position}");

        static bool IsOnItsWayIn(ICar car) =>
            car.State.CurrentRoad is { } road
            && RoadsSystemService.RunsIntoStopArea(road, car.State.CurrentLane, car.State.Position);
    }

    /// <summary>
    /// A car placed anew signals its first turn from the start, and turns with that signal still on: it had none to
    /// come, turned as if it went straight on, and did not give way to the car turning apart from beside it.
    /// </summary>
    [Fact]
    public void A_car_placed_before_a_left_turn_takes_it_as_a_left_turn()
    {
        // Left where it is put, wherever the hero stands.
        ((CarTrafficConfigurations)Game.Get<ICarTrafficConfigurations>()).keepNearDistance = 0;
        var (car, _) = LoneCar();
        var roads = SceneObject.Find<RoadSystem>()!;
        foreach (var road in roads.roads.OrderBy(road => Vector3.Distance(road.GetInputPosition(0), Arena.Center)))
        {
            car.Initialize(road, 0, 0.8f, Game.Get<IGameFactory>());
            Host.Step();
            if (car.State.CurrentSignal == SignalType.Left)
                break;
        }
        Assert.Equal(SignalType.Left, car.State.CurrentSignal);
        Game.Expect(() => car.StateMachine!.ActiveState is TurnCarState, "the turn", seconds: 40);
        Assert.Equal(SignalType.Left, car.State.CurrentSignal);
    }

    /// <summary>
    /// A car placed anew near the hero starts well clear of its lane's ends: near the end it started at or past the
    /// stop line, where its look ahead began inside the line's stop object and missed the red light, and drove into
    /// the traffic crossing before it.
    /// </summary>
    [Fact]
    public void A_car_placed_anew_starts_clear_of_its_lanes_ends()
    {
        Traffic.Amount = 0;
        List<ICar> cars = [];
        for (var i = 0; i < 12; i++)
            cars.Add(Traffic.SpawnCarFar(Cars.SaloonCar, Hero.Body.Position));
        var keep = Game.Get<ICarTrafficConfigurations>().KeepNearDistance;
        var placed = 0;
        for (var step = 0; step < 120; step++)
        {
            Host.Step();
            foreach (var car in cars)
            {
                var s = car.State;
                if ((s.Position - Hero.Body.Position).Flat.Length > keep || s.PureVelocity > 0.5f)
                    continue;
                placed++;
                var (input, output) = (s.CurrentRoad!.GetInputPosition(s.CurrentLane), s.CurrentRoadOutput);
                Assert.True(Vector3.Distance(s.Position, output) >= 19.5f, $"{car.Id} placed at {s.Position}");
                Assert.True(Vector3.Distance(s.Position, input) >= 3.5f, $"{car.Id} placed at {s.Position}");
            }
        }
        Assert.True(placed > 0);
    }

    /// <summary>The only car, at the start of a road that leads away from the arena, standing still.</summary>
    (CarController Car, Road Road) LoneCar()
    {
        Traffic.Amount = 1;
        var car = (CarController)Traffic.Cars[0];
        var roads = SceneObject.Find<RoadSystem>()!;
        var road = roads.roads.MinBy(road =>
            Vector3.Distance(road.GetInputPosition(1), Arena.Center + Vector3.Right * 60)
        )!;
        car.Initialize(road, 1, 0, Game.Get<IGameFactory>());
        Host.Step();
        return (car, road);
    }

    static void AssertStoppedBefore(CarController car, Vector3 obstacle)
    {
        Assert.True(car.State.PureVelocity < 0.1f, $"still at {car.State.PureVelocity} m/s");
        var gap = Vector3.Dot(obstacle - car.State.Position, car.Transform.Forward);
        Assert.InRange(gap, 2.5f, 14);
    }
}
