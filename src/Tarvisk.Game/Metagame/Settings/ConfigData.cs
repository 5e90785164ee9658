/*
 * Gathers the game's settings objects into one root, one field for each. Most fields start as null
 * behind null! and have to be assigned before anything reads them; CarTraffic,
 * SnapshotConfiguration and CityCrowdConfiguration start as usable objects instead. Because the
 * fields are taken in order, moving one changes the order of registration.
 */
using Tarvisk.Ai;
using Tarvisk.City;
using Tarvisk.Combat;
using Tarvisk.Core;
using Tarvisk.DevTools;
using Tarvisk.Features;
using Tarvisk.Missions;
using Tarvisk.Movement;
using Tarvisk.Player;
using Tarvisk.Services;
using Tarvisk.Skills;
using Tarvisk.Ui.Mediators;
using Tarvisk.Units;

namespace Tarvisk.Metagame;

/// <summary>Every authored settings object. The configuration registry is filled from these fields, in this order.</summary>
[FirebaseConfigContainer]
public sealed class ConfigData
{
    public DemoLevelSettings demoSettings = null!;
    /// <summary>
    /// The type is UnitPrefabsSettings, which is not the UnitTemplatesSettings class of this
    /// namespace, whatever the field's name suggests.
    /// </summary>
    public UnitPrefabsSettings TemplatesSettings = null!;
    public PlayerInputSettings InputSettings = null!;

    /// <summary>
    /// The attribute covers serviceData alone, not the fields that follow it.
    /// </summary>
    [RemoteConfig]
    public ServiceData serviceData = null!;
    public BuildSpritesConfig buildSprites = null!;
    public AdjustEventsConfig AdjustEventsConfig = null!;
    public ResourcesViewSettings resourcesViewSettings = null!;
    public HealthBarSettings HealthBarSettings = null!;
    public IndicatorsConfig IndicatorsConfig = null!;
    public LanguagePresetDatabase languages = null!;
    public SceneIconsDictionary SceneIcons = null!;
    public LevelsGeneratorConfig LevelsGenerator = null!;

    /// <summary>The car kinds, the lights' timing and the lane masks of the city.</summary>
    public CarTrafficConfigurations CarTraffic = new();
    /// <summary>
    /// Need not list every scene: a lookup for a scene without an entry gives null.
    /// </summary>
    public SceneAttributeConfigs SceneAttributeConfigs = null!;
    public ThirdPersonCameraConfig CameraConfig = null!;
    public UnitSettings Config = null!;
    public TargetsSearchConfig SearchTargetConfig = null!;
    public LayersConfig UnitlayersConfig = null!;
    public UnitDamageHandlersConfig DamageHandlersConfig = null!;
    public UnitDamageSendersConfig DamageSendersConfig = null!;
    public FocusMultiplicationConfig FocusMultiplicationConfig = null!;
    public BotGroupsList BotsBrainConfig = null!;
    public MovementTacticConfigsPreset BotsMoveTacticsConfig = null!;
    public EquipmentSetConfig EquipmentSetConfig = null!;
    public CounterReactionsConfig CounterReactionsConfig = null!;
    public UnitsSkillsDictionary SkillDecoders = null!;
    /// <summary>
    /// AttackPowerConfiguration requests these settings by their type, so the field's name plays no
    /// part in that lookup.
    /// </summary>
    public AttackPowerSettings playerPower = null!;
    public UnitDamageRendererSetConfig UnitDamageRendererSet = null!;
    public WebInteractionConfig WebInteractionConfig = null!;
    public SpawnVariantsConfig SpawnVariantsConfig = null!;
    public MainThemesSettings MusicSettings = null!;
    public SoundsDatabase SoundsDatabase = null!;
    public TutorialConfiguration TutorialConfiguration = null!;

    /// <summary>Snapshots shipped with the game for developers.</summary>
    public GameSnapshotConfiguration SnapshotConfiguration = new();
    /// <summary>
    /// A GameConfig carries the SkillSet from which SkillConfiguration draws its lists of skills.
    /// </summary>
    public GameConfig GameConfig = null!;
    /// <summary>
    /// Ids held by other settings, such as the sprite ids of the skins below, need a matching asset
    /// here or in one of its packs.
    /// </summary>
    public AssetDatabase AssetDatabase = null!;
    public CharacterSkinSetConfig CharacterSkinSetConfig = null!;
    public CombatMessagesViewSettings combatMessagesView = null!;
    public MissionMessageConfigurations MissionMessageConfigurations = null!;
    public ImpactEffectsSettings impactEffectsSettings = null!;
    public CityCrowdConfiguration CityCrowdConfiguration = new();
}
