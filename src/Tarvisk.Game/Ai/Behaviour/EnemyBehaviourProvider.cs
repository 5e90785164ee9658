/*
 * Connects an enemy to its behaviour and to the hero it is after. While started, each update first
 * makes sure there is a living scene object to target, then runs the behaviour. SetTarget is the
 * one place where the target changes: it moves the death and revive subscriptions and copies the
 * target into the behaviour's data.
 */
using Tarvisk.Core;
using Tarvisk.Units;

namespace Tarvisk.Ai;

/// <summary>Owns an enemy's behaviour and its switch. An enemy without settings has none, and all of this does nothing.</summary>
public sealed class EnemyBehaviourProvider : Component
{
    EnemyBehaviour? _enemyBehaviour;
    EnemyController? _enemy;
    IUnit? _target;
    bool _hasTarget;
    bool _enabledBehaviour;

    public string DebugState => _enemyBehaviour?.StateMachine.CurrentState?.GetType().Name ?? "";
    public EnemyBehaviourStateData? DebugData => _enemyBehaviour?.Data;

    public void InitBehaviour(EnemyController enemy, EnemyBehaviourConfiguration configuration)
    {
        AssertUtils.NotNull(enemy, "Enemy controller");
        _enemy = enemy;
        _enemyBehaviour = new EnemyBehaviour(configuration, enemy);
        UpdateBehaviour(enemy.BehaviourSettings);
    }

    public void UpdateBehaviour(EnemyBehaviourSettings? settings)
    {
        // Can be called again later to change the temper. Null settings leave the present values
        // alone. In each pair X is the minimum and Y the maximum.
        if (_enemyBehaviour?.Data is not { } data || settings is null)
            return;
        (data.WaitMin, data.WaitMax) = (settings.attackDelay.X, settings.attackDelay.Y);
        (data.AttackIntervalMin, data.AttackIntervalMax) = (settings.attackInterval.X, settings.attackInterval.Y);
        data.AttacksInARowAvailable = settings.maxAttacksInARow;
        data.AttackCooldown = settings.attackSeriesCooldown;
    }

    public void SetInitialPosition(Vector3 position, Quaternion rotation)
    {
        // Replaces the pose the data took from the transform when it was created; this is the post
        // the enemy walks back to.
        _enemyBehaviour?.Data.InitialPosition = position;
        _enemyBehaviour?.Data.InitialRotation = rotation;
    }

    public void StartBehaviour() => _enabledBehaviour = true;

    /// <summary>
    /// Only halts updates. Tactic, target and subscriptions stay as they are.
    /// </summary>
    public void StopBehaviour() => _enabledBehaviour = false;

    public void SetTactic() => _enemyBehaviour?.SetTactic();

    public void TakeHit() => _enemyBehaviour?.TakeHit();

    public void OnUpdate()
    {
        if (!_enabledBehaviour)
            return;
        UpdateVariables();
        _enemyBehaviour?.OnUpdate();
    }

    /// <summary>Takes the hero in play as the target once the last one is gone, or when there was none.</summary>
    public void UpdateVariables()
    {
        // Asks whether the body still exists, not whether the hero lives: a dead hero stays the
        // target, so that his revival is heard.
        _hasTarget = _target is { Body.Transform: var body } && body.Exists();
        if (!_hasTarget)
            SetTarget(_enemy?.PlayerProvider.Player.OrNull());
    }

    public void SetTarget(IUnit? unit)
    {
        // Finding no hero keeps the old target instead of clearing it.
        if (unit is null)
            return;
        // Comes first so that setting the same unit again, as OnEnabled does, leaves one
        // subscription and not two.
        Unsubscribe();
        _target = unit;
        unit.DeathHandler.OnDead += TargetDead;
        unit.DeathHandler.OnRevive += TargetRevive;
        if (_enemyBehaviour?.Data is not { } data)
            return;
        // Read from the unit itself, since it may have died or revived while nobody here was
        // listening.
        data.IsTargetDead = unit.State.Attributes.Has(UnitAttributesUtility.Dead);
        data.Target = unit;
        data.TargetSceneObject = unit.Body.Transform.Owner;
    }

    public void SetTargetIsDead(bool isDead) => _enemyBehaviour?.Data.IsTargetDead = isDead;

    // A target kept while the enemy was away is heard from again.
    protected override void OnEnabled() => SetTarget(_target);

    protected override void OnDisabled() => Unsubscribe();

    void TargetDead() => SetTargetIsDead(true);

    void TargetRevive() => SetTargetIsDead(false);

    void Unsubscribe()
    {
        if (_target is null)
            return;
        _target.DeathHandler.OnDead -= TargetDead;
        _target.DeathHandler.OnRevive -= TargetRevive;
    }
}
