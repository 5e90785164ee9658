/*
 * Contract for reporting a level's start or end, with optional performance data.
 */
using Tarvisk.Flow;

namespace Tarvisk.Services;

public interface ILevelAnalyticService
{
    void SendLevelEvent(LevelPlayAction action, string reason, PerformanceTrackingData? performanceTrackingData);
}
