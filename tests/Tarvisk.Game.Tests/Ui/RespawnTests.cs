using Tarvisk.Content;
using Tarvisk.Metagame;
using Tarvisk.Playtest;
using Tarvisk.Ui.Views;
using Tarvisk.Units;

namespace Tarvisk.Tests.Ui;

/// <summary>The respawn popup that a fallen hero brings up.</summary>
public sealed class RespawnTests : BattleTest
{
    [Theory]
    [InlineData("Respawn.Revive", false)]
    [InlineData("Respawn.Restart", false)]
    [InlineData("Respawn.Switch", true)]
    public void Each_respawn_choice_gives_back_a_living_hero(string choice, bool hasPartner)
    {
        if (hasPartner)
            Game.Recruit(Roster.Nyxara);
        var thug = Dummy(at: new Vector3(0, 0, 8));
        Arena.Hit(thug, Hero, Blow(1e6f));

        Game.Expect(() => SceneObject.Find<RespawnView>() is not null, "the respawn popup");
        Host.Run(0.3f);
        Assert.False(Cursor.Captured);
        Game.Click(choice);
        Game.WaitForControl().Host.Run(0.5f);

        Assert.True(Hero.Health.CurrentHp > 0);
        Assert.True(Cursor.Captured);
        Assert.Equal(
            hasPartner ? Roster.Nyxara : Roster.Weblord,
            Game.Get<IHeroesSquadService>().SelectedMember.CharacterId
        );
        // Back in the same fight, the hero is told where those who are left stand; a restart has none.
        Assert.Equal(
            choice != "Respawn.Restart",
            thug.Exists()
                && SceneObject
                    .FindAll<IndicatorView>()
                    .Exists(view => view.ViewModel.Id.Value == thug.Body.Transform.Owner.Name)
        );
    }

    /// <summary>
    /// A partner who steps in where a hero has just fallen is spared the blow that comes next, for a moment only;
    /// one switched in by the player's own choice is not.
    /// </summary>
    [Fact]
    public void A_partner_who_takes_a_fallen_heros_place_is_spared_a_moment()
    {
        Game.Recruit(Roster.Nyxara);
        var thug = Dummy(at: new Vector3(0, 0, 2));
        Arena.Hit(thug, Hero, Blow(1e6f));
        Game.Expect(() => SceneObject.Find<RespawnView>() is not null, "the respawn popup");
        Host.Run(0.3f);
        Game.Click("Respawn.Switch");
        Game.WaitForControl().Host.Run(0.5f);

        var partner = Hero;
        Assert.Equal(Roster.Nyxara, Game.Get<IHeroesSquadService>().SelectedMember.CharacterId);
        var health = partner.Health.CurrentHp;
        Arena.Hit(thug, partner, Blow(health * 0.5f));
        Assert.Equal(health, partner.Health.CurrentHp);

        Host.Run(2);
        Arena.Hit(thug, partner, Blow(health * 0.5f));
        Assert.True(partner.Health.CurrentHp < health, "the grace ends");

        Game.Get<IHeroesSquadService>().Revive(Roster.Weblord);
        Tap(Key.Digit1);
        Host.Run(0.5f);
        Assert.Equal(Roster.Weblord, Game.Get<IHeroesSquadService>().SelectedMember.CharacterId);
        Assert.False(Hero.State.Attributes.Has(UnitAttributesUtility.Invulnerable));
    }
}
