/*
 * Answers questions about an offer from the game config: its price, its content pack and whether
 * it is always on sale. It also leads from a store's product id back to the offer that is sold
 * through it.
 */
using Tarvisk.Core;

namespace Tarvisk.Metagame;

public sealed class OfferSetConfig : ListSettingsAsset<OfferConfig>;

public sealed class OfferConfig
{
    public required OfferId Id { get; set; }

    /// <summary>Always on sale, so never stored in the saved game.</summary>
    public bool IsConstant { get; set; }
    public required ContentPackId ContentPackId { get; set; }
    public required IPrice Price { get; set; }
}

public interface IOfferConfiguration
{
    bool IsConstant(OfferId offerId);
    IPrice GetPrice(OfferId offerId);
    ContentPackId GetContentPack(OfferId offerId);
    OfferId? FindByInAppProductId(InAppProductId inAppProductId);
    bool IsExists(OfferId offerId);
}

public sealed class OfferConfiguration(IGameConfigProvider gameConfigProvider)
    : ConfigurationView(gameConfigProvider),
        IOfferConfiguration
{
    public bool IsConstant(OfferId offerId) => GameConfig.GetOfferConfig(offerId).IsConstant;

    public IPrice GetPrice(OfferId offerId) => GameConfig.GetOfferConfig(offerId).Price;

    public ContentPackId GetContentPack(OfferId offerId) => GameConfig.GetOfferConfig(offerId).ContentPackId;

    /// <summary>
    /// Goes from product to purchase and from purchase to offer: a product belonging to purchase A
    /// leads to the offer whose price is an in-app purchase naming A. Offers with another kind of
    /// price are passed over, and a miss at either step gives null.
    /// </summary>
    public OfferId? FindByInAppProductId(InAppProductId inAppProductId)
    {
        AssertUtils.NotEmpty(inAppProductId);
        return GameConfig.InAppPurchaseSet.Find(purchase => purchase.ProductId == inAppProductId) is { } sold
            ? GameConfig
                .OfferSet.Find(offer => offer.Price is InAppPurchasePrice price && price.PurchaseId == sold.Id)
                ?.Id
            : null;
    }

    /// <summary>
    /// Lets migration drop accepted offers that the config no longer has, before it asks for their
    /// details.
    /// </summary>
    public bool IsExists(OfferId offerId) => GameConfig.OfferSet.Exists(offer => offer.Id == offerId);
}
