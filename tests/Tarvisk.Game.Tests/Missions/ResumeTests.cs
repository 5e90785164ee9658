/*
 * Plays the first three levels with the autopilot and, after each, opens a second session on the
 * same storage to compare the two saved games as JSON. Saved takes out the parts that differ
 * between launches.
 */
using Newtonsoft.Json.Linq;
using Tarvisk.Flow;
using Tarvisk.Metagame;

namespace Tarvisk.Tests.Missions;

public sealed class ResumeTests
{
    [Fact]
    public void A_game_stopped_after_a_level_goes_on_from_there_with_nothing_lost()
    {
        IPreferenceStore? save = null;
        for (var level = 1; level <= 3; level++)
        {
            // The first pass starts with no save, and each later one from the storage the last
            // left. The playing session is disposed before the second opens, so only stored state
            // can carry over.
            JObject before;
            using (var game = GameSession.Play(save))
            {
                Assert.Equal(level, game.CampaignLevel);
                Assert.True(
                    new Autopilot(game).PlayUntil(() => game.CampaignLevel > level && game.State is GameLoopState, 200)
                );
                (before, save) = (Saved(game), game.Host.Storage);
            }
            using var again = GameSession.Play(save);
            var after = Saved(again);
            Assert.True(JToken.DeepEquals(before, after), $"After level {level}:\n{before}\n{after}");
        }
    }

    /// <summary>The saved game, less what counts launches and the levels played in this one.</summary>
    static JObject Saved(GameSession game)
    {
        var saved = JObject.Parse(game.Get<IDataSerializer>().Serialize(game.Get<IGameStateStorage>().Get()));
        saved.Remove("CampaignStats");
        saved.SelectToken("InternalStats.Data")!.Parent!.Remove();
        return saved;
    }
}
