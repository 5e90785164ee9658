using R3;
using Tarvisk.Combat;
using Tarvisk.Content;
using Tarvisk.Core;
using Tarvisk.Flow;
using Tarvisk.Localization;
using Tarvisk.Metagame;
using Tarvisk.Missions;
using Tarvisk.Playtest;
using Tarvisk.Ui.Views;

namespace Tarvisk.Tests.Ui;

/// <summary>The squad's cards, their keys, and the new mission under them.</summary>
public sealed class SquadPanelTests : BattleTest
{
    [Fact]
    public void The_squad_speaks_a_language_chosen_over_the_battle()
    {
        Host.Run(0.5f);
        var name = SceneObject.Find<HeroSquadMemberView>()!.nameLabel;
        Assert.Equal("Weblord", name.Text);

        Game.Get<LanguageController>().SetLanguage(SystemLanguage.Russian);
        Host.Step();

        Assert.Equal("Веблорд", name.Text);
    }

    [Fact]
    public void A_key_switches_hero_and_the_panel_offers_to_revive_a_fallen_one()
    {
        Game.Recruit(Roster.Nyxara);
        var squad = Game.Get<IHeroesSquadService>();
        Tap(Key.Digit2);
        Host.Run(1);
        Assert.Equal(Roster.Nyxara, squad.SelectedMember.CharacterId);
        Assert.Single(SceneObject.FindAll<HealthBarView>());

        squad.Members[0].Health.Value = 0;
        Tap(Key.Escape);
        Game.Click(SceneObject.FindAll<HeroSquadMemberView>()[0]);
        Host.Run(0.4f);
        Game.Click("Respawn.Continue");
        Host.Step(2);

        Assert.Null(SceneObject.Find<RespawnView>());
        Assert.Equal((Roster.Nyxara, true), (squad.SelectedMember.CharacterId, Cursor.Captured));
    }

    /// <summary>
    /// A full squad has a key for every card, and a key pressed while the hero reels from a blow is carried out once
    /// he is free, rather than lost.
    /// </summary>
    [Fact]
    public void Every_card_of_a_full_squad_has_a_key_and_one_pressed_while_the_hero_reels_is_kept()
    {
        foreach (
            var hero in new[] { Roster.Nyxara, Roster.Brutor, Roster.Armorjet, Roster.Mercblade, Roster.Bulwarden }
        )
            Game.Recruit(hero);
        var squad = Game.Get<IHeroesSquadService>();
        var thug = Dummy(at: new(0, 0, 2));
        Host.Run(0.5f);
        Assert.Equal(
            ["1", "2", "3", "4", "5", "6"],
            SceneObject.FindAll<HeroSquadMemberView>().Select(card => card.keyCap.label.Text)
        );

        Arena.Hit(thug, Hero, Strike.Light(HeroMoves.Jab, 1, CommonMoves.HitHigh));
        Host.Step();
        Assert.True(Hero.CombatManager.ReactionManager.HasActive);
        Tap(Key.Digit3);
        Assert.Equal(Roster.Weblord, squad.SelectedMember.CharacterId);
        Game.Expect(() => squad.SelectedMember.CharacterId == Roster.Brutor, "the held key to switch", seconds: 1.5f);
    }

    /// <summary>
    /// Six cards at full size would reach two thirds of the way down the screen: past three they all shrink, each with
    /// its own key still, and the last key still picks the last hero.
    /// </summary>
    [Fact]
    public void A_full_squad_of_six_keeps_to_the_top_of_the_screen_with_a_key_on_every_card()
    {
        Game.Recruit(Roster.Nyxara);
        Game.Recruit(Roster.Brutor);
        Host.Run(0.5f);
        var full = SceneObject.Find<HeroSquadMemberView>()!.Owner.Area().ScreenRect.Height;
        foreach (var hero in new[] { Roster.Armorjet, Roster.Bulwarden, Roster.Mercblade })
            Game.Recruit(hero);
        Host.Run(0.5f);

        var cards = SceneObject.FindAll<HeroSquadMemberView>();
        Assert.Equal(["1", "2", "3", "4", "5", "6"], cards.Select(card => card.keyCap.label.Text));
        Assert.All(cards, card => Assert.True(card.Owner.Area().ScreenRect.Height < 0.7f * full));
        var lowest = cards.Min(card => card.Owner.Area().ScreenRect.Y);
        Assert.True(lowest > Screen.Height * 0.5f, $"the squad reaches down to {lowest} of {Screen.Height}");
        // Each card's picture, name and bar shrink with it, inside its place in the column.
        Assert.All(cards, card =>
            Assert.True(card.Owner.Area().ScreenRect.Grown(1).Contains(card.nameLabel.Owner.Area().ScreenRect.Center))
        );

        Tap(Key.Digit6);
        Assert.Equal(Roster.Mercblade, Game.Get<IHeroesSquadService>().SelectedMember.CharacterId);
    }

    [Fact]
    public void The_new_mission_shows_under_the_squad_however_many_it_has()
    {
        foreach (var hero in new[] { Roster.Nyxara, Roster.Brutor })
        {
            Game.Recruit(hero);
            Game.Get<SignalBus>().Fire(new ShowMissionInJournalSignal(MissionType.Fight, "Clear the roof", 2));
            Host.Run(0.5f);
            var strip = SceneObject.Find<UnderTheSquad>()!.Area();
            var cards = SceneObject.Find<HeroSquadView>()!.Transform;
            var lowest = cards
                .Children.Where(card => card.Owner.ActiveSelf)
                .Min(card => card.Owner.Area().ScreenRect.Y);
            var top = strip.ScreenRect.Y + strip.ScreenRect.Height;
            Assert.InRange(lowest - top, 1, 60);
        }
    }

    /// <summary>
    /// Nearly dead, the hero is knocked down for longer than a key is kept for a move to end: the key still switches
    /// once he is up, and goes with him if he falls instead.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_key_pressed_while_a_nearly_dead_hero_is_knocked_down_switches_once_he_is_up(bool falls)
    {
        Game.Recruit(Roster.Nyxara);
        var squad = Game.Get<IHeroesSquadService>();
        var first = Hero;
        first.State.SetHealth(first.State.HealthLimit.CurrentValue / 10);
        first.CombatManager.ReactionManager.TryStart(new WaitForSecondsReactionData { Duration = 2.5f });
        Tap(Key.Digit2);
        Host.Run(2);
        Assert.Equal(Roster.Weblord, squad.SelectedMember.CharacterId);
        if (falls)
            first.State.SetHealth(0);

        Host.Run(1);
        Assert.Equal(falls ? Roster.Weblord : Roster.Nyxara, squad.SelectedMember.CharacterId);
    }

    [Fact]
    public void A_key_switch_waits_like_a_tap_for_the_hero_to_recover_and_for_the_last_switch_to_settle()
    {
        Game.Recruit(Roster.Nyxara);
        var squad = Game.Get<IHeroesSquadService>();
        Hero.CombatManager.ReactionManager.TryStart(new WaitForSecondsReactionData { Duration = 1 });
        Tap(Key.Digit2);
        Assert.Equal(Roster.Weblord, squad.SelectedMember.CharacterId);

        Host.Run(1);
        Tap(Key.Digit2, frames: 2);
        Tap(Key.Digit1, frames: 2);
        Assert.Equal(Roster.Nyxara, squad.SelectedMember.CharacterId);
    }
}
