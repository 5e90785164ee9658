using Tarvisk.Units;

namespace Tarvisk.Combat;

public struct ProjectileMovementConfig
{
    public float speed;

    /// <summary>The share of the remaining turn that it makes in a second.</summary>
    public float turnToTargetSpeed;
    public IUnit? target;

    /// <summary>For a curved flight: whom to try next when the target dies.</summary>
    public IUnit[]? targets;

    // A curved flight leaves along the first and swings out along the second.
    public Vector3 forwardDirection;
    public Vector3 sideDirection;
    public Transform? transform;
}

/// <summary>How one launch of a projectile flies.</summary>
public interface IProjectileMovement
{
    IProjectileTarget? Target { get; }
    bool IsMove { get; }

    void OnMoveStart();
    void OnMoveStop();
    void FrameStep();
    void PhysicsStep();
    void SetProjectile(Projectile projectile);
}

public abstract class AbstractProjectileMovement : IProjectileMovement
{
    public abstract IProjectileTarget? Target { get; }
    public bool IsMove { get; private set; }

    protected Projectile Projectile { get; private set; } = null!;

    /// <summary>As far as the projectile may get before the next physics step.</summary>
    protected Vector3 NextPosition { get; set; }

    public virtual void SetProjectile(Projectile projectile) => Projectile = projectile;

    public virtual void OnMoveStart()
    {
        NextPosition = Projectile.Transform.Position;
        IsMove = true;
    }

    public virtual void OnMoveStop() => IsMove = false;

    public void FrameStep()
    {
        if (IsMove && Projectile.Exists())
            OnFrameStep();
    }

    public void PhysicsStep()
    {
        if (IsMove && Projectile.Exists())
            OnPhysicsStep();
    }

    protected abstract void OnFrameStep();

    protected abstract void OnPhysicsStep();
}
