using Tarvisk.Units;

namespace Tarvisk.Missions;

public class SpawnEnvironmentUnitPlaceholderView : Component
{
    public List<ISpawnBehaviour> SpawnBehaviours { get; init; } = [];
}

/// <summary>A place for a unit of a wave and what would stand there, as laid out while a fight is planned.</summary>
public sealed record SpawnEnvironmentUnitPlaceholder(
    WaveUnitConfig UnitConfig,
    SpawnEnvironmentUnitPlaceholderView Placeholder
);

public sealed record WaveUnitConfig(
    int count,
    float spawnDelay,
    bool interruptDelay,
    RandomEnemyType RandomType,
    UnitPreset preset,
    List<ISpawnBehaviour> spawnBehaviours
);

/// <summary>Stands a bystander here, who goes when the environment does.</summary>
public sealed class SpawnEnvironmentNPCPlaceholderView : SpawnEnvironmentUnitPlaceholderView
{
    IUnitFactory factory = null!;

    public required UnitPreset UnitPreset { get; init; }

    public void Construct(IUnitFactory unitFactory) => factory = unitFactory;

    protected override void OnFirstFrame()
    {
        var unit = factory.CreateUnit(UnitPreset, Transform.Position, UnitType.Neutral, attackPower: 0);
        var body = unit.Body.Transform;
        body.SetParent(Transform, keepWorldPose: false);
        body.SetLocalPose(Vector3.Zero, Quaternion.Identity);
        body.Owner.SetActive(true);
        SpawnBehaviours.ForEach(behaviour => behaviour.Apply(unit));
    }
}
