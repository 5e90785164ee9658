/*
 * Supplies the facts that CampaignService records when a level ends, including a reward for either
 * outcome.
 */
namespace Tarvisk.Metagame;

/// <summary>The level being played.</summary>
public interface ICampaignLevelInfoProvider
{
    bool IsBoss { get; }
    MetaGameType MetaGameType { get; }
    bool HasCompleteScreen { get; }

    IReadOnlyList<IContent> GetReward(bool isLevelSuccess);
}
