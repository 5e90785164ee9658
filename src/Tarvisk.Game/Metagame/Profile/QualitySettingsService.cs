/*
 * Settles the graphics quality from the saved choice, the performance score or a fixed middle
 * level, in that order.
 */
namespace Tarvisk.Metagame;

public interface IQualitySettingsService
{
    /// <summary>The player's choice if there is one, else what suits the score.</summary>
    QualityLevel GetQualityLevel(float performanceScore);
    void SetQualityLevel(QualityLevel qualityLevel);
}

public sealed class QualitySettingsService(IGameStateStorage storage, IQualitySettingsConfiguration configuration)
    : IQualitySettingsService
{
    /// <summary>
    /// A saved choice wins even when quality control is switched off; the score counts only with no
    /// choice and the control on.
    /// </summary>
    public QualityLevel GetQualityLevel(float performanceScore) =>
        storage.Get().QualityLevel
        ?? (
            configuration.IsQualityLevelControlEnabled
                ? configuration.GetQualityLevel(performanceScore)
                : QualityLevel.Medium
        );

    /// <summary>
    /// Once set, the score is no longer consulted.
    /// </summary>
    public void SetQualityLevel(QualityLevel qualityLevel) =>
        storage.Change(state => state.QualityLevel = qualityLevel);
}
