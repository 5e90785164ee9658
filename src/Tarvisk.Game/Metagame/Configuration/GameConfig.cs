/*
 * Gathers the sections of the game's data in one object and finds single entries in them. The Get
 * methods search by id, unit or campaign level through the ConfigLookup rules: Only expects a
 * single match, and Threshold takes the last entry whose level is reached. Either one throws
 * ConfigurationException when nothing matches, so callers don't get null. The members have
 * setters, and a change to a shared instance is seen by its other readers.
 */
using R3;
using Tarvisk.Core;

namespace Tarvisk.Metagame;

/// <summary>All balance and feature data. Read it through the configuration views, which see the remote transform.</summary>
public sealed class GameConfig
{
    /// <summary>
    /// A remote transform that holds nothing but a version overwrites this on the existing object.
    /// </summary>
    public required string Version { get; set; }
    public required GameSettingsConfig GameSettings { get; set; }
    public required GameFeaturesConfig GameFeatures { get; set; }
    public required ANRWatchDogConfig ANRWatchDog { get; set; }
    public required QualitySettingsConfig QualitySettings { get; set; }
    public required AdConfig Ad { get; set; }
    public required ContentPackId StartGameContentPackId { get; set; }
    public required StarterPackOfferConfig StarterPackOffer { get; set; }
    public required AnalyticsConfig Analytics { get; set; }
    public required CampaignConfig Campaign { get; set; }
    public required DailyRewardsConfig DailyRewards { get; set; }
    public required DynamicRewardConfig DynamicReward { get; set; }
    public required PremiumSubscriptionConfig PremiumSubscription { get; set; }
    public required InAppPurchaseSetConfig InAppPurchaseSet { get; set; }
    public required CharacterSetConfig CharacterSet { get; set; }
    public required ContentPackSetConfig ContentPackSet { get; set; }
    public required ChestSetConfig ChestSet { get; set; }
    public required WelcomeChestSetConfig WelcomeChestSet { get; set; }
    public required GoldenChestSetConfig GoldenChestSet { get; set; }
    public required OfferSetConfig OfferSet { get; set; }
    public required ShopProductSetConfig ShopProductSet { get; set; }
    public required EnemySetConfig EnemySet { get; set; }
    public required SkillSetConfig SkillSet { get; set; }
    public required RateUsConfig RateUs { get; set; }
    public required CharacterUnlockSequenceSetConfig CharacterUnlockSequenceSet { get; set; }
    public required RouletteConfig Roulette { get; set; }
    public required PromoCharacterSetConfig PromoCharacterSet { get; set; }
    public required DefaultCharacterSkinSetConfig DefaultCharacterSkinSet { get; set; }
    public required TrafficConfig TrafficConfig { get; set; }
    public required SquadConfig SquadConfig { get; set; }
    public required LootBoxesConfig LootBoxesConfig { get; set; }
    public required HeroSenseConfig HeroSenseConfig { get; set; }

    /// <summary>
    /// Hidden characters are filtered out before the search, so asking for one fails just as for an
    /// unknown id.
    /// </summary>
    public CharacterConfig GetCharacterConfig(CharacterId characterId) =>
        ById(CharacterSet.Where(hero => !hero.IsHidden), hero => hero.Id, AssertUtils.ValidId(characterId));

    public ContentPackConfig GetContentPackConfig(ContentPackId contentPackId) =>
        ById(ContentPackSet, pack => pack.Id, AssertUtils.ValidId(contentPackId));

    public ChestConfig GetChestConfig(ChestId chestId) =>
        ById(ChestSet, chest => chest.Id, AssertUtils.ValidId(chestId));

    /// <summary>
    /// With entries at levels 1, 5 and 10, level 7 reaches the first two and gets the one at 5. A
    /// level below the first entry throws, so the table needs an entry for the lowest level in use.
    /// </summary>
    public WelcomeChestConfig GetWelcomeChestConfig(int campaignLevel) =>
        WelcomeChestSet.Threshold(chest => chest.CampaignLevel <= campaignLevel, $"for campaign level {campaignLevel}");

    /// <summary>
    /// An entry covers a group of units, and a unit belongs in one group only: if two groups list
    /// it, SingleOrDefault throws. The message is built before the search starts, so ValidId runs
    /// even when the entry exists.
    /// </summary>
    public EnemyConfig GetEnemyConfig(UnitId enemyId) =>
        EnemySet.Only(group => group.Units.Contains(enemyId), $"for enemy with id {AssertUtils.ValidId(enemyId)}");

    /// <summary>
    /// As with characters, a hidden skill counts as missing.
    /// </summary>
    public SkillConfig GetSkillConfig(SkillId skillId) =>
        ById(SkillSet.Where(skill => !skill.IsHidden), skill => skill.Id, AssertUtils.ValidId(skillId));

    public OfferConfig GetOfferConfig(OfferId offerId) =>
        ById(OfferSet, offer => offer.Id, AssertUtils.ValidId(offerId));

    /// <summary>
    /// Searches by the offer the product belongs to, so two products with the same offer id make
    /// the lookup throw.
    /// </summary>
    public ShopProductConfig GetShopProductConfig(OfferId offerId) =>
        ShopProductSet.Only(product => product.OfferId == offerId, $"with offer id {AssertUtils.ValidId(offerId)}");

    /// <summary>
    /// Follows the same threshold rule as the welcome chests, so these entries must ascend by level
    /// too.
    /// </summary>
    public GoldenChestConfig GetGoldenChestConfig(int campaignLevel) =>
        GoldenChestSet.Threshold(chest => chest.CampaignLevel <= campaignLevel, $"for campaign level {campaignLevel}");

    public InAppPurchase GetInAppPurchaseConfig(InAppPurchaseId inAppPurchaseId) =>
        InAppPurchaseSet.Only(purchase => purchase.Id == inAppPurchaseId, $"with in-app purchase id {inAppPurchaseId}");

    public PromoCharacterConfig GetPromoCharacterConfig(CharacterId characterId) =>
        PromoCharacterSet.Items.Only(promo => promo.CharacterId == characterId, $"for character id {characterId}");

    public DefaultCharacterSkinConfig GetDefaultCharacterSkinConfig(CharacterId characterId) =>
        DefaultCharacterSkinSet.Only(skin => skin.CharacterId == characterId, $"for character {characterId}");

    /// <summary>
    /// Equals is called on the id asked for, so that one must not be null. No match throws
    /// ConfigurationException, while a duplicate id throws InvalidOperationException from
    /// SingleOrDefault.
    /// </summary>
    static T ById<T, TId>(IEnumerable<T> entries, Func<T, TId> idOf, TId id)
        where T : class
        where TId : TextId<TId> => entries.Only(entry => id.Equals(idOf(entry)), $"with id {id}");
}
