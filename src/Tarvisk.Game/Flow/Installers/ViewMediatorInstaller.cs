/*
 * Registers the view mediators, the classes between views and the game, together with a few
 * helpers. Nearly all go through Bind, which makes one shared object available under its own class
 * and under its interfaces. The list is written by hand, so a new mediator has to be added here
 * before the container can supply it through this installer.
 */
using Tarvisk.Services;
using Tarvisk.Ui.Mediators;

namespace Tarvisk.Flow;

public sealed class ViewMediatorInstaller : IInstaller
{
    public void InstallBindings(Bindings b)
    {
        // This event and the one at the end bracket the whole list. If a binding throws, the Begin
        // event has been written but the End event has not, which tells where startup stopped.
        TechFunnelLogger.WriteEvent("ViewMediatorInstaller.Begin");
        Bind<LoadingScreenViewMediator>(b);
        Bind<CinematicFadePopupMediator>(b);
        Bind<MainScreenViewMediator>(b);
        Bind<CashPopupViewMediator>(b);
        Bind<CashShopPopupViewMediator>(b);
        Bind<SettingsPopupViewMediator>(b);
        Bind<CameraSettingsPopupViewMediator>(b);
        Bind<TutorialPopupViewMediator>(b);
        Bind<HeroSquadViewMediator>(b);
        Bind<CharacterPreviewViewMediator>(b);
        Bind<CharacterSelectViewMediator>(b);
        Bind<SkillTreeViewMediator>(b);
        Bind<SkillsScreenViewMediator>(b);
        Bind<OneTimeOfferViewMediator>(b);
        Bind<StarterPackOfferHyperCasualViewMediator>(b);
        Bind<BattleScreenViewMediator>(b);
        Bind<TimerPopupViewMediator>(b);
        Bind<RespawnViewMediator>(b);
        Bind<PauseViewMediator>(b);
        Bind<CombatMessagesViewMediator>(b);
        Bind<ComboMeterPopupViewMediator>(b);
        Bind<HealthBarSetViewMediator>(b);
        Bind<TrySkillViewMediator>(b);
        Bind<InputPopupViewMediator>(b);
        Bind<LootBoxPopupViewMediator>(b);
        Bind<LevelRewardsHyperCasualSkillsVewMediator>(b);
        Bind<LevelRewardsHyperCasualCasesVewMediator>(b);
        Bind<LevelRewardsHyperCasualHeroUnlockVewMediator>(b);
        Bind<LevelRewardsHyperCasualRouletteVewMediator>(b);
        Bind<MissionCompleteMediator>(b);
        Bind<PremiumSubscriptionDailyRewardViewMediator>(b);
        Bind<PremiumSubscriptionOfferViewMediator>(b);
        Bind<FamilyPolicyViewMediator>(b);
        Bind<TryPromoCharacterViewMediator>(b);
        Bind<PromoCharacterOfferViewMediator>(b);
        Bind<NewGameUpdateViewMediator>(b);
        Bind<IndicatorsPopupViewMediator>(b);
        Bind<DialoguePopupViewMediator>(b);
        Bind<MissionsJournalPopupViewMediator>(b);
        Bind<FadePopupViewMediator>(b);
        Bind<VignettePopupViewMediator>(b);
        Bind<StorageNoticeViewMediator>(b);
        Bind<QuickTimeEventsPopupViewMediator>(b);
        Bind<DeliveryProgressViewMediator>(b);
        Bind<DailyRewardsViewMediator>(b);
        Bind<LevelPackProgressViewMediator>(b);
        // These four skip Bind and so are registered under their own class only. One that must
        // also be found through an interface has to move to Bind, as OfflineStore does.
        b.Single<MenuPictures>();
        b.Single<RewardFlights>();
        b.Single<SkillShop>();
        b.Single<StoreCounter>();
        Bind<OfflineStore>(b);
        TechFunnelLogger.WriteEvent("ViewMediatorInstaller.End");
    }

    /// <summary>
    /// The class constraint keeps value types out, and the one helper keeps the registration of all
    /// its callers alike.
    /// </summary>
    static void Bind<T>(Bindings b)
        where T : class => b.Single<T>().AsInterfacesAndSelf();
}
