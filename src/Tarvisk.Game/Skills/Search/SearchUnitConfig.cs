using Tarvisk.Units;

namespace Tarvisk.Skills;

public enum VolumeScanMethod
{
    Mesh,
    Angle,
}

/// <summary>When a skill may be used, and whom it can reach.</summary>
public sealed record SearchUnitConfig
{
    /// <summary>Above 0, the skill needs the full attack power of an ultimate.</summary>
    public float requiredEnergy;

    /// <summary>Both ends included; finding more than the maximum fails too. A minimum of 0 needs no target.</summary>
    public (int Min, int Max) targetsCount;

    /// <summary>What the user must pass for the skill to be available.</summary>
    public IUnitCondition? UnitConditions;

    /// <summary>What the user must pass for the search to find anyone.</summary>
    public IUnitCondition? UnitSearchConditions;
    public IUnitCondition? TargetConditions;
    public bool allowObstaclesBetween;
    public bool useCustomObstaclesLayers;
    public LayerMask obstaclesLayers;

    /// <summary>When false, the skill is available only while the volume is empty.</summary>
    public bool allowUnitsInSearchArea = true;
    public VolumeScanMethod scanMethod;

    /// <summary>A shared volume, which wins over <see cref="scanMethod"/>.</summary>
    public AngleScanVolumePreset? AngleScanVolumePreset;
    public MeshScanVolumeConfig MeshScanVolumeConfig = new();
    public AngleScanVolumeConfig AngleScanVolumeConfig = new();

    /// <summary>Ranks targets for this search instead of the game's shared scoring.</summary>
    public TargetsSearchConfig? CustomSearchConfig;

    public IVolumeScanner GetScanner(TargetsSearchConfig targetsSearchConfig)
    {
        var scoring = CustomSearchConfig ?? targetsSearchConfig;
        if (AngleScanVolumePreset?.VolumeConfig is { } shared)
            return new AngleVolumeScanner(shared, scoring);
        return scanMethod switch
        {
            VolumeScanMethod.Mesh => new MeshVolumeScanner(MeshScanVolumeConfig),
            VolumeScanMethod.Angle => new AngleVolumeScanner(AngleScanVolumeConfig, scoring),
            _ => new MockVolumeScanner(),
        };
    }
}
