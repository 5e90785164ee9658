using R3;
using Tarvisk.City;

namespace Tarvisk.Playtest;

static partial class BenchCommand
{
    /// <summary>
    /// What the crowd adds to a frame: the same fight in blocks that take turns with the crowd walking and with it
    /// stopped and switched off, so that a drift of the machine falls on both alike.
    /// </summary>
    static void MeasureCrowd(GameSession game, Autopilot bot, Dictionary<string, double> figures)
    {
        var crowd = game.Get<CityCrowdService>();
        figures["people"] = crowd.Amount;
        (figures["peopleMs"], figures["peopleNear"]) = CrowdCost(game, bot);

        // A crowd gathered round the fight, to show what each pedestrian near the hero costs.
        var waypoints = game.Get<CityCrowdWaypointRepository>();
        var near = waypoints
            .Waypoints.OrderBy(waypoint => (waypoint.Position - game.Hero.Body.Position).Flat.LengthSquared)
            .Take(24)
            .ToList();
        for (var i = 0; i < near.Count; i++)
        {
            var unit = crowd.Units[i];
            unit.Agent.Warp(near[i].Position);
            unit.Initialize(near[i], waypoints.GetNext(near[i], false)[0], 0.5f, i % 2 == 1, game.Hero);
        }
        (figures["peopleMsGathered"], figures["peopleNearGathered"]) = CrowdCost(game, bot);
    }

    static (double Milliseconds, int Near) CrowdCost(GameSession game, Autopilot bot)
    {
        const int blocks = 8,
            blockFrames = 300;
        var crowd = game.Get<CityCrowdService>();
        var (with, without, near) = (new List<double>(), new List<double>(), 0);
        for (var block = 0; block < blocks; block++)
        {
            var walking = block % 2 == 0;
            crowd.SetActiveMovement(walking);
            if (!walking)
                foreach (var unit in crowd.Units)
                    unit.Owner.SetActive(false);
            Fight(game, bot, 30, () => game.Host.Step());
            (walking ? with : without).AddRange(
                Fight(game, bot, blockFrames, () => game.Host.Step()).Select(frame => frame.Milliseconds)
            );
            if (walking)
                near = Math.Max(near, crowd.Units.Count(unit => unit.Owner.ActiveSelf));
        }
        crowd.SetActiveMovement(true);
        return (with.Average() - without.Average(), near);
    }

    /// <summary>Measures with the crowd stopped, switched off and hidden, and brings it back after.</summary>
    static double WithoutCrowd(GameSession game, Func<double> measure)
    {
        var crowd = game.Get<CityCrowdService>();
        crowd.SetActiveMovement(false);
        crowd.IsMeshDisabled = true;
        foreach (var unit in crowd.Units)
            unit.Owner.SetActive(false);
        var figure = measure();
        crowd.IsMeshDisabled = false;
        crowd.SetActiveMovement(true);
        return figure;
    }
}
