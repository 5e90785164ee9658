/*
 * Joins a unit's components behind one object and keeps the few values that depend on several of
 * them. Construct must run first, as it supplies the state, settings and events and subscribes to
 * attribute changes and combat builds; Initialize then applies the preset, and SetSkin supplies
 * the animator. Attribute changes lead to RecalculateConditions, which caches whether the unit may
 * move or use skills. Reaction changes go to the animator and can stop movement. The shadow is
 * detached on the first frame, so the unit shows, hides and destroys it itself.
 */
using R3;
using Tarvisk.Combat;
using Tarvisk.Core;
using Tarvisk.Features;
using Tarvisk.Movement;
using Tarvisk.Player;
using Tarvisk.Skills;
using static Tarvisk.Units.UnitAttributesUtility;

namespace Tarvisk.Units;

public sealed class Unit : AbstractUnit;

/// <summary>Ties a unit's parts together. It has no game logic of its own.</summary>
public abstract class AbstractUnit : CoroutineRunner, IUnit
{
    /// <summary>
    /// Only the settings' half of the answer, false until the first RecalculateConditions; active
    /// reactions are checked at each read of CanUseSkill.
    /// </summary>
    bool _canUseSkill;

    public UnitType Team { get; set; }
    public bool CanMove { get; private set; } = true;
    public bool CanUseSkill => _canUseSkill && !CombatManager.ReactionManager.HasActive;
    public string DeathSound { get; private set; } = "";

    /// <summary>
    /// Setting true initializes the skill tasks and refreshes the cached permissions, even if it
    /// was true already; setting false interrupts all combat.
    /// </summary>
    public bool IsActive
    {
        get;
        set
        {
            field = value;
            if (value && CombatManager.SkillTaskManager is { } tasks)
            {
                tasks.Initialize();
                RecalculateConditions();
            }
            else
                CombatManager.InterruptAll();
        }
    }

    public IUnitEventBus Events { get; private set; } = null!;
    public IUnitSettings Settings { get; private set; } = null!;
    public IUnitState State { get; private set; } = null!;
    public IUnitAnimator Animator { get; private set; } = null!;
    public IUnitDamageRenderer? DamageRenderer { get; private set; }
    public IDeathHandler DeathHandler { get; private set; } = null!;

    /// <summary>
    /// Looked up on first use and then kept, so the component has to exist by then.
    /// </summary>
    public IUnitBody Body => field ??= Require<IUnitBody>();
    public IObstaclesDetector Detector => field ??= Require<IObstaclesDetector>();
    public ICombatManager CombatManager => field ??= Require<ICombatManager>();
    public IUnitMovement Movement => field ??= Require<IUnitMovement>();
    IUnitStats? statsStorage;

    public IUnitStats Stats => statsStorage ??= Require<IUnitStats>();
    public IWeaponsManager Weapons => field ??= Require<IWeaponsManager>();
    public HealthSystem Health => field ??= Require<HealthSystem>();
    public IUnitInput Input => field ??= Require<IUnitInput>();
    public IUnitEquipment Equipment => field ??= Require<IUnitEquipment>();
    /// <summary>
    /// This and Dropper are optional: while none is found, the search runs again at each read.
    /// </summary>
    public HeroSenseDetector? HeroSenseDetector => field ??= GetInChildren<HeroSenseDetector>(includeInactive: true);
    public LootDropper? Dropper => field ??= Get<LootDropper>();
    /// <summary>
    /// Enabling the unit fills this field while the shadow is still a child; once it is detached, a
    /// search of the children wouldn't find it.
    /// </summary>
    public SimpleBlobShadow Shadow =>
        field ??= GetInChildren<SimpleBlobShadow>(includeInactive: true)
            ?? throw new InvalidOperationException($"'{Owner.Name}' has no shadow.");

    public void Construct(IUnitState state, IUnitSettings settings, IUnitEventBus eventBus)
    {
        State = state;
        Settings = settings;
        Events = eventBus;
        state.Attributes.OnAttributesChanged += RecalculateConditions;
        // Every build brings a new reaction manager.
        CombatManager.OnBuildComplete += () => CombatManager.ReactionManager.ReactionSwitchState += ReactionSetState;
    }

    /// <summary>
    /// Team must be set before this, since it decides the death handler and the IsBot attribute;
    /// each team but Enemy gets PlayerDeathHandler. Sizes are added to 1, so 0 keeps the normal
    /// scale.
    /// </summary>
    public void Initialize(UnitPreset preset)
    {
        Transform.LocalScale = Vector3.One + preset.skinSize;
        Shadow.Transform.LocalScale = Vector3.One + preset.shadowSize;
        Movement.SetSettings(preset.movement);
        CombatManager.Initialize();
        foreach (var weapon in preset.weapons)
            Weapons.EquipWeapon(weapon);
        DeathHandler = Team == UnitType.Enemy ? new EnemyDeathHandler(this) : new PlayerDeathHandler(this);
        DeathSound = preset.deathSound;
        if (Team == UnitType.Enemy)
            State.Attributes.TryApply(IsBot);
    }

