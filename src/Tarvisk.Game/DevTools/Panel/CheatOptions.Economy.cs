/*
 * Lets a developer hand out cash and characters, switch ads on or off and play them. Cash,
 * characters and the removal of ads go through cheats.ApplyContent as content objects. The two
 * Watch options report each stage of an ad to Analytics under the CheatMenu name, and the
 * remaining switches pass straight through to the option objects that hold them.
 */
using R3;
using Tarvisk.Core;
using Tarvisk.Metagame;
using Tarvisk.Services;

namespace Tarvisk.DevTools;

public sealed partial class CheatOptions
{
    const string CheatMenu = "CheatMenu";

    /// <summary>
    /// Starts at 0 and is only kept here until AddCash reads it. No range is set, so a negative
    /// amount is passed on as it is.
    /// </summary>
    [Option("Cash", "Value", Sort = 0)]
    public int CashValue { get; set; }

    [Option("Cash", "Add", Sort = 1)]
    public void AddCash() => GiveCash(CashValue);

    [Option("Cash", "Add +100000", Sort = 2)]
    public void AddLotsOfCash() => GiveCash(100000);

    /// <summary>
    /// Builds one content with the number 1 for each character and applies them all in a single
    /// call.
    /// </summary>
    [Option("Characters", "Unlock All")]
    public void UnlockAllCharacters() =>
        cheats.ApplyContent([.. characters.GetAllCharacters().Select(hero => (IContent)new CharacterContent(hero, 1))]);

    [Option("Characters", "Unlimited Power Attack")]
    public bool UnlimitedPowerAttack
    {
        get => attackPower.UnlimitedPowerAttack;
        set => attackPower.UnlimitedPowerAttack = value;
    }

    [Option("Interstitial Ad", "Enable", Sort = 0)]
    public void EnableInterstitial()
    {
        cheats.EnableInterstitialAd();
        Notify("IsInterstitialDisabled");
    }

    [Option("Interstitial Ad", "Disable", Sort = 1)]
    public void DisableInterstitial()
    {
        // Disabling applies a content, while enabling has a method of its own, so the two are not
        // mirror images.
        cheats.ApplyContent(new NoAdsContent());
        Notify("IsInterstitialDisabled");
    }

    [Option("Interstitial Ad", "Is Disabled", Sort = 2)]
    public bool IsInterstitialDisabled => !cheats.IsInterstitialEnabled;

    [Option("Interstitial Ad", "Watch", Sort = 3)]
    public void WatchInterstitial()
    {
        if (!ads.IsInterstitialReady)
            return;
        // The ad is known to be ready, because the check above has already returned otherwise; an
        // ad that is not ready leaves no event at all.
        Analytics.AdWatchTriggered(CheatMenu, isRewarded: false, isAdReady: true);
        ads.ShowInterstitial(
            unit => Analytics.AdWatchStarted(unit, CheatMenu, isRewarded: false),
            unit => Analytics.AdWatched(unit, CheatMenu, isRewarded: false),
            (unit, reason) => Analytics.AdWatchFailed(unit, CheatMenu, isRewarded: false, reason),
            new InterstitialPlacementName(CheatMenu)
        );
    }

    [Option("Rewarded Ad", "Watch", Sort = 0)]
    public void WatchRewarded()
    {
        if (!ads.IsRewardedReady)
            return;
        Analytics.AdWatchTriggered(CheatMenu, isRewarded: true, isAdReady: true);
        ads.ShowRewarded(
            unit => Analytics.AdWatchStarted(unit, CheatMenu, isRewarded: true),
            unit => Analytics.AdWatched(unit, CheatMenu, isRewarded: true),
            null,
            (unit, reason) => Analytics.AdWatchFailed(unit, CheatMenu, isRewarded: true, reason),
            CheatMenu
        );
    }

    [Option("Rewarded Ad", "Is Disabled")]
    public bool IsRewardedAdDisabled
    {
        get => rewardedAd.IsRewardedAdDisabled;
        set => rewardedAd.IsRewardedAdDisabled = value;
    }

    [Option("Analytics", "Log Events", Sort = 0)]
    public bool LogEvents
    {
        get => LogAnalyticsEvents;
        set => LogAnalyticsEvents = value;
    }

    void GiveCash(int amount)
    {
        cheats.ApplyContent(new ResourceContent(new Cash(amount)));
        // Comes after the cash is applied, as SetCampaignLevel also resets the inventory once its
        // changes are made.
        inventory.Reset();
    }
}
