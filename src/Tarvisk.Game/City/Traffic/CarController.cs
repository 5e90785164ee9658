/*
 * Joins one traffic car's component life to the state machine that drives it. The machine, the
 * wheel rotator and this class share one CarState: outside commands such as Brake or Pursue only
 * write to it, and the predicates at the end read it back. The public Construct must run before
 * the interface's, which passes the stored road service to the machine, and both before
 * Initialize, which places the car and enters the first state. From then on OnUpdate and
 * OnFixedUpdate step the machine, and the signal it leaves in the state is shown on the car.
 */
using R3;
using Tarvisk.Flow;
using Tarvisk.Skills;

namespace Tarvisk.City;

/// <summary>
/// A car of the traffic. It drives itself: its state machine follows lanes, turns at crossings, changes lanes, pulls
/// over when its lanes close, and stands still for good once crashed.
/// </summary>
public sealed class CarController : Component, ICar
{
    public EnemyDetector? _enemyDetector;
    public WheelRotator? _wheelRotator;
    public const float ReachPointRadius = 2.5f;
    public Transform raycastAnchor = null!;
    public WebHandle? webHandle;
    public List<CarSignals> Signals = [];
    CarConfigurations? _configurations;
    List<Renderer>? _meshRenderers;
    List<InstancedPart>? instancedParts;
    bool _meshInitialized;
    readonly CarState state = new();
    CarStateMachine? stateMachine;
    /// <summary>
    /// The signal last shown, so that the groups are switched only on a change. Starting at Left, a
    /// first call with another signal goes through and sets all three groups.
    /// </summary>
    SignalType _currentState = SignalType.Left;
    InitializeCarState? initializeState;
    IRoadsSystemService? _roadsSystemService;
    public string stateName = "null";
    EffectsPoolsManger? _effectsPoolsManger;
    IDisposable? _healthObserver;

    public string Id => Owner.Name;
    public WebHandle Handle => webHandle!;
    public CarType Type => _configurations?.type ?? CarType.Base;
    public CarConfigurations Configurations => _configurations!;
    public CarState State => state;
    public Vector3 Position => state.Position;
    public Transform Body => state.Body;
    public Transform Anchor => state.RaycastAnchor;
    public float Speed => state.Velocity;
    public ReadOnlyReactiveProperty<int> Health => state.Health;
    public int MaxHealth => state.MaxHealth;
    public bool IsCrashed => state.IsCrashed;
    public CarStateMachine? StateMachine => stateMachine;

    public bool DisableMesh
    {
        set
        {
            TryInitializeMeshRenderers();
            foreach (var renderer in _meshRenderers!)
                renderer.Enabled = !value;
            foreach (var part in instancedParts!)
                part.Enabled = !value;
            IsMeshDisabled = value;
        }
    }

    public bool IsMeshDisabled { get; private set; }

    public void Construct(IRoadsSystemService roadsSystemService, EffectsPoolsManger effectsPoolsManger)
    {
        (_roadsSystemService, _effectsPoolsManger) = (roadsSystemService, effectsPoolsManger);
        // Paired with the removal in OnDestroyed: the service outlives levels and would otherwise
        // keep a destroyed car referenced and called.
        roadsSystemService.OnMaskChanged += MaskChanged;
    }

    protected override void OnCreated() => TryInitializeMeshRenderers();

    protected override void OnEnabled() => RunningCars.Current.Add(this);

    protected override void OnDisabled() => RunningCars.Current.Remove(this);

    /// <summary>
    /// How far from the car's place any of its solid colliders reaches, turned any way: the bounds it was first
    /// measured in hold the shape, however turned, and reach at least as far as it does. Its triggers, the wide ball
    /// of the enemy detector among them, take no place on the road.
    /// </summary>
    public float Reach
    {
        get
        {
            if (reach >= 0)
                return reach;
            reach = 0;
            foreach (var collider in Colliders)
            {
                if (collider.IsTrigger)
                    continue;
                var bounds = collider.Bounds;
                // Distance to the box's centre plus its half diagonal: a centre 0.5 away with
                // extents (1, 2, 2) gives 0.5 + 3 = 3.5.
                reach = MathF.Max(reach, (bounds.Center - Transform.Position).Length + bounds.Extents.Length);
            }
            return reach;
        }
    }

