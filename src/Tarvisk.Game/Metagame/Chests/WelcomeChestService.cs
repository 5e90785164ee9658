/*
 * Gives the player a chest chosen by the campaign level and records that it was shown.
 * WelcomeChest is a short-lived view over the stored game state, and both changes run inside
 * storage.Change. Adding the chest and marking it shown are separate calls, and neither does the
 * other.
 */
using Tarvisk.Core;

namespace Tarvisk.Metagame;

public sealed class WelcomeChest(GameState gameState, IChestConfiguration chestConfiguration)
{
    readonly GameState gameState = AssertUtils.NotNull(gameState);
    readonly IChestConfiguration chestConfiguration = AssertUtils.NotNull(chestConfiguration);

    public ChestSet Reward => new(chestConfiguration.GetWelcome(gameState.CampaignProgress.CurrentLevel), 1);
    public bool IsShown
    {
        get => gameState.IsWelcomeChestShown;
        set => gameState.IsWelcomeChestShown = value;
    }
}

public interface IWelcomeChestService
{
    WelcomeChest GetWelcomeChest();
    void AddWelcomeChest();
    void SetWelcomeChestShown();
}

public sealed class WelcomeChestService(
    IGameStateStorage storage,
    IResourceModel resourceModel,
    IChestConfiguration configuration
) : IWelcomeChestService
{
    public WelcomeChest GetWelcomeChest() => new(storage.Get(), configuration);

    public void AddWelcomeChest() =>
        storage.Change(_ => resourceModel.AddResource(storage.GetInventory(), GetWelcomeChest().Reward));

    /// <summary>
    /// IsShown writes through to the GameState, so the mark outlives the WelcomeChest created here.
    /// </summary>
    public void SetWelcomeChestShown() => storage.Change(_ => GetWelcomeChest().IsShown = true);
}
