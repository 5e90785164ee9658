/*
 * Keeps the goods sold for money in one table, Products, and derives the purchases, offers and
 * content packs from it. The three are joined by the product's offer id, converted to each kind of
 * id, so one new row yields a matching entry in all of them. Shelf and Premium stand apart and
 * refer to rows by id: a cash pack or subscription without its row would point to an offer or
 * purchase that does not exist.
 */
using R3;
using Tarvisk.Core;
using Tarvisk.Metagame;

namespace Tarvisk.Content;

/// <summary>Everything that has a store price. None of it shows until in-app purchases are switched on.</summary>
public static class Shop
{
    public static readonly OfferId StarterPack = new("StarterPack");
    public static readonly OfferId Subscription = new("Subscription");
    public static readonly OfferId RangedFinisher = new("RangedFinisher");

    /// <summary>Also the phrase key of the offer's header.</summary>
    public static OfferId NyxaraOffer => Heroes.Nyxara.Offer!.Id;
    /// <summary>
    /// Works only while the hero declares an offer: the exclamation mark silences the compiler and
    /// checks nothing, so a hero without one throws here.
    /// </summary>
    public static OfferId BrutorOffer => Heroes.Brutor.Offer!.Id;
    public static OfferId ArmorjetOffer => Heroes.Armorjet.Offer!.Id;
    public static OfferId BulwardenOffer => Heroes.Bulwarden.Offer!.Id;
    public static OfferId MercbladeOffer => Heroes.Mercblade.Offer!.Id;

    /// <summary>
    /// The order matters: Products sets prices and GameAssets sets pictures by index, while Shelf
    /// lists every entry. A fourth pack needs a row and a picture as well.
    /// </summary>
    public static readonly OfferId[] CashPacks = [new("CashSmall"), new("CashMedium"), new("CashLarge")];

    /// <summary>
    /// Discount is a fraction, 0.25 for a quarter, and is passed on beside the price without being
    /// subtracted from it.
    /// </summary>
    sealed record Product(
        OfferId Id,
        InAppPurchaseType Type,
        double Dollars,
        double Discount,
        params IContent[] Contents
    );

    /// <summary>
    /// Store ids are lowercased independently of the machine's culture, so StarterPack gives
    /// tarvisk.starterpack everywhere. Offer ids that differ only in case would collide.
    /// </summary>
    public static InAppPurchaseSetConfig Purchases =>
        [
            .. Products.Select(product => new InAppPurchase
            {
                Id = new(product.Id),
                Type = product.Type,
                PriceUSD = product.Dollars,
                Discount = product.Discount,
                androidId = $"tarvisk.{product.Id}".ToLowerInvariant(),
                iOsId = $"tarvisk.{product.Id}".ToLowerInvariant(),
            }),
        ];

    public static OfferSetConfig Offers =>
        [
            .. Products.Select(product => new OfferConfig
            {
                Id = product.Id,
                IsConstant = product.Id != StarterPack,
                ContentPackId = new(product.Id),
                Price = new InAppPurchasePrice(new(product.Id)),
            }),
        ];

    /// <summary>
    /// The subscription row lists no contents, so its pack is empty; what it gives is set in
    /// Premium.
    /// </summary>
    public static IEnumerable<ContentPackConfig> Packs =>
        Products.Select(product => Rewards.Bundle(new(product.Id), product.Contents));

    public static ShopProductSetConfig Shelf =>
        [
            .. CashPacks.Select(pack => new ShopProductConfig
            {
                OfferId = pack,
                IconId = new("Cash"),
                ContentPreviewId = new(pack),
            }),
        ];

    /// <summary>
    /// A daily 250 comes to 1750 cash over the 7 days of a period.
    /// </summary>
    public static PremiumSubscriptionConfig Premium =>
        new()
        {
            PurchaseId = new(Subscription),
            DailyReward = ContentItem.OfCash(250, Rarity.Epic),
            CharacterPartsMultiplier = 2,
            PeriodDays = 7,
        };

    /// <summary>
    /// Heroes without an offer are left out before their offer is read. The others add their rows
    /// last, in roster order, and all cost the same.
    /// </summary>
    static Product[] Products =>
        [
            new(CashPacks[0], InAppPurchaseType.Consumable, 0.99, 0, Rewards.Coins(500)),
            new(CashPacks[1], InAppPurchaseType.Consumable, 2.99, 0, Rewards.Coins(2000)),
            new(CashPacks[2], InAppPurchaseType.Consumable, 6.99, 0, Rewards.Coins(6000)),
            new(
                StarterPack,
                InAppPurchaseType.NonConsumable,
                2.99,
                0.5,
                new NoAdsContent(),
                Learn(SkillTree.Weblord, TreeSkill.ThrowEnemy)
            ),
            new(
                RangedFinisher,
                InAppPurchaseType.NonConsumable,
                1.99,
                0.4,
                Learn(SkillTree.Weblord, TreeSkill.FatalityRange)
            ),
            new(Subscription, InAppPurchaseType.Subscription, 3.99, 0),
            .. Heroes
                .All.Where(hero => hero.Offer is not null)
                .Select(hero => HeroOffer(hero.Offer!.Id, hero.Id, hero.Offer.Skills())),
        ];

    internal static SkillContent Learn(SkillTree tree, TreeSkill skill) => new(tree[skill], 1);

    // The hero comes first: a skill is only granted to someone the player holds.
    static Product HeroOffer(OfferId id, CharacterId hero, params IContent[] skills) =>
        new(id, InAppPurchaseType.NonConsumable, 4.5, 0.25, [new CharacterContent(hero, 1), .. skills]);
}
