namespace Tarvisk.Skills;

/// <summary>One web line: it grows from its near end to its far end, hangs, and falls apart.</summary>
public interface IWebRenderer
{
    /// <summary>The line has reached its far end.</summary>
    event Action? OnSpawnComplete;
    event Action? OnDestroyed;

    void Shoot(Transform from, Transform to);
    void Shoot(Transform from, Vector3 point);

    /// <summary>The far end follows this from now on.</summary>
    void SetTargetConstraint(Transform targetTransform);

    /// <summary>Lets the line fall apart; a detached end drops.</summary>
    void Despawn(bool detachStart, bool detachFinish);
    void Destroy(float duration);

    /// <summary>Removes the line at once.</summary>
    void Destroy();
}
