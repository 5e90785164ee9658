/*
 * Presents the main screen: its buttons open other windows, and two parts of it change while it is
 * up, the subscription reward button and the starter pack offer. Initialize builds the view model
 * and wires the buttons once. Enable and Disable then switch both parts on and off with the
 * screen. The offer has its own cycle, as TryEnableOffer runs again when its timer triggers or its
 * popup hides.
 */
using Tarvisk.Flow;
using Tarvisk.Metagame;
using Tarvisk.Services;
using Tarvisk.Ui.Bindings;
using Tarvisk.Ui.Views;

namespace Tarvisk.Ui.Mediators;

public sealed class MainScreenViewMediator(
    IWindowModelsFactory models,
    IUINavigator navigator,
    IWindowProvider windows,
    IStarterPackOfferService starterPack,
    IPremiumSubscriptionProvider subscriptions,
    IPremiumSubscriptionService subscriptionService,
    IVisualNotificationsService badges,
    IGameFeaturesConfiguration features,
    IViewNavigationTrackingService tracking
) : ViewNavigationTrackingMediator(tracking), INeedInitialize
{
    MainScreenViewModel viewModel = null!;
    SubscriptionRewardButton rewardButton = null!;
    /// <summary>
    /// Null until TryEnableOffer first gets past its purchase check, which is why TryDisableOffer
    /// uses null-conditional access.
    /// </summary>
    Core.Timer? offerTimer;

    public void Initialize()
    {
        viewModel = models.Build<MainScreenViewModel>().PresentedBy(this);
        // The switch is passed as a function, not a value, so each refresh of the button reads it
        // anew.
        rewardButton = new(viewModel.SubscriptionRewardViewModel, subscriptions, subscriptionService, badges, () =>
            !features.IsInAppPurchaseEnabled
        );
        viewModel.OpenSkills.AddListener(() => navigator.Show<SkillsScreenViewModel>());
        viewModel.OpenCashShop.AddListener(TryOpenCashShop);
        viewModel.OpenSettings.AddListener(TryOpenSettings);
        viewModel.OpenDailyReward.AddListener(OpenDailyRewards);
        viewModel.SubscriptionRewardViewModel.Click.AddListener(OpenSubscription);
    }

    public override void Enable()
    {
        base.Enable();
        viewModel.Show.Execute(null);
        viewModel.IsInAppsEnabled.Value = features.IsInAppPurchaseEnabled;
        rewardButton.Enable();
        TryEnableOffer();
    }

    public override void Disable()
    {
        base.Disable();
        rewardButton.Disable();
        TryDisableOffer();
    }

    void TryOpenSettings() => navigator.Show<SettingsPopupViewModel>(asSingle: true);

    void OpenDailyRewards() => navigator.Show<DailyRewardsViewModel>(asSingle: true);

    void OpenSubscription() => navigator.Show<PremiumSubscriptionDailyRewardViewModel>(asSingle: true);

    void TryOpenCashShop()
    {
        Analytics.Funnel(InternalStats.Shop);
        windows.GetPopup<CashShopPopupViewModel>().TryShow.Execute(null);
    }

    void TryOpenOffer()
    {
        // Checked again on the click, as the offer may have run out since the button was last
        // refreshed.
        if (!starterPack.IsAvailable())
            return;

        var popup = windows.GetPopup<StarterPackHyperCasualViewModel>();
        popup.TryShow.Execute(null);
        popup.Hide.AddListener(HideOffer);
    }

    void HideOffer(Action? _)
    {
        // The listener removes itself, so opening the offer again doesn't pile up handlers on the
        // popup's Hide.
        windows.GetPopup<StarterPackHyperCasualViewModel>().Hide.RemoveListener(HideOffer);
        TryEnableOffer();
    }

    /// <summary>
    /// Builds the offer's state afresh, with a new timer each time. When in-app purchases are off
    /// it returns before touching anything.
    /// </summary>
    void TryEnableOffer()
    {
        if (!features.IsInAppPurchaseEnabled)
            return;

        // The timer and the popup's Hide lead here without a Disable in between, so the old timer
        // and click listener must go first, or one click would open the offer twice.
        TryDisableOffer();
        starterPack.TryActivate();
        // An offer that is available but not forcibly shown leaves the button inactive, and its
        // timer is then created but not started.
        var isShown = viewModel.OfferButton.IsActive.Value =
            starterPack.IsAvailable() && starterPack.Get().IsForciblyShown;
        offerTimer = new Core.Timer("StarterPackOffer", delayInSeconds: 0, autoRegisterNextTrigger: true);
        if (isShown)
        {
            offerTimer.Start(starterPack.Get().RemainingTime);
            // When the time runs out the whole check runs again, which hides the button or starts
            // on the next offer.
            offerTimer.timerTriggerAction += TryEnableOffer;
        }
        offerTimer.timerUpdateAction += UpdateOfferTimer;
        UpdateOfferTimer();
        viewModel.OfferButton.ClickToOffer.AddListener(TryOpenOffer);
    }

    void TryDisableOffer()
    {
        offerTimer?.timerTriggerAction -= TryEnableOffer;
        offerTimer?.timerUpdateAction -= UpdateOfferTimer;
        offerTimer?.Stop();
        viewModel.OfferButton.ClickToOffer.RemoveListener(TryOpenOffer);
    }

    /// <summary>
    /// The timer's update passes a number that isn't needed here; the default lets TryEnableOffer
    /// call this directly. The format pads three fields to two digits, so 1, 2 and 3 read 01:02:03.
    /// </summary>
    void UpdateOfferTimer(int _ = 0) =>
        viewModel.OfferButton.TimeLeft.Value = offerTimer?.GetFormatedTime("{0:D2}:{1:D2}:{2:D2}");
}
