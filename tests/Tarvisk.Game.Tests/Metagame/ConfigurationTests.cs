/*
 * Tests the game's configuration and the rules read from it: skill trees, null checks, remote
 * transforms merged over the authored config, reward curves, lookups, looping lists, random packs
 * and the acyclic graph. Most cases that need services build a MetagameRig, optionally with a
 * transform as JSON text, and ask it for the interface under test. Whole configurations are
 * compared through their serialized text, so a change to any serialized field shows.
 */
using R3;
using Tarvisk.Content;
using Tarvisk.Core;
using Tarvisk.DevTools;
using Tarvisk.Metagame;

namespace Tarvisk.Tests;

public class ConfigurationTests
{
    [Fact]
    public void Every_hero_tree_has_exactly_the_ids_that_the_developer_panel_picks_from()
    {
        // The enum is found by name, from the tree's hero plus "_SkillId" in Tarvisk.DevTools. A
        // new hero tree therefore needs an enum of that name, with one member for each skill,
        // before this passes.
        foreach (var tree in SkillTree.All)
        {
            var picker = typeof(Weblord_SkillId).Assembly.GetType($"Tarvisk.DevTools.{tree.Hero}_SkillId");
            Assert.NotNull(picker);
            // Both sides are sorted and compared as lists, so a missing name, an extra one and a
            // skill listed twice all fail, while the order of declaration does not matter.
            Assert.Equal(Enum.GetNames(picker).Order(), tree.Skills.Select(skill => $"{skill.Id}").Order());
            // A skill may unlock only skills of its own tree; a child id from another hero's tree
            // fails here.
            Assert.All(tree.Skills, skill =>
                Assert.All(skill.UnlockSkills, child => Assert.Contains(tree.Skills, other => other.Id == child))
            );
        }
    }

    /// <summary>
    /// Each row pairs the expected parameter name with an action that leaves out that one
    /// collaborator. The actions run later, when the theory calls them, and by then the rig made
    /// here has been disposed, so what they take from it must still work at that point.
    /// </summary>
    public static TheoryData<string, Action> MissingCollaborators()
    {
        using var game = new MetagameRig();
        var golden = game.Get<IGoldenChestConfiguration>();
        var daily = game.Get<IDailyRewardsConfiguration>();
        var clock = game.Get<IDateTimeProvider>();
        var storage = game.Get<IGameStateStorage>();
        // Names may repeat, since rows are a list and not a dictionary: "gameStateStorage" appears
        // once for each constructor that takes it.
        return new()
        {
            { "goldenChestConfiguration", () => _ = new GoldenChest(new(), null!) },
            { "campaignProgressState", () => _ = new GoldenChest(null!, golden) },
            { "chestConfiguration", () => _ = new WelcomeChest(new(), null!) },
            { "offer", () => _ = new ShopProduct(null!, null!) },
            {
                "shopProductConfiguration",
                () => _ = new ShopProduct(new(new() { Id = new("Any") }, game.Get<IOfferConfiguration>(), clock), null!)
            },
            {
                "dailyRewardsConfiguration",
                () => _ = new DailyRewards(new(), null!, clock, new DefaultRandomService(1))
            },
            { "randomService", () => _ = new DailyRewards(new(), daily, clock, null!) },
            { "dateTimeProvider", () => _ = new DailyRewards(new(), daily, null!, new DefaultRandomService(1)) },
            { "dateTimeProvider", () => _ = new Tarvisk.Metagame.Timer(new(), null!) },
            { "gameStateStorage", () => _ = new InAppPurchaseStatsProvider(null!) },
            { "gameStateStorage", () => _ = new InternalStatsProvider(null!) },
            { "state", () => _ = new CharacterUnlock(null!, []) },
            { "currentCharacterIds", () => _ = new CharacterUnlock(new(), null!) },
            { "gameStateStorage", () => _ = new CharacterUnlockProvider(null!) },
            { "resourceModel", () => _ = new PriceModel(null!) },
            { "gameStateStorage", () => _ = new PriceService(null!, new PriceModel(new ResourceModel(null!))) },
            { "priceModel", () => _ = new PriceService(storage, null!) },
            { "gameStateStorage", () => _ = new InventoryService(null!, new ResourceModel(null!)) },
            { "resourceModel", () => _ = new InventoryService(storage, null!) },
        };
    }

