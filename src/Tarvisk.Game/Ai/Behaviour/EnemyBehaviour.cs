/*
 * Ties one enemy's tactic to a state machine. Each transition compares the current tactic with its
 * own, so a state, a hit or another caller changes the state just by setting the enemy's tactic.
 * OnUpdate first refreshes detection at intervals, then runs the machine, and both work on the
 * same Data.
 */
using Tarvisk.Core;
using Tarvisk.Units;
using static Tarvisk.Ai.EnemyTactic;

namespace Tarvisk.Ai;

public sealed class EnemyBehaviourStateMachine : StateMachine
{
    public EnemyBehaviourAbstractState? CurrentState => ActiveState as EnemyBehaviourAbstractState;
}

/// <summary>One enemy's decisions: its tactic picks the state, and the states change the tactic.</summary>
public sealed class EnemyBehaviour
{
    readonly EnemyController _enemy;
    readonly EnemySenses senses;
    float _detectPlayerTime;

    public EnemyBehaviour(EnemyBehaviourConfiguration configuration, EnemyController enemy)
    {
        _enemy = enemy;
        Configuration = configuration;
        Data = new EnemyBehaviourStateData(enemy);
        senses = new EnemySenses(Data, configuration);

        Follow(Spawning, new EnemyBehaviourSpawningState(Data, configuration));
        Follow(Attack, new EnemyBehaviourAttackState(Data, configuration));
        Follow(ReadyToAttack, new EnemyBehaviourReadyToAttackState(Data, configuration));
        Follow(TargetLost, new EnemyBehaviourTargetLostState(Data, configuration));
        Follow(EnemyTactic.Wait, new EnemyBehaviourWaitState(Data, configuration));
        // Being found also counts while the enemy is merely searching, looking around or walking
        // back. Entering the state sets the tactic to Wait, which makes this condition false again
        // and lets the Wait state take over.
        StateMachine.AddAnyTransition(
            new Transition(new EnemyBehaviourTargetFoundState(Data, configuration), () =>
                Data.Tactic == TargetFound
                || (Data.IsTargetFound && Data.Tactic is SearchingForTarget or LookAround or BackToSpawnPoint)
            )
        );
        // These three come last: a detected hero outranks them, whichever state the enemy is in.
        Follow(BackToSpawnPoint, new EnemyBehaviourBackToSpawnPointState(Data, configuration));
        Follow(LookAround, new EnemyBehaviourLookAroundState(Data, configuration));
        Follow(SearchingForTarget, new EnemyBehaviourSearchingForTargetState(Data, configuration));
    }

    public EnemyBehaviourStateMachine StateMachine { get; } = new();
    public EnemyBehaviourStateData Data { get; }
    public EnemyBehaviourConfiguration Configuration { get; }

    public void OnUpdate()
    {
        // A dead enemy is only held still: no looking, no state updates.
        if (_enemy.Unit.Health.CurrentHp <= 0)
        {
            _enemy.EnemyMovement.StopMovement();
            return;
        }
        DetectPlayer();
        if (!Data.IsTargetDead)
        {
            StateMachine.OnUpdate();
            return;
        }
        // With the target dead the machine is not updated, so the attack token has to be given
        // back here rather than by the attack state.
        _enemy.WaitTacticLoop();
        _enemy.Bot.TryReturnToken();
    }

    public void TakeHit()
    {
        // Must be asked before the tactic is overwritten below. Only an enemy still searching
        // alerts its allies on being hit.
        if (Data.Tactic == SearchingForTarget)
            _enemy.NotifyAllies(Configuration.NotifyAlliesDistance);
        _enemy.Bot.TryReturnToken();
        // The broken series does not count toward the next one, which starts again with the longer
        // pause the attack state makes before early strikes.
        Data.AttacksInARow = 0;
        _enemy.Tactic = EnemyTactic.Wait;
    }

    /// <summary>Keeps the aggro attribute, which holds the hero in battle, in step with the tactic.</summary>
    public void SetTactic() => SetAgroState(_enemy.Unit, Data.Tactic);

    static void SetAgroState(IUnit unit, EnemyTactic tactic)
    {
        if (tactic is EnemyTactic.Wait or ReadyToAttack or Attack)
            unit.State.Attributes.TryApply(UnitAttributesUtility.HasAgro);
        else
            unit.State.Attributes.TryRemove(UnitAttributesUtility.HasAgro);
    }

    void DetectPlayer()
    {
        // Looks are spaced out: with a delay of 0.5, a look at 10.0 is followed by none before
        // 10.5, and the earlier result stands meanwhile.
        if (Time.Elapsed < _detectPlayerTime + Configuration.DetectPlayerDelay)
            return;
        _detectPlayerTime = Time.Elapsed;
        Data.FoundTarget = Data.Target is { } target && senses.Detects(target) ? target.Body.Transform.Owner : null;
        Data.IsTargetFound = Data.FoundTarget is not null;
    }

    /// <summary>
    /// The tactic is read each time the condition is evaluated, not when it is registered.
    /// </summary>
    void Follow(EnemyTactic tactic, IBaseState state) =>
        StateMachine.AddAnyTransition(new Transition(state, () => Data.Tactic == tactic));
}
