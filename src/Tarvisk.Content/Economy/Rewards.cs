/*
 * Holds the sums, odds and pack contents behind campaign, daily and chest rewards, which Economy
 * copies into the configuration. A chest payout is reached in two steps: Chests turns the chest's
 * id into a pack id, and Packs holds the pack of that id. CashItems, ChestPack and Bundle build
 * the entries, and Shop uses Bundle and Coins for what it sells.
 */
using R3;
using Tarvisk.Core;
using Tarvisk.Metagame;

namespace Tarvisk.Content;

/// <summary>What levels, cases, chests and days pay.</summary>
public static class Rewards
{
    public static readonly ContentPackId StartPack = new("Start");
    public static readonly ChestId StreetChest = new("Street");
    public static readonly ChestId GoldenChest = new("Golden");

    /// <summary>100 at level 1, 130 at level 2, 190 at level 12.</summary>
    public static DynamicRewardConfig Curve =>
        new()
        {
            BaseRevenue = 100,
            BaseRevenueMultiplier = 0.25f,
            CaseBaseRevenue = -30,
            BossCaseBaseRevenue = 100,
            BaseCaseDropChance = [6, 3, 1],
            BossCaseDropChance = [3, 1],
        };

    /// <summary>
    /// Street chests cost 100 cash and golden ones, kept for bosses, nothing. The skill to try is
    /// looked up in each tree, so every tree in SkillTree.All must have ThrowEnemy.
    /// </summary>
    public static CampaignConfig Campaign =>
        new()
        {
            LevelsDatabaseId = "Campaign",
            TestChestId = StreetChest,
            ChestRewardSet =
            [
                new()
                {
                    CampaignLevel = 1,
                    ChestId = StreetChest,
                    Price = new ResourcePrice(new Cash(100)),
                },
            ],
            BossChestRewardSet =
            [
                new()
                {
                    CampaignLevel = 1,
                    ChestId = GoldenChest,
                    Price = ResourcePrice.Zero,
                },
            ],
            CaseRewardSet = [new() { Rewards = CashItems(100, 200, 300) }],
            BossCaseRewardSet = [new() { Rewards = CashItems(300, 900) }],
            TrySkillSet =
            [
                .. SkillTree.All.Select(tree => new TrySkillConfig
                {
                    CampaignLevel = 3,
                    SkillId = tree[TreeSkill.ThrowEnemy],
                }),
            ],
            OneTimeOfferSetConfig = [new() { CampaignLevel = 5, OfferId = Shop.RangedFinisher }],
        };

    /// <summary>
    /// Both sets come to 625 over five rewards: Rising starts at 50 and ends at 250, while Steady
    /// stays between 100 and 175. Keep the sums equal if neither set is to pay more.
    /// </summary>
    public static DailyRewardsConfig Daily =>
        new()
        {
            RefreshTimerAtUtc = TimeSpan.FromHours(3),
            RewardSets =
            [
                new() { Id = "Rising", Rewards = CashItems(50, 75, 100, 150, 250) },
                new() { Id = "Steady", Rewards = CashItems(100, 100, 125, 125, 175) },
            ],
        };

    /// <summary>
    /// The pack id is made from the chest id, just as ChestPack makes it, so the two agree without
    /// a second name to maintain.
    /// </summary>
    public static ChestSetConfig Chests =>
        [
            new() { Id = StreetChest, ContentPackId = new(StreetChest) },
            new() { Id = GoldenChest, ContentPackId = new(GoldenChest) },
        ];

    public static IEnumerable<ContentPackConfig> Packs =>
        [
            Bundle(StartPack, new CharacterContent(Roster.Weblord, 1)),
            ChestPack(StreetChest, size: 1),
            ChestPack(GoldenChest, size: 4),
        ];

    public static ResourceContent Coins(int amount) => new(new Cash(amount));

    /// <summary>A pack that grants all that is in it, in order.</summary>
    public static ContentPackConfig Bundle(ContentPackId id, params IContent[] contents) =>
        new()
        {
            Id = id,
            DropAll = true,
            DropSet =
            [
                new()
                {
                    // There is one group and each content has the same weight, since DropAll
                    // leaves nothing to choose between.
                    Rarity = Rarity.Rare,
                    ContentDrop = [.. contents.Select(content => new ContentDropData(1, content))],
                },
            ],
        };

    /// <summary>
    /// From 150 up an amount is rare: in Rising 50, 75 and 100 are common, 150 and 250 rare.
    /// Changing an amount can thus change its rarity too.
    /// </summary>
    static List<ContentItem> CashItems(params int[] amounts) =>
        [.. amounts.Select(amount => ContentItem.OfCash(amount, amount >= 150 ? Rarity.Rare : Rarity.Common))];

    /// <summary>
    /// The weights favour one drop over two by 2 to 1, and common over rare by 3 to 1. Rare groups
    /// get twice the size: the street chest, at size 1, holds 100 coins or 1 token as common and
    /// 200 or 2 as rare; the golden one, at size 4, holds 400 or 4 and 800 or 8.
    /// </summary>
    static ContentPackConfig ChestPack(ChestId chest, int size)
    {
        return new()
        {
            Id = new(chest),
            DropCountSet = [new() { Count = 1, Weight = 2 }, new() { Count = 2, Weight = 1 }],
            DropRaritySet = [new() { Rarity = Rarity.Common, Weight = 3 }, new() { Rarity = Rarity.Rare, Weight = 1 }],
            DropSet = [Group(Rarity.Common, size), Group(Rarity.Rare, size * 2)],
        };

        // This size hides the outer one and arrives already doubled for the rare group, so it must
        // not be doubled again here.
        static ContentPackDropConfig Group(Rarity rarity, int size) =>
            new()
            {
                Rarity = rarity,
                ContentDrop = [new(3, Coins(100 * size)), new(1, new ResourceContent(new HeroToken(size)))],
            };
    }
}
