using R3;
using Tarvisk.Core;
using Tarvisk.Units;

namespace Tarvisk.Missions;

public sealed class WaveUnitGroupConfig
{
    public int Count = 1;
    public required UnitPreset Preset;

    /// <summary>Done to each of them as it wakes.</summary>
    public List<ISpawnBehaviour> SpawnBehaviours = [];
}

/// <summary>A place where enemies of a wave appear. Its slots are numbered through the groups in order.</summary>
public sealed class ActionPoint : Component
{
    SpawnVariantsConfig variants = null!;

    public List<WaveUnitGroupConfig> UnitGroupConfigs { get; set; } = [];

    public SpawnVariantType SpawnVariantType { get; set; }

    /// <summary>When set they appear there, and walk to their places around this point.</summary>
    public Transform? InstancePoint { get; set; }

    public void Construct(IConfigProviderService configProviderService) =>
        variants = configProviderService.Require<SpawnVariantsConfig>();

    public int GetTotalUnitsCount() => UnitGroupConfigs.Sum(group => group.Count);

    public WaveUnitGroupConfig? GetWaveUnitConfig(int unitIndex) =>
        UnitGroupConfigs.SelectMany(group => Enumerable.Repeat(group, group.Count)).ElementAtOrDefault(unitIndex);

    public UnitPreset? GetUnitPresetByIndex(int unitIndex) => GetWaveUnitConfig(unitIndex)?.Preset;

    public List<ISpawnBehaviour>? GetUnitSpawnBehavioursByIndex(int unitIndex) =>
        GetWaveUnitConfig(unitIndex)?.SpawnBehaviours;

    /// <summary>The slot's home, with a fresh random offset at every call.</summary>
    public SpawnPose GetActionPointInfo(int unitIndex) =>
        variants
            .GetSpawnScheme(SpawnVariantType)
            .GetSpawnPosition(
                Transform.Position,
                Transform.Rotation,
                unitIndex,
                GetTotalUnitsCount(),
                addRandomOffset: true
            );

    public SpawnPose GetInstancePointInfo(int unitIndex) =>
        InstancePoint.Exists() ? new(InstancePoint.Position, InstancePoint.Rotation) : GetActionPointInfo(unitIndex);
}
