namespace Tarvisk.Flow;

/// <summary>The game's own services.</summary>
public sealed class GlobalInstaller : IInstaller
{
    public required ConfigData configData;
    public required Template<LanguageController> localizationPrefab;
    public required Template<MathWebSpawner> webSpawner;
    public required Template<UnitStand> standPrefab;

    public void InstallBindings(Bindings b)
    {
        TechFunnelLogger.WriteEvent("GlobalInstaller.Begin");
        b.Single<SignalBus>();
        b.Single<GameSignalBus>().AsInterfaces();
        BindLogger(b);
        b.FromTemplate(localizationPrefab);
        BindConfigs(b);
        BindSceneServices(b);
        b.BindMetagame();
        BindPerformance(b);
        BindWebServices(b);
        b.FromTemplate(standPrefab).As<IUnitStand>().As<INeedInitialize>();
        BindPlayerInput(b);
        BindUnitsServices(b);
        BindFeatures(b);
        BindDevelopmentSettings(b);
        b.BindAnalyticListeners();
        b.BindMissions(configData.LevelsGenerator);
        BindMovement(b);
        b.Single<EmptyStreets>().AsInterfaces();
        TechFunnelLogger.WriteEvent("GlobalInstaller.End");
    }

    static void BindLogger(Bindings b)
    {
#if DEBUG
        b.Single<ILogger, EngineLogger>();
#else
        b.Single<ILogger, MockLogger>();
#endif
    }

    void BindConfigs(Bindings b)
    {
        b.Instance(SaveLoadConfigService.EntriesOf(configData)).WithId(ConfigTypes.All);
        b.Single<ISaveLoadConfigService>(c => new SaveLoadConfigService(c.Resolve<List<ConfigEntry>>(ConfigTypes.All)));
        b.Single<IConfigProviderService, ConfigProviderService>();
        b.Instance<IThirdPersonCameraConfig>(configData.CameraConfig);
    }

    void BindSceneServices(Bindings b)
    {
        b.Single<SceneLoader>();
        b.Single(_ => Assets.Find<EffectsDictionaryStorage>("EffectsDictionary")!);
        b.Single<EffectsPoolsManger>();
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
        b.FromTemplate(webSpawner).As<IWebSpawner>();
        b.Single<WebHandlesProvider>().AsInterfacesAndSelf();
        b.Single<IWebPositionProvider, WebPositionProvider>();
        b.Single<WebHandlesScanner>().AsInterfacesAndSelf();
        b.Single<SwingDebugSettings>();
    }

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

    void BindFeatures(Bindings b)
    {
        b.Single<IMissionCarsRepository, MissionCarsRepository>();
        b.Single<TutorialController>().AsInterfacesAndSelf();
        b.Single<ITutorialTargetObjectRegistry, TutorialTargetObjectRegistry>();
        b.Single<SkillTutorialController>().AsInterfaces();
        b.Single<QuickTimeEventStepsFactory>().AsInterfacesAndSelf();
        b.Single<QuickTimeEventFactory>().AsInterfacesAndSelf();
        b.Single<LootBoxService>().AsInterfaces();
    }

    void BindDevelopmentSettings(Bindings b)
    {
        b.Single<IDevelopmentSettings, DevelopmentSettings>();
        b.Single<IDebugPanel, NoDebugPanel>();
        b.Single<NoCheats>().AsInterfaces();
    }
}
