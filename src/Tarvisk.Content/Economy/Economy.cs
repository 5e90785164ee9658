/*
 * Assembles the configuration a game starts from: the settings written here, and the sections that
 * Rewards, Shop, Roster, Strength and the heroes' own declarations supply. The sections are tied
 * together by ids, not by references: a chest set names a chest, the chest names a content pack,
 * and an offer names its pack and its purchase. An id used in one section therefore needs its
 * entry in the other, for instance a welcome chest in ChestSet and that chest's pack in
 * ContentPackSet. Preset supplies the quality settings, one entry for each quality level.
 */
using R3;
using Tarvisk.Metagame;
using Tarvisk.Ui.Views;

namespace Tarvisk.Content;

/// <summary>
/// Config runs its whole initializer on each read, so a caller must keep the instance it reads: a
/// change made to one does not show in the next. Content packs from Rewards and Shop go into a
/// single set, so a chest and an offer must not share an id. Promotions take only heroes that have
/// an offer, which is what makes the later use of hero.Offer without a check sound. Quality presets
/// differ only around Low: it renders at 0.75 scale without outlines or distortion, and the levels
/// above it differ only in the level number they pass on.
/// </summary>
public static class Economy
{
    /// <summary>Made afresh for each game, which may change it.</summary>
    public static GameConfig Config =>
        new()
        {
            Version = "1",
            GameSettings = new()
            {
                SlowMotionDuration = 0.5f,
                ShowInterstitialsOnLevel = 5,
                LoyalPassConversionLevel = 10,
                JoystickPosition = new(260, 240),
                SkillsViewVariant = (int)SkillsViewVariantName.Lumora,
            },
            // There is no store, so purchases, the subscription and the policy that goes with them stay off.
            GameFeatures = new()
            {
                IsCombatMessagesFeatureEnabled = true,
                IsComboMeterFeatureEnabled = true,
                IsSoundsEnabled = true,
                IsAutoMoveToEnemyEnabled = true,
                IsRouletteEnabled = true,
                IsSkillTutorialEnabled = true,
                IsDynamicRegularRewardEnabled = true,
                IsDynamicCasesRewardEnabled = true,
                IsCharacterUnlockBoostEnabled = true,
                IsHeroSenseEnabled = true,
            },
            ANRWatchDog = new() { ANRTimeoutMs = 5000 },
            QualitySettings = new()
            {
                IsQualityLevelControlEnabled = true,
                PerformanceSettingsSet = [.. Enum.GetValues<QualityLevel>().Select(Preset)],
            },
            Ad = new(),
            StartGameContentPackId = Rewards.StartPack,
            StarterPackOffer = new() { Offer = Shop.StarterPack },
            Analytics = new()
            {
                GoodPerformanceDetectedEvent = new() { CampignLevel = 5, SlowFramRatioMax = 10 },
            },
            Campaign = Rewards.Campaign,
            DailyRewards = Rewards.Daily,
            DynamicReward = Rewards.Curve,
            PremiumSubscription = Shop.Premium,
            InAppPurchaseSet = Shop.Purchases,
            CharacterSet = Roster.Heroes,
            ContentPackSet = [.. Rewards.Packs, .. Shop.Packs],
            ChestSet = Rewards.Chests,
            WelcomeChestSet = [new() { CampaignLevel = 1, ChestId = Rewards.StreetChest }],
            GoldenChestSet =
            [
                new()
                {
                    // The chest opened here for 5 is the one Rewards.Campaign lists for bosses at
                    // a zero price. Both entries hold only its id, so a change to the contents of
                    // its pack reaches both.
                    CampaignLevel = 1,
                    OpenPrice = new(5),
                    ChestId = Rewards.GoldenChest,
                },
            ],
            OfferSet = Shop.Offers,
            ShopProductSet = Shop.Shelf,
            EnemySet = [.. Strength.Enemies, .. Strength.Trials],
            SkillSet = [.. Heroes.SharedTreeFirst.SelectMany(hero => hero.Tree())],
            RateUs = new() { ShowOncePerSession = true, DoNotBlockAds = true },
            CharacterUnlockSequenceSet = Roster.UnlockOrder,
            Roulette = new() { Speed = 1 },
            PromoCharacterSet = new()
            {
                CampaignLevelStart = 3,
                CampaignLevelStep = 3,
                Items =
                [
                    .. Heroes
                        .All.Where(hero => hero.Offer is not null)
                        .Select(hero => new PromoCharacterConfig { CharacterId = hero.Id, OfferId = hero.Offer!.Id }),
                ],
            },
            DefaultCharacterSkinSet = Roster.DefaultSkins,
            TrafficConfig = new() { UnitsCount = new(120, 120), CarsCount = new(25, 25) },
            SquadConfig = Roster.Squad,
            LootBoxesConfig = new(),
            HeroSenseConfig = new(),
        };

    // A lower cap would only make a desktop screen judder, so every level aims at the full rate.
    static PerformanceSettingsConfig Preset(QualityLevel level) =>
        new()
        {
            QualityLevel = level,
            UIFramerate = Framerate.High,
            BattleFramerate = Framerate.High,
            UnitsOutline = level > QualityLevel.Low,
            EngineQualityLevel = (int)level,
            ResolutionScale = level == QualityLevel.Low ? 0.75f : 1,
            ActiveShaders = level > QualityLevel.Low ? [Shaders.Distortion] : [],
        };
}
