/*
 * Plays whole headless sessions through the popups that stand between a player and the game, then
 * checks the bookkeeping of shown views by itself. The first two tests set switches and saved
 * state through the session's services, wait for a popup to appear, answer it, and end by waiting
 * for control and asking for an empty error list. One starts from a new host, the other from a
 * prepared save that resumes in a battle. The last test needs no session.
 */
using Tarvisk.Flow;
using Tarvisk.Metagame;
using Tarvisk.Playtest;
using Tarvisk.Ui.Bindings;
using Tarvisk.Ui.Mediators;
using Tarvisk.Ui.Views;

namespace Tarvisk.Tests.Ui;

public sealed class LoginQueueTests
{
    [Fact]
    public void Login_waits_for_each_popup_in_turn_and_not_for_one_that_declines_to_show()
    {
        using var game = new GameSession(new HeadlessHost());
        // The flag below is written into the saved state, so that state has to exist first.
        game.Expect(() => game.Get<IGameStateStorage>().IsStateExists(), "a saved game");
        game.Get<IGameStateStorage>().Change(state => state.IsMajorVersionUpdate = true);
        // Purchases stay off while subscriptions are on. Nothing below closes a subscription
        // popup, so one that came up would hold the login.
        var features = game.Get<IGameConfigProvider>().Get().GameFeatures;
        (features.IsFamilyPolicyEnabled, features.IsPremiumSubscriptionEnabled, features.IsInAppPurchaseEnabled) = (
            true,
            true,
            false
        );

        game.Expect(() => SceneObject.Find<FamilyPolicyView>() is not null, "the policy");
        game.Host.Run(1);
        // A second has passed with the policy still open, so the update notice must not have come
        // yet.
        Assert.Null(SceneObject.Find<NewGameUpdateView>());
        Assert.NotEmpty(GameSession.Buttons());
        game.Get<IPopupProvider>().Get<FamilyPolicyViewModel>().PlayClick.Execute();

        game.Host.Run(1);
        // The policy is answered, yet the login isn't over: the next popup has to be claimed
        // first.
        Assert.IsType<LoginGameState>(game.State);
        game.Click("Common.Claim");
        game.WaitForControl();

        Assert.False(game.Get<IGameStateStorage>().Get().IsMajorVersionUpdate);
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void A_subscribers_daily_reward_waits_for_the_battle_and_leads_back_into_it()
    {
        var save = GameSession.SaveAt(2, game =>
        {
            game.Get<IGameConfigProvider>().Get().GameFeatures.IsPremiumSubscriptionEnabled = true;
            game.Get<IOfferService>().Buy(Tarvisk.Content.Shop.Subscription);
            game.Get<IPremiumSubscriptionService>().RefreshDailyRewardTimer();
        });
        // The clock starts 25 hours past its usual start, so more than a day lies behind the timer
        // refreshed in the save.
        using var game = new GameSession(
            new HeadlessHost(storage: save, clock: new() { Start = new SteppedClock().Start.AddHours(25) })
        );
        var features = game.Get<IGameConfigProvider>().Get().GameFeatures;
        features.IsInAppPurchaseEnabled = features.IsPremiumSubscriptionEnabled = true;
        var cash = game.Get<IGameStateStorage>().Get().Inventory.Cash.Amount;

        // A subscriber is offered nothing that he has already, though the offer was never marked shown.
        game.Expect(() => SceneObject.Find<PremiumSubscriptionDailyRewardView>() is not null, "the daily reward");
        // Passes both when there is no offer view and when there is one that isn't active.
        Assert.False(SceneObject.Find<PremiumSubscriptionOfferView>() is { Owner.ActiveInHierarchy: true });
        Assert.NotNull(SceneObject.Find<BattleScreenView>());
        game.Expect(() => !Cursor.Captured, "the cursor to be let go");
        game.Click("Common.Claim");
        game.Click("Close");
        game.WaitForControl().Host.Run(1);

        Assert.True(game.Get<IGameStateStorage>().Get().Inventory.Cash.Amount > cash);
        Assert.Equal((1, true), (Time.Scale, Cursor.Captured));
        Assert.Empty(game.Errors);
    }

    /// <summary>
    /// A hidden view that was on top becomes the previous one, as B does in "+A +B -B". In "+A +B
    /// -A" A lies under B, so hiding it changes nothing and "B A" stays.
    /// </summary>
    [Theory]
    [InlineData("", "None None")]
    [InlineData("+A +B -A", "B A")]
    [InlineData("+A +B -B", "A B")]
    [InlineData("+A -A", "A A")]
    [InlineData("+A +B +A -A", "A A")]
    public void Only_the_view_on_top_can_be_hidden(string steps, string currentAndPrevious)
    {
        var views = new ViewNavigationTrackingService();

        // Splitting an empty string would give one empty step, and step[0] would throw on it, so
        // empty entries are dropped.
        foreach (var step in steps.Split(' ', StringSplitOptions.RemoveEmptyEntries))
            (step[0] == '+' ? (Action<string>)views.ShowView : views.HideView)(step[1..]);

        Assert.Equal(currentAndPrevious, $"{views.CurrentViewName} {views.PreviousViewName}");
    }
}
