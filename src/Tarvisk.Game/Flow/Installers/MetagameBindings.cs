/*
 * Registers the metagame's share of the container: character services, configuration objects,
 * saved-game storage, views over the configuration and the services that use them. BindMetagame is
 * the way in and calls the private helpers in an order that counts, since lists of services follow
 * the order of binding. Configuration objects are fetched from the registry when they are
 * resolved, not when they are bound. Single bindings share one object, while transient ones give a
 * new result for each request.
 */
using Tarvisk.Core;
using Tarvisk.Metagame;
using Tarvisk.Ui.Mediators;

namespace Tarvisk.Flow;

public static class MetagameBindings
{
    /// <summary>The configuration, the saved game and the services over them. The signal bus and the configuration registry come first.</summary>
    public static void BindMetagame(this Bindings b)
    {
        BindVisualNotifications(b);
        BindCharactersProvider(b);
        BindCharacterUpgradeService(b);
        // Moving this call below another INeedInitialize binding would change which service starts
        // first.
        BindCharacterUpgradesCalculator(b);
        b.Single<DailyRewardsController>().AsInterfacesAndSelf();

        // The registry is asked by the concrete class, and the result is handed out as the
        // interface. Being transient, the binding asks the registry again at each resolve.
        b.Transient<IAssetDatabase>(Registered<AssetDatabase>);
        b.Transient<ICharacterSkinSetConfig>(Registered<CharacterSkinSetConfig>);
        b.Transient<IUnitDamageRendererConfiguration>(Registered<UnitDamageRendererSetConfig>);
        // Unlike the three above, this one is asked for once and the result is kept.
        b.Single<ISceneAttributeConfigs>(Registered<SceneAttributeConfigs>);

        b.Single<IDateTimeProvider, SystemTimeProvider>();
        b.Single<DeviceSettingsProvider>().AsInterfaces();
        // Made here by hand, before the container exists, so its settings are passed directly and
        // not injected.
        b.Instance<IDataSerializer>(new JsonSerializer(new DefaultSerializerSettings()));
        b.Single<SavedGameCheck>();
        b.Single<IGameStateStorage, GameStateStorage>();
        // Transient, though the storage and the configuration provider beside it are shared: state
        // kept in a modifier would not reach its other users.
        b.Transient<IGameConfigModifier, GameConfigModifier>();
        // Bound by its interfaces alone, so consumers have to ask for one of those and not for the
        // class.
        b.Single<GameConfigProvider>().AsInterfaces();
        b.Single<IAppBuildInfoProvider, AppBuildInfoProvider>();

        BindConfigurationViews(b);
        // The container is built only after all installers have run, so a service may depend on a
        // type that is bound further down.
        BindServices(b);

        b.Single<HeroSquadService>().AsInterfaces();
        b.Single<HeroSquadMediator>().AsInterfaces();
        b.Single<InventoryDecorator>().AsInterfacesAndSelf();
        b.Single<IGameMigrateService, GameMigrateService>();
        b.Single<IReviveCharacterRequest, ReviveCharacterRequest>();
    }

    static void BindVisualNotifications(Bindings b) =>
        b.Single<IVisualNotificationsService, VisualNotificationsService>();

    static void BindCharacterUpgradeService(Bindings b) =>
        b.Single<ICharacterUpgradeService, CharacterUpgradeService>();

    // The first of the services that want initialising: the order of that list is the order of these bindings.
    static void BindCharacterUpgradesCalculator(Bindings b) =>
        b.Single<AvailableCharacterUpgradesCalculator>().AsInterfacesAndSelf();

    // Each to its one interface: the view's extends the other's, so binding a class to all of its would go round.
    static void BindCharactersProvider(Bindings b)
    {
        // GameFactory asks for ICharactersProvider and has to get this class, not the view's,
        // which also fits that interface.
        b.Single<ICharactersProvider, CharactersProvider>();
        b.Single<IViewCharactersProvider, ViewCharactersProvider>();
    }

