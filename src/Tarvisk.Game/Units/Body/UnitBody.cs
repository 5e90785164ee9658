/*
 * Moves a unit's capsule through the world, picks its shape from the unit's attributes and passes
 * contacts on as events. ApplyGravity only changes Velocity and ApplyVelocity turns it into a
 * move; this and the other moves end in CharacterController.Move. The two FindCollisions methods
 * move nothing and return the position that a caller may go to. While enabled, the body listens to
 * attribute changes and fits its collider to them.
 */
using Tarvisk.Core;
using Tarvisk.Movement;
using static Tarvisk.Units.UnitAttributesUtility;

namespace Tarvisk.Units;

public sealed class UnitBody : UnitComponent, IUnitBody, IControllerHitListener, IContactListener, ITriggerListener
{
    /// <summary>
    /// Degrees to each side of the way at which FindCollisionsRaycast looks.
    /// </summary>
    const int RayDirectionAngle = 20;

    /// <summary>
    /// FindCollisionsRaycast reads the entries at 0 and 1, so the list must keep at least two, and
    /// a third would not be seen there.
    /// </summary>
    public static readonly IReadOnlyList<string> EnvironmentLayers =
    [
        UnitUtils.EnvironmentLayerName,
        UnitUtils.StageLayerName,
    ];

    public required CharacterControllerConfig baseCollider;
    public required CharacterControllerConfig climbCollider;
    public required CharacterControllerConfig wallRunningCollider;
    public bool enableOverlapRecovery;

    /// <summary>
    /// Two slots, so that when the unit's own collider takes one, another can still show in the
    /// second. The buffers are reused, so their contents last only until the next query.
    /// </summary>
    readonly Collider[] overlaps = new Collider[2];
    readonly RayHit[] _hits = new RayHit[2];

    public event Action<IUnit>? OnUnitDestroyed;
    public event Action<SceneObject>? TriggerInvoked;
    public event Action<SceneObject>? CollisionEnterInvoked;
    public event Action<SceneObject>? CollisionExitInvoked;

    CharacterController? characterController;

    public CharacterController CharacterController => characterController ??= Require<CharacterController>();
    public bool IsExist => !IsDestroyed;
    /// <summary>
    /// After destruction this gives zero instead of touching the lost transform; ask IsExist where
    /// zero could be taken for a real place.
    /// </summary>
    public Vector3 Position => IsExist ? Transform.Position : Vector3.Zero;
    public Vector3 ColliderCenter => IsExist ? Position + Transform.Up * (Height * 0.5f) : Vector3.Zero;
    public Vector3 InitialPosition { get; private set; }
    /// <summary>
    /// Follows the X scale alone, as Height follows Y: a radius of 0.5 at X scale 2 gives 1.
    /// </summary>
    public float Radius => CharacterController.Radius * Transform.LocalScale.X;
    public float Height => IsExist ? CharacterController.Height * Transform.LocalScale.Y : 0;
    public Vector3 Velocity { get; set; }
    public bool Gravity { get; set; } = true;
    public float CalculatedMaxFallSpeed => Gravity ? Unit.Settings.MaxFallSpeed : 0;

    public Vector3 Forward
    {
        get => IsExist ? Transform.Forward : Vector3.Forward;
        set => Transform.Forward = value;
    }

    public bool IsTrigger
    {
        get => !CharacterController.DetectCollisions;
        set => CharacterController.DetectCollisions = !value;
    }

    public void SetColliderSize(CharacterControllerConfig config)
    {
        CharacterController.Height = config.height;
        CharacterController.Radius = config.radius;
        CharacterController.Center = config.center;
    }

    // The time given is scaled already, so slow motion acts on bodies twice over. The game is tuned to that.
    public void ApplyVelocity(float deltaTime) => Move(Velocity * (Time.Scale * deltaTime));

    /// <summary>
    /// Moves only the Y part, and not past the limit: from 0, with a limit of 20, an acceleration
    /// of 10, a deltaTime of 0.1 and a time scale of 1, Y becomes -1. A body already falling faster
    /// is slowed toward the limit.
    /// </summary>
    public void ApplyGravity(float deltaTime)
    {
        if (Gravity)
            Velocity = Velocity.WithY(
                Maths.MoveTowards(
                    Velocity.Y,
                    -CalculatedMaxFallSpeed,
                    Unit.Settings.GravityAcceleration * deltaTime * Time.Scale
                )
            );
    }

    public void ForceMoveTo(Vector3 position) => Move(position - Position);

    /// <summary>
    /// Covers a share of the remaining way, so repeated calls slow down near the goal: 10 units
    /// away with a frame of 0.02 moves 0.2.
    /// </summary>
    public void MoveTo(Vector3 newPosition) => Move((newPosition - Position) * Time.Delta);

