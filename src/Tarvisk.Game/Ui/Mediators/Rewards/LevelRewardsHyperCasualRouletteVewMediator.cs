/*
 * Runs the multiplier roulette between a finished level and the skills reward screen. While the
 * arrow moves, each sector it enters updates the offered sum; pressing the button freezes that sum
 * and starts an ad. A watched ad pays the extra cash, a skip pays nothing more, and both leave
 * through ShowSkillsViewScreen, as does Enable itself when the roulette is switched off. Two
 * flags, for the pressed button and the watched ad, decide whether the arrow may change the offer
 * or start again.
 */
using R3;
using Tarvisk.Core;
using Tarvisk.Metagame;
using Tarvisk.Services;
using Tarvisk.Ui.Bindings;
using Tarvisk.Ui.Views;
using static Tarvisk.Metagame.GameFeaturesConfig;

namespace Tarvisk.Ui.Mediators;

/// <summary>Offers to multiply the level's cash by the sector under the arrow, then hands over to the skills reward screen.</summary>
public sealed class LevelRewardsHyperCasualRouletteVewMediator(
    IWindowModelsFactory windows,
    IWindowProvider windowProvider,
    IUINavigator navigator,
    IRouletteConfiguration roulette,
    IGameFeaturesConfiguration features,
    ICampaignProgressProvider progress,
    ICampaignService campaign,
    RewardedAdProcessingUiWrapper ads,
    IViewNavigationTrackingService tracking
) : MenuMediator<LevelRewardsHyperCasualRouletteViewModel>(windows, tracking)
{
    const int DEFAULT_MULTIPLIER = 2;
    const string AdPlacement_Roulette = "Roulette";

    /// <summary>
    /// Holds the delayed restart of the arrow, so that Disable can cancel it.
    /// </summary>
    readonly CoroutineContainer restart = new();
    IDisposable? arrowWatch;
    bool isWatchButtonClicked;
    bool isAdWatched;

    public override void Enable()
    {
        // Flags and base reward are set before the feature check, because ShowSkillsViewScreen
        // reads them even when the roulette never appears.
        isWatchButtonClicked = isAdWatched = false;
        Window.BaseReward.Value = progress.Get().GetLastRegularResourceReward<Cash>().Amount;
        if (!features.IsRouletteEnabled)
        {
            ShowSkillsViewScreen(extra: 0);
            return;
        }
        base.Enable();
        Show();
        Window.RouletteSpeed.Value = roulette.Speed;
        // The arrow's last sector is forgotten, or entering that same sector again would go unnoticed.
        Window.ArrowViewModel.RewardMultiplier.Value = DEFAULT_MULTIPLIER;
        // Subscribing delivers the present value at once, so a base reward of 100 opens with a
        // multiplier of 2 and an offer of 200.
        arrowWatch = Window.ArrowViewModel.RewardMultiplier.Subscribe(OnRewardMultiplierChange);
        Window.PlayShowAnimation.Execute();
        Analytics.RouletteScreenShown();
    }

    public override void Disable()
    {
        base.Disable();
        restart.Stop();
        ads.Dispose(invokeFailAction: true);
        // Null if the window is hidden before a roulette was ever shown, as happens when the
        // feature is off.
        arrowWatch?.Dispose();
    }

    protected override void Listen()
    {
        Window.GetBaseReward.AddListener(GetBaseReward);
        Window.GetMultipliedReward.AddListener(WatchAd);
    }

    void OnRewardMultiplierChange(int multiplier)
    {
        // From the press onwards the offer stays put, so the multiplier paid in OnAdsWatched is
        // the one the player saw.
        if (isWatchButtonClicked || isAdWatched)
            return;
        Window.RewardMultiplier.Value = multiplier;
        Window.MultipliedReward.Value = Window.BaseReward.Value * multiplier;
    }

    void GetBaseReward()
    {
        Analytics.RouletteSkipped();
        ShowSkillsViewScreen(extra: 0);
    }

    void WatchAd()
    {
        // A press while the ad is already on its way is not counted again and only passes through
        // to the button.
        if (!Window.WatchAdButton.IsProcessing.Value)
        {
            // Offline the arrow keeps moving, which is why a NoInternet failure has no need to
            // restart it.
            if (Device.Current.IsOnline)
            {
                isWatchButtonClicked = true;
                Window.StopArrowAnimation.Execute();
            }
            Analytics.RouletteButtonPressed(Window.RewardMultiplier.Value);
        }
        ads.Watch(Window.WatchAdButton, AdPlacement_Roulette, OnAdsWatched, OnAdsFailed, OnAdsClosed);
    }

    void OnAdsWatched()
    {
        // Set before anything else: it turns a pending arrow restart into a no-op and is read when
        // the next screen is prepared.
        isAdWatched = true;
        var extra = campaign.MultiplyLastRegularCashReward(Window.RewardMultiplier.Value);
        Analytics.RouletteUsed(Window.RewardMultiplier.Value);
        ShowSkillsViewScreen(extra.Amount);
    }

    // Some networks report the reward only after the ad has closed.
    void OnAdsClosed() => restart.Start(CoroutineExtention.WaitAndStart(0.5f, RestartArrow));

    void OnAdsFailed(string reason)
    {
        // These two reasons leave the arrow as it is; any other failure sets it moving and reopens
        // the offer.
        if (reason is not (nameof(ShowAdResult.NotReady) or nameof(ShowAdResult.NoInternet)))
            RestartArrow();
    }

    void RestartArrow()
    {
        if (isAdWatched)
            return;
        isWatchButtonClicked = false;
        Window.PlayArrowAnimation.Execute();
    }

    /// <summary>
    /// Unless the configuration forces an answer, the next screen offers its own multiplier only to
    /// players who did not use this one.
    /// </summary>
    bool IsSkillsViewRewardMultiplierEnabled() =>
        features.CampaignCashMultiplierStatus switch
        {
            CampaignCashRewardMultiplierStatus.AlwaysDisabled => false,
            CampaignCashRewardMultiplierStatus.AlwaysEnabled => true,
            _ => !isAdWatched,
        };

    void ShowSkillsViewScreen(int extra)
    {
        // Hide runs Disable, which ends the arrow subscription and releases the ad wrapper before
        // the next screen needs it.
        Hide();
        var next = windowProvider.GetScreen<LevelRewardsHyperCasualSkillsViewModel>();
        // Filled in before the screen is shown. A base of 100 with 200 extra arrives there as 300;
        // a skipped roulette passes on the plain 100.
        next.LevelRewardAmount.Value = Window.BaseReward.Value + extra;
        next.ShowRewardMultiplier.Value = IsSkillsViewRewardMultiplierEnabled();
        navigator.Show<LevelRewardsHyperCasualSkillsViewModel>();
    }
}
