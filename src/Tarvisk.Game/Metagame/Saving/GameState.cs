namespace Tarvisk.Metagame;

/// <summary>How an entity shows the part of the saved game that it wraps.</summary>
public interface IHasState<out T>
{
    T State { get; }
}

/// <summary>
/// The player's whole progress. Member names are the keys of the stored JSON, and a member that an older
/// document lacks is read as null or zero, not as the value given here: <see cref="GameMigrateService"/> fills those in.
/// </summary>
public sealed class GameState
{
    public string? DeviceId { get; set; }
    public ApplicationStoreName ApplicationStore { get; set; }

    /// <summary>The version of the game that last saved this document.</summary>
    public string? ClientVersion { get; set; }
    public string? ABTestGroup { get; set; }
    public bool IsWelcomeChestShown { get; set; }
    public bool IsNoAdsPurchased { get; set; }
    public bool IsFamilyPolicyAgreed { get; set; }

    /// <summary>A migration reset the progress, and the player has not been told yet.</summary>
    public bool IsMajorVersionUpdate { get; set; }
    public string? LevelsDatabaseId { get; set; }

    /// <summary>Absent until the player chooses one.</summary>
    public QualityLevel? QualityLevel { get; set; }
    public DateTime CreatedAt { get; set; }
    public InventoryState Inventory { get; set; } = new();
    public PlayerState Player { get; set; } = new();
    public CampaignProgressState CampaignProgress { get; set; } = new();
    public CharacterSetState CharacterSet { get; set; } = new();
    public HeroSquadState HeroesSquad { get; set; } = new();
    public OfferSetState OfferSet { get; set; } = new();
    public NotConsumedContentState NotConsumedContent { get; set; } = new();
    public InAppPurchaseStatsState InAppPurchaseStats { get; set; } = new();
    public CampaignStatsState CampaignStats { get; set; } = new();
    public TutorialProgressState TutorialProgress { get; set; } = new();
    public DailyRewardsState DailyRewards { get; set; } = new();
    public InternalStatsState InternalStats { get; set; } = new();
    public CharacterUnlockState CharacterUnlock { get; set; } = new();
    public PremiumSubscriptionState PremiumSubscription { get; set; } = new();
    public PromoCharactersState PromoCharacters { get; set; } = new();
    public WorldProgressState? WorldProgressState { get; set; } = new();
    public AnalyticsState AnalyticsState { get; set; } = new();
    public LootBoxProgressState LootBoxProgressState { get; set; } = new();
}

public sealed class PlayerState
{
    public string? Nickname { get; set; }
    public string? Country { get; set; }
}

public sealed class TutorialProgressState
{
    public List<string> CompletedSequences { get; set; } = [];
}

public sealed class WorldProgressState
{
    /// <summary>The origin stands for no saved position.</summary>
    public Vector3 CharacterPosition { get; set; }
}

public sealed class AnalyticsState
{
    public int CameraManuallyRotatedCounter { get; set; }
}

public sealed class LootBoxProgressState
{
    public List<int> OpenedLootBoxId { get; set; } = [];

    /// <summary>The opened boxes of each scene.</summary>
    public Dictionary<string, List<int>> OpenedLootBox { get; set; } = [];
}