    public void Move(Vector3 offset) => CharacterController.Move(offset);

    // Root motion reaches the body in every frame, so there is nothing left to catch up with.
    public void MoveBodyToAnimator() { }

    public void MoveAnimatorToBody() => Unit.Animator.SkinTransform.LocalPosition = Vector3.Zero;

    public void MoveToAnimator() => MovementUtility.ApplyRootMotion(Unit.Animator, this);

    public void Destroy() => Owner.Destroy();

    /// <summary>How much of a move the body can make, judged by a sphere at the goal and a ray to it.</summary>
    public Vector3 FindCollisionsSphere(Vector3 newPosition, LayerMask layerMask)
    {
        // Tested at the height of the body's middle, whatever height the goal has. The local
        // overlaps is the count found and hides the buffer of the same name.
        var overlaps = Physics.OverlapSphere(newPosition.WithY(ColliderCenter.Y), Radius, this.overlaps, layerMask);
        foreach (var collider in this.overlaps.AsSpan(0, overlaps))
            if (collider.Transform != Transform)
                return Position.WithY(newPosition.Y);

        // Starts the ray one radius toward the goal, at the capsule's side instead of its centre.
        // A hit on another object cancels the whole move, height included.
        var reach = (newPosition - Position).Normalized * Radius;
        var origin = (Position + reach).WithY(ColliderCenter.Y);
        foreach (
            var hit in _hits.AsSpan(
                0,
                Physics.Raycast(origin, reach, _hits, Vector3.Distance(origin, newPosition - reach), layerMask)
            )
        )
            if (hit.Transform != Transform)
                return Position;
        return newPosition;
    }

    /// <summary>The goal, or the present position when a wall is within the body's radius to either side of the way.</summary>
    public Vector3 FindCollisionsRaycast(Vector3 newPosition)
    {
        var direction = (newPosition - Position).Flat.Normalized;
        var walls = LayerMask.Of(EnvironmentLayers[0], EnvironmentLayers[1]);
        // Casts up to four rays, at two heights and two angles, and one hit is enough to stay.
        // With radius 0.5 a ray turned by 20 degrees reaches about 0.47 ahead and 0.17 aside.
        foreach (var height in (ReadOnlySpan<float>)[Radius, Height * 0.5f])
        foreach (var angle in (ReadOnlySpan<float>)[-RayDirectionAngle, RayDirectionAngle])
            if (
                Physics.Raycast(
                    Position + Vector3.Up * height,
                    Quaternion.AngleAxis(angle, Vector3.Up) * direction,
                    Radius,
                    walls
                )
            )
                return Position;
        return newPosition;
    }

    protected override void OnCreated()
    {
        CharacterController.OverlapRecovery = enableOverlapRecovery;
        // Neutral units start with IsTrigger true. Team must be set by now, which UnitFactory does
        // while the object still sleeps.
        CharacterController.DetectCollisions = Unit.Team != UnitType.Neutral;
    }

    protected override void OnEnabled()
    {
        // Taken anew each time the body is enabled, not just the first time.
        InitialPosition = Position;
        Unit.State.Attributes.OnAttributesChanged += ChooseShape;
        // Attributes applied before the subscription raised no event here, so the shape is chosen
        // once by hand.
        ChooseShape();
    }

    protected override void OnDisabled() => Unit.State.Attributes.OnAttributesChanged -= ChooseShape;

    protected override void OnDestroyed() => OnUnitDestroyed?.Invoke(Unit);

    void IControllerHitListener.OnControllerHit(RayHit hit) => CollisionEnterInvoked?.Invoke(hit.Owner);

    void IContactListener.OnContactEnter(Collider other)
    {
        // Without listeners the log line is not built either.
        if (CollisionEnterInvoked is null)
            return;
        DevLogs.Log(Owner, $"Collision {Owner.Name} with {other.Owner.Name}");
        CollisionEnterInvoked(other.Owner);
    }

    void IContactListener.OnContactExit(Collider other) => CollisionExitInvoked?.Invoke(other.Owner);

    void ITriggerListener.OnTriggerEnter(Collider other) => TriggerInvoked?.Invoke(other.Owner);

    /// <summary>
    /// Runs on each attribute change. During a skill the collider keeps its present size, so one
    /// set through SetColliderSize lasts until UsingSkill goes and that change picks a shape again.
    /// Climbing wins over WallRunning when both are held.
    /// </summary>
    void ChooseShape()
    {
        var attributes = Unit.State.Attributes;
        if (!attributes.Has(UsingSkill))
            SetColliderSize(
                attributes.Has(Climbing) ? climbCollider
                : attributes.Has(WallRunning) ? wallRunningCollider
                : baseCollider
            );
    }
}
