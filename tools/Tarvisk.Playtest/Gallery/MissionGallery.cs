/*
 * Plays three stretches of the campaign and saves pictures along the way: the swing lesson by a
 * fixed script of one key, a delivery carried through by the autopilot, and a delivery left to run
 * out of time. The two deliveries write the level into the saved game before they wait for
 * control, so that the mission starts there. After that, pictures are timed either by a condition
 * in the game or by seconds run.
 */
using R3;
using Tarvisk.Content;
using Tarvisk.Flow;
using Tarvisk.Metagame;

namespace Tarvisk.Playtest;

/// <summary>The swing lesson from start to end, as a player who takes a moment over each hint sees it.</summary>
sealed class LessonGallery : IGallerySubject
{
    public string Name => "lesson";

    public void Shoot(Studio studio)
    {
        var game = new GameSession(studio.Game).WaitForControl();
        // Each row sets Shift, runs for its seconds and saves a picture. Rows in a line with the
        // same value are one long hold: the first three held rows make 3.5 seconds with a picture
        // after 1, 1.5 and 3.5.
        foreach (
            var (index, (isHeld, seconds)) in new[]
            {
                (false, 0.2f),
                (false, 2),
                (true, 1),
                (true, 0.5f),
                (true, 2),
                (false, 0.6f),
                (false, 1),
                (true, 1),
                (true, 2),
                (false, 0.6f),
                (false, 1),
            }.Index()
        )
        {
            game.Input.Set(Key.Shift, isHeld);
            game.Host.Run(seconds);
            studio.Save($"{index}");
        }
    }
}

/// <summary>A delivery: the beacon, the pick-up, the parcel on its way, and the fight that follows.</summary>
sealed class DeliveryGallery : IGallerySubject
{
    public string Name => "delivery";

    public void Shoot(Studio studio)
    {
        var game = StartAt(studio, level: 5);
        game.Host.Run(1);
        studio.Save("start");

        var pilot = new Autopilot(game);
        pilot.PlayUntil(() => game.Hero.Equipment.GetEquipment().Count > 0);
        // The condition is never met, so the half second is what ends this: the hero moves on a
        // little with the parcel before the picture.
        pilot.PlayUntil(() => false, seconds: 0.5f);
        studio.Save("parcel");
        pilot.PlayUntil(() => Vector3.Distance(game.Hero.Body.Position, MissionPlaces.Waterfront.Position) < 60);
        studio.Save("stop");

        // Both are needed: the campaign has moved on to the next level, and that level is in play.
        pilot.PlayUntil(() => game.CampaignLevel == 6 && game.State is GameLoopState);
        // The second is run after each picture, so they fall at 0, 1 and 2 seconds.
        for (var moment = 0; moment < 3; moment++, game.Host.Run(1))
            studio.Save($"then-drop-in-{moment}");
    }

    static GameSession StartAt(Studio studio, int level)
    {
        var game = new GameSession(studio.Game);
        game.Expect(() => game.Get<IGameStateStorage>().IsStateExists(), "a saved game");
        game.Get<IGameStateStorage>().Change(state => state.CampaignProgress.CurrentLevel = level);
        return game.WaitForControl();
    }
}

/// <summary>A delivery whose time runs out: the timer on its zero, and the mission's end that follows.</summary>
sealed class LateDeliveryGallery : IGallerySubject
{
    public string Name => "late-delivery";

    public void Shoot(Studio studio)
    {
        var game = new GameSession(studio.Game);
        game.Expect(() => game.Get<IGameStateStorage>().IsStateExists(), "a saved game");
        game.Get<IGameStateStorage>().Change(state => state.CampaignProgress.CurrentLevel = 5);
        game.WaitForControl();
        new Autopilot(game).PlayUntil(() => game.Hero.Equipment.GetEquipment().Count > 0);
        // The autopilot stops at the pick-up, and letting go of the keys keeps any it held from
        // carrying the hero on while the time runs out.
        game.Input.ReleaseAll();
        game.Expect(() => game.State is not GameLoopState, "the time to run out", seconds: 120);
        // The waits add up: the pictures come 0.5, 2 and 3.5 seconds after the state has changed.
        foreach (var (name, after) in new[] { ("zero", 0.5f), ("zero-later", 1.5f), ("failed", 1.5f) })
        {
            game.Host.Run(after);
            studio.Save(name);
        }
    }
}
