/*
 * Keeps at most one mission environment in the scene. Create clears the old one, draws a spawn
 * point and a template at random from the entry, instantiates the template through AssetStaging
 * and registers it under a fixed key. Destroy undoes the registration and the object, but leaves
 * both properties at their last values.
 */
using Tarvisk.Core;
using Tarvisk.Metagame;

namespace Tarvisk.Missions;

public sealed class MissionEnvironmentService(
    IAssetDatabase assets,
    ISceneObjectFactory factory,
    ISpawnPointsProvider spawnPoints,
    ISceneObjectRegistry registry
) : IMissionEnvironmentService
{
    public const string MissionEnvironmentKey = "MissionEnvironment";

    SceneObject? staged;
    MissionDatabaseEntry? previousMissionDatabaseEntry;

    public MissionEnvironment MissionEnvironment { get; private set; } = null!;

    public SpawnPointId MissionSpawnPoint { get; private set; } = new(MissionEnvironmentKey);

    public MissionEnvironment Create(MissionDatabaseEntry missionDatabaseEntry)
    {
        Destroy();
        previousMissionDatabaseEntry = missionDatabaseEntry;
        // An entry with a null or empty point list falls back to an id made from the registry key.
        MissionSpawnPoint = missionDatabaseEntry.MissionPoints is { Count: > 0 } points
            ? points.GetRandom()
            : new(MissionEnvironmentKey);

        // A mission is also generated just to learn its scene, before that scene's points are there.
        var position = spawnPoints.Get(MissionSpawnPoint)?.Position ?? Vector3.Zero;
        var template = missionDatabaseEntry.MissionTemplates.GetRandom();
        staged = factory.InstantiateAt(assets, template, position);
        registry.RegisterSceneObject(MissionEnvironmentKey, staged);
        // The object is already staged and registered here, so when this throws, the next Create
        // or Destroy still removes it.
        MissionEnvironment = staged.Get<MissionEnvironment>()
            ?? throw new ConfigurationException($"The template {template} has no MissionEnvironment");
        DevLogs.Log(
            $"MissionEnvironmentService: Instantiated mission environment name = {staged.Name} at point = {MissionSpawnPoint}"
        );
        return MissionEnvironment;
    }

    public void Destroy()
    {
        // Makes Destroy harmless before the first Create and when called twice.
        if (staged == null)
            return;
        registry.UnregisterSceneObject(MissionEnvironmentKey, staged);
        staged.OrNull()?.Destroy();
        staged = null;
    }
}

static class AssetStaging
{
    public static SceneObject InstantiateAt(
        this ISceneObjectFactory factory,
        IAssetDatabase assets,
        SceneObjectAssetId id,
        Vector3 position
    )
    {
        var instance = factory.Instantiate(assets.GetSceneObjectAsset(id).SceneObject, injectDependencies: true);
        // Only the position is set; the rotation stays as instantiated.
        instance.Transform.Position = position;
        return instance;
    }
}
