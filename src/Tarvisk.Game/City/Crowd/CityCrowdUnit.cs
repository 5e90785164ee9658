using Tarvisk.Ai;
using Tarvisk.Core;
using Tarvisk.Units;

namespace Tarvisk.City;

/// <summary>
/// One pedestrian. Stepped every second frame by the crowd; each step first decides by the distance to the hero
/// whether the pedestrian is switched on at all, and only then runs its state machine.
/// </summary>
public sealed class CityCrowdUnit : Component, ITriggerListener
{
    internal static readonly UnitAttribute[] Airborne = [UnitAttributesUtility.InAir, UnitAttributesUtility.Falling];

    public Animator _animator = null!;
    public NavAgent Agent = null!;
    public CapsuleCollider _collider = null!;

    readonly List<Renderer> renderers = [];
    bool renderersCollected;
    CityCrowdUnitInitialState _initialState = null!;
    CityCrowdUnitStateMachine _stateMachine = null!;
    CityCrowdUnitConfiguration _configuration = null!;
    CityCrowdConfiguration _crowdConfiguration = null!;
    CityCrowdWaypointRepository _waypointRepository = null!;
    CityCrowdRandom draws = null!;
    Transform? _playerTransform;

    public CityCrowdUnitState State { get; } = new();
    public CityCrowdUnitConfiguration Configuration => _configuration;

    /// <summary>True once the crowd has put it on the graph.</summary>
    public bool IsPlaced => State.Transform is not null;

    /// <summary>The name of the state the pedestrian is in.</summary>
    public string StateName => _stateMachine.ToString();

    /// <summary>Hides or shows the pedestrian's meshes.</summary>
    public bool DisableMesh
    {
        set
        {
            CollectRenderers();
            foreach (var renderer in renderers)
                renderer.Enabled = !value;
        }
    }

    public void Construct(
        CityCrowdUnitConfiguration configuration,
        CityCrowdConfiguration crowdConfiguration,
        CityCrowdWaypointRepository waypointRepository,
        CityCrowdRandom draws
    )
    {
        (_configuration, _crowdConfiguration, _waypointRepository, this.draws) = (
            configuration,
            crowdConfiguration,
            waypointRepository,
            draws
        );
        _stateMachine = new CityCrowdUnitStateMachine();
        var (transform, state) = (Transform, State);
        _initialState = new(transform, state, configuration);
        var movement = new CityCrowdUnitMovementState(transform, state, configuration);
        var pointReached = new CityCrowdUnitPointReachedState(transform, state, configuration);
        var greeting = new CityCrowdUnitGreetingState(transform, state, configuration);
        var panic = new CityCrowdUnitPanicState(transform, state, configuration);
        var curious = new CityCrowdUnitCuriousState(transform, state, configuration);
        var collision = new CityCrowdUnitPlayerCollisionState(transform, state, configuration);

        void Add(IBaseState from, IBaseState to, Func<bool> guard) =>
            _stateMachine.AddTransition(from, new Transition(to, guard));
        Add(_initialState, movement, static () => true);
        Add(movement, collision, Collided);
        Add(greeting, collision, Collided);
        Add(curious, collision, Collided);
        Add(panic, collision, Collided);
        Add(movement, panic, CanPanic);
        Add(greeting, panic, CanPanic);
        Add(curious, panic, CanPanic);
        Add(collision, panic, CanPanic);
        Add(movement, curious, CanBeCurious);
        Add(greeting, curious, CanBeCurious);
        Add(collision, curious, CanBeCurious);
        Add(movement, greeting, IsGreeting);
        Add(movement, pointReached, () => State.IsPointReached);
        Add(curious, movement, () => !State.IsWatching);
        Add(panic, movement, () => !IsEnemyNearby());
        Add(greeting, movement, () => !IsGreeting());
        Add(pointReached, movement, () => State.IsNextPointSelected);
        Add(collision, movement, () => !State.IsCollidedWithPlayer);
    }

    /// <summary>Puts the pedestrian on the segment from one waypoint to the next, a share of the way along.</summary>
    public void Initialize(
        CityCrowdWaypoint first,
        CityCrowdWaypoint second,
        float dist,
        bool backwardDirection,
        IUnit? player
    )
    {
        State.IsMovingInBackwardDirection = backwardDirection;
        (State.PreviousWaypoint, State.NextWaypoint, State.InitialDistanceToNextPoint) = (first, second, dist);
        (State.Animator, State.Transform, State.Agent, State.Waypoints, State.Draws) = (
            _animator,
            Transform,
            Agent,
            _waypointRepository,
            draws
        );
        UsePlayer(player);
        Agent.TurnRate = _configuration.AngularSpeed;
        Agent.AreaMask = Navigation.AreaMask(NavMesh.DefaultArea);
        _collider.Radius = _configuration.CollisionRadius;
        _stateMachine.SetState(_initialState);
    }

    /// <summary>
    /// Puts the pedestrian on another segment, as <see cref="Initialize"/> does, and there at once even when it has
    /// not walked since it was last placed.
    /// </summary>
    public void PlaceAgain(CityCrowdWaypoint first, CityCrowdWaypoint second, float dist, bool backward, IUnit? player)
    {
        var unmoved = _stateMachine.ActiveState == _initialState;
        Initialize(first, second, dist, backward, player);
        if (unmoved)
            _initialState.Enter();
    }

    /// <summary>
    /// Within this many metres of the camera a walker's bones are set every frame, and within
    /// <see cref="HalfRateWithin"/> every second frame; farther off every fourth, where a step of the limbs between
    /// frames is a pixel or two; out of the camera's sight every eighth, so that one the camera turns to or cuts to
    /// shows a pose of this moment's stride.
    /// </summary>
    public const float FullRateWithin = 12,
        HalfRateWithin = 24;

