using Tarvisk.Content;

namespace Tarvisk.Tests.Missions;

public sealed class ChaseMissionTests
{
    /// <summary>The level after the cutscene's, in the set played round after the chapter.</summary>
    const int Pursuit = 14;

    [Fact]
    public void The_skilled_player_runs_the_car_down_and_stops_it()
    {
        using var game = GameSession.Play(GameSession.SaveAt(Pursuit));
        Assert.IsType<ChaseCarMissionInfo>(game.Get<ICurrentMissionService>().Current);
        var mission = game.Get<IGameFactory>().Mission!;
        var cars = game.Get<IMissionCarsRepository>();
        game.Expect(() => cars.HidingFromChaseCar is not null, "the car to flee");
        var pilot = new Autopilot(game);
        var log = new List<string>();
        var won = pilot.PlayUntil(
            () =>
            {
                if (Time.Frame % 60 == 0)
                    log.Add(
                        $"{Time.Elapsed:F0} hero {game.Hero.Body.Position} car {cars.HidingFromChaseCar?.State.Position} v {cars.HidingFromChaseCar?.State.Velocity} zip {game.Get<IWebPositionProvider>().HasZipPoint} cin {game.Hero.State.IsCinematicPlaying} handle {cars.HidingFromChaseCar?.Handle.Owner.Layer} {cars.HidingFromChaseCar?.Handle.IsAvailableForZipping} {cars.HidingFromChaseCar?.Handle.Position} hit {Physics.CheckSphere(cars.HidingFromChaseCar!.Handle.Position, 2, CityLayers.Anchors)} cam {Camera.Main!.Transform.Forward}"
                    );
                return mission.HasCompleted;
            },
            seconds: 240
        );
        File.WriteAllLines("/tmp/chase/log.txt", log.Concat(game.Errors));
        Assert.True(won);
        Assert.Equal(MissionState.CompleteWithSuccess, mission.State);
        Assert.Empty(game.Errors);
    }
}
