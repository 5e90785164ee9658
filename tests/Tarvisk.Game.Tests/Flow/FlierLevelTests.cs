/*
 * Starts from a save at level 2 with Armorjet leading the squad and checks that the selected
 * member, the hero in play and the 13 stored skills match that setup. An autopilot then plays the
 * level, and the session must end without errors.
 */
using Tarvisk.Content;
using Tarvisk.Flow;
using Tarvisk.Metagame;
using Tarvisk.Missions;

namespace Tarvisk.Tests.Flow;

/// <summary>The flier at the head of the squad, with his whole tree, plays the first fight through as a player would.</summary>
public sealed class FlierLevelTests
{
    const int FirstFight = 2;

    [Fact]
    public void Armorjet_with_every_skill_wins_the_first_fight()
    {
        using var game = GameSession.Play(
            GameSession.SaveAt(FirstFight, setup => GameSession.Lead(setup, Roster.Armorjet))
        );
        Assert.Equal(Roster.Armorjet, game.Get<IHeroesSquadService>().SelectedMember.CharacterId);
        Assert.Equal($"{Roster.Armorjet}", $"{game.Hero.Stats.Preset.Id}");
        var learned = game.Get<IGameStateStorage>()
            .Get()
            .CharacterSet.Characters.Single(hero => hero.Id == Roster.Armorjet)
            .Skills;
        Assert.Equal(13, learned.Count);
        Assert.Equal(nameof(MissionType.Fight), game.Get<IGameFactory>().Mission!.Type);

        // A higher level number alone is not enough: the state must also be back in the game loop,
        // so the next level has to be in play within 300 seconds.
        var won = new Autopilot(game).PlayUntil(
            () => game.CampaignLevel > FirstFight && game.State is GameLoopState,
            300
        );

        Assert.True(
            won,
            $"the level did not end: {game.Enemies.Count} enemies left, the hero at {game.Hero.Body.Position}"
        );
        Assert.Empty(game.Errors);
    }
}
