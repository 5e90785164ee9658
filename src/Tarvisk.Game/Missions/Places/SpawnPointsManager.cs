using Tarvisk.Metagame;

namespace Tarvisk.Missions;

public interface ISpawnPointsStorage
{
    void Add(ISpawnPoint point);

    void Clear();
}

public interface ISpawnPointsProvider
{
    /// <summary>The first point registered under that id that is here to stay.</summary>
    ISpawnPoint? Get(SpawnPointId? id);

    ISpawnPoint Require(SpawnPointId id) =>
        Get(id) ?? throw new ConfigurationException($"The level has no point named {id}");
}

public sealed class SpawnPointsManager : ISpawnPointsStorage, ISpawnPointsProvider
{
    readonly List<ISpawnPoint> points = [];

    public void Add(ISpawnPoint point)
    {
        points.RemoveAll(IsGone);
        points.Add(point);
    }

    public void Clear() => points.Clear();

    public ISpawnPoint? Get(SpawnPointId? id)
    {
        foreach (var point in points)
            if (id is not null && point.Id == id && !IsGone(point))
                return point;
        return null;
    }

    // An environment is replaced within one frame, while its old points still stand.
    static bool IsGone(ISpawnPoint point) => !point.Exists() || point.Transform.Owner.IsMarkedForDestruction;
}
