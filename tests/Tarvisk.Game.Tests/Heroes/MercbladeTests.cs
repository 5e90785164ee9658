using R3;
using Tarvisk.Content;
using Tarvisk.DevTools;
using Tarvisk.Flow;
using Tarvisk.Metagame;
using Tarvisk.Missions;
using Tarvisk.Player;
using Tarvisk.Skills;
using Tarvisk.Units;

namespace Tarvisk.Tests.Heroes;

public sealed class MercbladeTests
{
    const int FirstFight = 2;

    [Fact]
    public void The_sellsword_leading_the_squad_wins_the_first_fight_with_his_own_skills()
    {
        using var game = GameSession.Play(GameSession.SaveAt(FirstFight, setup =>
            {
                setup.Get<IOfferService>().Buy(Shop.MercbladeOffer);
                Assert.Equal(
                    SelectSquadHeroResponse.Success,
                    setup.Get<IHeroesSquadService>().TrySelect(Roster.Mercblade)
                );
                foreach (var skill in MercbladeTree.Skills)
                    setup.Get<ICheatService>().UnlockSkill(skill.Id);
            }));
        var mission = game.Get<IGameFactory>().Mission!;
        var used = new HashSet<Type>();
        game.Get<IPlayerProvider>().Subscribe<SkillStartSignal>(signal => used.Add(signal.Skill.GetType()));
        Assert.Equal(Roster.Mercblade, game.Get<IHeroesSquadService>().SelectedMember.CharacterId);
        Assert.Equal($"{Roster.Mercblade}", $"{game.Hero.Stats.Preset.Id}");
        var merc = game.Get<IGameStateStorage>()
            .Get()
            .CharacterSet.Characters.Single(hero => hero.Id == Roster.Mercblade);
        Assert.Equal(
            MercbladeTree.Skills.Select(skill => $"{skill.Id}").Order(),
            merc.Skills.Where(skill => skill.Level.Value > 0).Select(skill => $"{skill.Id}").Order()
        );

        Assert.True(new Autopilot(game).PlayUntil(() => mission.HasCompleted, seconds: 180));

        Assert.Equal(MissionState.CompleteWithSuccess, mission.State);
        // The fighter's keys reach his blade, and his guns and charges beside it.
        Assert.Superset(
            new HashSet<Type> { typeof(ComboAttackSkill), typeof(MultipleShootSkill), typeof(ThrowGrenadeSkill) },
            used
        );
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void His_tree_offers_each_of_his_skills_once_with_a_name_and_a_picture()
    {
        var skills = MercbladeTree.Skills.ToArray();
        Assert.Equal(13, skills.Select(skill => skill.Id).Distinct().Count());
        Assert.Equal([.. Enum.GetNames<Mercblade_SkillId>().Order()], skills.Select(skill => $"{skill.Id}").Order());
        // Every skill but the first is reached from exactly one other.
        var reached = skills.SelectMany(skill => skill.UnlockSkills).ToArray();
        Assert.Equal(skills.Skip(1).Select(skill => $"{skill.Id}").Order(), reached.Select(id => $"{id}").Order());
        var sprites = GameAssets.Pictures.SpriteAssetSet.Select(sprite => sprite.Id).ToHashSet();
        Assert.All(skills, skill => Assert.Contains(skill.IconId, sprites));
        Assert.All(skills.SelectMany(skill => skill.ComboSequence), key => Assert.Contains(key.IconId, sprites));
        foreach (var language in Phrases.Languages)
        {
            var texts = Phrases.Read(language).ToDictionary(phrase => phrase.Key, phrase => phrase.Text);
            foreach (var skill in skills)
            foreach (var key in new[] { skill.LocalizedNameKey, skill.LocalizedDescriptionKey })
                Assert.True(texts.ContainsKey(key), $"{key} in {language}");
        }
    }
}