    /// <summary>
    /// Replaces the skin together with the animator and damage renderer that come with it, so code
    /// that kept the old ones must read the properties again.
    /// </summary>
    public void SetSkin(Container container, Skin presetSkin)
    {
        if (Animator.Exists())
            Animator.SkinTransform.Owner.Destroy();
        var skin = container.Instantiate(presetSkin.skin, Transform);
        Animator = skin.Require<IUnitAnimator>();
        skin.Transform.LocalRotation = Quaternion.Identity;
        // A negative index leaves the skin as instantiated.
        if (presetSkin.skinIndex >= 0)
            Animator.SelectSkin(presetSkin.skinIndex);
        DamageRenderer = skin.Get<IUnitDamageRenderer>();
    }

    public void TakeHit(DamageObject damage) => CombatManager.TakeHit(damage);

    /// <summary>
    /// Needs the last hit's inflictor to exist still, and does nothing otherwise. UnitStatsStorage
    /// clears LastHit when it is destroyed, so this has to be called before that.
    /// </summary>
    public void DropLoot()
    {
        if (Stats.LastHit.damage?.TemporaryData.Inflictor is { } killer && killer.Exists())
            Dropper?.Drop(killer.Body.Transform);
    }

    public void ResetLayer() => UnitUtils.RestoreLayer(Body, Team);

    public void EnableSkillLayer() => UnitUtils.UseSkillLayer(Body);

    /// <summary>
    /// A snapshot for debugging: positions, attributes and statuses are turned into text now and
    /// don't follow later changes.
    /// </summary>
    public DebugInfo GetInfo()
    {
        return new(
            Body.Position.ToString(),
            Body.Velocity.ToString(),
            new(State.IsClimbing, State.IsMoving, State.IsSitting, State.IsOnGround, State.IsWallRunning),
            [.. State.Attributes.Attributes.Select(attribute => attribute.ToString())],
            Movement.CurrentMoveTactic,
            [
                .. CombatManager.ActiveSkills.AllSkills.Select(skill => new DebugInfo.ActiveSkill(
                    skill.Key,
                    skill.Status.ToString()
                )),
            ],
            Describe(CombatManager.ReactionManager.ActiveReactions),
            Describe(CombatManager.ReactionManager.StoredSequence)
        );

        static DebugInfo.ActiveReaction[] Describe(IEnumerable<IUnitReaction> reactions) =>
            [
                .. reactions.Select(reaction => new DebugInfo.ActiveReaction(
                    reaction.GetType().Name,
                    reaction.Status.ToString()
                )),
            ];
    }

    protected override void OnEnabled() => ShowShadow(true);

    protected override void OnDisabled() => ShowShadow(false);

    protected override void OnFirstFrame()
    {
        CombatManager.SkillTaskManager.Initialize();
        // The shadow must not turn with a body that runs on a wall.
        Shadow.Transform.SetParent(null);
    }

    /// <summary>
    /// Detached from the unit, the shadow would otherwise outlive it.
    /// </summary>
    protected override void OnDestroyed() => Shadow.OrNull()?.Owner.Destroy();

    void ShowShadow(bool shown) => Shadow.OrNull()?.Owner.SetActive(shown);

    /// <summary>
    /// The animator hears of each status while the unit is running, but only Running stops the
    /// movement.
    /// </summary>
    void ReactionSetState(IUnitReaction reaction, SkillStatus status)
    {
        if (!IsRunning)
            return;
        Animator.UnitReactionStateChanged(reaction, status);
        if (status == SkillStatus.Running)
            Movement.StopMove();
    }

    /// <summary>
    /// Runs on each attribute change and on activation. The layer rule is set both ways, so the
    /// player collides with decor again once none of the four attributes is left.
    /// </summary>
    void RecalculateConditions()
    {
        CanMove = Settings.CanMove.IsPassed(this);
        _canUseSkill = Settings.CanRunSkill.IsPassed(this);
        // Off the ground, the hero would snag on every awning and lamp.
        if (Team == UnitType.Player)
            Physics.IgnoreLayerCollision(
                UnitUtils.PlayerLayer,
                UnitUtils.EnvironmentDecorLayer,
                State.Attributes.HasAny(InAir, Falling, FloatInAir, WallRunning)
            );
    }
}
