/*
 * Fills the starter pack window and counts down the time that the pack has left. FillRewards puts
 * the ad removal and the first skill of the pack into the window, then starts a timer. The timer
 * rewrites the remaining time on each update and closes the popup when it triggers. Disable
 * detaches and stops that timer.
 */
using Tarvisk.Core;
using Tarvisk.Metagame;
using Tarvisk.Ui.Bindings;
using Tarvisk.Ui.Views;
using Timer = Tarvisk.Core.Timer;

namespace Tarvisk.Ui.Mediators;

public sealed class StarterPackOfferHyperCasualViewMediator(
    IWindowModelsFactory windows,
    StoreCounter counter,
    MenuPictures pictures,
    IStarterPackOfferService starterPack,
    IConfigProviderService configs,
    IViewNavigationTrackingService tracking
)
    : OfferMediator<StarterPackHyperCasualViewModel>(
        "Can't find in-app purchase for Starter Pack",
        counter,
        windows,
        tracking
    )
{
    readonly ContentItemViewModelFactory items = new(configs.Require<ResourcesViewSettings>());
    /// <summary>
    /// Null until the rewards are first filled, so Disable has to allow for a window that never got
    /// that far.
    /// </summary>
    Timer? offerViewTimer;

    protected override bool CanShow => starterPack.IsAvailable();
    protected override OfferId Offer => starterPack.Get().Id;

    public override void Disable()
    {
        base.Disable();
        // Both handlers come off before the timer stops, so it can no longer write to or close a
        // window that is disabled.
        offerViewTimer?.timerTriggerAction -= ClosePopup;
        offerViewTimer?.timerUpdateAction -= ShowTimeLeft;
        offerViewTimer?.Stop();
    }

    protected override void FillRewards()
    {
        // The pack need not hold this content. Without it, the view model is left as it was.
        if (Counter.Offers.GetContent(Offer).FirstOrDefault(item => item.Content is NoAdsContent) is { } noAds)
            items.FillItemViewModel(Window.NoAds, noAds);
        if (Counter.SkillsIn(Offer).FirstOrDefault() is { } skill)
            pictures.Fill(Window.Skill, skill, SkillIconViewModel.SkillUpgradeState.MaxLevel);
        EnableTimer();
    }

    void EnableTimer()
    {
        offerViewTimer = new("StarterPackOfferView", delayInSeconds: 0, autoRegisterNextTrigger: true);
        offerViewTimer.Start(starterPack.Get().RemainingTime);
        offerViewTimer.timerTriggerAction += ClosePopup;
        offerViewTimer.timerUpdateAction += ShowTimeLeft;
        // Writes the label at once instead of leaving it until the first update.
        ShowTimeLeft(offerViewTimer.Seconds);
    }

    // In total hours: a pack that has just begun has a whole day left, which the hours of a day would show as none.
    void ShowTimeLeft(int seconds) =>
        Window.TimeLeft.Value = $"{seconds / 3600:D2}:{seconds / 60 % 60:D2}:{seconds % 60:D2}";
}
