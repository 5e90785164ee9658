/*
 * Gives access to the campaign parts of the saved game state. Each provider asks storage again on
 * every call instead of keeping a state object, so it follows whatever state storage currently
 * holds.
 */
namespace Tarvisk.Metagame;

public interface ICampaignProgressProvider
{
    CampaignProgress Get();
}

public sealed class CampaignProgressProvider(
    IGameStateStorage storage,
    ICampaignConfiguration configuration,
    ICharacterUnlockProvider unlockProvider,
    IPremiumSubscriptionProvider subscriptionProvider
) : ICampaignProgressProvider
{
    /// <summary>
    /// The wrapper is new each time but holds no progress of its own. Changes made through it land
    /// in the state object taken from storage here.
    /// </summary>
    public CampaignProgress Get() =>
        new(storage.Get().CampaignProgress, configuration, unlockProvider.Get(), subscriptionProvider.Get());
}

public interface ICampaignLevelsDatabaseInfoProvider
{
    string? DatabaseId { get; }
}

public sealed class CampaignLevelsDatabaseInfoProvider(IGameStateStorage storage) : ICampaignLevelsDatabaseInfoProvider
{
    /// <summary>
    /// Comes from the saved state, unlike the id in the campaign config, and may be null.
    /// </summary>
    public string? DatabaseId => storage.Get().LevelsDatabaseId;
}

public interface ICampaignStatsProvider
{
    /// <summary>Levels finished since the game was started.</summary>
    int GetLevelInSession();
    void IncrementLevelInSession();
}

public sealed class CampaignStatsProvider(IGameStateStorage storage) : ICampaignStatsProvider
{
    public int GetLevelInSession() => storage.Get().CampaignStats.LevelInSession;

    public void IncrementLevelInSession() => storage.Change(state => state.CampaignStats.LevelInSession++);
}
