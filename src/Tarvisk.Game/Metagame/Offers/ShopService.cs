/*
 * Builds the list of shop products by taking the offer ids from the shop's config, finding each
 * offer in the saved game's set and pairing it with the source of its pictures.
 */
using R3;
using Tarvisk.Core;

namespace Tarvisk.Metagame;

/// <summary>
/// Price and pictures are looked up at each read and not stored in the product.
/// </summary>
public sealed class ShopProduct(Offer offer, IShopProductConfiguration shopProductConfiguration)
{
    readonly Offer offer = AssertUtils.NotNull(offer);
    readonly IShopProductConfiguration shopProductConfiguration = AssertUtils.NotNull(shopProductConfiguration);

    public OfferId OfferId => offer.Id;
    public IPrice Price => offer.Price;
    public SpriteAssetId IconId => shopProductConfiguration.GetIconId(OfferId);
    public SpriteAssetId ContentPreviewId => shopProductConfiguration.GetContentPreviewId(OfferId);
}

public interface IShopService
{
    IReadOnlyList<ShopProduct> GetProducts();
}

public sealed class ShopService(
    IGameStateStorage storage,
    IShopConfiguration shop,
    IShopProductConfiguration products,
    IOfferConfiguration offerConfiguration,
    IDateTimeProvider clock
) : IShopService
{
    public IReadOnlyList<ShopProduct> GetProducts()
    {
        var offers = new OfferSet(storage.Get().OfferSet, offerConfiguration, clock);
        // Get throws for an id that is neither constant nor stored, and the list is filled at
        // once, so the error appears here and not when a screen walks the products.
        return [.. shop.GetAllProducts().Select(id => new ShopProduct(offers.Get(id), products))];
    }
}
