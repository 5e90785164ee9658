/*
 * Checks when ads may be shown and what their callbacks report. The first two tests go through the
 * session's ads service, while the third builds AppLovinAdsProvider over a fake network and plays
 * the network's events by hand. Callbacks and the fake haptics write to one list, heard, so its
 * order is part of what is checked. The config is changed in place, before the calls that depend
 * on it.
 */
using Tarvisk.Core;
using Tarvisk.Metagame;
using Tarvisk.Services;

namespace Tarvisk.Tests.Services;

public sealed class AdsTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance for each test, so changes to the config, the save state or heard
    /// do not reach the next test.
    /// </summary>
    readonly GameSession game = GameSession.Play(GameSession.SaveAt(3));
    readonly List<string> heard = [];

    GameConfig Config => game.Get<IGameConfigProvider>().Get();
    IAdsService Ads => game.Get<IAdsService>();

    public void Dispose() => game.Dispose();

    [Fact]
    public void Any_ad_holds_back_the_next_interstitial_for_a_while()
    {
        Config.Ad.InterstitialDelaySeconds = 2;
        Assert.Equal(ShowAdResult.Success, Interstitial());
        Assert.Equal(ShowAdResult.Throttled, Interstitial());

        // By the third try 3 seconds have passed since the interstitial, more than the delay of 2,
        // but only 1.5 since the rewarded ad. The last 0.6 makes that 2.1, and the ad shows.
        game.Host.Run(1.5f);
        Ads.ShowRewarded(null, null, null, null, "Revive");
        game.Host.Run(1.5f);
        Assert.Equal(ShowAdResult.Throttled, Interstitial());

        game.Host.Run(0.6f);
        Assert.Equal(ShowAdResult.Success, Interstitial());
        game.Get<IGameStateStorage>().Get().IsNoAdsPurchased = true;
        Assert.Equal(ShowAdResult.Disabled, Interstitial());
        // One entry for each of the five interstitial tries. The rewarded ad was given null
        // callbacks, so it leaves no trace here.
        Assert.Equal(["close", "Throttled", "Throttled", "close", "Disabled"], heard);
    }

    [Fact]
    public void Pacing_by_level_replaces_pacing_by_time()
    {
        Config.GameFeatures.IsInterstitialThrottlingForLevelsEnabled = true;
        Ads.ShowRewarded(null, null, null, null, "Revive");
        var progress = game.Get<IGameStateStorage>().Get().CampaignProgress;

        progress.CurrentLevel = 5;
        Assert.Equal(ShowAdResult.Throttled, Interstitial());
        progress.CurrentLevel = 6;
        // Two in a row, with no time between them and a rewarded ad just before, can both succeed
        // only if the time delay no longer counts.
        Assert.Equal((ShowAdResult.Success, ShowAdResult.Success), (Interstitial(), Interstitial()));
    }

    [Fact]
    public void Mediation_falls_back_throttles_its_loads_and_rewards_only_a_watched_ad()
    {
        Config.Ad.AppLovinAd = new() { RewardedAdUnitId = "main", RewardedFallbackAdUnitId = "spare" };
        Config.Ad.AdLoadingThrottlingSeconds = 4;
        Config.GameFeatures.IsRewardedFallbackAdEnabled = true;
        var network = new FakeNetwork();
        // The fake goes in before the provider is created and shares heard, so haptics and ad
        // callbacks line up in one order.
        Device.Current.Haptics = new FakeHaptics(heard);
        var provider = game.Container.Create<AppLovinAdsProvider>(network);
        ShowAdResult Show() =>
            provider.ShowRewarded(
                null,
                id => heard.Add("reward " + id),
                () => heard.Add("close"),
                (_, why) => heard.Add(why),
                "Revive"
            );

        // Shown once before Initialize and once after it with no ad ready, which gives the first
        // two entries of heard.
        Show();
        provider.Initialize();
        Show();
        network.Rewarded.LoadFailed(new("main"), "NoFill");
        // Just past the 4 second loading throttle. By then each unit has been asked for once, the
        // spare first, in spite of the failure reported for main.
        game.Host.Run(4.1f);
        Assert.Equal(["spare", "main"], network.Loads);

        network.Ready = "spare";
        // The spare is ready now, so only main is asked for again.
        provider.LoadRewarded();
        Assert.Equal(["spare", "main", "main"], network.Loads);
        Assert.Equal(ShowAdResult.Success, Show());
        // The fake network raises no events itself, so the test sends them in the order of a
        // watched ad. Of the two reward events only the one for the spare pays out; the other ends
        // in the failure callback.
        network.Rewarded.Displayed(new("spare"));
        network.Rewarded.RewardReceived(new(""));
        network.Rewarded.RewardReceived(new("spare"));
        network.Rewarded.Hidden(new("spare"));

        Assert.Equal(
            ["NotInitialized", "NotReady", "haptics off", "EmptyAdUnitId", "reward spare", "close", "haptics on"],
            heard
        );
    }

    /// <summary>
    /// Each outcome is seen twice, as the returned result and as an entry in heard: "close" for an
    /// ad that was shown, the reason for one that was not.
    /// </summary>
    ShowAdResult Interstitial() =>
        Ads.ShowInterstitial(
            null,
            _ => heard.Add("close"),
            (_, why) => heard.Add(why),
            InterstitialPlacementName.AfterLevel
        );

    // The ad owns the motor while it is on screen.
    sealed class FakeHaptics(List<string> heard) : IHaptics
    {
        public bool IsSupported => true;

        public void PlayPattern(HapticPattern pattern) { }

        public void PlayEmphasis(float amplitude, float frequency) { }

        public void PlayConstant(float amplitude, float frequency, float seconds) { }

        public void PlayClip(HapticClip clip, HapticPattern fallback) { }

        public void Modulate(float level, float frequencyShift) { }

        public void Release() => heard.Add("haptics off");

        public bool Initialize()
        {
            heard.Add("haptics on");
            return true;
        }
    }

    sealed class FakeNetwork : IAdNetwork
    {
        public bool IsStarted { get; private set; }
        public IAdListener Rewarded { get; private set; } = null!;
        public List<string> Loads { get; } = [];
        public string? Ready { get; set; }

        /// <summary>
        /// IsStarted is set before the callback runs, and the callback runs inside Start, so the
        /// test need not step the game after Initialize.
        /// </summary>
        public void Start(string key, bool verboseLogging, Action<bool> onStarted) => onStarted(IsStarted = true);

        public void SetParameter(string name, string value) { }

        public void SetDataProcessing(string[] options, int country, int state) { }

        /// <summary>
        /// A listener for interstitials leaves the property as it was, so it cannot replace the
        /// rewarded one whatever the order of the calls.
        /// </summary>
        public void Listen(bool rewarded, IAdListener listener) => Rewarded = rewarded ? listener : Rewarded;

        public void Load(string adUnitId) => Loads.Add(adUnitId);

        public bool IsReady(string adUnitId) => adUnitId == Ready;

        /// <summary>
        /// Fails the test if the provider shows any unit but the ready one.
        /// </summary>
        public void Show(string adUnitId, string? placement) => Assert.Equal(Ready, adUnitId);
    }
}
