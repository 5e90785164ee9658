/*
 * Holds the saved data behind campaign progress and statistics, with defaults that describe a new
 * game. CampaignProgress and CampaignStatsProvider hold the logic that changes it.
 */
namespace Tarvisk.Metagame;

public sealed class CampaignProgressState
{
    /// <summary>The level to play next.</summary>
    public int CurrentLevel { get; set; } = 1;
    public List<IContent> LastCompletedLevelLoot { get; set; } = [];
    public List<ContentItem> LastCompletedLevelCasesReward { get; set; } = [];
    public bool IsLastCompletedLevelBoss { get; set; }
    public MetaGameType LastCompletedLevelMetaGameType { get; set; }
    public bool IsLastCompletedLevelHasCompleteScreen { get; set; }
    /// <summary>
    /// Raised before the case draw, so the first ordinary showing is drawn with 1.
    /// </summary>
    public int CasesMetaGameShownCount { get; set; }
    public int BossCasesMetaGameShownCount { get; set; }
}

public sealed class CampaignStatsState
{
    /// <summary>Levels finished since the game was started.</summary>
    public int LevelInSession { get; set; }
}
