using Tarvisk.City;
using Tarvisk.Core;
using Tarvisk.DevTools;
using Tarvisk.Features;
using Tarvisk.Localization;
using Tarvisk.Metagame;
using Tarvisk.Movement;
using Tarvisk.Player;
using Tarvisk.Services;
using Tarvisk.Skills;
using Tarvisk.Ui.Mediators;

namespace Tarvisk.Flow;

/// <summary>The game's own services.</summary>
public sealed class GlobalInstaller : IInstaller
{
    public required ConfigData configData;
    public required Template<LanguageController> localizationPrefab;
    public required Template<MathWebSpawner> webSpawner;
    public required Template<UnitStand> standPrefab;

    /// <summary>Binds the developer options panel and its cheats; without it every cheat is off and nothing opens one.</summary>
    public bool developerTools;

    public void InstallBindings(Bindings b)
    {
        TechFunnelLogger.WriteEvent("GlobalInstaller.Begin");
        b.Single<SignalBus>();
        b.Single<GameSignalBus>().AsInterfaces();
        BindLogger(b);
        BindLocalization(b);
        BindConfigs(b);
        BindSceneLoader(b);
        BindEffectsPool(b);
        BindSceneServices(b);
        b.BindMetagame();
        BindPerformance(b);
        BindWebServices(b);
        CreateAndBindUnitStand(b);
        BindPlayerInput(b);
        BindUnitsServices(b);
        BindFeatures(b);
        BindQteServices(b);
        BindDevelopmentSettings(b);
        b.BindAnalyticListeners();
        b.BindLevelProviders(configData.LevelsGenerator);
        BindMovement(b);
        BingCityCrowdService(b);
        BindRoadTrafficServices(b);
        TechFunnelLogger.WriteEvent("GlobalInstaller.End");
    }

    // A player's release build keeps its services quiet; tests and tools hear them in any build.
    static void BindLogger(Bindings b)
    {
#if DEBUG
        b.Single<ILogger, EngineLogger>();
#else
        if (World.Current.Platform.IsDevelopment)
            b.Single<ILogger, EngineLogger>();
        else
            b.Single<ILogger, MockLogger>();
#endif
    }

    void BindConfigs(Bindings b)
    {
        b.Instance(SaveLoadConfigService.GetListOfConfigs(configData)).WithId(ConfigTypes.All);
        b.Single<ISaveLoadConfigService>(c => new SaveLoadConfigService(c.Resolve<List<ConfigEntry>>(ConfigTypes.All)));
        b.Single<IConfigProviderService, ConfigProviderService>();
        b.Instance<IThirdPersonCameraConfig>(configData.CameraConfig);
    }

    void BindLocalization(Bindings b) => b.FromTemplate(localizationPrefab);

    static void BindSceneLoader(Bindings b) => b.Single<SceneLoader>();

    static void BindEffectsPool(Bindings b)
    {
        b.Single(_ => Assets.Find<EffectsDictionaryStorage>("EffectsDictionary")!);
        b.Single<EffectsPoolsManger>();
    }

    static void BindSceneServices(Bindings b)
    {
        b.Single<ISceneObjectFactory, SceneObjectFactory>();
        b.Single<SceneObjectRegistry>().AsInterfacesAndSelf();
    }

    static void BindPerformance(Bindings b)
    {
        b.Single<PerformanceTrackingMonitor>().AsInterfacesAndSelf();
        b.Single<PerformanceService>().AsInterfacesAndSelf();
    }

    void BindWebServices(Bindings b)
    {
        b.Instance<IWebInteractionConfig>(configData.WebInteractionConfig);
        BindWebSpawner(b);
        b.Single<WebHandlesProvider>().AsInterfacesAndSelf();
        b.Single<IWebPositionProvider, WebPositionProvider>();
        b.Single<WebHandlesScanner>().AsInterfacesAndSelf();
        b.Single<SwingDebugSettings>();
    }

    void BindWebSpawner(Bindings b) => b.FromTemplate(webSpawner).As<IWebSpawner>();

    // The stand is the one service made by instance that joins the list of those initialised at the start.
    void CreateAndBindUnitStand(Bindings b) => b.FromTemplate(standPrefab).As<IUnitStand>().As<INeedInitialize>();

