/*
 * Chooses the configuration from which an enemy's next movement tactic is built.
 * EnemyMovementTacticSettings finds the enemy's set, either its own or a shared one looked up by
 * key in the preset, then draws a way of moving from the list for the situation, and GetConfig
 * maps that to a configuration. The idle and lost-target configurations come straight from the
 * set, without a draw. What is returned is the set's own object, which MovementTacticFactory uses
 * as its cache key, so handing out copies would build new tactics.
 */
using Tarvisk.Core;

namespace Tarvisk.Ai;

public enum EnemyMovementTactic
{
    Idle,
    KeepDistance,
    RandomMoveAttackRecovery,
    RandomMoveAttackReady,
    Retreat,
    LostTarget,
}

public sealed class EnemyWalkList : ValuesSplitter<EnemyMovementTactic>;

public sealed record MovementTacticConfigId(string Value)
{
    public static implicit operator string?(MovementTacticConfigId? id) => id?.Value;

    public override string ToString() => Value;
}

/// <summary>One configuration for each way of moving.</summary>
public sealed class MovementTacticConfigSet
{
    public string Key = "";
    public IdleTacticConfig idleConfig = new();
    public KeepDistanceTacticConfig keepDistance = new();
    /// <summary>
    /// The two random moves are separate objects of one type, so the factory builds a separate
    /// tactic for each.
    /// </summary>
    public RandomMoveTacticConfig randomMoveInAttackReady = new();
    public RandomMoveTacticConfig randomMoveInAttackRecovery = new();
    public RetreatMovementTacticConfig retreat = new();
    public LostTargetMovementTacticConfig lostTarget = new();

    /// <summary>
    /// Idle has no arm of its own: it falls to idleConfig together with any unlisted value, so a
    /// new tactic stands idle until it gets an arm here.
    /// </summary>
    public IMovementTacticConfig GetConfig(EnemyMovementTactic tactic) =>
        tactic switch
        {
            EnemyMovementTactic.KeepDistance => keepDistance,
            EnemyMovementTactic.RandomMoveAttackRecovery => randomMoveInAttackRecovery,
            EnemyMovementTactic.RandomMoveAttackReady => randomMoveInAttackReady,
            EnemyMovementTactic.Retreat => retreat,
            EnemyMovementTactic.LostTarget => lostTarget,
            _ => idleConfig,
        };
}

/// <summary>The sets that kinds of enemy share.</summary>
public sealed class MovementTacticConfigsPreset
{
    public List<MovementTacticConfigSet> ConfigSet = [];

    /// <summary>
    /// When two sets share a key the first one wins, and an id that matches none gives null.
    /// </summary>
    public MovementTacticConfigSet? GetSettings(MovementTacticConfigId? configId) =>
        ConfigSet.Find(set => set.Key == configId?.Value);
}

/// <summary>How one kind of enemy moves between its attacks.</summary>
public sealed class EnemyMovementTacticSettings
{
    public EnemyWalkList waitTacticList = new();
    public EnemyWalkList readyForAttackList = new();
    public MovementTacticConfigId? ConfigId;
    public bool UseCustomSettings;
    public MovementTacticConfigSet? CustomConfigSet;

    /// <summary>
    /// With UseCustomSettings on, a missing CustomConfigSet gives null; the preset is not tried
    /// instead.
    /// </summary>
    public MovementTacticConfigSet? GetConfigSet(MovementTacticConfigsPreset preset) =>
        UseCustomSettings ? CustomConfigSet : preset.GetSettings(ConfigId);

    public IMovementTacticConfig GetRandomWaitTactic(MovementTacticConfigsPreset preset) =>
        RequireSet(preset).GetConfig(waitTacticList.GetRandomValue());

    public IMovementTacticConfig GetRandomReadyForAttackTactic(MovementTacticConfigsPreset preset) =>
        RequireSet(preset).GetConfig(readyForAttackList.GetRandomValue());

    public IMovementTacticConfig GetIdleTactic(MovementTacticConfigsPreset preset) => RequireSet(preset).idleConfig;

    public IMovementTacticConfig GetLostTargetTactic(MovementTacticConfigsPreset preset) =>
        RequireSet(preset).lostTarget;

    /// <summary>
    /// The getters that cannot do without a set come through here, while GetConfigSet lets its
    /// caller see the null.
    /// </summary>
    MovementTacticConfigSet RequireSet(MovementTacticConfigsPreset preset)
    {
        var set = GetConfigSet(preset);
        AssertUtils.NotNull(set, "Movement tactic config set");
        return set!;
    }
}
