/*
 * Joins one unit's skills, reactions and damage handling behind a single component. Construct and
 * the two setters supply its collaborators, Build installs the five managers, and Initialize then
 * prepares skills and chooses the layers to hit. An attack enters through TrySendDamage, which
 * finds the victims and passes them to DamageSender, while an incoming hit goes from TakeHit to
 * DamageHandler. The player and enemy subclasses supply the lists of enemies and allies.
 */
using R3;
using Tarvisk.Ai;
using Tarvisk.Skills;
using Tarvisk.Units;

namespace Tarvisk.Combat;

public abstract class CombatManager : UnitComponent, ICombatManager
{
    const string DestroyableObjectLayerName = "DestroyableObject";

    readonly Collider[] _hitColliders = new Collider[10];
    /// <summary>
    /// Refilled by each TrySendDamage call and also returned by it, so a caller that keeps the
    /// result must copy it before the next attack.
    /// </summary>
    readonly List<IUnit> _cachedDamagedUnits = [];
    ICombatMessagesReceiver _messagesReceiver = null!;

    public event Action? OnBuildComplete;

    // All absent until the unit factory has built them.
    public IActiveSkillsManager ActiveSkills { get; private set; } = null!;
    public IPassiveSkillsManager PassiveSkills { get; private set; } = null!;
    public IUnitReactionManager ReactionManager { get; private set; } = null!;
    public ICounterReactionsManager CounterReactions { get; private set; } = null!;
    public ISkillTaskManager SkillTaskManager { get; set; } = null!;
    public UnitDamageHandler DamageHandler { get; private set; } = null!;
    public UnitDamageSender DamageSender { get; private set; } = null!;

    public LayerMask HitLayers { get; set; }
    public IActiveEnemyProvider EnemyProvider { get; private set; } = null!;
    public abstract List<IUnit> EnemyAround { get; }
    public abstract List<IUnit> Allies { get; }

    public void Construct(ICombatMessagesReceiver messagesReceiver, IActiveEnemyProvider enemyProvider)
    {
        _messagesReceiver = messagesReceiver;
        EnemyProvider = enemyProvider;
    }

    public void SetDamageHandler(UnitDamageHandler handler) => DamageHandler = handler;

    public void SetDamageSender(UnitDamageSender sender) => DamageSender = sender;

    public void Build(
        IUnitReactionManager reactionManager,
        IActiveSkillsManager activeSkills,
        IPassiveSkillsManager passiveSkills,
        ICounterReactionsManager counterReactions,
        ISkillTaskManager taskManager
    )
    {
        // The outgoing managers are cleared while they can still be reached, before the fields are
        // overwritten. On a first build they are null and skipped.
        PassiveSkills?.Clear();
        ActiveSkills?.Clear();
        ReactionManager = reactionManager;
        ActiveSkills = activeSkills;
        PassiveSkills = passiveSkills;
        CounterReactions = counterReactions;
        SkillTaskManager = taskManager;
        // Raised last, so that listeners find all five managers in place.
        OnBuildComplete?.Invoke();
    }

    /// <summary>
    /// Call it after Build: the null checks let an earlier call pass silently, leaving the skills
    /// uninitialised. The unit's team must be known too, since it selects the mask. A team that is
    /// neither Player nor Enemy keeps the HitLayers it already had.
    /// </summary>
    public void Initialize()
    {
        SkillTaskManager?.Initialize();
        PassiveSkills?.Initialize();
        ActiveSkills?.Initialize();
        HitLayers = Unit.Team switch
        {
            UnitType.Player => LayerMask.Of(UnitUtils.EnemyLayerName, DestroyableObjectLayerName),
            UnitType.Enemy => LayerMask.Of(
                UnitUtils.PlayerLayerName,
                DestroyableObjectLayerName,
                UnitUtils.SkillLayerName
            ),
            _ => HitLayers,
        };
    }

    public void TakeHit(DamageObject damage) => DamageHandler.TakeHit(damage);

    /// <summary>
    /// Sends a copy, so changes made further on do not reach the caller's object. The inflictor is
    /// not filled in here, so the caller must have set it.
    /// </summary>
    public void SendDamage(DamageObject damage, List<IUnit> units) =>
        DamageSender.SendDamage(new DamageObject(damage), units);

    public List<IUnit> TrySendDamage(DamageObject damage) => TrySendDamage(damage, Unit.Body.Position);

    /// <summary>
    /// Writes the attacker into the damage object passed in and sends that same object, without
    /// copying it.
    /// </summary>
    public List<IUnit> TrySendDamage(DamageObject damage, Vector3 position)
    {
        damage.TemporaryData.Inflictor = Unit;
        UnitUtils.GetCollidersInDamageArea(Unit, damage, HitLayers, _hitColliders, position);
        _cachedDamagedUnits.Clear();
        Get<DamageViewUtility>()?.SetAttack(damage);
        // Colliders without a unit are passed over, and so is the attacker, whose own body may lie
        // within the area.
        foreach (var collider in _hitColliders)
            if (collider?.Get<IUnit>() is { } victim && victim != Unit)
                _cachedDamagedUnits.Add(victim);

        // A swing that finds nobody is reported as a Miss with the attacker as both sender and
        // handler, because there is no victim to name.
        if (_cachedDamagedUnits.Count == 0)
            _messagesReceiver.BuildMessage(Unit, Unit, CombatMessageType.Miss, 0);
        else
            DamageSender.SendDamage(damage, _cachedDamagedUnits);
        return _cachedDamagedUnits;
    }

    public bool CanInterrupt(int priority) => ActiveSkills.ActiveSkill?.TryInterrupt(priority) ?? true;

    public void StartReactions(params UnitReactionData[] reactionsData) => ReactionManager.TryStart(reactionsData);

    /// <summary>
    /// Tolerates missing managers because OnDestroyed calls it, and a unit can be destroyed before
    /// Build has run.
    /// </summary>
    public void InterruptAll()
    {
        ReactionManager?.InterruptAll();
        // Every running skill, not only the first: a graph left running past its unit's end reads what has gone.
        if (ActiveSkills is { } skills)
            foreach (var skill in skills.AllSkills)
                if (skill.Status == SkillStatus.Running)
                    skill.Interrupt();
    }

    public virtual void Reset()
    {
        ActiveSkills?.Clear();
        PassiveSkills?.Clear();
    }

    protected override void OnPhysicsStep()
    {
        if (Unit.IsActive)
            PassiveSkills?.Tick(Time.FixedDelta);
    }

    protected override void OnDestroyed()
    {
        PassiveSkills?.Clear();
        InterruptAll();
    }
}

public sealed class PlayerCombatManager : CombatManager
{
    public override List<IUnit> EnemyAround => EnemyProvider.AliveEnemies;
    public override List<IUnit> Allies { get; } = [];
}

public sealed class EnemyCombatManager : CombatManager
{
    IBotsBrainProvider _botsBrainProvider = null!;

    /// <summary>
    /// Read through Current each time, so when the provider's brain changes, the targets change
    /// with it.
    /// </summary>
    public override List<IUnit> EnemyAround => _botsBrainProvider.Current.Targets;

    /// <summary>A new list at every read; this enemy is in it.</summary>
    public override List<IUnit> Allies =>
        [.. EnemyProvider.ActiveEnemy.Select(enemy => enemy.Unit).Where(ActiveEnemyProvider.IsUnitAlive)];

    public void Construct(IBotsBrainProvider botsBrainProvider) => _botsBrainProvider = botsBrainProvider;
}
