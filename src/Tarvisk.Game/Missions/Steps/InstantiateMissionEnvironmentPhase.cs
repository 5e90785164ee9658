/*
 * Adds an extra object to the level for as long as its phase lives. The constructor instantiates
 * and registers it, entering merely completes the phase, and Clear unregisters and destroys it.
 * Since nothing builds it again, a cleared phase needs a new instance to bring it back.
 */
using Tarvisk.Core;
using Tarvisk.Metagame;

namespace Tarvisk.Missions;

public sealed record InstantiateMissionEnvironmentPhaseConfig(
    SpawnPointId MissionPoint,
    SceneObjectTransformConfig MissionEnvironmentTemplate
) : IPhaseConfig;

/// <summary>Places its object as soon as it is built, so that other phases can be prepared against it.</summary>
public sealed class InstantiateMissionEnvironmentPhase : FunctionPhase<InstantiateMissionEnvironmentPhaseConfig>
{
    readonly ISceneObjectRegistry registry;
    readonly SceneObject environment;

    public InstantiateMissionEnvironmentPhase(
        InstantiateMissionEnvironmentPhaseConfig config,
        IAssetDatabase assets,
        ISceneObjectFactory factory,
        ISpawnPointsProvider points,
        ISceneObjectRegistry registry
    )
        : base(config)
    {
        this.registry = registry;
        // Require throws when the level lacks the point, so a wrong id fails at construction and
        // not on entry.
        environment = factory.InstantiateAt(
            assets,
            config.MissionEnvironmentTemplate.SceneObjectAssetId,
            points.Require(config.MissionPoint).Position
        );
        registry.RegisterSceneObject(Tag, environment);
    }

    /// <summary>
    /// Phases with the same mission point share this key.
    /// </summary>
    string Tag => $"{Config.MissionPoint}_MissionEnvironment";

    public override Routine Clear() =>
        ClearNextFrame(() =>
        {
            registry.UnregisterSceneObject(Tag, environment);
            environment.OrNull()?.Destroy();
        });

    protected override void OnEnter() => CompletePhase();
}
