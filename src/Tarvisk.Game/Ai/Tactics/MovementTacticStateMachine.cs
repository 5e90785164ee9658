namespace Tarvisk.Ai;

/// <summary>One way for an enemy to spend the time between its attacks.</summary>
public interface IMovementTactic
{
    Vector3 TargetPoint { get; }
    bool IsComplete { get; }

    void Enter();
    void Exit();
    void Update(float deltaTime);
}

public interface IMovementTacticStateMachine
{
    IMovementTactic? CurrentTactic { get; }
    bool CurrentStateComplete { get; }

    /// <summary>Setting the current tactic again restarts it.</summary>
    void SetState(IMovementTactic? tactic);
    void Update(float deltaTime);
}

public sealed class MovementTacticStateMachine : IMovementTacticStateMachine
{
    public IMovementTactic? CurrentTactic { get; private set; }
    public bool CurrentStateComplete => CurrentTactic?.IsComplete ?? true;

    public void SetState(IMovementTactic? tactic)
    {
        CurrentTactic?.Exit();
        CurrentTactic = tactic;
        tactic?.Enter();
    }

    public void Update(float deltaTime) => CurrentTactic?.Update(deltaTime);
}

public interface IMovementTacticsFactory
{
    /// <summary>The enemy's one tactic for that configuration; for none, a tactic that does nothing.</summary>
    IMovementTactic Build(IMovementTacticConfig? config);
}

public sealed class MovementTacticFactory(EnemyController enemy) : IMovementTacticsFactory
{
    readonly Dictionary<IMovementTacticConfig, IMovementTactic> _tacticsCache = [];
    readonly EmptyMovementConfig empty = new();

    public IMovementTactic Build(IMovementTacticConfig? config)
    {
        config ??= empty;
        return _tacticsCache.GetValueOrDefault(config) ?? (_tacticsCache[config] = config.CreateTactic(enemy));
    }
}