    /// <summary>
    /// Below zero means not measured yet; 0 is a valid result, for a car without solid colliders.
    /// </summary>
    float reach = -1;

    /// <summary>Every collider of the car and its parts, as it was built.</summary>
    public List<Collider> Colliders => _colliders ??= GetAllInChildren<Collider>(includeInactive: true);

    /// <summary>
    /// Gathered at the first request and kept, so a collider added after that isn't in it.
    /// </summary>
    List<Collider>? _colliders;

    /// <summary>Reached through the interface alone, so that the container doesn't take it for an injection.</summary>
    void ICar.Construct(CarConfigurations configurations)
    {
        _configurations = configurations;
        _enemyDetector?.Initialize(configurations);
        state.StopForceProgression = configurations.stopForceProgression;
        state.MaxHealth = configurations.Health;
        // Filled before subscribing, because the subscription delivers the current value at once
        // and HealthChanged would take a 0 for a lost car.
        state.Health.Value = state.MaxHealth;
        _healthObserver = state.Health.Subscribe(HealthChanged);
        // A handle assigned beforehand keeps its own type; only one found here is given the type
        // from the configuration.
        if (webHandle is null && GetInChildren<WebHandle>(includeInactive: true) is { } handle)
        {
            webHandle = handle;
            handle.Type = configurations.isMissionHandleType ? WebHandleType.MissionCar : WebHandleType.Car;
        }
        stateMachine = CarStates.Build(this, Transform, state, configurations, _wheelRotator!, _roadsSystemService!);
        initializeState = stateMachine.Initialize;
    }

    public void Initialize(Road road, int lane, float dist, IGameFactory gameFactory)
    {
        state.CurrentRoad = road;
        state.CurrentLane = lane;
        state.InitialDistanceToNextPoint = dist;
        state.RaycastAnchor = raycastAnchor;
        state.BodyAroundAnchor = BodyAround(raycastAnchor.Position);
        state.Body = Transform;
        _wheelRotator?.Initialize(state, Configurations, gameFactory);
        // Entered last, so that the first state finds the road, lane, anchor and body already set.
        stateMachine!.SetState(initializeState!);
    }

    /// <summary>The car's box, if the point lies inside it, a little in from every face.</summary>
    BoxCollider? BodyAround(Vector3 point)
    {
        if (Get<BoxCollider>() is not { } box)
            return null;
        var offset = Vector3.Abs(Transform.InverseTransformPoint(point) - box.Center);
        // Compared in the car's own space, so its turning doesn't matter. A box 2 wide gives 1 -
        // 0.05 = 0.95: a point 0.9 off centre is inside, one at 0.97 isn't. A side of 0.1 or less
        // leaves no inside at all.
        var inside = box.Size / 2 - Vector3.One * 0.05f;
        return offset.X < inside.X && offset.Y < inside.Y && offset.Z < inside.Z ? box : null;
    }

    public void OnUpdate()
    {
        if (stateMachine is null)
            return;
        stateMachine.OnUpdate();
    }

    public void OnFixedUpdate()
    {
        stateMachine?.OnFixedUpdate();
        // Shown after the machine's step, so a signal chosen in this step appears in the same one.
        SetActiveSignals(state.CurrentSignal);
    }

    public void SetActiveSignals(SignalType signal)
    {
        if (signal == _currentState)
            return;
        _currentState = signal;
        // Both is a group of its own: while it is lit, the Left and Right groups are off. A signal
        // that is none of the three turns all of them off.
        SetCarSignals(SignalType.Both, signal == SignalType.Both);
        SetCarSignals(SignalType.Right, signal == SignalType.Right);
        SetCarSignals(SignalType.Left, signal == SignalType.Left);
    }

    /// <summary>
    /// Switches the first group of the type and stops there; a car without such a group is left as
    /// it is.
    /// </summary>
    public void SetCarSignals(SignalType type, bool on)
    {
        foreach (var group in Signals)
            if (group.type == type)
            {
                group.SetState(on);
                return;
            }
    }

