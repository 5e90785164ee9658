/*
 * Shows reward, trial and level windows through the game's own navigator and popup services, then
 * clicks their buttons and checks the save, the skills or the squad. Find waits for a named button
 * to become usable, and DoubleClick presses it twice to show that one claim or one advert pays
 * once. The level mark is built alone, without its window.
 */
using Tarvisk.Content;
using Tarvisk.Metagame;
using Tarvisk.Ui.Bindings;
using Tarvisk.Ui.Views;

namespace Tarvisk.Tests.Ui;

/// <summary>Windows that nothing in play opens: each is shown directly, used as a player would, and closed back into the fight.</summary>
public sealed class UnlinkedWindowsTests : ArenaTest
{
    [Fact]
    public void A_days_reward_is_claimed_once_for_a_double_click()
    {
        var daily = Game.Get<IDailyRewardsService>();
        Assert.True(daily.CanClaimReward());
        var cash = Cash;
        // The expected amount comes from the first day's configured reward, so changing that
        // reward does not break the test.
        var first = new[] { Game.Get<DailyRewardsController>().Rewards[0] }.Resources<Cash>().Single().Amount;
        Game.Get<IUINavigator>().Show<DailyRewardsViewModel>(asSingle: true);

        DoubleClick(Find("Common.Claim"));

        Assert.Equal((1, cash + first), (Game.Get<IGameStateStorage>().Get().DailyRewards.ClaimedCount, Cash));
        // Each day of the set is there for an ad of its own, one after the other.
        Assert.True(daily.CanClaimReward());
        Game.Click("Close");
        Host.Run(1);
        Assert.Equal((1, true), (Time.Scale, Cursor.Captured));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_skill_on_trial_is_lent_for_a_watched_ad_and_for_nothing_else(bool watch)
    {
        var skill = SkillTree.Weblord[TreeSkill.ThrowEnemy];
        Game.Get<IPopupProvider>().Show<TrySkillViewModel>();

        if (watch)
            DoubleClick(Find("Try.Watch"));
        else
            Game.Click("Try.Skip");
        Host.Run(1);

        Assert.DoesNotContain(GameSession.Buttons(), button => button.Owner.Name == "Try.Skip");
        Assert.Equal(watch, Game.Get<ISkillService>().IsObtained(Roster.Weblord, skill));
        // Clearing temporary skills must take the skill away again, which shows it was lent and
        // not bought. After a skip there was nothing to clear, and the check holds as well.
        Game.Get<ISkillService>().RemoveAllTemporary();
        Assert.False(Game.Get<ISkillService>().IsObtained(Roster.Weblord, skill));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_hero_on_trial_joins_the_squad_for_a_watched_ad(bool watch)
    {
        Game.Get<IPopupProvider>().Show<TryPromoCharacterViewModel>();

        if (watch)
            DoubleClick(Find("Try.Watch"));
        else
            Game.Click("Try.Skip");
        Host.Run(1);

        var squad = Game.Get<IHeroesSquadService>();
        // Watching adds one hero to the squad and also makes her the selected one; a second click
        // must not add another.
        Assert.Equal(watch ? 2 : 1, squad.Members.Count);
        Assert.Equal(watch ? Roster.Nyxara : Roster.Weblord, squad.SelectedMember.CharacterId);
    }

    [Fact]
    public void The_level_pack_shows_where_the_campaign_stands()
    {
        var pack = Game.Get<IPopupProvider>().Show<LevelPackProgressPopupViewModel>();
        Host.Run(1);
        Assert.NotNull(SceneObject.Find<LevelPackProgressPopupView>());

        pack.Hide.Execute(null);
        Host.Run(1);
        // Passes whether closing destroyed the view, where the lookup gives null, or just made it
        // inactive.
        Assert.False(SceneObject.Find<LevelPackProgressPopupView>()?.Owner.ActiveInHierarchy == true);
    }

    [Theory]
    [InlineData(LevelIndicatorState.Current)]
    [InlineData(LevelIndicatorState.Boss)]
    [InlineData(LevelIndicatorState.PromoCharacter)]
    public void A_level_mark_shows_its_icon_whatever_kind_of_level_it_is_refreshed_to(LevelIndicatorState kind)
    {
        var mark = LevelPackWindow.Mark.Instantiate(Game.Get<WindowParents>().Popups);
        // Hidden first, so that the icon can be active at the end only if UpdateState turned it
        // on.
        mark.icon.Owner.SetActive(false);

        mark.UpdateState(LevelIndicatorState.Default | kind);

        Assert.True(mark.icon.Owner.ActiveSelf);
    }

    /// <summary>
    /// Read from the saved state at each use, so a test must keep the earlier amount in a local to
    /// compare with.
    /// </summary>
    int Cash => Game.Get<IGameStateStorage>().Get().Inventory.Cash.Amount;

    /// <summary>
    /// Looks for the button only once the cursor is free, since a captured cursor cannot click it.
    /// The lambda stores what it finds, so the result is set when Expect succeeds.
    /// </summary>
    Button Find(string name)
    {
        Button? button = null;
        Game.Expect(
            () => !Cursor.Captured && (button = GameSession.Buttons().Find(b => b.Owner.Name == name)) is not null,
            name
        );
        // The window pops in, and its buttons settle where a player would aim.
        Host.Run(1);
        return button!;
    }

    void DoubleClick(Button button)
    {
        // The point is taken once, so the second click lands on the same spot even if the button
        // has moved or closed after the first.
        var at = button.Area().ScreenRect.Center;
        Input.Click(at);
        Host.Step(2);
        Input.Click(at);
        Host.Step(2);
    }
}
