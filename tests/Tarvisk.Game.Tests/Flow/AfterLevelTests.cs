/*
 * Wins a level, goes through the windows that follow by clicking buttons found by object name, and
 * checks the saved state against figures read beforehand. Win returns the session with the level
 * over, after optional changes to the save and the config. Find and DoubleClick work the windows,
 * and NextLevel ends each test by proving that play has resumed one level on. Income, parts and
 * prices have to be read before the click that changes them, or the comparison proves nothing.
 */
using R3;
using Tarvisk.Content;
using Tarvisk.Core;
using Tarvisk.Flow;
using Tarvisk.Metagame;
using Tarvisk.Missions;
using Tarvisk.Skills;
using Tarvisk.Ui.Bindings;
using Tarvisk.Ui.Views;

namespace Tarvisk.Tests.Flow;

/// <summary>The windows between two levels, clicked through on their real templates, the paying buttons twice.</summary>
public sealed class AfterLevelTests
{
    /// <summary>
    /// The two levels lead to different windows: Fight to the roulette and the skills on offer,
    /// Boss to the cases.
    /// </summary>
    const int Fight = 2,
        Boss = 12;

    [Theory]
    [InlineData(false, false, false)]
    [InlineData(false, true, true)]
    [InlineData(true, false, false)]
    [InlineData(true, false, true)]
    public void The_roulette_and_the_skills_on_offer_pay_once_by_every_choice_and_lead_to_the_next_level(
        bool spin,
        bool triple,
        bool learn
    )
    {
        using var game = Win(Fight);
        game.Expect(() => Find("Common.Continue") is not null, "the hero's progress");
        // Read before the roulette opens, so the later differences hold just what the windows
        // paid.
        var income = Income(game);
        game.Click("Common.Continue");

        var roulette = game.Get<IWindowProvider>().GetScreen<LevelRewardsHyperCasualRouletteViewModel>();
        Button? claim = null;
        // The condition stores the button as it finds it, which is why the variable may be used
        // without a null check once Expect has returned.
        game.Expect(() => (claim = Find("Common.Claim")) is not null, "the roulette");
        var (reward, paid) = (roulette.BaseReward.Value, 0);
        if (spin)
        {
            DoubleClick(game, claim!);
            // The base reward is not paid here, as a skip leaves income unchanged; a spin adds the
            // rest. With a reward of 100 and a multiplier of 3 it pays 200, and the window then
            // shows 300.
            paid = reward * (roulette.RewardMultiplier.Value - 1);
        }
        else
            game.Click("Roulette.Skip");
        game.Expect(() => Find("Skills.Learn") is not null, "the skills on offer");
        Assert.Equal(income + paid, Income(game));
        // An ad watched for the roulette is not followed by another.
        Assert.Equal(!spin, Find("Reward.Triple") is not null);

        var skills = game.Get<IWindowProvider>().GetScreen<LevelRewardsHyperCasualSkillsViewModel>();
        Assert.Equal(reward + paid, skills.LevelRewardAmount.Value);
        // The coins that fly to the counter say what was paid, the roulette's share included.
        var coins = SceneObject.Find<LevelRewardsHyperCasualSkillsView>()!.Cash.Text;
        game.Expect(() => coins.Text == $"+{reward + paid}", $"+{reward + paid} to fly", 3);
        if (triple)
        {
            DoubleClick(game, Find("Reward.Triple")!);
            // Tripling adds twice what was already earned. The triple button is absent after a
            // spin, so paid is still 0 here: a reward of 100 adds 200.
            paid += 2 * (reward + paid);
            Assert.Equal(income + paid, Income(game));
        }
        var card = skills.Skills[0];
        var skill = new SkillId(card.SkillId.Value);
        if (learn)
        {
            // Makes sure that the card can be afforded. The balance is read after this and the
            // step, so the difference below is the price alone, and a second click that bought
            // again would show.
            game.Get<IInventoryService>().AddCash(new(10_000));
            game.Host.Step();
            var cash = Cash(game);
            var price = card.Price.Value;
            DoubleClick(game, Find("Skills.Learn")!);
            Assert.Equal(cash - price, Cash(game));
        }
        game.Click("Common.Continue");

        NextLevel(game, Fight);
        // StrikesFromAfar looks for a web strike, so its answer means something only if the first
        // card offered that very skill.
        Assert.Equal(SkillTree.Weblord[TreeSkill.WebStrike], skill);
        Assert.Equal(learn, game.Get<ISkillService>().IsObtained(Roster.Weblord, skill));
        // A new arena on the same session tries the skill in play: the saved record alone would
        // not show that the hero can use it.
        Assert.Equal(learn, StrikesFromAfar(new Arena(game)));
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void With_the_roulette_switched_off_the_skills_on_offer_come_straight_after_the_hero()
    {
        // Win applies this before the level is over, so the flag is already off when the windows
        // are chosen.
        using var game = Win(Fight, configure: config => config.GameFeatures.IsRouletteEnabled = false);
        game.Click("Common.Continue");
        game.Expect(() => Find("Skills.Learn") is not null, "the skills on offer");
        Assert.Null(SceneObject.Find<LevelRewardsHyperCasualRouletteView>());
        game.Click("Common.Continue");

        NextLevel(game, Fight);
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void Each_case_is_opened_once_and_the_best_is_among_them()
    {
        using var game = Win(Boss);
        game.Click("Common.Continue");
        var cases = game.Get<IWindowProvider>().GetScreen<LevelRewardsHyperCasualCasesViewModel>();
        game.Expect(() => Find("Closed") is not null, "the cases");
        var income = Income(game);
        // The cash of all the cases together, as recorded in the progress. Opening every case once
        // must add exactly this sum, whatever the order.
        var held = game.Get<ICampaignProgressProvider>()
            .Get()
            .LastCasesReward.Resources<Cash>()
            .Sum(cash => cash.Amount);

        // The loop works on a copy of the list, so opening a case cannot disturb the enumeration.
        foreach (var box in cases.Cases.ToList())
        {
            game.Host.Run(1.1f);
            DoubleClick(game, box.Transform.Value!.Owner.GetInChildren<Button>()!);
            Assert.True(box.IsCollected.Value);
        }
        Assert.Equal(income + held, Income(game));
        game.Click("Common.Continue");

        NextLevel(game, Boss);
        // Compared again in the next level, to show that leaving the window paid nothing more.
        Assert.Equal(income + held, Income(game));
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void An_ad_brings_the_next_hero_nearer_once_and_the_window_moves_on_by_itself()
    {
        using var game = Win(Fight);
        game.Expect(() => Find("Common.Continue") is not null, "the hero's progress");
        var inventory = game.Get<IInventoryService>();
        var unlock = game.Get<ICharacterUnlockProvider>().Get();
        // Both are read before the click. The boost is a share of the parts the hero needs,
        // rounded to a whole number: 0.25 of 80 would be 20.
        var (parts, boost) = (
            inventory.GetCharacterParts(Roster.Nyxara).Amount,
            Maths.RoundToInt((float)unlock.BoostPercent * unlock.GetCharacterPartsRequired()!.Amount)
        );

        // The boost's button says only by how much, and pops in after the rest.
        Button? boostButton = null;
        game.Expect(() => (boostButton = Find("Button")) is not null, "the boost");
        DoubleClick(game, boostButton!);
        // No click on Continue comes before this one: after the boost the progress window has to
        // give way to the roulette by itself.
        game.Click("Roulette.Skip");
        game.Click("Common.Continue");

        NextLevel(game, Fight);
        Assert.Equal(parts + boost, inventory.GetCharacterParts(Roster.Nyxara).Amount);
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void A_hero_whose_parts_are_complete_is_hired_once()
    {
        using var game = Win(Fight, save =>
        {
            // Gives the save all the parts the next hero needs, so the hire button can come up
            // after this one level.
            var needed = save.Get<ICharacterUnlockProvider>().Get().GetCharacterPartsRequired()!;
            save.Get<IInventoryService>().AddCharacterParts(needed);
        });
        Button? hireButton = null;
        game.Expect(() => (hireButton = Find("HeroUnlock.Hire")) is not null, "the hire button", seconds: 20);
        // The picture alone does not tell a newcomer whom he is taking on.
        Assert.Equal("Nyxara", SceneObject.Find<LevelRewardsHyperCasualHeroUnlockView>()!.HeroNameLabel.Text);
        // Parts are read after the level and before hiring, so whatever the level itself added is
        // included and the difference is the price alone.
        var parts = game.Get<IInventoryService>().GetCharacterParts(Roster.Nyxara).Amount;
        var price = game.Get<ICharacterUnlockProvider>().Get().GetCharacterPartsRequired()!.Amount;
        DoubleClick(game, hireButton!);
        game.Click("Roulette.Skip");
        game.Click("Common.Continue");

        NextLevel(game, Fight);
        // The comparison covers order and number, so a hero hired twice or listed ahead of the
        // first one would fail.
        Assert.Equal([Roster.Weblord, Roster.Nyxara], game.Get<IGameStateStorage>().Get().CharacterSet.OwnedIds());
        Assert.Equal(parts - price, game.Get<IInventoryService>().GetCharacterParts(Roster.Nyxara).Amount);
        Assert.Empty(game.Errors);
    }

    [Theory]
    [InlineData(false, false)]
    [InlineData(false, true)]
    [InlineData(true, false)]
    [InlineData(true, true)]
    public void An_offer_after_the_level_is_bought_once_or_declined_and_the_next_level_follows(bool oneTime, bool buy)
    {
        using var game = Win(
            Fight,
            save =>
            {
                // The one-time offer is reached by having the starter pack bought already; without
                // that purchase the starter pack is the offer that comes up.
                if (!oneTime)
                    return;
                save.Get<IStarterPackOfferService>().TryActivate();
                save.Get<IOfferService>().Buy(Shop.StarterPack);
            },
            config =>
            {
                // Purchases are switched on for the test, and the first one-time offer is moved to
                // the level being played so that it falls due after it.
                config.GameFeatures.IsInAppPurchaseEnabled = true;
                config.Campaign.OneTimeOfferSetConfig[0].CampaignLevel = Fight;
            }
        );
        var offer = oneTime ? Shop.RangedFinisher : Shop.StarterPack;
        // Single requires the offer to hold exactly one skill, which then serves as the proof of
        // purchase.
        var skill = game.Get<IOfferService>().GetContent(offer).Contents().OfType<SkillContent>().Single().SkillId;
        game.Click("Common.Continue");
        game.Click("Roulette.Skip");
        game.Click("Common.Continue");
        Button? buyButton = null;
        game.Expect(() => (buyButton = Find("Buy")) is not null, "the offer");
        if (buy)
            DoubleClick(game, buyButton!);
        else
            game.Click("Close");

        NextLevel(game, Fight);
        var state = game.Get<IGameStateStorage>().Get();
        Assert.Equal(buy, game.Get<ISkillService>().IsObtained(Roster.Weblord, skill));
        // The starter pack bought while preparing the save has already removed the ads, so in the
        // one-time case this holds even when the offer is declined.
        Assert.Equal(buy || oneTime, state.IsNoAdsPurchased);
        // A declined offer may have no entry in the log, which reads as 0. After the double click
        // the count must still be 1.
        Assert.Equal(buy ? 1 : 0, state.OfferSet.AcceptLog.GetValueOrDefault(offer)?.Count ?? 0);
        Assert.Empty(game.Errors);
    }

    // The skill bought on the card: the right button reaches an enemy ten metres off with it and with nothing else.
    static bool StrikesFromAfar(Arena arena)
    {
        // The enemy does not think, so it does not walk into reach of an ordinary attack while the
        // button is held.
        arena.Spawn(Foe.Green, new(0, 0, 10), thinks: false);
        arena.Host.Run(0.3f);
        arena.Input.Press(Key.MouseRight);
        arena.Host.Step(5);
        arena.Input.Release(Key.MouseRight);
        return arena.Host.RunUntil(
            () => arena.Hero.CombatManager.ActiveSkills.ActiveSkill is WebStrikeSkill { Status: SkillStatus.Running },
            1
        );
    }

    /// <summary>Plays the level with every enemy falling as it comes, up to the first window after it.</summary>
    static GameSession Win(int level, Action<GameSession>? prepare = null, Action<GameConfig>? configure = null)
    {
        // The two hooks run at different times: prepare changes the save before the session starts
        // from it, configure changes the config of the running session before its level is won.
        var game = GameSession.Play(GameSession.SaveAt(level, prepare));
        configure?.Invoke(game.Get<IGameConfigProvider>().Get());
        var mission = game.Get<IGameFactory>().Mission!;
        game.FellEnemiesUntilOver(mission, "the level to be won", seconds: 90);
        return game;
    }

    static void NextLevel(GameSession game, int level)
    {
        // The check runs in every frame of the wait, so a window that should not appear is caught
        // even if it closes again before control returns.
        game.WaitForControl(everyFrame: () => Assert.Equal([], Unlinked()));
        game.Host.Run(1);
        // A swing lesson, which opens the second chapter, slows time to a stop itself until the swing button is held.
        var isLesson = game.Get<ICurrentMissionService>().Current is WebIntroTutorialMissionInfo;
        // Compares level, time scale and cursor at once. For a lesson the scale is replaced by 1,
        // which takes it out of the comparison.
        Assert.Equal((level + 1, 1f, true), (game.CampaignLevel, isLesson ? 1f : Time.Scale, Cursor.Captured));
    }

    // Built and shown directly in their own tests, but nothing in play leads to them.
    static IEnumerable<string> Unlinked() =>
        new (string Name, Component? View)[]
        {
            ("daily rewards", SceneObject.Find<DailyRewardsView>()),
            ("skill trial", SceneObject.Find<TrySkillView>()),
            ("hero trial", SceneObject.Find<TryPromoCharacterView>()),
            ("level pack", SceneObject.Find<LevelPackProgressPopupView>()),
        }
            .Where(window => window.View?.Owner.ActiveInHierarchy == true)
            .Select(window => window.Name);

    /// <summary>
    /// Gives the first button whose object has this name, or null, so callers can poll it until a
    /// window has appeared.
    /// </summary>
    static Button? Find(string name) => GameSession.Buttons().Find(button => button.Owner.Name == name);

    // A second click lands where the first did, on whatever is there by then.
    static void DoubleClick(GameSession game, Button button)
    {
        // The centre is kept from before the first click, because the button may be gone or moved
        // by the second.
        var at = button.Area().ScreenRect.Center;
        game.Input.Click(at);
        game.Host.Step(2);
        game.Input.Click(at);
        game.Host.Step(2);
    }

    /// <summary>
    /// The present balance, which spending lowers; used to check prices.
    /// </summary>
    static int Cash(GameSession game) => game.Get<IGameStateStorage>().Get().Inventory.Cash.Amount;

    /// <summary>
    /// The running total of income, used to check what the windows pay.
    /// </summary>
    static int Income(GameSession game) => game.Get<IGameStateStorage>().Get().InternalStats.CumulativeIncome;
}
