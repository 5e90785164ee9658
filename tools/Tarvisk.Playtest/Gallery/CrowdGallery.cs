using Tarvisk.City;
using Tarvisk.Combat;
using Tarvisk.Content;
using Tarvisk.Metagame;

namespace Tarvisk.Playtest;

/// <summary>The crowd at street level and from a roof: as it falls across the city, and gathered at one crossing.</summary>
sealed class CrowdGallery : IGallerySubject
{
    public string Name => "crowd";

    public void Shoot(Studio studio)
    {
        var game = new GameSession(studio.Game);
        game.Expect(() => game.Get<IGameStateStorage>().IsStateExists(), "a saved game");
        game.Get<IGameStateStorage>().Change(state => state.CampaignProgress.CurrentLevel = Arena.QuietLevel);
        var arena = new Arena(game.WaitForControl());
        var center = Arena.Center;
        game.Host.Run(4);
        Shots("spread");

        // A dozen walkers on their way into the corners of the hero's crossing.
        var (crowd, waypoints) = (game.Get<CityCrowdService>(), game.Get<CityCrowdWaypointRepository>());
        var placed = 0;
        foreach (var (x, z) in ((int, int)[])[(1, 1), (1, -1), (-1, -1), (-1, 1)])
        {
            var corner = waypoints.Waypoints.MinBy(point =>
                (point.Position - (center + new Vector3(x, 0, z) * 9.5f)).LengthSquared
            )!;
            var before = waypoints.GetNext(corner, backwardDirection: true).MinBy(point => point.nextPoint.Count)!;
            foreach (var dist in (float[])[0.2f, 0.55f, 0.85f])
            {
                var unit = crowd.Units[placed++];
                unit.Agent.Warp(Vector3.Lerp(before.Position, corner.Position, dist));
                unit.Initialize(before, corner, dist, false, arena.Hero);
            }
        }
        game.Host.Run(9);
        Shots("gathered");
        // The same at the lowest quality, as a slow machine draws the walkers near the camera and the far streets.
        var renderer = studio.Host.Window.Renderer;
        var (level, edges) = (GraphicsQuality.Level, renderer.BestEdges);
        (GraphicsQuality.Level, renderer.BestEdges) = (GraphicsQuality.Low, false);
        studio.Look(center + new Vector3(-3, 1.8f, -16), center + new Vector3(2, 1.2f, 8));
        studio.Game.Step();
        studio.Save("gathered-street-low");
        studio.Look(center + new Vector3(-24, 22, -24), center + new Vector3(4, 0, 4));
        studio.Game.Step();
        studio.Save("gathered-roof-low");
        (GraphicsQuality.Level, renderer.BestEdges) = (level, edges);

        // A fight on the crossing: those nearest run, the others gather round to watch and cheer the end.
        var enemies = new[] { arena.Spawn(Foe.Green, new(6, 0, 6)), arena.Spawn(Foe.Blue, new(-5, 0, 6)) };
        for (var i = 0; i < 40; i++)
        {
            game.Host.Run(0.1f);
            arena.Hero.Health.Receive(arena.Hero.Health.MaxHp);
        }
        Shots("fight");
        foreach (var enemy in enemies)
            Arena.Hit(arena.Hero, enemy, new DamageObject { data = { damage = 100000 } });
        game.Host.Run(1.5f);
        Shots("cheer");

        void Shots(string when)
        {
            studio.Look(center + new Vector3(-3, 1.8f, -16), center + new Vector3(2, 1.2f, 8));
            studio.Save($"{when}-street");
            studio.Look(center + new Vector3(-24, 22, -24), center + new Vector3(4, 0, 4));
            studio.Save($"{when}-roof");
        }
    }
}
