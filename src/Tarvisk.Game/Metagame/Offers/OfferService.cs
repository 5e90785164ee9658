/*
 * Sells, grants and restores offers in the saved game. Buying takes the price and then grants;
 * granting applies a drop of the offer's pack, logs the acceptance and saves. Restoring starts
 * from a store's product id and is refused for consumables and for offers already logged as
 * accepted.
 */
using Tarvisk.Core;

namespace Tarvisk.Metagame;

public interface IOfferService
{
    bool CanBuy(OfferId offerId);
    void Buy(OfferId offerId);

    /// <summary>Gives the contents and logs the acceptance, whether or not the offer is on sale, and takes no payment.</summary>
    void Grant(OfferId offerId);

    /// <summary>A fresh drop of the offer's pack; nothing is granted.</summary>
    IReadOnlyList<ContentItem> GetContent(OfferId offerId);
    bool CanRestoreContent(InAppProductId inAppProductId);
    void RestoreContent(InAppProductId inAppProductId);
}

public sealed class OfferService(
    IGameStateStorage storage,
    IContentModel contentModel,
    IPriceModel priceModel,
    IOfferConfiguration configuration,
    IContentPackConfiguration packs,
    IInAppPurchaseConfiguration purchases,
    IDateTimeProvider clock
) : IOfferService
{
    /// <summary>
    /// Made anew at each use, so it works on the game that the storage holds at that moment.
    /// </summary>
    OfferSet Offers => new(storage.Get().OfferSet, configuration, clock);

    /// <summary>
    /// An offer that is neither constant nor stored gives false, without its price being asked for.
    /// </summary>
    public bool CanBuy(OfferId offerId) =>
        Offers.Find(offerId) is { } offer && priceModel.CanPayPrice(storage.GetInventory(), offer.Price);

    public void Buy(OfferId offerId)
    {
        // Get throws for an unknown offer before anything is paid, and a payment that throws stops
        // the grant.
        priceModel.PayPrice(storage.GetInventory(), Offers.Get(offerId).Price);
        Grant(offerId);
    }

    public void Grant(OfferId offerId)
    {
        contentModel.ApplyContent(storage.GetGame(), GetContent(offerId).Contents());
        Offers.LogAcceptance(offerId);
        // Saving last takes in both the contents and the log entry.
        storage.Save();
    }

    public IReadOnlyList<ContentItem> GetContent(OfferId offerId) =>
        new ContentPack(configuration.GetContentPack(offerId), packs, RandomServiceProvider.Get()).DropContent();

    /// <summary>
    /// The cast holds because the search by product id returns only offers priced by an in-app
    /// purchase.
    /// </summary>
    public bool CanRestoreContent(InAppProductId inAppProductId) =>
        configuration.FindByInAppProductId(inAppProductId) is { } offerId
        && purchases.GetPurchase(((InAppPurchasePrice)configuration.GetPrice(offerId)).PurchaseId).Type
            != InAppPurchaseType.Consumable
        && !Offers.IsAccepted(offerId);

    public void RestoreContent(InAppProductId inAppProductId)
    {
        if (!CanRestoreContent(inAppProductId))
            throw new InvalidOperationException(
                $"Can't apply offer content for in-app product with id {inAppProductId}"
            );
        // The check above has already found an offer for this product, so the second search is
        // taken as not null.
        contentModel.GrantAndSave(storage, GetContent(configuration.FindByInAppProductId(inAppProductId)!));
    }
}
