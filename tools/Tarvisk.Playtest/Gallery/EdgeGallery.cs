using Tarvisk.Content;
using Tarvisk.Metagame;
using Tarvisk.Player;

namespace Tarvisk.Playtest;

/// <summary>The city's southern limit as a player meets it: swinging out over the quay toward the wheel, which stands beyond it, then up against the barrier.</summary>
sealed class EdgeGallery : IGallerySubject
{
    public string Name => "edge";

    public void Shoot(Studio studio)
    {
        var game = new GameSession(studio.Game);
        game.Expect(() => game.Get<IGameStateStorage>().IsStateExists(), "a saved game");
        game.Get<IGameStateStorage>().Change(state => state.CampaignProgress.CurrentLevel = Arena.QuietLevel);
        using var arena = new Arena(game.WaitForControl());
        var camera = game.Get<ICameraManager>().PlayerCamera;
        var street = CityGrid.Street(5);
        foreach (
            var (name, fromBarrier, height) in new[] { ("far", 40f, 14f), ("near", 12f, 10f), ("against", 0.6f, 1f) }
        )
        {
            var hero = arena.Hero;
            hero.Body.Transform.SetPose(
                new(street, height, -CityGrid.Limit + fromBarrier),
                Quaternion.Euler(0, 180, 0)
            );
            camera.AxisRotations = new(180, 0.45f);
            game.Input.Press(Key.W);
            game.Host.Run(0.25f);
            game.Input.Release(Key.W);
            studio.Save(name);
        }
    }
}
