/*
 * Runs the windows after a level as a chain of callbacks: mission result, promo character, hero
 * unlock, meta game, offer, interstitial, next mission. Each step hands its successor to the
 * window or service it opens, so the chain moves on only when that one hides or calls back.
 * NextLevel ends it by choosing between going on in the same scene and loading another.
 */
using R3;
using Tarvisk.Core;
using Tarvisk.Metagame;
using Tarvisk.Missions;
using Tarvisk.Services;
using Tarvisk.Ui.Bindings;
using Tarvisk.Ui.Views;

namespace Tarvisk.Flow;

/// <summary>The windows between two missions, one after another. One with nothing to show hides itself at once.</summary>
public sealed class MetaAfterLevelState(
    IMetaGames metaGames,
    IAdsService ads,
    IRateUsService rateUs,
    IStarterPackOfferService starterPack,
    ICampaignProgressProvider progress,
    IGameSettingsConfiguration settings,
    ICampaignConfiguration campaign,
    ICharacterService characters,
    ISkillService skills,
    IOfferService offers,
    IWindowProvider windows,
    IUINavigator navigator,
    ICurrentMissionService missions,
    IHeroesSquadService squad,
    GameStateMachine stateMachine
) : AbstractGameState(stateMachine)
{
    int LevelsCompleted => progress.Get().LevelsCompleted;

    public override void Enter() =>
        TryShow(windows.GetScreen<MissionCompleteViewModel>(), then: ShowPromoCharacterOffer);

    public override void Exit() => ads.ClearInterstitialCallbacks();

    static void TryShow(IWindowViewModelBase window, Action then)
    {
        // The listener goes on before the window is asked to show: one with nothing to show hides
        // at once, and a listener added later would miss that and stall the chain.
        OnceHidden(window, then);
        window.TryShow.Execute(null);
    }

    static void OnceHidden(IWindowViewModelBase window, Action then)
    {
        window.Hide.AddListener(Hidden);

        void Hidden(Action? _)
        {
            // Removed before going on, so that a later hiding of the same window does not run the
            // rest of the chain again.
            window.Hide.RemoveListener(Hidden);
            then();
        }
    }

    void ShowPromoCharacterOffer() => TryShow(windows.GetPopup<PromoCharacterOfferViewModel>(), then: ShowHeroUnlock);

    void ShowHeroUnlock()
    {
        OnceHidden(windows.GetScreen<LevelRewardsHyperCasualHeroUnlockViewModel>(), ShowMetaGame);
        navigator.Show<LevelRewardsHyperCasualHeroUnlockViewModel>();
    }

    void ShowMetaGame() => metaGames.TryShow(LevelsCompleted, progress.Get().LastCompletedLevelMetaGameType, ShowOffer);

    void ShowOffer()
    {
        // Activation is tried first, so an offer that becomes available here can be shown in this
        // same pass.
        if (!starterPack.IsAvailable())
            starterPack.TryActivate();
        if (starterPack.IsAvailable() && !starterPack.Get().IsForciblyShown)
        {
            starterPack.SetOfferShown();
            TryShow(windows.GetPopup<StarterPackHyperCasualViewModel>(), then: ShowInterstitial);
        }
        else if (IsNewSkillOnOffer())
            TryShow(windows.GetPopup<OneTimeOfferViewModel>(), then: ShowInterstitial);
        else
            ShowInterstitial();
    }

    /// <summary>
    /// Looks only at the first offer for this level count and the first skill in it. No offer, no
    /// skill in it, or a skill the selected hero already has gives false.
    /// </summary>
    bool IsNewSkillOnOffer() =>
        campaign.GetOneTimeOffers(LevelsCompleted) is [var offer, ..]
        && offers.GetContent(offer).Select(item => item.Content).OfType<SkillContent>().FirstOrDefault() is { } skill
        && !skills.IsObtained(characters.GetSelected().Id, skill.SkillId);

    void ShowInterstitial()
    {
        // A rating prompt that is due takes the place of the ad, unless the service says that it
        // does not block ads.
        var rateUsComesFirst = rateUs.NeedShowRateUs() && !rateUs.DoNotBlockAds;
        // GameCompleteState tests the first setting the other way round, so a level gets its break
        // before these windows or after them, not both. With ShowInterstitialsOnLevel at 3, two
        // completed levels give no ad and three do.
        if (
            !settings.ShowInterstitialsBeforeLevelCompletion
            && LevelsCompleted >= settings.ShowInterstitialsOnLevel
            && !ads.IsInterstitialDisabled
            && !rateUsComesFirst
        )
            ads.TakeBreak(InterstitialPlacementName.AfterLevel, NextLevel);
        else
            NextLevel();
    }

    void NextLevel()
    {
        squad.ReviveSquad();
        Analytics.Funnel(InternalStats.NextButton);
        EnterNextMission(missions);
    }
}
