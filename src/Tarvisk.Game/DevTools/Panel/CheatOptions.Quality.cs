/*
 * Puts graphics quality under developer control in two ways. The Quality group picks a whole level
 * through the performance service, while the Quality Settings group edits single values of the
 * settings in force. Those single edits go through ChangeSettings, which does nothing while the
 * service has no current settings.
 */
using Tarvisk.Core;
using Tarvisk.Metagame;

namespace Tarvisk.DevTools;

public sealed partial class CheatOptions
{
    [Option("Quality", "Low", Sort = 0)]
    public void QualityLow() => performance.SetQualityLevel(QualityLevel.Low);

    [Option("Quality", "Medium", Sort = 1)]
    public void QualityMedium() => performance.SetQualityLevel(QualityLevel.Medium);

    [Option("Quality", "High", Sort = 2)]
    public void QualityHigh() => performance.SetQualityLevel(QualityLevel.High);

    [Option("Quality", "Performance Score", Sort = 3)]
    public float PerformanceScore => Device.Current.PerformanceScore;

    [Option("Quality Settings", "Enable Outline", Sort = 1)]
    public void EnableOutline() => ChangeSettings(s => s.UnitsOutline = true);

    [Option("Quality Settings", "Disable Outline", Sort = 2)]
    public void DisableOutline() => ChangeSettings(s => s.UnitsOutline = false);

    [Option("Quality Settings", "Enable Distortion", Sort = 3)]
    public void EnableDistortion() => ChangeSettings(s => s.ActiveShaders.Add(Shaders.Distortion));

    [Option("Quality Settings", "Disable Distortion", Sort = 4)]
    public void DisableDistortion() => ChangeSettings(s => s.ActiveShaders.Remove(Shaders.Distortion));

    /// <summary>
    /// Reads 0 when there are no current settings, which looks the same as a real level 0, and a
    /// write is then dropped. The bounds stand only in the attribute; the setter itself does not
    /// clamp.
    /// </summary>
    [Option("Quality Settings", "Engine Quality Level", Sort = 5)]
    [OptionRange(0, 2)]
    public int EngineQualityLevel
    {
        get => performance.CurrentPerformanceSettings?.EngineQualityLevel ?? 0;
        set => ChangeSettings(s => s.EngineQualityLevel = value);
    }

    /// <summary>
    /// Both framerates are set inside one change, so the settings are handed to the service once
    /// and not twice.
    /// </summary>
    [Option("Quality Settings", "Set Low FPS", Sort = 6)]
    public void SetLowFps() => ChangeSettings(s => (s.BattleFramerate, s.UIFramerate) = (Framerate.Low, Framerate.Low));

    [Option("Quality Settings", "Set Medium FPS", Sort = 7)]
    public void SetMediumFps() =>
        ChangeSettings(s => (s.BattleFramerate, s.UIFramerate) = (Framerate.Medium, Framerate.Medium));

    [Option("Quality Settings", "Set High FPS", Sort = 8)]
    public void SetHighFps() =>
        ChangeSettings(s => (s.BattleFramerate, s.UIFramerate) = (Framerate.High, Framerate.High));

    /// <summary>
    /// Edits the object the service returned and hands that same object back, so the values not
    /// touched go along as they were. Without the last call the service would not be told of the
    /// edit.
    /// </summary>
    void ChangeSettings(Action<PerformanceSettingsData> change)
    {
        if (performance.CurrentPerformanceSettings is not { } current)
            return;
        change(current);
        performance.SetPerformanceSettings(current);
    }
}
