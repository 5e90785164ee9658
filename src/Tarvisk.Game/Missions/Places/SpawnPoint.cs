namespace Tarvisk.Missions;

public interface ISpawnPoint
{
    SpawnPointId Id { get; }

    Vector3 Position { get; }

    Quaternion Rotation { get; }

    Transform Transform { get; }

    List<Transform> PointsOfInterest { get; }
}

/// <summary>A named place, which missions can find once it has been injected.</summary>
public sealed class SpawnPoint : Component, ISpawnPoint
{
    public SpawnPointId Key = new("");
    public List<Transform> Targets = [];

    public SpawnPointId Id => Key;
    public Vector3 Position => IsDestroyed ? Vector3.Zero : Transform.Position;
    public Quaternion Rotation => IsDestroyed ? Quaternion.Identity : Transform.Rotation;
    public List<Transform> PointsOfInterest => Targets;

    public void Construct(ISpawnPointsStorage storage) => storage.Add(this);
}

/// <summary>The places of a level at which the hero may be spawned.</summary>
public sealed class PlayerSpawnPoint : Component
{
    public required List<SpawnPoint> SpawnPoints { get; init; }

    /// <summary>The first point when none has that id.</summary>
    public Transform Get(SpawnPointId? id) => (SpawnPoints.Find(point => point.Key == id) ?? SpawnPoints[0]).Transform;
}
