namespace Tarvisk.Ai;

/// <summary>Owns an enemy's behaviour and its switch. An enemy without settings has none, and all of this does nothing.</summary>
public sealed class EnemyBehaviourProvider : Component
{
    EnemyBehaviour? _enemyBehaviour;
    bool _enabledBehaviour;

    public string DebugState => _enemyBehaviour?.StateMachine.CurrentState?.GetType().Name ?? "";
    public EnemyBehaviourStateData? DebugData => _enemyBehaviour?.Data;

    public void InitBehaviour(EnemyController enemy, EnemyBehaviourConfiguration configuration)
    {
        AssertUtils.NotNull(enemy, "Enemy controller");
        _enemyBehaviour = new EnemyBehaviour(configuration, enemy);
        UpdateBehaviour(enemy.BehaviourSettings);
    }

    public void UpdateBehaviour(EnemyBehaviourSettings? settings)
    {
        if (_enemyBehaviour?.Data is not { } data || settings is null)
            return;
        (data.WaitMin, data.WaitMax) = (settings.attackDelay.X, settings.attackDelay.Y);
        (data.AttackIntervalMin, data.AttackIntervalMax) = (settings.attackInterval.X, settings.attackInterval.Y);
        data.AttacksInARowAvailable = settings.maxAttacksInARow;
        data.AttackCooldown = settings.attackSeriesCooldown;
    }

    public void SetInitialPosition(Vector3 position, Quaternion rotation)
    {
        _enemyBehaviour?.Data.InitialPosition = position;
        _enemyBehaviour?.Data.InitialRotation = rotation;
    }

    public void StartBehaviour() => _enabledBehaviour = true;

    public void StopBehaviour() => _enabledBehaviour = false;

    public void SetTactic() => _enemyBehaviour?.SetTactic();

    public void TakeHit() => _enemyBehaviour?.TakeHit();

    public void OnUpdate()
    {
        if (_enabledBehaviour)
            _enemyBehaviour?.OnUpdate();
    }
}
