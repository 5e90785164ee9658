using Tarvisk.Core;

namespace Tarvisk.Features;

/// <summary>One pickup: it is thrown, lies for a moment, and flies to whoever earned it.</summary>
public sealed class WorldLoot : PoolableElement
{
    const float CollectDistance = 0.3f;

    /// <summary>Above the target; it grows with the target's scale.</summary>
    public float targetVerticalOffset;
    public Action? emitEvent;
    public Action? collectEvent;

    Transform? _target;
    Vector3 _targetOffset;

    public RigidBody Rb => field ??= Require<RigidBody>();

    /// <summary>A pickup whose target is gone vanishes where it is.</summary>
    public Vector3 Target =>
        _target.Exists()
            ? _target.Position + _targetOffset + Vector3.Up * (targetVerticalOffset * _target.LocalScale.Y)
            : Transform.Position;

    public void Throw(Transform? target, Vector3 targetOffset, Vector3 force, Vector3 cycleDuration)
    {
        (_target, _targetOffset) = (target, targetOffset);
        Rb.Velocity = Vector3.Zero;
        Rb.AddImpulse(force);
        if (!IsRunning)
            return;
        StopAllRoutines();
        StartRoutine(Live(cycleDuration));
    }

    public void Collect()
    {
        if (!IsRunning)
            return;
        collectEvent?.Invoke();
        ReturnElement();
    }

    Routine Live(Vector3 durations)
    {
        emitEvent?.Invoke();
        yield return Wait.Seconds(durations.X + durations.Y);
        // Each frame closes a growing share of what is left, the whole of it on the last, so a running target is
        // caught where it is.
        for (var elapsed = 0f; elapsed < durations.Z; )
        {
            elapsed += Time.Delta;
            Transform.Position = Vector3.Lerp(Transform.Position, Target, elapsed / durations.Z);
            if (Vector3.Distance(Transform.Position, Target) <= CollectDistance)
                break;
            yield return null;
        }
        Collect();
    }
}
