/*
 * Ties an enemy's behaviour, movement and attack turns together around one value, Tactic. The
 * behaviour states assign it, and its setter switches the behaviour state and picks a matching
 * movement tactic. Construct and SetSettings must come before the component is enabled, because
 * OnEnabled registers the bot under GroupId and subscribes to hits only if there are settings.
 * Each frame then updates the behaviour, whose states call WaitTacticLoop to mill about. Hits take
 * the token back and can break off an attack.
 */
using Tarvisk.Combat;
using Tarvisk.Core;
using Tarvisk.Flow;
using Tarvisk.Movement;
using Tarvisk.Player;
using Tarvisk.Skills;
using Tarvisk.Units;

namespace Tarvisk.Ai;

/// <summary>An enemy's mind: its tactic, its place in the queue for attacks and its way of moving meanwhile.</summary>
public sealed class EnemyController : UnitComponent
{
    readonly IMovementTacticStateMachine _movementStateMachine = new MovementTacticStateMachine();
    /// <summary>
    /// This and the fields set with it stay null until Construct has run.
    /// </summary>
    IMovementTacticsFactory _movementTacticsFactory = null!;
    MovementTacticConfigsPreset _defaultMovementTacticConfigsPreset = null!;
    SignalBus _signalBus = null!;
    IActiveEnemyProvider _enemyProvider = null!;
    IBotsBrainProvider _brainProvider = null!;
    EnemyBehaviourProvider? behaviourProvider;
    EnemyTactic enemyTactic;
    FightGround? ground;

    /// <summary>How the enemy would flock with its allies. The navigation-mesh movement steers each enemy alone.</summary>
    public EnemyBoidMovementSettings moveSettings = new();

    public IBot Bot { get; private set; } = null!;
    public BotGroupId GroupId { get; set; } = "";

    /// <summary>Absent on an enemy that is only there to be hit.</summary>
    public EnemyBehaviourSettings? BehaviourSettings { get; private set; }
    public EnemyBehaviourProvider BehaviourProvider => behaviourProvider ??= Require<EnemyBehaviourProvider>();
    public IPlayerProvider PlayerProvider { get; private set; } = null!;
    public IEnemyMovement EnemyMovement => field ??= new NavMeshMovement(this);

    public IUnit? UnitTarget => PlayerProvider.Player.OrNull();
    public Transform? Target => UnitTarget?.Body.Transform;
    public float AggroRange => BehaviourSettings?.aggroRange ?? 0;
    /// <summary>
    /// 0 means either touching or no active hero, so check UnitTarget before taking it for
    /// closeness.
    /// </summary>
    public float DistanceToTarget =>
        UnitTarget is { Body.Transform.Owner.ActiveInHierarchy: true } hero
            ? UnitUtils.DistanceBetweenColliders(Unit, hero)
            : 0;
    /// <summary>
    /// The layer counts because the Tactic setter changes it during spawning and restores it
    /// afterwards. A running reaction also holds the enemy still.
    /// </summary>
    public bool CanEnemyMove =>
        Owner.Layer == UnitUtils.EnemyLayer
        && Unit.CanMove
        && EnableAI
        && !Unit.CombatManager.ReactionManager.HasActive;
    public IMovementTactic? MoveTactic => _movementStateMachine.CurrentTactic;
    public string? CurrentMoveTactic => MoveTactic?.GetType().Name;

    public EnemyTactic Tactic
    {
        get => enemyTactic;
        set
        {
            // The layer, attribute and animator steps come before the test for an unchanged value.
            // Spawning is the enum's default, so the first assignment of it changes nothing in the
            // field yet must still apply these.
            if (value == EnemyTactic.Spawning)
            {
                UnitUtils.UseTransparentLayer(Unit.Body);
                Unit.State.Attributes.TryApply(UnitAttributesUtility.Spawning);
            }
            else if (enemyTactic == EnemyTactic.Spawning)
            {
                Unit.State.Attributes.TryRemove(UnitAttributesUtility.Spawning);
                UnitUtils.RestoreLayer(Unit.Body, UnitType.Enemy);
            }

            var isRelaxed = value == EnemyTactic.SearchingForTarget;
            if (isRelaxed)
                Unit.Animator.ToggleTrigger(UnitAnimatorUtility.BehaviourScenarioTrigger);
            Unit.Animator.SetAnimatorBool(UnitAnimatorUtility.IsRelaxedParameterHash, isRelaxed);
            if (value == enemyTactic)
                return;

            // Stored before the two calls below, since the choice of movement tactic reads it
            // back.
            enemyTactic = value;
            BehaviourProvider.SetTactic();
            SetRandomMovementTactic();
        }
    }

