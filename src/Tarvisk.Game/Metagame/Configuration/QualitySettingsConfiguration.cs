/*
 * Turns a device's performance score into a quality level, and a level into the settings to apply.
 * A caller passes a score to GetQualityLevel, then the resulting level, or one chosen otherwise,
 * to GetPerformanceSettings. Both read GameConfig at each call and keep nothing in between.
 */
using R3;

namespace Tarvisk.Metagame;

public sealed class QualitySettingsConfig
{
    /// <summary>Choose the level from the device's score until the player picks one.</summary>
    public bool IsQualityLevelControlEnabled { get; set; }

    /// <summary>Each threshold that the score exceeds raises the level by one.</summary>
    public List<int> PerformanceScoreThresholds { get; set; } = [30, 100];
    public required List<PerformanceSettingsConfig> PerformanceSettingsSet { get; set; }

    /// <summary>
    /// The preset is found by its QualityLevel and not by its place in the list, so the presets may
    /// stand in any order.
    /// </summary>
    public PerformanceSettingsConfig GetPerformanceSettingsConfig(QualityLevel qualityLevel) =>
        PerformanceSettingsSet.Only(
            preset => preset.QualityLevel == qualityLevel,
            $"with quality level {qualityLevel}"
        );
}

public sealed class PerformanceSettingsConfig
{
    public QualityLevel QualityLevel { get; set; }
    public Framerate UIFramerate { get; set; }
    public Framerate BattleFramerate { get; set; }
    public bool UnitsOutline { get; set; }
    public int EngineQualityLevel { get; set; }

    /// <summary>The costly shaders that may stay on.</summary>
    public List<string> ActiveShaders { get; set; } = [];
    public float ResolutionScale { get; set; } = 1;
}

public interface IQualitySettingsConfiguration
{
    bool IsQualityLevelControlEnabled { get; }
    QualityLevel GetQualityLevel(float performanceScore);
    PerformanceSettingsData GetPerformanceSettings(QualityLevel qualityLevel);
}

public sealed class QualitySettingsConfiguration(IGameConfigProvider gameConfigProvider)
    : ConfigurationView(gameConfigProvider),
        IQualitySettingsConfiguration
{
    public bool IsQualityLevelControlEnabled => GameConfig.QualitySettings.IsQualityLevelControlEnabled;

    public QualityLevel GetQualityLevel(float performanceScore)
    {
        // Counting stops at the first threshold not exceeded, so they must ascend. With 30 and
        // 100, a score of 30 gives Low, 31 Medium and 101 High; listed as 100, 30, a score of 50
        // would give Low.
        var passed = GameConfig
            .QualitySettings.PerformanceScoreThresholds.TakeWhile(threshold => performanceScore > threshold)
            .Count();
        // With more than two thresholds the count could pass the last level, so it is held at
        // High.
        return (QualityLevel)Math.Min(passed, (int)QualityLevel.High);
    }

    public PerformanceSettingsData GetPerformanceSettings(QualityLevel qualityLevel)
    {
        var preset = GameConfig.QualitySettings.GetPerformanceSettingsConfig(qualityLevel);
        return new(
            preset.UIFramerate,
            preset.BattleFramerate,
            preset.UnitsOutline,
            preset.EngineQualityLevel,
            preset.ActiveShaders,
            preset.ResolutionScale
        );
    }
}
