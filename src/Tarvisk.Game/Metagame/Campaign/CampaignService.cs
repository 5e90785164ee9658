/*
 * Ends campaign levels and pays out what they earned. Success and failure share one path, which
 * records the level and then grants its regular reward. The chest, a chosen case and the extra
 * cash are granted later by separate calls, which read what was recorded for the last level.
 */
using Tarvisk.Core;

namespace Tarvisk.Metagame;

public interface ICampaignService
{
    void CompleteLevel();

    /// <summary>The campaign moves on all the same, with the level's reward for failure.</summary>
    void FailLevel();
    bool CanAcceptLastChestReward();
    void AcceptLastChestReward();
    ContentItem CollectLastCaseReward(int caseIndex);

    /// <summary>The level's cash is already paid once, so this grants and returns the rest.</summary>
    Cash MultiplyLastRegularCashReward(int multiplier);
}

public sealed class CampaignService(
    IGameStateStorage storage,
    ICampaignProgressProvider progressProvider,
    ICampaignLevelInfoProvider level,
    IPriceModel priceModel,
    IContentModel contentModel
) : ICampaignService
{
    CampaignProgress Progress => progressProvider.Get();

    public void CompleteLevel() => FinishLevel(isSuccess: true);

    public void FailLevel() => FinishLevel(isSuccess: false);

    public bool CanAcceptLastChestReward() =>
        priceModel.CanPayPrice(storage.GetInventory(), Progress.LastChestRewardPrice);

    public void AcceptLastChestReward()
    {
        // Check CanAcceptLastChestReward first. Payment precedes the grant, because the grant is
        // the step that saves.
        priceModel.PayPrice(storage.GetInventory(), Progress.LastChestRewardPrice);
        contentModel.GrantAndSave(
            storage,
            new ContentItem(new ResourceContent(new ChestSet(Progress.LastChestReward, 1)))
        );
    }

    public ContentItem CollectLastCaseReward(int caseIndex)
    {
        AssertUtils.IsValidArg(caseIndex >= 0, nameof(caseIndex));
        // Reads the stored draw. An index past the last case grants nothing and returns zero cash.
        return Progress.LastCasesReward.ElementAtOrDefault(caseIndex) is { } item
            ? contentModel.GrantAndSave(storage, item)
            : ContentItem.OfCash(0);
    }

    public Cash MultiplyLastRegularCashReward(int multiplier)
    {
        // FinishLevel has already paid one share: for 100 cash and a multiplier of 3, this grants
        // 200 more. A multiplier of 1 adds 0.
        var extra = Progress.GetLastRegularResourceReward<Cash>().Amount * (multiplier - 1);
        contentModel.GrantAndSave(storage, ContentItem.OfCash(extra));
        return new(extra);
    }

    void FinishLevel(bool isSuccess)
    {
        var progress = Progress;
        progress.CompleteLevel(level.GetReward(isSuccess), level.IsBoss, level.MetaGameType, level.HasCompleteScreen);
        // Must follow CompleteLevel, since the regular reward is worked out from the level number
        // and loot written there.
        contentModel.GrantAndSave(storage, progress.LastRegularReward);
    }
}
