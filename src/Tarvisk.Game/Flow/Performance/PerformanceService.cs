/*
 * Turns a quality level into engine settings and tells listeners about them. Initialize picks the
 * level from the settings service, which is given a score of the machine, and SetQualityLevel
 * stores the player's choice; both end in SetPerformanceSettings, which applies the preset and
 * raises the event. The battle flag is kept apart from the preset, since the frame rate depends on
 * both and either may change first.
 */
using Tarvisk.Core;
using Tarvisk.Metagame;
using Tarvisk.Services;

namespace Tarvisk.Flow;

public interface IPerformanceService
{
    event Action<PerformanceSettingsData>? OnSettingsUpdated;

    QualityLevel CurrentQualityLevel { get; }

    /// <summary>Absent until the service is initialised.</summary>
    PerformanceSettingsData? CurrentPerformanceSettings { get; }

    void SetIsBattleStarted(bool isBattleStarted);
    void SetQualityLevel(QualityLevel qualityLevel);
    void SetPerformanceSettings(PerformanceSettingsData performanceSettings);
}

/// <summary>Applies the player's quality level, or until one is chosen, the level that the machine earns.</summary>
public sealed class PerformanceService(IQualitySettingsConfiguration configuration, IQualitySettingsService settings)
    : IPerformanceService,
        INeedInitialize
{
    // OpenGL 3.3 tells neither, so take the least that a card which runs it has.
    const float GraphicsMemoryMb = 1000;
    const float GraphicsShaderLevel = 33;

    // Read once: the score must not rise when the window shrinks.
    readonly Vector2 nativeScreenSize = Screen.Size;
    bool isBattleStarted;

    public event Action<PerformanceSettingsData>? OnSettingsUpdated;

    /// <summary>
    /// Asks the settings service on each read, so a preset passed straight to
    /// SetPerformanceSettings does not change it.
    /// </summary>
    public QualityLevel CurrentQualityLevel => settings.GetQualityLevel(PerformanceScore);
    public PerformanceSettingsData? CurrentPerformanceSettings { get; private set; }

    /// <summary>Zero when the processor does the drawing.</summary>
    public float PerformanceScore
    {
        get
        {
            var graphics = GraphicsQuality.IsSoftware ? 0 : GraphicsMemoryMb / 1000 * GraphicsShaderLevel;
            // Shifting by 20 bits turns bytes into megabytes: 17179869184 becomes 16384.
            var systemMemoryMb = GC.GetGCMemoryInfo().TotalAvailableMemoryBytes >> 20;
            // More processors and memory raise the score, more pixels lower it. With 8 processors,
            // 16000 MB and a 1920 by 1080 screen: 33 * 8 * 16 / 124.4, about 34.
            return graphics
                * Environment.ProcessorCount
                * (systemMemoryMb / 1000f)
                / (nativeScreenSize.X * nativeScreenSize.Y * 0.00006f);
        }
    }

    public void Initialize()
    {
        Device.Current.PerformanceScore = PerformanceScore;
        Analytics.DeviceScoreCalculated();
        SetPerformanceSettings(configuration.GetPerformanceSettings(CurrentQualityLevel));
    }

    public void SetQualityLevel(QualityLevel qualityLevel)
    {
        settings.SetQualityLevel(qualityLevel);
        SetPerformanceSettings(configuration.GetPerformanceSettings(qualityLevel));
    }

    public void SetPerformanceSettings(PerformanceSettingsData performanceSettings)
    {
        // Must be set before SetIsBattleStarted is called below, which reads the frame rate from
        // it.
        CurrentPerformanceSettings = performanceSettings;
        GraphicsQuality.Level = performanceSettings.EngineQualityLevel;
        // Called with the unchanged flag, only to apply the new preset's frame rate.
        SetIsBattleStarted(isBattleStarted);
        if (performanceSettings.ResolutionScale > 0)
            GraphicsQuality.ResolutionScale = performanceSettings.ResolutionScale;
        // Raised last, so listeners find the engine settings already in place. A scale of zero or
        // less has left the former resolution scale standing.
        OnSettingsUpdated?.Invoke(performanceSettings);
    }

    /// <summary>
    /// Before there is a preset, only the flag is remembered; the first SetPerformanceSettings then
    /// uses it.
    /// </summary>
    public void SetIsBattleStarted(bool isBattleStarted)
    {
        this.isBattleStarted = isBattleStarted;
        if (CurrentPerformanceSettings is { } preset)
            App.TargetFrameRate = (int)(isBattleStarted ? preset.BattleFramerate : preset.UIFramerate);
    }
}
