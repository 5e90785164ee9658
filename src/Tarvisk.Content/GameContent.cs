using System.Runtime.CompilerServices;
using Tarvisk.Core;
using Tarvisk.Flow;
using Tarvisk.Metagame;
using Tarvisk.Missions;
using Tarvisk.Services;
using Tarvisk.Ui.Views;
using Tarvisk.Units;

namespace Tarvisk.Content;

/// <summary>Puts the authored game together and starts it in the running world.</summary>
public static class GameContent
{
    static Task? warming;

    /// <summary>
    /// Starts building, on other threads, what the start would otherwise build in turn: the city's paths and scenery,
    /// every kind of unit with its skills, whose tables are made once and kept, the saved game's format, the heroes'
    /// pictures and, with the scenery, their looks, which the first frames pose for the portraits. Call it before the
    /// window opens, which takes a while of its own; <see cref="Start"/> waits for what it needs of this.
    /// </summary>
    public static void Prepare(bool withScenery)
    {
        CityScene.Prepare(withScenery);
        // Nothing waits for these: each works out ahead only what its first use would work out alongside, and a fault
        // here comes again, in the open, at that use. One thread is enough, in the order of their use: the more run
        // beside the window, the longer it takes to open on a busy machine.
        Task.Run(() =>
        {
            Preferences.Prepare();
            DefaultSerializerSettings.Prepare();
            RuntimeHelpers.RunClassConstructor(typeof(PhaseFactory).TypeHandle);
        });
        warming ??= Task.WhenAll(
            Task.Run(() => _ = new Population()),
            Task.Run(() =>
            {
                var heroes = HeroPictures.All;
                if (withScenery)
                    foreach (var hero in heroes)
                        hero.Body.Prepare();
            })
        );
    }

    /// <summary>The game loads over the next few frames.</summary>
    /// <param name="developerTools">With the developer options panel, its cheats and its key.</param>
    public static Container Start(bool developerTools = false)
    {
        // What was built ahead is shared with this thread from here on, so nothing builds it on both at once.
        Interlocked.Exchange(ref warming, null)?.GetAwaiter().GetResult();
        TechFunnelLogger.OnAfterAssembliesLoadedRuntimeMethod();
        TechFunnelLogger.OnBeforeSplashScreenRuntimeMethod();
        CityScene.Prepare(withScenery: Scenery.Current.IsWatched);
        RegisterResources();
        UnitLayers.SetUpCollisions();
        HeroSenses.SetUpCollisions();
        Crowd.SetUpCollisions();
        TechFunnelLogger.OnBeforeSceneLoadRuntimeMethod();
        var container = GameContext.Start(new Template<GameContext>(() => Boot(developerTools)));
        TechFunnelLogger.OnAfterSceneLoadRuntimeMethod();
        return container;
    }

    static void RegisterResources()
    {
        Assets.Register(UserInterfaceStyleConfig.ResourceName, Theme.Style);
        Assets.Register("GameSettings", new GameSettings());
        Assets.Register("build-number", "0");
        Assets.Register("commit-hash", "local");
        Assets.Register(EffectsDictionaryStorage.ResourceName, Effects.Dictionary);
        Scenes.Register(CityScene.Name, CityScene.Level);
        TestScenes.Register();
    }

    static GameContext Boot(bool developerTools)
    {
        var root = new SceneObject("Game");
        var configData = Configuration(new Population());
        if (developerTools)
            configData.InputSettings.keyboardConfig.keyboardControls.AddRange(DebugPanelWindow.Keys);
        root.Add(new AdjustBootstraper { adjustEventsConfig = configData.AdjustEventsConfig });
        root.AddChild("Notifications").Add<NotificationManager>();
        Soundtrack.AddTo(root);
        SwingLesson.AddHints(root);
        Chase.AddHints(root);
        root.AddChild("Photo booth", HeroStand.Backstage + Vector3.Right * 50).Add<PhotoBooth>();
        root.AddChild("Pools")
            .Add(
                new PoolsManager
                {
                    storage =
                    {
                        poolableElements =
                        [
                            .. Effects.Pooled,
                            .. Armoury.Pooled,
                            WebAttacks.Pooled,
                            Pickups.Pooled,
                            Throwables.LandingMark,
                        ],
                    },
                }
            );
        root.AddChild("Loot").Add(Pickups.Thrower);

        return root.Add(
            new GameContext
            {
                Installers =
                [
                    root.Add(new ServicesInstaller { BuildLoadRemoteData = true }),
                    new GlobalInstaller
                    {
                        configData = configData,
                        webSpawner = WebLines.Spawner,
                        standPrefab = HeroStand.Template,
                        localizationPrefab = InterfaceRoot.Languages,
                        developerTools = developerTools,
                    },
                    new CameraManagerInstaller { CameraManager = CameraRig.Template },
                    InterfaceRoot.AddTo(root, configData.InputSettings.keyboardConfig, developerTools),
                    new ViewMediatorInstaller(),
                    new EntryPointInstaller(),
                ],
            }
        );
    }

    static ConfigData Configuration(Population units) =>
        new()
        {
            demoSettings = new(),
            serviceData = new(),
            AdjustEventsConfig = new(),
            LevelsGenerator = Campaign.Generator(units.Database),
            CarTraffic = Cars.Configuration(),
            SpawnVariantsConfig = EnemyWave.Layouts,
            MissionMessageConfigurations = Campaign.Messages,
            MusicSettings = MainTheme.Settings,
            SoundsDatabase = SoundSet.Database,
            AssetDatabase = new()
            {
                AssetPackSet =
                [
                    GameAssets.Pictures,
                    MissionWindows.Sprites,
                    Campaign.Assets(units.Database),
                    Cutscenes.Assets(units.Database),
                ],
            },
            CharacterSkinSetConfig = GameAssets.Skins,
            resourcesViewSettings = GameAssets.ResourceIcons,
            SceneIcons = new() { DefaultSprite = Icons.Flag },
            buildSprites = SplashArt.Config,
            HealthBarSettings = HealthBars.Settings,
            IndicatorsConfig = Markers.Config,
            languages = GameAssets.Languages,
            InputSettings = Controls.Settings,
            TemplatesSettings = UnitTemplates.All,
            Config = UnitRules.Settings,
            UnitlayersConfig = UnitLayers.Config,
            SkillDecoders = units.Skills,
            EquipmentSetConfig = [MissionProps.ParcelOnBack],
            DamageSendersConfig = DamageChains.Senders,
            DamageHandlersConfig = DamageChains.Handlers,
            FocusMultiplicationConfig = DamageChains.Focus,
            impactEffectsSettings = DamageChains.Impact,
            combatMessagesView = CombatNumbers.Settings,
            CounterReactionsConfig = Counters.Rules,
            BotsBrainConfig = Tempers.Turns,
            BotsMoveTacticsConfig = Tempers.Moves,
            SceneAttributeConfigs = new(),
            WebInteractionConfig = WebTravel.Search,
            SearchTargetConfig = Reach.Scoring,
            CameraConfig = CameraRig.PlayerOrbits,
            playerPower = new(),
            UnitDamageRendererSet =
            [
                new(0, UnitDamageStage.Stage0),
                new(0.5f, UnitDamageStage.Stage1),
                new(0.8f, UnitDamageStage.Stage2),
            ],
            TutorialConfiguration = new(),
            GameConfig = Economy.Config,
            CityCrowdConfiguration = Crowd.Configuration,
        };
}
