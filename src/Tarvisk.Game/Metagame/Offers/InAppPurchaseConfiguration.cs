/*
 * Looks up in-app purchases in the game config, singly by id or all together. The store's product
 * id is reached through the purchase, so both lookups share one check of the id.
 */
using Tarvisk.Core;

namespace Tarvisk.Metagame;

public sealed class InAppPurchaseSetConfig : ListSettingsAsset<InAppPurchase>;

public interface IInAppPurchaseConfiguration
{
    InAppProductId GetProductId(InAppPurchaseId inAppPurchaseId);
    InAppPurchase GetPurchase(InAppPurchaseId inAppPurchaseId);
    IReadOnlyList<InAppPurchase> GetAllPurchases();
}

public sealed class InAppPurchaseConfiguration(IGameConfigProvider gameConfigProvider)
    : ConfigurationView(gameConfigProvider),
        IInAppPurchaseConfiguration
{
    public InAppProductId GetProductId(InAppPurchaseId inAppPurchaseId) => GetPurchase(inAppPurchaseId).ProductId;

    public InAppPurchase GetPurchase(InAppPurchaseId inAppPurchaseId) =>
        GameConfig.GetInAppPurchaseConfig(AssertUtils.ValidId(inAppPurchaseId));

    /// <summary>
    /// Copied into a new list, so callers do not hold the config's own collection.
    /// </summary>
    public IReadOnlyList<InAppPurchase> GetAllPurchases() => [.. GameConfig.InAppPurchaseSet];
}