    /// <summary>Every how many frames the bones of a walker so far from the camera are set.</summary>
    public static int PoseEveryAt(float distanceFromCamera, bool mayBeSeen) =>
        !mayBeSeen ? 8
        : distanceFromCamera < FullRateWithin ? 1
        : distanceFromCamera < HalfRateWithin ? 2
        : 4;

    /// <summary>Which of the frames of its rate sets its bones: walkers take turns, a different one for each.</summary>
    public int PosePhase
    {
        set => _animator.PosePhase = value;
    }

    /// <summary>One step, with whoever is the hero now: a hero that was swapped leaves nobody standing.</summary>
    public void OnUpdate(IUnit? player, Camera? eye = null)
    {
        if (player is not null && player != State.Player)
            UsePlayer(player);
        if (!_playerTransform.Exists() || !Transform.Exists() || !IsPlaced)
            return;
        var offset = (_playerTransform.Position - Transform.Position).Flat;
        State.SqrDistanceToPlayer = offset.LengthSquared;
        var (optimize, disable) = (
            _crowdConfiguration.BehaviourOptimizationDistance,
            _crowdConfiguration.BehaviourDisableUpdateDistance
        );
        if (State.SqrDistanceToPlayer >= disable * disable || State.SqrDistanceToPlayer > optimize * optimize)
        {
            if (Owner.ActiveSelf)
                Owner.SetActive(false);
            return;
        }
        _stateMachine.OnUpdate();
        if (!Owner.ActiveSelf)
            Owner.SetActive(true);
        _animator.PoseEvery = eye is null
            ? 1
            : PoseEveryAt(Vector3.Distance(eye.Transform.Position, Transform.Position), MayBeSeen(eye));
    }

    /// <summary>
    /// Whether the body could be in the camera's picture within the next frames: its whole height, with room at the
    /// edges for the camera turning, and anything beside or just behind the lens.
    /// </summary>
    bool MayBeSeen(Camera eye)
    {
        const float bodyReach = 1.2f,
            turnRoom = 0.15f;
        var view = eye.WorldToViewport(Transform.Position + Vector3.Up * 0.9f);
        if (view.Z < 2)
            return view.Z > -bodyReach;
        var reach = bodyReach / (2 * eye.Slope * view.Z) + turnRoom;
        return MathF.Abs(view.Y - 0.5f) <= 0.5f + reach && MathF.Abs(view.X - 0.5f) <= 0.5f + reach / eye.Aspect;
    }

    public void OnTriggerEnter(Collider other)
    {
        if (other.Owner.Layer == UnitUtils.PlayerLayer)
            State.IsCollidedWithPlayer = true;
    }

    public void OnTriggerExit(Collider other) { }

    protected override void OnCreated() => CollectRenderers();

    void UsePlayer(IUnit? player)
    {
        State.Player = player;
        _playerTransform = player?.Body.Transform;
    }

    void CollectRenderers()
    {
        if (renderersCollected)
            return;
        GetAllInChildren(renderers);
        renderersCollected = true;
    }

    bool Collided() => State.IsCollidedWithPlayer || IsCollidedWithPlayer();

    /// <summary>The hero coming down on the pedestrian from above.</summary>
    bool IsCollidedWithPlayer()
    {
        var reach = _configuration.PlayerCollisionHeight;
        if (State.SqrDistanceToPlayer > reach * reach || !State.Player!.State.Attributes.HasAny(Airborne))
            return false;
        if (_playerTransform!.Position.Y - Transform.Position.Y > reach)
            return false;
        State.IsCollidedWithPlayer = true;
        return true;
    }

    /// <summary>The first enemy in range in the order the enemies became active, which needn't be the nearest.</summary>
    bool IsEnemyNearby()
    {
        var enemies = State.Player!.CombatManager.EnemyProvider.ActiveEnemy;
        var panic = _configuration.PanicRadius;
        for (var i = 0; i < enemies.Count; i++)
        {
            var unit = enemies[i].Unit;
            var body = unit.Body.Transform;
            if (!body.Exists() || (body.Position - Transform.Position).LengthSquared > panic * panic)
                continue;
            if (!State.IsAlive(unit))
                continue;
            State.HasEnemyNearby = true;
            State.ClosestEnemy = body;
            return true;
        }
        return false;
    }

    bool CanPanic() => IsEnemyNearby() && !State.IsCollidedWithPlayer && State.IsActive;

    bool CanSeeTarget(Transform target)
    {
        var offset = target.Position - Transform.Position;
        var view = _configuration.ViewDistance;
        if (offset.LengthSquared > view * view)
            return false;
        var forward = Transform.Forward;
        var angle = forward.Length * offset.Length < 1e-15f ? 0 : Vector3.Angle(forward, offset);
        return angle <= _configuration.ViewAngle;
    }

    bool IsGreeting() =>
        CanSeeTarget(_playerTransform!) && !State.IsWatching && !State.HasEnemyNearby && !State.IsCollidedWithPlayer;

    bool HasFightNearby()
    {
        var notice = _configuration.NoticeRadius;
        if (State.SqrDistanceToPlayer > notice * notice)
            return false;
        var enemies = State.Player!.CombatManager.EnemyProvider.ActiveEnemy;
        for (var i = 0; i < enemies.Count; i++)
        {
            var enemy = enemies[i];
            var body = enemy.Unit.Body.Transform;
            if (!body.Exists() || (body.Position - Transform.Position).LengthSquared > notice * notice)
                continue;
            if (State.IsAlive(enemy.Unit) && enemy.Tactic is EnemyTactic.ReadyToAttack or EnemyTactic.Attack)
                return true;
        }
        return false;
    }

    bool CanBeCurious() => HasFightNearby() && !State.IsCollidedWithPlayer;
}