    public static TheoryData<string, Action> MissingArguments()
    {
        // Checks come before any use, so no statistics are needed behind the models.
        var resources = new ResourceModel(null!);
        var prices = new PriceModel(resources);
        var inventory = new Inventory(new());
        var cash = new Cash(1);
        // Each action passes exactly one null and real values for the rest, so the name in the
        // exception can come from that argument alone. GetResourceAmount calls its second
        // parameter "resourceIdentity", where the other operations say "resource".
        return new()
        {
            { "inventory", () => resources.AddResource(null!, cash) },
            { "inventory", () => resources.TakeResource(null!, cash) },
            { "inventory", () => resources.CanTakeResource(null!, cash) },
            { "inventory", () => resources.GetResourceAmount(null!, cash) },
            { "inventory", () => prices.CanPayPrice(null!, ResourcePrice.Zero) },
            { "inventory", () => prices.PayPrice(null!, ResourcePrice.Zero) },
            { "resource", () => resources.AddResource(inventory, null!) },
            { "resource", () => resources.TakeResource(inventory, null!) },
            { "resource", () => resources.CanTakeResource(inventory, null!) },
            { "resourceIdentity", () => resources.GetResourceAmount(inventory, null!) },
            { "price", () => prices.CanPayPrice(inventory, null!) },
            { "price", () => prices.PayPrice(inventory, null!) },
            { "characterShards", () => inventory.AddCharacterShards(null!) },
            { "characterShards", () => inventory.TakeCharacterShards(null!) },
            { "characterParts", () => inventory.AddCharacterParts(null!) },
            { "characterParts", () => inventory.TakeCharacterParts(null!) },
            { "chestSet", () => inventory.AddChests(null!) },
            { "chestSet", () => inventory.TakeChests(null!) },
        };
    }

    [Theory]
    [MemberData(nameof(MissingCollaborators))]
    public void An_entity_made_without_a_collaborator_fails_at_once_and_names_it(string name, Action make)
    {
        // Assert.Throws accepts the exact type and no derived or base one, so a
        // NullReferenceException from using the missing object too late fails the case.
        var error = Assert.Throws<ArgumentNullException>(make);
        Assert.Equal(name, error.ParamName);
        // .NET appends the part in brackets to the message. For "offer" the whole text is
        // "Argument 'offer' can't be null. (Parameter 'offer')".
        Assert.Equal($"Argument '{name}' can't be null. (Parameter '{name}')", error.Message);
    }

    /// <summary>
    /// Reuses the check for constructors, so both tables are held to the same exception type,
    /// parameter name and message.
    /// </summary>
    [Theory]
    [MemberData(nameof(MissingArguments))]
    public void A_wallet_operation_given_nothing_fails_at_once_and_names_it(string name, Action operate) =>
        An_entity_made_without_a_collaborator_fails_at_once_and_names_it(name, operate);

    [Fact]
    public void A_transform_merges_objects_replaces_arrays_and_leaves_the_rest_as_authored()
    {
        // One transform covers four rules: a JSON comment is allowed, an object such as "RateUs"
        // is merged field by field, the array "Levels" is replaced rather than appended to, and an
        // explicit null overwrites a value.
        using var game = new MetagameRig(
            """{ /* a comment */ "Version": "B", "RateUs": { "Levels": [7] }, "Roulette": { "Speed": 2 }, "Campaign": { "TestChestId": null } }"""
        );
        var expected = Economy.Config;
        (expected.Version, expected.RateUs.Levels, expected.Roulette.Speed, expected.Campaign.TestChestId) = (
            "B",
            [7],
            2,
            null!
        );
        var serializer = game.Get<IDataSerializer>();

        // The expected object is the authored config with just these four values changed, so
        // anything else that the merge touched makes the texts differ.
        Assert.Equal(serializer.Serialize(expected), serializer.Serialize(game.Get<IGameConfigProvider>().Get()));
        Assert.True(game.Get<IGameConfigVersionProvider>().IsRemoteVersion);
    }

    /// <summary>
    /// The first text ends before its braces close, the second parses but puts a word where a
    /// number belongs, and the third names a foreign type. The third also writes the secret's key
    /// in another case, with single quotes and a space before the colon, so the masking in the log
    /// can't rely on one spelling.
    /// </summary>
    [Theory]
    [InlineData("""{ "Ad": { "AppLovinAd": { "SdkKey": "hush" } """)]
    [InlineData("""{ "Ad": { "AppLovinAd": { "SdkKey": "hush" } }, "Roulette": { "Speed": "fast" } }""")]
    [InlineData(
        """{ "Ad": { "AppLovinAd": { 'sdkKey' : 'hush' } }, "OfferSet": [{ "Price": { "$type": "System.Object" } }] }"""
    )]
    public void A_broken_transform_changes_nothing_and_is_logged_without_its_secret(string transform)
    {
        using var game = new MetagameRig(transform);

        // In the second case the "Ad" part is good and comes before the bad speed; the authored
        // speed of 1 must still be in force.
        Assert.Equal(1, game.Get<IRouletteConfiguration>().Speed);
        Assert.False(game.Get<IGameConfigVersionProvider>().IsRemoteVersion);
        Assert.Contains(game.Host.Errors, error => error.Contains("A source GameConfig will be used"));
        Assert.DoesNotContain(game.Host.Errors, error => error.Contains("hush"));
    }