    /// <summary>
    /// Each request gets a new view, so a view is no place for state that several consumers should
    /// see. Such state belongs in an object bound as single.
    /// </summary>
    static void BindConfigurationViews(Bindings b)
    {
        b.Transient<IGameConfiguration, GameConfiguration>();
        b.Transient<IInAppPurchaseConfiguration, InAppPurchaseConfiguration>();
        b.Transient<IContentPackConfiguration, ContentPackConfiguration>();
        b.Transient<IChestConfiguration, ChestConfiguration>();
        b.Transient<ICharacterConfiguration, CharacterConfiguration>();
        b.Transient<ISkillConfiguration, SkillConfiguration>();
        b.Transient<IEnemyConfiguration, EnemyConfiguration>();
        b.Transient<IOfferConfiguration, OfferConfiguration>();
        b.Transient<IShopProductConfiguration, ShopProductConfiguration>();
        b.Transient<IShopConfiguration, ShopConfiguration>();
        b.Transient<IDailyRewardsConfiguration, DailyRewardsConfiguration>();
        b.Transient<IGoldenChestConfiguration, GoldenChestConfiguration>();
        b.Transient<IStarterPackOfferConfiguration, StarterPackOfferConfiguration>();
        b.Transient<IDynamicRewardConfiguration, DynamicRewardConfiguration>();
        b.Transient<IGameSettingsConfiguration, GameSettingsConfiguration>();
        b.Transient<IGameFeaturesConfiguration, GameFeaturesConfiguration>();
        b.Transient<ICampaignConfiguration, CampaignConfiguration>();
        b.Transient<IRateUsConfiguration, RateUsConfiguration>();
        b.Transient<ICharacterUnlockConfiguration, CharacterUnlockConfiguration>();
        b.Transient<IRouletteConfiguration, RouletteConfiguration>();
        b.Transient<IPremiumSubscriptionConfiguration, PremiumSubscriptionConfiguration>();
        b.Transient<IPromoCharactersConfiguration, PromoCharactersConfiguration>();
        b.Transient<IAdConfiguration, AdConfiguration>();
        b.Transient<IAppLovinAdConfiguration, AppLovinAdConfiguration>();
        b.Transient<IDefaultCharacterSkinSetConfiguration, DefaultCharacterSkinSetConfiguration>();
        b.Transient<IQualitySettingsConfiguration, QualitySettingsConfiguration>();
        b.Transient<IAttackPowerConfiguration, AttackPowerConfiguration>();
        b.Transient<IANRWatchDogConfiguration, ANRWatchDogConfiguration>();
        b.Transient<ITrafficConfiguration, TrafficConfiguration>();
        // GameFactory is itself a single, so the one view it receives when constructed serves all
        // its later hero swaps; a transient binding does not renew it there.
        b.Transient<IHeroSquadConfiguration, HeroSquadConfiguration>();
        b.Transient<IGoodPerformanceDetectedEventConfiguration, GoodPerformanceDetectedEventConfiguration>();
        b.Transient<ILootBoxesConfiguration, LootBoxesConfiguration>();
        b.Transient<IHeroSenseConfiguration, HeroSenseConfiguration>();
    }

    /// <summary>
    /// Mostly transient: two consumers of the same service hold two objects, and a field set on one
    /// is not seen through the other. Data that has to last needs a shared object behind the
    /// service.
    /// </summary>
    static void BindServices(Bindings b)
    {
        b.Transient<IInternalStatsProvider, InternalStatsProvider>();
        b.Transient<IResourceModel, ResourceModel>();
        b.Transient<IPriceModel, PriceModel>();
        b.Transient<IContentModel, ContentModel>();
        b.Transient<IChestModel, ChestModel>();
        // This model and the two factories below are the only singles in this method. Making one
        // transient would give each consumer its own copy, with its own state.
        b.Single<ISkillTreeModel, SkillTreeModel>();
        b.Single<ICharacterFactory, CharacterFactory>();
        b.Single<ISkillFactory, SkillFactory>();
        b.Transient<IGameService, GameService>();
        // A different interface from the plural ICharactersProvider, which is bound as single
        // above. Taking one for the other changes the lifetime as well as the type.
        b.Transient<ICharacterProvider, CharacterProvider>();
        b.Transient<ICharacterService, CharacterService>();
        b.Transient<ISkillService, SkillService>();
        b.Transient<IInventoryService, InventoryService>();
        b.Transient<IChestService, ChestService>();
        b.Transient<IWelcomeChestService, WelcomeChestService>();
        b.Transient<IOfferService, OfferService>();
        b.Transient<IShopService, ShopService>();
        b.Transient<IDailyRewardsService, DailyRewardsService>();
        b.Transient<ICampaignProgressProvider, CampaignProgressProvider>();
        b.Transient<ICharacterUnlockProvider, CharacterUnlockProvider>();
        b.Transient<ICampaignStatsProvider, CampaignStatsProvider>();
        b.Transient<ICampaignLevelsDatabaseInfoProvider, CampaignLevelsDatabaseInfoProvider>();
        b.Transient<IInAppPurchaseStatsProvider, InAppPurchaseStatsProvider>();
        b.Transient<ICampaignService, CampaignService>();
        b.Transient<IPriceService, PriceService>();
        b.Transient<IGoldenChestService, GoldenChestService>();
        b.Transient<IStarterPackOfferService, StarterPackOfferService>();
        b.Transient<ITutorialService, TutorialService>();
        b.Transient<IPremiumSubscriptionProvider, PremiumSubscriptionProvider>();
        b.Transient<IPremiumSubscriptionService, PremiumSubscriptionService>();
        b.Transient<IPromoCharactersService, PromoCharactersService>();
        b.Transient<IQualitySettingsService, QualitySettingsService>();
        // Bound in every configuration: the developerTools switch in GlobalInstaller decides on
        // the debug panel and the cheat options, not on this service.
        b.Transient<ICheatService, CheatService>();
    }

    /// <summary>
    /// Passed by name as a factory in BindMetagame, where the type argument names the class to look
    /// up. The extension of the same name in InstallerExtensions does the same, but cannot be named
    /// there without a receiver or its class.
    /// </summary>
    static T Registered<T>(Container container)
        where T : class => container.Resolve<IConfigProviderService>().Require<T>();
}
