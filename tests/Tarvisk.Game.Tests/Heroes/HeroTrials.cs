using R3;
using Tarvisk.Content;
using Tarvisk.Core;
using Tarvisk.DevTools;
using Tarvisk.Flow;
using Tarvisk.Metagame;
using Tarvisk.Missions;
using Tarvisk.Player;
using Tarvisk.Units;

namespace Tarvisk.Tests.Heroes;

/// <summary>
/// What every hero goes through alike: bought, put at the head of the squad with his whole tree learned and played
/// through the first fight; and his tree read skill by skill. Each hero's own test says what his skills must show.
/// </summary>
static class HeroTrials
{
    const int FirstFight = 2;

    /// <summary>The keys of the active skills he carried into the fight, and of those his keys started in it.</summary>
    public sealed record Fight(IReadOnlyList<string> Carried, IReadOnlySet<string> UsedKeys);

    /// <summary>
    /// Buys the hero, selects him (which fails before he is bought), learns his tree skill by skill or with the cheat
    /// that learns all at once, and has the autopilot win the first fight with him, his keys starting at least the
    /// kinds of skill named; the campaign must move on cleanly.
    /// </summary>
    public static Fight WinsTheFirstFight(
        CharacterId hero,
        OfferId offer,
        IEnumerable<SkillConfig> tree,
        Type[] reaches,
        bool learnAllAtOnce = false
    )
    {
        var before = SelectSquadHeroResponse.Success;
        using var game = GameSession.Play(GameSession.SaveAt(FirstFight, setup =>
            {
                before = setup.Get<IHeroesSquadService>().TrySelect(hero);
                setup.Get<IOfferService>().Buy(offer);
                Assert.Equal(SelectSquadHeroResponse.Success, setup.Get<IHeroesSquadService>().TrySelect(hero));
                if (learnAllAtOnce)
                    setup.Get<ICheatService>().UnlockAllSkills();
                else
                    foreach (var skill in tree)
                        setup.Get<ICheatService>().UnlockSkill(skill.Id);
            }));
        Assert.Equal(SelectSquadHeroResponse.MemberNotExist, before);
        var mission = game.Get<IGameFactory>().Mission!;
        var usedKeys = new HashSet<string>();
        var usedKinds = new HashSet<Type>();
        game.Get<IPlayerProvider>()
            .Subscribe<SkillStartSignal>(signal =>
            {
                usedKeys.Add(signal.Skill.Key);
                usedKinds.Add(signal.Skill.GetType());
            });
        Assert.Equal(hero, game.Get<IHeroesSquadService>().SelectedMember.CharacterId);
        Assert.Equal($"{hero}", $"{game.Hero.Stats.Preset.Id}");
        var saved = game.Get<IGameStateStorage>().Get().CharacterSet.Characters.Single(member => member.Id == hero);
        Assert.Equal(
            tree.Select(skill => $"{skill.Id}").Order(),
            saved.Skills.Where(skill => skill.Level.Value > 0).Select(skill => $"{skill.Id}").Order()
        );
        var carried = game.Hero.CombatManager.ActiveSkills.AllSkills.Select(skill => skill.Key).ToList();

        Assert.True(new Autopilot(game).PlayUntil(() => mission.HasCompleted, seconds: 180));

        Assert.Equal(MissionState.CompleteWithSuccess, mission.State);
        Assert.Superset(reaches.ToHashSet(), usedKinds);
        game.Expect(() => game.CampaignLevel == FirstFight + 1, "the campaign to move on");
        Assert.Empty(game.Errors);
        return new(carried, usedKeys);
    }

    /// <summary>
    /// His tree holds each skill once, as many as he has and named as the developer panel's list of his names them;
    /// every skill but the first is reached from exactly one other, and every skill and key has its picture.
    /// </summary>
    public static void OffersEachSkillOnce(IEnumerable<SkillConfig> tree, int count, string[] panelNames)
    {
        var skills = tree.ToArray();
        Assert.Equal(count, skills.Select(skill => skill.Id).Distinct().Count());
        Assert.Equal([.. panelNames.Order()], skills.Select(skill => $"{skill.Id}").Order());
        var reached = skills.SelectMany(skill => skill.UnlockSkills).ToArray();
        Assert.Equal(skills.Skip(1).Select(skill => $"{skill.Id}").Order(), reached.Select(id => $"{id}").Order());
        var sprites = GameAssets.Pictures.SpriteAssetSet.Select(sprite => sprite.Id).ToHashSet();
        Assert.All(skills, skill => Assert.Contains(skill.IconId, sprites));
        Assert.All(skills.SelectMany(skill => skill.ComboSequence), key => Assert.Contains(key.IconId, sprites));
    }

    /// <summary>Every skill of his tree has its name and its description in every language.</summary>
    public static void WordsEverySkillInEveryLanguage(IEnumerable<SkillConfig> tree)
    {
        foreach (var language in Phrases.Languages)
        {
            var texts = Phrases.Read(language).ToDictionary(phrase => phrase.Key, phrase => phrase.Text);
            foreach (var skill in tree)
            foreach (var key in new[] { skill.LocalizedNameKey, skill.LocalizedDescriptionKey })
                Assert.True(texts.ContainsKey(key), $"{key} in {language}");
        }
    }
}
