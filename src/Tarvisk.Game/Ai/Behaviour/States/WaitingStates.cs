/*
 * Keeps an enemy busy until it may attack. The wait state mills about until State.AttackTime and
 * then asks for a turn by switching to ReadyToAttack, the only tactic in which Bot accepts a
 * token. The ready state mills on until the brain has given it one, then switches to Attack. In
 * both, a lost target comes before the attack.
 */
namespace Tarvisk.Ai;

// The states of an enemy that is in the fight, but whose turn it is not.

public sealed class EnemyBehaviourWaitState(EnemyBehaviourStateData state, EnemyBehaviourConfiguration configuration)
    : EnemyBehaviourRoutineState(state, configuration)
{
    protected override Routine Pass()
    {
        // Comes before each exit, so no pass can end without having yielded once.
        yield return null;
        if (!IsInPlay || !Unit.CanMove)
            yield break;
        // A prepared interaction does not wait for AttackTime.
        if (PreparedInteraction is { } interaction)
        {
            yield return Perform(interaction);
            yield break;
        }

        Enemy.WaitTacticLoop();
        if (Time.Elapsed < State.AttackTime)
            yield break;
        if (!State.IsTargetFound)
            Enemy.Tactic = EnemyTactic.TargetLost;
        else if (Unit.CanUseSkill && PreparedAttack is not null)
            Enemy.Tactic = EnemyTactic.ReadyToAttack;
    }
}

public sealed class EnemyBehaviourReadyToAttackState(
    EnemyBehaviourStateData state,
    EnemyBehaviourConfiguration configuration
) : EnemyBehaviourAbstractState(state, configuration)
{
    public override void OnUpdate()
    {
        Enemy.WaitTacticLoop();
        if (!State.IsTargetFound)
            Enemy.Tactic = EnemyTactic.TargetLost;
        else if (Enemy.Bot.Token is not null)
            Enemy.Tactic = EnemyTactic.Attack;
    }
}
