using Tarvisk.Content;
using Tarvisk.Core;
using Tarvisk.Flow;
using Tarvisk.Playtest;

namespace Tarvisk.Tests.Missions;

/// <summary>The radio's opening of a level, told to the hero who plays it.</summary>
public sealed class BriefingTests
{
    const int FirstFight = 2;

    [Theory]
    [InlineData("Weblord", "Mission.Shakedown.Radio")]
    [InlineData("Armorjet", "Mission.Shakedown.Radio.Armorjet")]
    [InlineData("Brutor", "Mission.Shakedown.Radio.Brutor")]
    public void The_briefing_names_the_keys_of_the_hero_in_play(string hero, string line)
    {
        using var game = GameSession.Play(
            GameSession.SaveAt(FirstFight, setup => GameSession.Lead(setup, new CharacterId(hero)))
        );
        var said = new List<string>();
        game.Get<SignalBus>().Subscribe<WalkieTalkieMessageSignal>(signal => said.Add(signal.Message));
        game.Get<SignalBus>().Fire(new ShowMissionNarrative());
        game.Expect(() => said.Count > 0, "the briefing");

        Assert.Equal(Phrases.Get(line).Value, said[0]);
        Assert.DoesNotContain(hero == "Weblord" ? "Space" : "swing", said[0]);
    }
}
