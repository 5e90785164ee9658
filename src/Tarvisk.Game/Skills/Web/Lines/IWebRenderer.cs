namespace Tarvisk.Skills;

/// <summary>One web line. It grows from the near end to the far one, hangs between them, and falls apart.</summary>
public interface IWebRenderer
{
    /// <summary>The line has reached its far end.</summary>
    event Action? OnSpawnComplete;

    event Action? OnDestroyed;

    void Shoot(Transform from, Transform to);

    void Shoot(Transform from, Vector3 point);

    /// <summary>Ties the far end to something else.</summary>
    void SetTargetConstraint(Transform targetTransform);

    /// <summary>Lets it fade for its authored time, with the chosen ends falling.</summary>
    void Despawn(bool detachStart, bool detachFinish);

    /// <summary>Lets it fade for so many seconds.</summary>
    void Destroy(float duration);

    /// <summary>Removes it at once.</summary>
    void Destroy();
}

public interface IWebSpawner
{
    /// <summary>While off, no line advances or redraws.</summary>
    bool IsWebVisible { get; set; }

    /// <summary>A line with the usual look. It shows nothing until it is shot.</summary>
    IWebRenderer Spawn();

    IWebRenderer Spawn(IMathWebData spawnWebData, IMathWebData destroyWebData);

    void Destroy(IWebRenderer web);

    /// <summary>Removes every line without raising its events.</summary>
    void ClearAll();
}