    public bool EnableAI
    {
        get;
        set
        {
            // Stored first because TryStartAI tests it. Assigning true again starts the behaviour
            // again.
            field = value;
            if (value)
                TryStartAI();
            else
                TryStopAI();
        }
    }

    public void Construct(
        SignalBus signalBus,
        IActiveEnemyProvider enemyProvider,
        IBotsBrainProvider brainProvider,
        IConfigProviderService configProviderService,
        IPlayerProvider playerProvider
    )
    {
        (_signalBus, _enemyProvider, _brainProvider, PlayerProvider) = (
            signalBus,
            enemyProvider,
            brainProvider,
            playerProvider
        );
        _defaultMovementTacticConfigsPreset = configProviderService.Require<MovementTacticConfigsPreset>();
        _movementTacticsFactory = new MovementTacticFactory(this);
        Bot = new Bot(brainProvider, this);
    }

    /// <summary>
    /// Null changes nothing. The group id is read when the bot is registered and again when it is
    /// removed, so it should not change in between.
    /// </summary>
    public void SetSettings(EnemyBehaviourSettings? settings)
    {
        if (settings is null)
            return;
        GroupId = settings.GroupId;
        BehaviourSettings = settings;
        BehaviourProvider.InitBehaviour(this, settings.EnemyBehaviourConfiguration);
    }

    /// <summary>Changes its temper in mid-fight. Its group and its senses stay.</summary>
    public void UpdateBehaviourSettings(EnemyBehaviourSettings? settings)
    {
        // Null keeps the present temper but still passes it on to the behaviour.
        BehaviourSettings = settings ?? BehaviourSettings;
        BehaviourProvider.UpdateBehaviour(BehaviourSettings);
    }

    public void TryStartAI()
    {
        // Settings may arrive after EnableAI was set; nothing starts until this is called with
        // both in place.
        if (!EnableAI || BehaviourSettings is null)
            return;
        SetRandomMovementTactic();
        BehaviourProvider.StartBehaviour();
    }

    public void TryStopAI() => BehaviourProvider.StopBehaviour();

    /// <summary>Gives the enemy its post. The walk there is the spawning tactic's.</summary>
    public void MoveToSpawnPosition(Vector3 pointOfInterest, Quaternion rotation) =>
        BehaviourProvider.SetInitialPosition(pointOfInterest, rotation);

    public void LookAtTarget() => MovementUtility.LookAtTarget(Unit.Movement, Target, false);

    /// <summary>
    /// Height is dropped. An enemy that can't move is sent a zero direction rather than no order.
    /// </summary>
    public void MoveToDirection(Vector3 direction, bool isRun) =>
        Unit.Movement.Move(Unit.CanMove ? new Vector2(direction.X, direction.Z) : Vector2.Zero, isRun && Unit.CanMove);

    public void SetRandomMovementTactic() =>
        _movementStateMachine.SetState(_movementTacticsFactory.Build(GetRandomMovementSettings()));

    /// <summary>One step of milling about.</summary>
    public void WaitTacticLoop()
    {
        // Drops the tactic instead of pausing it, so an interrupted manoeuvre isn't resumed later.
        if (!IsRunning || !CanEnemyMove)
        {
            _movementStateMachine.SetState(null);
            return;
        }
        // A finished tactic is replaced before the update, so the new one gets its first step in
        // the same call.
        if (_movementStateMachine.CurrentStateComplete)
            SetRandomMovementTactic();
        _movementStateMachine.Update(Time.Delta);
    }

