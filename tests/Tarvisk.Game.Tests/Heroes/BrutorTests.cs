using R3;
using Tarvisk.Content;
using Tarvisk.Flow;
using Tarvisk.Metagame;
using Tarvisk.Player;
using Tarvisk.Units;

namespace Tarvisk.Tests.Heroes;

/// <summary>The heavy, from the shop to the street: he is won as the others are, and fights a level through.</summary>
public sealed class BrutorTests
{
    const int FirstFight = 2;

    [Fact]
    public void He_leads_the_squad_with_every_skill_learned_and_wins_the_first_fight()
    {
        var before = SelectSquadHeroResponse.Success;
        using var game = GameSession.Play(GameSession.SaveAt(FirstFight, game =>
            {
                before = game.Get<IHeroesSquadService>().TrySelect(Roster.Brutor);
                game.Get<IOfferService>().Buy(Shop.BrutorOffer);
                Assert.Equal(SelectSquadHeroResponse.Success, game.Get<IHeroesSquadService>().TrySelect(Roster.Brutor));
                game.Get<ICheatService>().UnlockAllSkills();
            }));
        Assert.Equal(SelectSquadHeroResponse.MemberNotExist, before);
        Assert.Equal(Roster.Brutor, game.Get<IHeroesSquadService>().SelectedMember.CharacterId);
        var skills = game.Hero.CombatManager.ActiveSkills.AllSkills.Select(skill => skill.Key).ToList();
        string[] actives =
        [
            "Brutor_Evasion",
            "Brutor_ThrowStone",
            "Brutor_ThrowBigStone",
            "Brutor_ThrowGroundDust",
            "Brutor_HandsClap",
            "Brutor_FeetClapWaveEmitter",
            "Brutor_RageRun",
            "Brutor_JumpStrike",
            "Brutor_Earthquake",
        ];
        foreach (var learned in actives)
            Assert.Contains(skills, key => key.StartsWith($"{learned}_"));

        var used = new HashSet<string>();
        game.Get<IPlayerProvider>().Subscribe<SkillStartSignal>(signal => used.Add(signal.Skill.Key));
        var mission = game.Get<IGameFactory>().Mission!;
        Assert.True(new Autopilot(game).PlayUntil(() => mission.HasCompleted, seconds: 180));
        game.Expect(() => game.CampaignLevel == FirstFight + 1, "the campaign to move on");
        Assert.Empty(game.Errors);
        Assert.Contains(used, key => key.StartsWith("Tap_"));
    }

    [Fact]
    public void He_is_won_by_parts_after_the_second_hero_and_every_skill_of_his_is_worded_in_both_languages()
    {
        var order = Roster.UnlockOrder.Items.Single().Sequence.Select(step => step.CharacterId).ToList();
        Assert.Contains(Roster.Brutor, order);
        Assert.True(order.IndexOf(Roster.Brutor) > order.IndexOf(Roster.Nyxara));
        foreach (var language in Phrases.Languages)
        {
            var texts = Phrases.Read(language).ToDictionary(phrase => phrase.Key, phrase => phrase.Text);
            foreach (var skill in BrutorTree.Skills)
            foreach (var key in new[] { skill.LocalizedNameKey, skill.LocalizedDescriptionKey })
                Assert.True(texts.ContainsKey(key), $"{key} in {language}");
        }
    }
}
