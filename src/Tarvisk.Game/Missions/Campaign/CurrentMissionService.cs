/*
 * Reports the mission in play and passes its outcome to the campaign, leaving the provider's
 * cached mission in place until a reset.
 */
using Tarvisk.Metagame;

namespace Tarvisk.Missions;

public sealed class CurrentMissionService(
    ICampaignProgressProvider progress,
    ICurrentMissionProvider provider,
    ICampaignService campaign
) : ICurrentMissionService
{
    public IMissionInfo Current => provider.Mission;
    public IMissionInfo? Previous { get; private set; }
    public int LevelNumber => progress.Get().CurrentLevel;

    public void CompleteMission()
    {
        // Remembered before the campaign moves on, whichever way the mission ended.
        Previous = Current;
        campaign.CompleteLevel();
    }

    public void FailMission()
    {
        Previous = Current;
        campaign.FailLevel();
    }

    public void Reset() => provider.Reset();
}
