/*
 * Reads the shop from the game config in two views: which offers it sells, and which pictures go
 * with each. The offer id ties them together, while price and contents stay in the offer's own
 * config.
 */
using Tarvisk.Core;

namespace Tarvisk.Metagame;

public sealed class ShopProductSetConfig : ListSettingsAsset<ShopProductConfig>;

public sealed class ShopProductConfig
{
    public required OfferId OfferId { get; set; }
    public required SpriteAssetId IconId { get; set; }
    public required SpriteAssetId ContentPreviewId { get; set; }
}

public interface IShopConfiguration
{
    IReadOnlyList<OfferId> GetAllProducts();
}

public sealed class ShopConfiguration(IGameConfigProvider gameConfigProvider)
    : ConfigurationView(gameConfigProvider),
        IShopConfiguration
{
    /// <summary>
    /// Keeps the order of the config. ShopService turns each id into a product, so each must name
    /// an offer that is constant or stored.
    /// </summary>
    public IReadOnlyList<OfferId> GetAllProducts() => GameConfig.ShopProductSet.ConvertAll(product => product.OfferId);
}

public interface IShopProductConfiguration
{
    SpriteAssetId GetIconId(OfferId offerId);
    SpriteAssetId GetContentPreviewId(OfferId offerId);
}

public sealed class ShopProductConfiguration(IGameConfigProvider gameConfigProvider)
    : ConfigurationView(gameConfigProvider),
        IShopProductConfiguration
{
    /// <summary>
    /// Expects the id of an offer that the shop lists, since pictures are configured for each shop
    /// product and not for each offer.
    /// </summary>
    public SpriteAssetId GetIconId(OfferId offerId) => GameConfig.GetShopProductConfig(offerId).IconId;

    public SpriteAssetId GetContentPreviewId(OfferId offerId) =>
        GameConfig.GetShopProductConfig(offerId).ContentPreviewId;
}
