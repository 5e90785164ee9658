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

public sealed class BulwardenTests
{
    const int FirstFight = 2;

    static IPreferenceStore LeadingWithAllHisSkills(int level) => GameSession.SaveAt(level, game =>
        {
            game.Get<IOfferService>().Buy(Shop.BulwardenOffer);
            Assert.Equal(SelectSquadHeroResponse.Success, game.Get<IHeroesSquadService>().TrySelect(Roster.Bulwarden));
            foreach (var skill in BulwardenTree.Skills)
                game.Get<ICheatService>().UnlockSkill(skill.Id);
        });

    [Fact]
    public void The_knight_leading_the_squad_wins_the_first_fight_with_his_own_skills()
    {
        using var game = GameSession.Play(LeadingWithAllHisSkills(FirstFight));
        var mission = game.Get<IGameFactory>().Mission!;
        var used = new HashSet<Type>();
        game.Get<IPlayerProvider>().Subscribe<SkillStartSignal>(signal => used.Add(signal.Skill.GetType()));
        Assert.Equal(Roster.Bulwarden, game.Get<IHeroesSquadService>().SelectedMember.CharacterId);
        var knight = game.Get<IGameStateStorage>()
            .Get()
            .CharacterSet.Characters.Single(hero => hero.Id == Roster.Bulwarden);
        Assert.Equal(
            BulwardenTree.Skills.Select(skill => $"{skill.Id}").Order(),
            knight.Skills.Where(skill => skill.Level.Value > 0).Select(skill => $"{skill.Id}").Order()
        );

        Assert.True(new Autopilot(game).PlayUntil(() => mission.HasCompleted, seconds: 180));

        Assert.Equal(MissionState.CompleteWithSuccess, mission.State);
        // The fighter's keys reach his hammer, his lightning and his shield.
        Assert.Superset(
            new HashSet<Type> { typeof(ComboAttackSkill), typeof(LightningHammerSkill), typeof(ShieldBounceSkill) },
            used
        );
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void His_tree_offers_each_of_his_skills_once_with_a_name_and_a_picture()
    {
        var skills = BulwardenTree.Skills.ToArray();
        Assert.Equal(12, skills.Select(skill => skill.Id).Distinct().Count());
        var ids = skills.Select(skill => $"{skill.Id}").ToHashSet();
        Assert.Equal([.. Enum.GetNames<Bulwarden_SkillId>().Order()], ids.Order());
        // Every skill but the first is reached from exactly one other.
        var reached = skills.SelectMany(skill => skill.UnlockSkills).ToArray();
        Assert.Equal(skills.Skip(1).Select(skill => $"{skill.Id}").Order(), reached.Select(id => $"{id}").Order());
        var sprites = GameAssets.Pictures.SpriteAssetSet.Select(sprite => sprite.Id).ToHashSet();
        Assert.All(skills, skill => Assert.Contains(skill.IconId, sprites));
        Assert.All(skills.SelectMany(skill => skill.ComboSequence), key => Assert.Contains(key.IconId, sprites));
    }
}
