/*
 * Saves a game set to start from a level picked by its id, plays that save, and checks that the
 * levels before the picked one count as won. The same session then shows how level ids turn into
 * level numbers and how an unknown id is met.
 */
using Tarvisk.Content;
using Tarvisk.Metagame;
using Tarvisk.Missions;
using Tarvisk.Playtest;

namespace Tarvisk.Tests.Playtest;

public sealed class StartFromTests
{
    [Fact]
    public void A_saved_game_set_to_start_from_a_level_stages_that_level_with_those_before_it_won()
    {
        var ambush = Chapter.Patrols[0].Id;
        var chapters = Chapter.First.Length + Chapter.Second.Length;
        // StartFrom acts on the setup session, so the choice reaches the played game only by way
        // of the save.
        using var game = GameSession.Play(GameSession.SaveAt(1, setup => GameSession.StartFrom(setup, ambush)));

        // Levels count from one across the chapters: with chapters of 3 and 4 levels the first
        // patrol would be level 8, with 7 completed.
        Assert.Equal(chapters + 1, game.CampaignLevel);
        Assert.Equal(chapters, game.Get<ICampaignProgressProvider>().Get().LevelsCompleted);
        Assert.Equal(ambush, game.Get<IMissionEnvironmentService>().MissionEnvironment!.Owner.Name);

        var levels = game.Get<IMissionsStructureConstructor>();
        Assert.Equal(1, levels.FirstLevelOf(Chapter.First[0].Id));
        Assert.Equal(Chapter.First.Length + 1, levels.FirstLevelOf(Chapter.Second[0].Id));
        Assert.Equal(chapters + Chapter.Patrols.Length, levels.FirstLevelOf(Chapter.Patrols[^1].Id));
        Assert.Null(levels.FirstLevelOf("NoSuchLevel"));
        Assert.Throws<ArgumentException>(() => GameSession.StartFrom(game, "NoSuchLevel"));
        Assert.Empty(game.Errors);
    }
}
