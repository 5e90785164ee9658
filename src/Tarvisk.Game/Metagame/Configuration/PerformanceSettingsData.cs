namespace Tarvisk.Metagame;

public enum QualityLevel
{
    Low,
    Medium,
    High,
}

/// <summary>The value is frames a second.</summary>
public enum Framerate
{
    Low = 30,
    Medium = 45,
    High = 60,
}

/// <summary>Where free memory is measured.</summary>
public enum RAMLocation
{
    Device,
    Managed,

    /// <summary>The phone's own runtime heap; a desktop has none and reads the process's.</summary>
    AndroidRuntime,
    Engine,
}

/// <summary>The device settings of one quality level.</summary>
public sealed class PerformanceSettingsData(
    Framerate uiFramerate,
    Framerate battleFramerate,
    bool unitsOutline,
    int engineQualityLevel,
    IEnumerable<string> activeShaders,
    float resolutionScale
)
{
    public Framerate UIFramerate { get; set; } = uiFramerate;
    public Framerate BattleFramerate { get; set; } = battleFramerate;
    public bool UnitsOutline { get; set; } = unitsOutline;
    public int EngineQualityLevel { get; set; } = engineQualityLevel;
    public HashSet<string> ActiveShaders { get; set; } = [.. activeShaders];
    public float ResolutionScale { get; set; } = resolutionScale;
}
