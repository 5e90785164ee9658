using R3;
using Tarvisk.Core;
using Tarvisk.Metagame;

namespace Tarvisk.Ui.Mediators;

/// <summary>Everything that a window needs to put a store price on an offer and to sell it.</summary>
public sealed class StoreCounter(
    IInAppStore store,
    IOfferService offers,
    IOfferConfiguration offerConfiguration,
    IInAppPurchaseConfiguration purchases,
    IGameFeaturesConfiguration features
)
{
    public bool IsOpen => features.IsInAppPurchaseEnabled;
    public IInAppStore Store => store;
    public IOfferService Offers => offers;

    public InAppPurchase? FindPurchase(OfferId offer) =>
        offerConfiguration.GetPrice(offer) is InAppPurchasePrice price ? purchases.GetPurchase(price.PurchaseId) : null;

    public IEnumerable<SkillId> SkillsIn(OfferId offer) =>
        offers.GetContent(offer).Contents().OfType<SkillContent>().Select(content => content.SkillId);
}