    public void NotifyAllies(float radius)
    {
        if (radius <= 0)
            return;
        // Only allies in the three tactics named here are alerted; one that waits or attacks is
        // left alone. The radius is inclusive: at 10, an ally exactly 10 away is alerted.
        foreach (var ally in Unit.CombatManager.Allies)
            if (
                ally != Unit
                && Vector3.Distance(ally.Body.Position, Unit.Body.Position) <= radius
                && ally.Body.Transform.Get<EnemyController>()
                    is {
                        Tactic: EnemyTactic.SearchingForTarget or EnemyTactic.TargetLost or EnemyTactic.BackToSpawnPoint
                    } unaware
            )
                unaware.Tactic = EnemyTactic.TargetFound;
    }

    public void InterruptByHit()
    {
        // Goes first because giving up the token sets the tactic to Wait, and the last test then
        // has nothing to do.
        Bot.TryReturnToken();
        if (!Unit.State.Attributes.Has(UnitAttributesUtility.CanAutoMeleeBlock))
            BehaviourProvider.TakeHit();
        // Reached while still attacking if there was no token to give up or the bot kept it. With
        // a kept token the ready state can go straight back to Attack; without one it waits for
        // the brain.
        if (Tactic == EnemyTactic.Attack)
            Tactic = EnemyTactic.ReadyToAttack;
    }

    protected override void OnEnabled()
    {
        // A dead enemy must not hold on to its token, or the others would have one turn fewer.
        Unit.DeathHandler.OnDead += Bot.ForceReturnToken;
        _signalBus.Subscribe<GameLoopSetStateSignal>(GameStarted);
        _brainProvider.Current.RegisterBot(Bot);
        // An enemy without settings is registered with the brain but not listed as active, and
        // takes no notice of hits.
        if (BehaviourSettings is null)
            return;
        _enemyProvider.ActivateEnemy(this);
        Unit.Events.Subscribe<TakeDamageSignal>(HandleHit);
        Unit.CombatManager.ReactionManager.ReactionSwitchState += ReactionSetState;
    }

    protected override void OnDisabled()
    {
        Unit.DeathHandler.OnDead -= Bot.ForceReturnToken;
        _signalBus.Unsubscribe<GameLoopSetStateSignal>(GameStarted);
        // Also returns any token the bot holds. GroupId must be the same as at registration for
        // the bot to be found.
        _brainProvider.Current.RemoveBot(Bot);
        _enemyProvider.DisableEnemy(this);
        Unit.Events.Unsubscribe<TakeDamageSignal>(HandleHit);
        Unit.CombatManager.ReactionManager.ReactionSwitchState -= ReactionSetState;
        _movementStateMachine.SetState(null);
    }

    protected override void OnFrame()
    {
        // Stops before the behaviour update, which runs even with the AI off.
        if (!EnableAI)
            Unit.Movement.StopMove();
        BehaviourProvider.OnUpdate();
        // Created on the first frame with the AI on, then kept.
        if (EnableAI)
            (ground ??= new(Unit)).Watch();
    }

    /// <summary>
    /// The other tactics give null, as they have no milling about to choose; so does an enemy
    /// without settings.
    /// </summary>
    IMovementTacticConfig? GetRandomMovementSettings() =>
        Tactic switch
        {
            EnemyTactic.LookAround => BehaviourSettings?.movementTactics.GetIdleTactic(
                _defaultMovementTacticConfigsPreset
            ),
            EnemyTactic.ReadyToAttack => BehaviourSettings?.movementTactics.GetRandomReadyForAttackTactic(
                _defaultMovementTacticConfigsPreset
            ),
            EnemyTactic.Wait => BehaviourSettings?.movementTactics.GetRandomWaitTactic(
                _defaultMovementTacticConfigsPreset
            ),
            _ => null,
        };

    void GameStarted()
    {
        // Repeating the registration does no harm, as the group ignores a bot it already has.
        if (EnableAI)
            _brainProvider.Current.RegisterBot(Bot);
    }

    void HandleHit(TakeDamageSignal signal)
    {
        if (signal.IsInterrupt)
            InterruptByHit();
    }

    void ReactionSetState(IUnitReaction reaction, SkillStatus status)
    {
        // A reaction takes over the body, so the manoeuvre is dropped at once, without waiting for
        // the next WaitTacticLoop.
        if (status == SkillStatus.Running)
            _movementStateMachine.SetState(null);
    }
}
