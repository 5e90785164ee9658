using Tarvisk.Content;

namespace Tarvisk.Tests;

public sealed class CrowdTests : ArenaTest
{
    CityCrowdService Crowd => Game.Get<CityCrowdService>();

    CityCrowdWaypointRepository Waypoints => Game.Get<CityCrowdWaypointRepository>();

    CityCrowdWaypoint NearestWaypoint(Vector3 point) =>
        Waypoints.Waypoints.MinBy(waypoint => (waypoint.Position - point).Flat.LengthSquared)!;

    /// <summary>Puts a pedestrian on a segment, walking forward.</summary>
    CityCrowdUnit Place(int index, CityCrowdWaypoint first, CityCrowdWaypoint second, float dist = 0)
    {
        var unit = Crowd.Units[index];
        // Not stepped since it was placed, it would keep its old place: move it there first.
        unit.agent.Warp(Vector3.Lerp(first.Position, second.Position, dist));
        unit.Initialize(first, second, dist, false, Hero);
        return unit;
    }

    /// <summary>Three walkers on the way into each corner of the hero's crossing.</summary>
    List<CityCrowdUnit> WalkersIntoTheCorners()
    {
        var walkers = new List<CityCrowdUnit>();
        foreach (var (x, z) in ((int, int)[])[(1, 1), (1, -1), (-1, -1), (-1, 1)])
        {
            var corner = NearestWaypoint(Arena.Center + new Vector3(x, 0, z) * 9.5f);
            var before = Waypoints.GetNext(corner, backwardDirection: true).MinBy(point => point.nextPoint.Count)!;
            foreach (var dist in (float[])[0.3f, 0.6f, 0.9f])
                walkers.Add(Place(walkers.Count, before, corner, dist));
        }
        return walkers;
    }

    static bool IsOnPavementOrCrossing(Vector3 feet)
    {
        bool OnRoad(float coordinate)
        {
            for (var street = 0; street <= CityGrid.Blocks; street++)
                if (MathF.Abs(coordinate - CityGrid.Street(street)) < CityGrid.RoadWidth / 2 - 0.5f)
                    return true;
            return false;
        }
        return !(OnRoad(feet.X) || OnRoad(feet.Z)) || Pavements.Crossings.Any(strip => strip.Contains(feet.WithY(0)));
    }

    [Fact]
    public void The_crowd_walks_the_pavements_at_its_own_paces_and_crosses_only_at_the_crossings()
    {
        Assert.Equal(120, Crowd.Amount);
        Assert.True(Passersby.All.Select(look => look.WalkSpeed).Distinct().Count() >= 6);
        Assert.Contains(Passersby.All, look => look.IsFemale);
        Assert.Contains(Passersby.All, look => !look.IsFemale);

        var walkers = WalkersIntoTheCorners();
        var start = walkers.Select(walker => walker.Transform.Position).ToList();
        var crossed = new HashSet<CityCrowdUnit>();
        for (var second = 0; second < 40; second++)
        {
            Host.Run(1);
            foreach (var walker in walkers.Where(walker => walker.Owner.ActiveSelf))
            {
                var feet = walker.Transform.Position;
                Assert.True(IsOnPavementOrCrossing(feet), $"{walker.Owner.Name} on the road at {feet}");
                if (Pavements.Crossings.Any(strip => strip.Contains(feet.WithY(0))))
                    crossed.Add(walker);
            }
        }
        Assert.All(walkers, walker => Assert.NotEqual(start[walkers.IndexOf(walker)], walker.Transform.Position));
        Assert.NotEmpty(crossed);
    }
}