    /// <summary>
    /// Each transform is valid JSON that would leave the game without something it reads. Besides
    /// empty or missing parts, a list may be filled and still be refused: replacing "SkillSet" with
    /// one skill drops the built-in ones, which gives "no longer holds".
    /// </summary>
    [Theory]
    [InlineData("""{ "SkillSet": [] }""", "SkillSet is empty")]
    [InlineData("""{ "GameSettings": null }""", "GameSettings is missing")]
    [InlineData("""{ "SquadConfig": null }""", "SquadConfig is missing")]
    [InlineData("""{ "Campaign": null }""", "Campaign is missing")]
    [InlineData("""{ "EnemySet": [] }""", "EnemySet is empty")]
    [InlineData("""{ "Campaign": { "BossChestRewardSet": [] } }""", "Campaign.BossChestRewardSet is empty")]
    [InlineData("""{ "OfferSet": [null] }""", "OfferSet holds an empty entry")]
    [InlineData("""{ "SkillSet": [{ "Id": "Elsewhere" }] }""", "SkillSet no longer holds")]
    [InlineData("""{ "EnemySet": [{ "Units": ["Elsewhere"] }] }""", "EnemySet no longer holds")]
    public void A_transform_that_leaves_the_game_without_what_it_reads_is_refused_whole(string transform, string said)
    {
        using var game = new MetagameRig(transform);
        var serializer = game.Get<IDataSerializer>();

        // The full comparison shows that a refused transform leaves nothing of itself behind, not
        // even its harmless parts.
        Assert.Equal(serializer.Serialize(Economy.Config), serializer.Serialize(game.Get<IGameConfigProvider>().Get()));
        Assert.False(game.Get<IGameConfigVersionProvider>().IsRemoteVersion);
        // Exactly one error is expected, so the refusal must not set off further errors when the
        // game goes on with its own config.
        var refusal = Assert.Single(game.Host.Errors);
        Assert.Contains($"The result can't be played: {said}", refusal);
    }

    /// <summary>
    /// The counterpart to the refusals: these lists may be empty or shorter, because the game can
    /// run without what they hold. A new check on the merged result must let these through.
    /// </summary>
    [Theory]
    [InlineData("""{ "RateUs": { "Levels": [] } }""")]
    [InlineData("""{ "Campaign": { "TrySkillSet": [], "OneTimeOfferSetConfig": [] } }""")]
    [InlineData("""{ "ChestSet": [{ "Id": "Street", "ContentPackId": "CashSmall" }] }""")]
    public void A_transform_may_empty_what_is_only_offered_and_shorten_what_the_content_does_not_name(string transform)
    {
        using var game = new MetagameRig(transform);

        Assert.True(game.Get<IGameConfigVersionProvider>().IsRemoteVersion);
        Assert.Empty(game.Host.Errors);
    }

    /// <summary>
    /// The expected cash agrees with revenue × (1 + growth × log2(level)), rounded to tens with
    /// halves going up. Level 2 gives 100 × 1.25 = 125, so 130; level 8 gives 100 × 1.75 = 175, so
    /// 180; and 50 × 1.7 = 85 gives 90. These three land on a half, where a small binary error
    /// could tip the rounding down.
    /// </summary>
    [Theory]
    [InlineData(100, "0.25", 2, 130, 200)]
    [InlineData(100, "0.25", 8, 180, 200)]
    [InlineData(100, "0.25", 25, 220, 300)]
    [InlineData(50, "0.7", 2, 90, 100)]
    public void The_reward_curve_rounds_halves_up_in_decimals(
        int revenue,
        string growth,
        int level,
        int cash,
        int smallCase
    )
    {
        // The growth is handed over as text and pasted into the JSON as written, so no conversion
        // to a binary fraction happens on the test's side.
        using var game = new MetagameRig(
            $$"""{ "DynamicReward": { "BaseRevenue": {{revenue}}, "BaseRevenueMultiplier": {{growth}}, "CaseBaseRevenue": 50 } }"""
        );
        var curve = game.Get<IDynamicRewardConfiguration>();

        Assert.Equal(cash, new[] { curve.GetRegularReward(level) }.Resources<Cash>().Single().Amount);
        // The three cases hold one, two and three times the smallest amount. They are sorted
        // first, as the random service may deal them in another order.
        Assert.Equal(
            [smallCase, 2 * smallCase, 3 * smallCase],
            curve
                .GetCasesReward(level, false, RandomServiceProvider.Get())
                .Resources<Cash>()
                .Select(won => won.Amount)
                .Order()
        );
    }

