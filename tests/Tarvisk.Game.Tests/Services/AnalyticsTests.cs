/*
 * Checks what analytics report when a level ends or the game is quit. Events are read back as text
 * from the host's log, picked by how the line starts. The second test also opens a new session on
 * the same save to see how much play time was kept.
 */
using R3;
using Tarvisk.Flow;
using Tarvisk.Services;

namespace Tarvisk.Tests.Services;

public sealed class AnalyticsTests
{
    [Fact]
    public void A_level_that_ends_twice_reports_true_shares_as_json_both_times()
    {
        using var game = GameSession.Play(GameSession.SaveAt(3));
        Dictionary<string, float> seconds = new() { ["A"] = 30, ["B"] = 10 };

        AnalyticUtility.SendLevelEvent(LevelPlayAction.Fail, "", game.Get<IGameFactory>(), seconds, null);
        // The same dictionary goes in again, now 30 and 30, so the shares move from 30/40 = 0.75
        // to 0.5. Had the first call written its shares back into it, the second would come out
        // wrong.
        seconds["B"] += 20;
        AnalyticUtility.SendLevelEvent(LevelPlayAction.Fail, "", game.Get<IGameFactory>(), seconds, null);

        Assert.Collection(
            Logged(game, "Event LevelPlay ").Where(line => line.Contains("Action=Fail")),
            first => Assert.Contains("""HeroActiveDuration={"A":0.75,"B":0.25}""", first),
            second => Assert.Contains("""HeroActiveDuration={"A":0.5,"B":0.5}""", second)
        );
    }

    [Fact]
    public void Quitting_fails_the_level_and_banks_only_the_time_in_focus()
    {
        var save = GameSession.SaveAt(3);
        long played;
        var game = GameSession.Play(save);
        // Leaving the block disposes the session, which is the quit under test; the variable is
        // declared outside so that its log can be read afterwards.
        using (game)
        {
            game.Host.World.SetFocus(false);
            played = game.Get<ISessionsInfoProvider>().TotalGameTime;
            game.Host.Run(3);
            game.Host.World.SetFocus(true);
            game.Host.Run(2);
        }

        Assert.Single(Logged(game, "Attribution event EventName=LevelFailed"), line => line.Contains("GameClosed"));
        using var next = new GameSession(new HeadlessHost(storage: save));
        // The 3 seconds out of focus must not count and the 2 after it must, so the total grows by
        // about 2000 milliseconds.
        Assert.InRange(next.Get<ISessionsInfoProvider>().TotalGameTime - played, 1990, 2010);
    }

    static IEnumerable<string> Logged(GameSession game, string start) =>
        game.Host.Log.Entries.Select(entry => entry.Message).Where(line => line.StartsWith(start));
}
