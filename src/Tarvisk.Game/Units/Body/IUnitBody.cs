namespace Tarvisk.Units;

/// <summary>A unit's physical presence. Every move collides with the world.</summary>
public interface IUnitBody
{
    event Action<IUnit>? OnUnitDestroyed;
    event Action<SceneObject>? TriggerInvoked;
    event Action<SceneObject>? CollisionEnterInvoked;
    event Action<SceneObject>? CollisionExitInvoked;

    /// <summary>Tests as absent once the body is destroyed.</summary>
    Transform Transform { get; }
    Vector3 Forward { get; set; }
    Vector3 ColliderCenter { get; }

    /// <summary>The feet.</summary>
    Vector3 Position { get; }

    /// <summary>Where the body stood when it was last enabled.</summary>
    Vector3 InitialPosition { get; }
    CharacterController CharacterController { get; }

    /// <summary>True while others pass through the body.</summary>
    bool IsTrigger { get; set; }
    float Radius { get; }
    float Height { get; }
    Vector3 Velocity { get; set; }
    float CalculatedMaxFallSpeed { get; }
    bool Gravity { get; set; }
    bool IsExist { get; }

    void SetColliderSize(CharacterControllerConfig config);
    void ApplyVelocity(float deltaTime);
    void ApplyGravity(float deltaTime);

    /// <summary>Goes the whole way in one move.</summary>
    void ForceMoveTo(Vector3 position);

    /// <summary>Goes only the offset times this frame's length.</summary>
    void MoveTo(Vector3 newPosition);
    void Move(Vector3 offset);
    void MoveBodyToAnimator();

    /// <summary>Seats the skin on the body again.</summary>
    void MoveAnimatorToBody();
    void Destroy();

    /// <summary>Catches up with the skin's root motion.</summary>
    void MoveToAnimator();
}

/// <summary>The body's capsule, before the unit's scale.</summary>
public sealed class CharacterControllerConfig
{
    public Vector3 center;
    public float radius;
    public float height;
}