    [Fact]
    public void Lookups_skip_hidden_entries_and_take_the_last_threshold_in_list_order()
    {
        var config = Economy.Config;
        // The entry hidden here has to be the one that Roster.Nyxara names: the lookup below fails
        // because that character is hidden, not because it is absent.
        config.CharacterSet[1].IsHidden = true;
        config.WelcomeChestSet =
        [
            new() { CampaignLevel = 10, ChestId = new("ten") },
            new() { CampaignLevel = 5, ChestId = new("five") },
        ];

        // Level 12 passes both thresholds, and "five" wins because it stands later in the list,
        // although 10 is the closer one. The order of the list is therefore part of its meaning.
        Assert.Equal("five", config.GetWelcomeChestConfig(12).ChestId);
        Assert.Equal(
            "Can't find WelcomeChestConfig for campaign level 4",
            Assert.Throws<ConfigurationException>(() => config.GetWelcomeChestConfig(4)).Message
        );
        Assert.Equal(
            "Can't find CharacterConfig with id Nyxara",
            Assert.Throws<ConfigurationException>(() => config.GetCharacterConfig(Roster.Nyxara)).Message
        );
        // An empty id is reported as a wrong argument, not as a ConfigurationException, which is
        // kept for ids and levels that are not found.
        Assert.Equal("skillId", Assert.Throws<ArgumentException>(() => config.GetSkillConfig(new(""))).ParamName);
    }

    [Fact]
    public void A_looping_list_is_walked_once_and_then_repeats_its_repeatable_part()
    {
        LoopType[] list = [LoopType.FirstPassOnly, LoopType.Any, LoopType.RepeatOnly];

        // The first pass takes the entries that are not RepeatOnly, at indexes 0 and 1, for levels
        // 1 and 2. After that the entries that are not FirstPassOnly repeat, so levels 3, 4 and 5
        // give 1, 2 and 1.
        Assert.Equal(
            [0, 1, 1, 2, 1],
            Enumerable.Range(1, 5).Select(level => (list.Index().GetElementInLoop(level, entry => entry.Item)).Index)
        );
    }

    [Fact]
    public void A_random_pack_never_drops_two_of_a_kind_and_the_same_seed_drops_the_same()
    {
        using var game = new MetagameRig();
        // The seed in force is remembered, so that both calls of Drop start from the same one.
        var guid = RandomSeedProvider.GuidSeed;

        var drops = Drop();

        Assert.Equal(drops, Drop());
        // With 200 packs drawn, each possible result turns up: either kind alone, or both in
        // either order. A pack with the same kind twice would add a fifth text.
        Assert.Equal(["Cash", "Cash HeroToken", "HeroToken", "HeroToken Cash"], drops.Distinct().Order());

        List<string> Drop()
        {
            // The seed has to be set before the random service is fetched for the pack; without
            // this the second call would go on from where the first left off.
            RandomSeedProvider.SetGuid(guid);
            var pack = new ContentPack(
                new(Rewards.StreetChest),
                game.Get<IContentPackConfiguration>(),
                RandomServiceProvider.Get()
            );
            return
            [
                .. Enumerable.Range(0, 200).Select(_ => string.Join(' ', pack.DropContent().Resources<IResource>())),
            ];
        }
    }

    [Fact]
    public void An_acyclic_graph_refuses_the_link_that_closes_a_cycle()
    {
        // The first two links make a → b → c, so a link from c to a would close the ring.
        var (a, b, c) = (new Node("a"), new Node("b"), new Node("c"));
        var graph = new DAGraph<Node>();
        graph.AddNode(a, [b]);
        graph.AddNode(b, [c]);

        Assert.Throws<ArgumentException>(() => graph.AddNode(c, [a]));
        // The refused call must leave the graph as it was, with a as its one root.
        Assert.Equal([a], graph.GetRootNodes());
        // Removing a also drops its link to b, which is why the link from c to a is now accepted.
        // What remains is b → c → a, the path checked last.
        graph.RemoveNode(a);
        graph.AddNode(c, [a]);
        Assert.True(graph.PathExists(b, a));
    }

    /// <summary>
    /// A record compares by its name, so two nodes with the same name count as the same node.
    /// </summary>
    sealed record Node(string Name) : DirectedGraph<Node>.INode;
}
