using Tarvisk.Flow;
using Tarvisk.Metagame;

namespace Tarvisk.Playtest;

/// <summary>
/// The windows after a won fight, as a player sees them who reads each one before pressing Enter: a picture every
/// fifth of a second from the last blow to the next level, so that what shows between two windows shows too.
/// </summary>
sealed class AfterLevelGallery : IGallerySubject
{
    const int FirstFight = 2;
    const float SecondsPerShot = 0.2f;
    const float SecondsPerWindow = 2.5f;

    public string Name => "after-level";

    public void Shoot(Studio studio)
    {
        var game = new GameSession(studio.Game);
        game.Expect(() => game.Get<IGameStateStorage>().IsStateExists(), "a saved game");
        game.Get<IGameStateStorage>().Change(state => state.CampaignProgress.CurrentLevel = FirstFight);
        var pilot = new Autopilot(game.WaitForControl());
        pilot.PlayUntil(() => game.State is GameCompleteState);

        var (shot, nextPress) = (0, Time.Real + SecondsPerWindow);
        for (var end = Time.Real + 40; game.State is not GameLoopState && Time.Real < end; shot++)
        {
            studio.Save($"{shot:000}");
            for (var frames = SecondsPerShot; frames > 0; frames -= Time.UnscaledDelta)
            {
                if (Time.Real >= nextPress)
                {
                    game.Input.Tap(Key.Enter);
                    nextPress = Time.Real + SecondsPerWindow;
                }
                game.Host.Step();
            }
        }
    }
}
