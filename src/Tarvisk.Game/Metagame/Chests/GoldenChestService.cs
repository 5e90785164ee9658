/*
 * Sells a chest for hero tokens. GoldenChestService builds a GoldenChest over the stored campaign
 * progress for each request, and the chest looks up its price and reward at the current level
 * whenever they are read. ClaimReward goes straight to taking the price, so CanClaimReward is to
 * be asked first.
 */
using Tarvisk.Core;

namespace Tarvisk.Metagame;

/// <summary>The chest that hero tokens buy; its kind and price follow the campaign level.</summary>
public sealed class GoldenChest(
    CampaignProgressState campaignProgressState,
    IGoldenChestConfiguration goldenChestConfiguration
)
{
    readonly CampaignProgressState campaignProgressState = AssertUtils.NotNull(campaignProgressState);
    readonly IGoldenChestConfiguration goldenChestConfiguration = AssertUtils.NotNull(goldenChestConfiguration);

    public HeroToken OpenPrice => goldenChestConfiguration.GetOpenPrice(campaignProgressState.CurrentLevel);
    public ChestSet Reward => new(goldenChestConfiguration.GetChest(campaignProgressState.CurrentLevel), 1);
}

public interface IGoldenChestService
{
    GoldenChest GetGoldenChest();
    bool CanClaimReward();
    void ClaimReward();
}

public sealed class GoldenChestService(
    IGameStateStorage storage,
    IResourceModel resourceModel,
    IGoldenChestConfiguration configuration
) : IGoldenChestService
{
    public GoldenChest GetGoldenChest() => new(storage.Get().CampaignProgress, configuration);

    public bool CanClaimReward() => resourceModel.CanTakeResource(storage.GetInventory(), GetGoldenChest().OpenPrice);

    public void ClaimReward()
    {
        var chest = GetGoldenChest();
        resourceModel.TakeResource(storage.GetInventory(), chest.OpenPrice);
        resourceModel.AddResource(storage.GetInventory(), chest.Reward);
        // Saved only after both changes, so that the payment and the chest are written together.
        storage.Save();
    }
}
