/*
 * Builds a unit from a preset and wakes it only when its parts are ready. CreateUnit makes a
 * sleeping object for the side, gives it skin, styles, stats, skill managers and scene attributes,
 * then initializes, activates and announces it. The side decides the prefab, the stats provider
 * and the skill factories, with the player's as the fallback for prefab and stats. The steps build
 * on each other, so their order matters.
 */
using Tarvisk.Ai;
using Tarvisk.Combat;
using Tarvisk.Core;
using Tarvisk.Metagame;
using Tarvisk.Missions;
using Tarvisk.Skills;

namespace Tarvisk.Units;

/// <summary>The bare object of each side: every part of a unit but its skin.</summary>
public sealed class UnitPrefabsSettings
{
    public required Template<Unit> enemyPrefab;
    public required Template<Unit> playerPrefab;
    public required Template<Unit> npcPrefab;
}

public sealed class UnitFactory(
    Container container,
    IConfigProviderService configProviderService,
    ICurrentMissionService currentMissionService,
    IEnemyConfiguration enemyConfiguration,
    ICharacterProvider characterProvider,
    ISkillService skillService,
    IDefaultCharacterSkinSetConfiguration defaultCharacterSkinSetConfiguration,
    ICharacterSkinSetConfig characterSkinSetConfig,
    IAttackPowerConfiguration attackPowerConfiguration,
    ISceneAttributeConfigs sceneAttributeConfigs
) : IUnitFactory
{
    readonly DamageHandlerFactory _damageHandlerFactory = new(configProviderService, container);
    readonly DamageSendersFactory _damageSendersFactory = new(configProviderService, container);
    /// <summary>
    /// Enemies and NPCs share this counter, so an enemy numbered 1 may be followed by an NPC
    /// numbered 2; heroes take no number.
    /// </summary>
    int unitIndex = 1;

    public event Action<IUnit>? OnSpawnUnit;
    public event Action<IUnit>? OnSpawnPlayer;

    public IUnit? Player { get; private set; }

    public IUnit CreateUnit(
        UnitPreset preset,
        Vector3 pos,
        UnitType unitType,
        float healthNormalized,
        float attackPower
    )
    {
        var unit = CreateUnit(preset, pos, unitType, attackPower);
        // Runs after the spawn events, so their listeners see the health from before this share is
        // applied.
        unit.Health.Normalize = healthNormalized;
        return unit;
    }

    public IUnit CreateUnit(UnitPreset preset, Vector3 pos, UnitType unitType, float attackPower)
    {
        var isPlayer = unitType == UnitType.Player;
        var unit = InstantiateAsleep(unitType, pos);
        unit.IsActive = false;
        if (!isPlayer)
            unit.Owner.Name = $"{(unitType == UnitType.Neutral ? "NPC" : "Enemy")}({unitIndex++})_{preset.skin.Name}";

        // The animator sits on the skin's root, so the skin must be there before the styles are
        // set. A hero wears the default skin of its character, not the one in its preset.
        unit.SetSkin(container, isPlayer ? DefaultSkinOf(preset) : preset.skin);
        unit.Animator.SetStyles(preset.RelaxStyle, startTrigger: false);
        unit.Animator.SetStyles(preset.BattleStyle, startTrigger: true);
        // The controller is required for enemies alone; other sides are not asked for one.
        if (unitType == UnitType.Enemy)
            unit.Require<EnemyController>().SetSettings(preset.behaviour);
        // Stats go before the skill managers, since UsageSequenceOf reads a hero's preset back
        // from its stats.
        InitUnitStats(preset, unit, attackPower);
        InitUnitSkillsManagers(preset, unit);
        // Applied while the unit sleeps; UnitBody takes them into account when it is enabled.
        ApplySceneAttributes(unit);
        // Set before the unit wakes, so that code run on waking and the spawn listeners already
        // find the new hero.
        if (isPlayer)
            Player = unit;
        unit.Initialize(preset);
        unit.Owner.SetActive(true);

        // Raised on an active unit, for a hero as well, which is then announced a second time as
        // the player.
        OnSpawnUnit?.Invoke(unit);
        if (isPlayer)
            OnSpawnPlayer?.Invoke(unit);
        return unit;
    }

    /// <summary>
    /// The side comes from unit.Team, which must be set before. Any team but Enemy and Neutral is
    /// looked up as a character by the preset's id.
    /// </summary>
    public void InitUnitStats(UnitPreset preset, IUnit unit, float attackPower) =>
        unit.Stats.InitStats(
            preset,
            unit.Team switch
            {
                UnitType.Enemy => new EnemyUnitLevelStatsProvider(preset.Id, enemyConfiguration, currentMissionService),
                UnitType.Neutral => new NeutralUnitLevelStatsProvider(),
                _ => new PlayerUnitLevelStatsProvider(characterProvider.Get(new CharacterId(preset.id))),
            },
            attackPower
        );

    /// <summary>
    /// Only the player's side gets the player factories; neutral units share the enemy ones. The
    /// task manager is made after the active skills because it takes them, and Build comes last
    /// because it takes the five managers made here.
    /// </summary>
    public void InitUnitSkillsManagers(UnitPreset preset, IUnit unit)
    {
        var isPlayer = unit.Team == UnitType.Player;
        var reactions = new UnitReactionManager(container.Resolve<IUnitReactionsFactory>(), unit);
        IActiveSkillsManagerFactory activeFactory = isPlayer
            ? new PlayerActiveSkillsManagerFactory(configProviderService, skillService)
            : new EnemyActiveSkillsManagerFactory();
        IPassiveSkillsManagerFactory passiveFactory = isPlayer
            ? new PlayerPassiveSkillsManagerFactory(configProviderService, skillService)
            : new EnemyPassiveSkillsManagerFactory();
        var activeSkills = activeFactory.Create(unit, preset, container);
        var passiveSkills = passiveFactory.Create(unit, preset, container);

        var counters = new CounterReactionsManager(unit);
        // A preset without counterReactions leaves the manager empty.
        preset.skills.counterReactions?.CounterReactions.ForEach(counters.Add);

        var baseSkills = preset.skills.activeSkills.ConvertAll(entry => entry.skillModel);
        ISkillTaskManager tasks = isPlayer
            ? new PlayerSkillTaskManager(
                unit,
                activeSkills,
                baseSkills,
                UsageSequenceOf(unit),
                attackPowerConfiguration
            )
            : new EnemySkillTaskManager(unit, activeSkills, baseSkills);

        unit.CombatManager.SetDamageHandler(_damageHandlerFactory.CreateChain(unit));
        unit.CombatManager.SetDamageSender(_damageSendersFactory.CreateChain(unit));
        unit.CombatManager.Build(reactions, activeSkills, passiveSkills, counters, tasks);
    }

    // No part may wake before all of them have been set up.
    Unit InstantiateAsleep(UnitType side, Vector3 position)
    {
        var prefabs = configProviderService.Require<UnitPrefabsSettings>();
        var template = side switch
        {
            UnitType.Enemy => prefabs.enemyPrefab,
            UnitType.Neutral => prefabs.npcPrefab,
            _ => prefabs.playerPrefab,
        };
        // Each unit gets a child container with an event bus of its own, so its parts share one
        // bus and do not hear other units.
        var unitContainer = container.CreateChild(bindings =>
            bindings.Instance<IUnitEventBus>(new UnitEventBus(new SignalBus()))
        );
        return template.Instantiate(position: position, rotation: Quaternion.Identity, prepare: root =>
        {
            // Put to sleep before injection, so that no part starts half set up. Team is set first
            // as well, so code run by the injection can already read the side.
            root.SetActive(false);
            root.Require<Unit>().Team = side;
            unitContainer.Inject(root);
        });
    }

    Skin DefaultSkinOf(UnitPreset hero) =>
        characterSkinSetConfig
            .GetCharacterSkinConfig(
                defaultCharacterSkinSetConfiguration.GetDefaultCharacterSkin(new CharacterId(hero.id))
            )
            .Skin;

    ActiveSkillsUsageSequence UsageSequenceOf(IUnit hero) =>
        configProviderService.Require<UnitsSkillsDictionary>().GetDecoder(hero.Stats.Preset).activeSkillsSequence;

    void ApplySceneAttributes(IUnit unit)
    {
        if (
            sceneAttributeConfigs.GetSceneAttributeConfigBySceneId(currentMissionService.Current.SceneId)
            is not { } scene
        )
            return;
        // Neutral units get the enemy attributes, as only the player's side is told apart.
        // TryApply skips those already held, so they raise no further change event.
        foreach (var attribute in unit.Team == UnitType.Player ? scene.Player : scene.Enemy)
            unit.State.Attributes.TryApply(attribute);
    }
}
