/*
 * Wraps the saved campaign state and works out rewards from it. CompleteLevel writes the outcome
 * of a level, and the members about the last level then read that outcome. CurrentLevel is already
 * the next level by then, so rewards are looked up for LevelsCompleted, one lower. The case reward
 * is drawn once and stored, while the regular, chest and character parts rewards are worked out
 * again on each read.
 */
using R3;
using Tarvisk.Core;

namespace Tarvisk.Metagame;

/// <summary>The level to play next, and what the last finished one gave.</summary>
public sealed class CampaignProgress(
    CampaignProgressState state,
    ICampaignConfiguration campaignConfiguration,
    CharacterUnlock characterUnlock,
    IPremiumSubscription premiumSubscription
)
{
    readonly CampaignProgressState state = AssertUtils.NotNull(state);
    readonly ICampaignConfiguration campaignConfiguration = AssertUtils.NotNull(campaignConfiguration);
    readonly CharacterUnlock characterUnlock = AssertUtils.NotNull(characterUnlock);
    readonly IPremiumSubscription premiumSubscription = AssertUtils.NotNull(premiumSubscription);

    public int CurrentLevel
    {
        get => state.CurrentLevel;
        set => state.CurrentLevel = value;
    }
    /// <summary>
    /// Numbering starts at 1, so a new game gives 0 here, which the reward members below treat as
    /// nothing finished yet.
    /// </summary>
    public int LevelsCompleted => CurrentLevel - 1;
    public bool IsLastCompletedLevelBoss
    {
        get => state.IsLastCompletedLevelBoss;
        set => state.IsLastCompletedLevelBoss = value;
    }
    public MetaGameType LastCompletedLevelMetaGameType
    {
        get => state.LastCompletedLevelMetaGameType;
        set => state.LastCompletedLevelMetaGameType = value;
    }
    public bool IsLastCompletedLevelHasCompleteScreen
    {
        get => state.IsLastCompletedLevelHasCompleteScreen;
        set => state.IsLastCompletedLevelHasCompleteScreen = value;
    }
    public int CasesMetaGameShownCount
    {
        get => state.CasesMetaGameShownCount;
        set => state.CasesMetaGameShownCount = value;
    }
    public int BossCasesMetaGameShownCount
    {
        get => state.BossCasesMetaGameShownCount;
        set => state.BossCasesMetaGameShownCount = value;
    }
    public IReadOnlyList<IContent> LastCompletedLevelLoot
    {
        get => state.LastCompletedLevelLoot;
        // Copied into a new list, so later changes to the caller's collection don't reach the
        // saved state.
        set => state.LastCompletedLevelLoot = [.. value];
    }
    public IReadOnlyList<ContentItem> LastCasesReward
    {
        get => state.LastCompletedLevelCasesReward;
        set => state.LastCompletedLevelCasesReward = [.. value];
    }

    /// <summary>
    /// A level without a complete screen asks for its parts with a multiplier of 0. The multiplier
    /// is read at each call, not stored with the level.
    /// </summary>
    public CharacterParts? LastCharacterPartsReward =>
        characterUnlock.GetCampaignReward(
            LevelsCompleted,
            IsLastCompletedLevelHasCompleteScreen ? premiumSubscription.CharacterPartsMultiplier : 0
        );

    /// <summary>The level's loot and its hero parts, with resources summed by kind.</summary>
    public IReadOnlyList<ContentItem> LastRegularReward
    {
        get
        {
            if (LevelsCompleted < 1)
                return [];
            var items = LastCompletedLevelLoot.Select(content => new ContentItem(content));
            // Parts are appended before the merge, so they are summed with any matching resource
            // in the loot. A null parts reward adds nothing.
            return ContentUtils.AppendItemsByContentType(
                LastCharacterPartsReward is { } parts ? items.Append(new(new ResourceContent(parts))) : items
            );
        }
    }

    /// <summary>
    /// There is no neutral chest to return before the first level is finished, so this throws,
    /// whereas the price below falls back to zero.
    /// </summary>
    public ChestId LastChestReward =>
        LevelsCompleted >= 1
            ? campaignConfiguration.GetChestReward(LevelsCompleted, IsLastCompletedLevelBoss)
            : throw new InvalidOperationException("Complete at least one level");

    public IPrice LastChestRewardPrice =>
        LevelsCompleted >= 1
            ? campaignConfiguration.GetChestRewardPrice(LevelsCompleted, IsLastCompletedLevelBoss)
            : ResourcePrice.Zero;

    /// <summary>
    /// Falls back to a default instance when the reward holds no such resource, so callers need no
    /// null check.
    /// </summary>
    public T GetLastRegularResourceReward<T>()
        where T : IResource, new() => LastRegularReward.Resources<T>().FirstOrDefault() ?? new();

    public void CompleteLevel(
        IEnumerable<IContent> missionReward,
        bool isBoss,
        MetaGameType metaGameType,
        bool hasCompleteScreen
    )
    {
        // The steps before the case draw can't move after it, because the draw reads the level,
        // the boss flag and the counters. Finishing ordinary level 4 with cases, after two earlier
        // showings, sets CurrentLevel to 5 and the count to 3, then draws for level 4, showing 3.
        CurrentLevel++;
        LastCompletedLevelLoot = [.. missionReward];
        IsLastCompletedLevelBoss = isBoss;
        LastCompletedLevelMetaGameType = metaGameType;
        IsLastCompletedLevelHasCompleteScreen = hasCompleteScreen;
        // Boss and ordinary showings are counted apart, so each walks through its own authored set
        // from the start.
        if (metaGameType == MetaGameType.Cases && isBoss)
            BossCasesMetaGameShownCount++;
        else if (metaGameType == MetaGameType.Cases)
            CasesMetaGameShownCount++;
        // Stored so that the cases shown and the case later collected come from the same draw.
        LastCasesReward = GetLastCasesReward();
    }

    /// <summary>A new draw, unlike <see cref="LastCasesReward"/>.</summary>
    public IReadOnlyList<ContentItem> GetLastCasesReward()
    {
        var showing = IsLastCompletedLevelBoss ? BossCasesMetaGameShownCount : CasesMetaGameShownCount;
        // A count of 0 means no such showing has happened yet, and GetCaseReward accepts only 1 or
        // more.
        return showing < 1
            ? []
            : campaignConfiguration.GetCaseReward(
                LevelsCompleted,
                showing,
                IsLastCompletedLevelBoss,
                RandomServiceProvider.Get()
            );
    }
}