    public void Destroy()
    {
        // A repeated call does nothing, also while the owner is only marked and not yet gone.
        if (IsDestroyed || Owner.IsMarkedForDestruction)
            return;
        _healthObserver?.Dispose();
        state.IsCrashed = true;
        Owner.Destroy();
    }

    protected override void OnDestroyed()
    {
        // Disposed here too, since the owner can be destroyed without going through Destroy;
        // disposing twice does no harm.
        _healthObserver?.Dispose();
        if (_roadsSystemService is not null)
            _roadsSystemService.OnMaskChanged -= MaskChanged;
    }

    /// <summary>
    /// The count has no floor and a hit doesn't set IsCrashed here. From 3, the third hit reaches 0
    /// and sets off the effect; a fourth gives -1 and plays nothing.
    /// </summary>
    public void TakeHit() => state.Health.Value--;

    public void Crash() => state.IsCrashed = true;

    public void Brake(float force) => state.StopForce = force;

    public void ReleaseBrake() => state.StopForce = 0;

    public void Halt() => state.Velocity = 0;

    public void Repair() => state.ResetHealth();

    public void Pursue(ICar car) => state.PursuedCar = car;

    public void Reset()
    {
        StopAllRoutines();
        state.Reset();
    }

    void MaskChanged(CarType carType)
    {
        // Only leaves a flag for the states to pick up; the route isn't changed inside the
        // service's event.
        if (carType == Type)
            state.MaskWasUpdated = true;
    }

    void HealthChanged(int health)
    {
        // The second condition keeps a car configured with no health from exploding when the
        // subscription delivers its initial 0.
        if (health == 0 && state.MaxHealth >= 1)
            PlayExplosionEffect(state.Body is { } body ? body.Position + Vector3.Up : Transform.Position + Vector3.Up);
    }

    void PlayExplosionEffect(Vector3 position)
    {
        if (_effectsPoolsManger?.RetrieveElement<EffectPoolableElement>(Configurations.explosionEffect) is { } effect)
            effect.Transform.Position = position;
    }

    void TryInitializeMeshRenderers()
    {
        // Reached from both OnCreated and DisableMesh, whichever comes first; the hierarchy is
        // searched once.
        if (_meshInitialized)
            return;
        _meshInitialized = true;
        _meshRenderers = GetAllInChildren<Renderer>(includeInactive: true);
        instancedParts = GetAllInChildren<InstancedPart>(includeInactive: true);
    }

    /// <summary>
    /// A lane index equal to LaneCount stands for the roadside. With two lanes, that is going from
    /// 2 to 1, the lane beside it. Needs a current road, so it may be asked only after Initialize.
    /// </summary>
    public bool IsLeavingRoadside =>
        state.CurrentLane == state.CurrentRoad!.LaneCount && state.NextLane == state.CurrentRoad.LaneCount - 1;

    public bool IsParkingRequested =>
        !state.ChangeLaneRequested && state.CurrentLane == state.CurrentRoad!.LaneCount && state.Parking;

    public bool ChangeLaneRequested => state.ChangeLaneRequested;

    public bool CanBeginTurn => state.ReachOutputPoint && !state.IsCrashed && state.NextRoad is not null;

    /// <summary>
    /// Unlike CanBeginTurn, doesn't wait for the car to reach its lane's end.
    /// </summary>
    public bool CanBeginForceTurn => !state.IsCrashed && state.NextRoad is not null;

    /// <summary>
    /// The case with no next road, so it never holds together with either of the two above.
    /// </summary>
    public bool IsNeedForceTurn =>
        state.ReachOutputPoint && !state.IsCrashed && (state.Parking || state.ForceTurn) && state.NextRoad is null;

    public bool CanFinishTurn => IsReachInputPoint && !state.IsCrashed;

    /// <summary>
    /// Measured flat, so height doesn't count, and the edge is included: 2 along and 1.5 across is
    /// exactly 2.5 and has arrived. Without a next road it is false.
    /// </summary>
    public bool IsReachInputPoint =>
        state.NextRoad is { } next
        && (next.GetInputPosition(state.NextLane) - state.Position).Flat.Length <= ReachPointRadius;
}