    void BindMovement(Bindings b)
    {
        b.Single<IMovementStateMachineFactoryConfiguration>(_ => configData.Config.MovementStateMachineConfig);
        b.Single<AbstractMovementStateMachineFactory>().AsInterfacesAndSelf();
        b.OnNewObject<UnitsMovementManager>();
    }

    void BindPlayerInput(Bindings b)
    {
        b.Single<PlayerInputActivator>().AsInterfacesAndSelf();
        if (configData.InputSettings.inputType == InputType.KEYBOARD)
            b.Single<KeyboardInputManager>().AsInterfacesAndSelf();
        else
            b.Single<ScreenInputManager>().AsInterfacesAndSelf();
        b.Single<RotationInput>().AsInterfacesAndSelf();
        b.OnNewObject<InputLocker>();
    }

    void BindUnitsServices(Bindings b)
    {
        b.BindUnits();
        b.Single<IGameFactory, GameFactory>();
        b.Single<PlayerSkillsObserver>().AsInterfacesAndSelf();
        b.Single<ISkillContextPool, SkillContextPool>();
    }

    static void BindFeatures(Bindings b)
    {
        b.Single<TutorialController>().AsInterfacesAndSelf();
        b.Single<ITutorialTargetObjectRegistry, TutorialTargetObjectRegistry>();
        b.Single<SkillTutorialController>().AsInterfaces();
        b.Single<LootBoxService>().AsInterfaces();
    }

    static void BindQteServices(Bindings b)
    {
        b.Single<QuickTimeEventStepsFactory>().AsInterfacesAndSelf();
        b.Single<QuickTimeEventFactory>().AsInterfacesAndSelf();
    }

    void BingCityCrowdService(Bindings b)
    {
        b.Instance(configData.CityCrowdConfiguration);
        b.Single<CityCrowdUnitFactory>().AsInterfacesAndSelf();
        b.Single<CityCrowdWaypointRepository>();
        b.Single<CityCrowdRandom>();
        b.OnNewObject<CityCrowdService>().AsInterfacesAndSelf();
    }

    void BindRoadTrafficServices(Bindings b)
    {
        b.Instance(configData.CarTraffic).AsInterfacesAndSelf();
        b.Single<CarFactory>().AsInterfacesAndSelf();
        b.Single<WaypointRepository>().AsInterfacesAndSelf();
        b.Single<TrafficLightService>().AsInterfacesAndSelf();
        b.Single<RoadsSystemService>().AsInterfacesAndSelf();
        b.Single<MissionCarsRepository>().AsInterfacesAndSelf();
        b.OnNewObject<CarTrafficService>().AsInterfacesAndSelf();
    }

    void BindDevelopmentSettings(Bindings b)
    {
        b.Single<IDevelopmentSettings, DevelopmentSettings>();
        BindSnapshots(b);
        if (!developerTools)
        {
            b.Single<IDebugPanel, NoDebugPanel>();
            b.Single<NoCheats>().AsInterfaces();
            return;
        }
        b.Single<DebugOptionsPanel>().AsInterfacesAndSelf();
        b.Single<AttackPowerCheatOptions>().AsInterfacesAndSelf();
        b.Single<RewardedAdCheatOptions>().AsInterfacesAndSelf();
        b.Single<CheatOptions>().AsInterfacesAndSelf();
        b.Single<DebugLevelCheatOptions>().AsInterfacesAndSelf();
        b.Single<GameSnapshotsCheatOptions>().AsInterfacesAndSelf();
        b.Single<LocalizationCheatOptions>().AsInterfacesAndSelf();
        b.Single<DebugPanelVisibilityMonitor>().AsInterfaces();
        b.Single<EnemyMovementDrawers>().AsInterfaces();
    }

    void BindSnapshots(Bindings b)
    {
        b.Instance(configData.SnapshotConfiguration);
        b.Single<IGameSnapshotIO, GameSnapshotIO>();
        b.Single<IGameSnapshotsProvider, GameSnapshotsProvider>();
        b.Single<IGameSnapshotLoader, GameSnapshotLoader>();
        b.Single<GameStateApplier>();
        b.Single<InputRecorder>().AsInterfacesAndSelf();
        b.Single<ReplayService>().AsInterfacesAndSelf();
        b.Single<SnapshotRecorder>().AsInterfacesAndSelf();
        b.Single<IGameSnapshotMediator, GameSnapshotMediator>();
    }
}
