/*
 * Plays the metagame through a rig that holds one game and can restart it, optionally after a
 * stretch of time, then checks cash, heroes, skills, squad, chests and rewards. Each test acts
 * through services got from the game and reads the result from them or from the state. A restart
 * stands between action and check wherever something has to survive saving, and services are
 * fetched again after it. One test compares random runs of actions with a small model of what was
 * paid for; the others follow fixed stories.
 */
using CsCheck;
using R3;
using Tarvisk.Content;
using Tarvisk.Core;
using Tarvisk.Metagame;

namespace Tarvisk.Tests;

public class ProgressTests
{
    /// <summary>
    /// Has exactly one child in the tree, which the calls to Single below rely on, and can't be
    /// obtained in a new game until a level has been completed.
    /// </summary>
    static readonly SkillId WebStrike = SkillTree.Weblord[TreeSkill.WebStrike];
    static readonly SkillId Finisher = SkillTree.Weblord[TreeSkill.FatalityMelee];

    [Fact]
    public void After_her_the_heavy_the_flier_and_the_knight_the_sellsword_is_the_last_hero_that_the_campaigns_parts_win()
    {
        using var game = new MetagameRig();
        foreach (
            var next in new[] { Roster.Nyxara, Roster.Brutor, Roster.Armorjet, Roster.Bulwarden, Roster.Mercblade }
        )
        {
            Assert.Equal(next, game.Get<ICharacterUnlockProvider>().Get().NextCharacter);
            // The counter only bounds the loop: up to 60 levels may be played for a hero, and the
            // next pass fails with that hero's name instead of looping forever.
            for (var level = 0; !game.Get<ICharacterService>().CanUnlockNext(); level++)
            {
                Assert.True(level < 60, $"{next} is still not won after {level} levels");
                // The restart after each level means that the parts gathered so far have to come
                // back from the save, or the hero would never be won.
                game.Get<ICampaignService>().CompleteLevel();
                game.Restart();
            }
            game.Get<ICharacterService>().UnlockNext();
            game.Restart();
        }
        // The comparison is ordered: Weblord, owned from the start, comes first and the others
        // follow as they were won.
        Assert.Equal(
            [Roster.Weblord, Roster.Nyxara, Roster.Brutor, Roster.Armorjet, Roster.Bulwarden, Roster.Mercblade],
            game.State.CharacterSet.OwnedIds()
        );
        Assert.False(game.Get<ICharacterUnlockProvider>().Get().HasNextCharacter);
    }

    [Fact]
    public void A_whole_life_is_still_there_after_every_restart()
    {
        using var game = new MetagameRig();
        Assert.Equal(Roster.Weblord, game.Get<ICharacterService>().GetSelected().Id);
        Assert.False(game.Get<ISkillService>().CanObtain(Roster.Weblord, WebStrike));

        game.Get<ICampaignService>().CompleteLevel();
        game.Restart();
        game.Get<ISkillService>().Obtain(Roster.Weblord, WebStrike);
        game.Restart();
        // The first level's cash goes whole into the skill, so what is counted from here on starts
        // at 0.
        Assert.Equal(0, game.Cash);

        while (!game.Get<ICharacterService>().CanUnlockNext())
        {
            game.Get<ICampaignService>().CompleteLevel();
            game.Restart();
        }
        game.Get<ICharacterService>().UnlockNext();
        game.Restart();
        // A new game starts at level 1, so level 5 means four completed: the one that paid for the
        // skill and three in the loop. The 300 was gathered after the purse had been emptied.
        Assert.Equal((5, 300), (game.State.CampaignProgress.CurrentLevel, game.Cash));

        var daily = game.Get<IDailyRewardsService>();
        var claimed = 0;
        // Sums what the claims return, so the final check needs no fixed amounts. Single also
        // demands that a reward holds exactly one cash resource.
        while (daily.CanClaimReward())
            claimed += new[] { daily.ClaimReward() }.Resources<Cash>().Single().Amount;
        game.Restart();
        Assert.False(game.Get<IDailyRewardsService>().CanClaimReward());
        // After a gap of two days a claim is possible again, and the count checked at the end is
        // 1, so claims from before the gap are no longer in it.
        game.Restart(after: TimeSpan.FromDays(2));
        claimed += new[] { game.Get<DailyRewardsController>().Claim() }.Resources<Cash>().Single().Amount;

        game.Get<IStarterPackOfferService>().TryActivate();
        game.Restart(after: TimeSpan.FromHours(1));
        game.Get<IOfferService>().Buy(Shop.StarterPack);
        game.Restart();

        // Besides the three levels only the daily claims add cash; the starter pack neither costs
        // nor brings any.
        Assert.Equal(300 + claimed, game.Cash);
        Assert.Equal([Roster.Weblord, Roster.Nyxara], game.State.CharacterSet.OwnedIds());
        // ThrowEnemy was never obtained by name above: the starter pack is the only offer bought,
        // and it has to leave the skill as a lasting one behind WebStrike.
        Assert.Equal(
            [.. SkillTree.Weblord.Defaults, WebStrike, SkillTree.Weblord[TreeSkill.ThrowEnemy]],
            game.Get<ISkillService>().GetObtainedSkills(Roster.Weblord).Select(skill => skill.Id)
        );
        Assert.Equal(1, game.State.DailyRewards.ClaimedCount);
        Assert.True(game.State.IsNoAdsPurchased);
        Assert.False(game.Get<IStarterPackOfferService>().IsAvailable());
        Assert.Empty(game.Host.Errors);
    }

    [Fact]
    public void No_run_of_purchases_grants_loans_and_restarts_overdraws_or_loses_what_was_paid_for()
    {
        var skills = SkillTree.All.SelectMany(tree => tree.Skills.Take(6)).ToArray();
        // A step is an action from 0 to 11 with a skill from the first six of a tree, and a run
        // has 10 to 40 steps. So small a pool lets the same skill be lent, bought and granted
        // within one run. Samples run on one thread, which matters because games go through the
        // static Preferences.
        Gen.Select(Gen.Int[0, 11], Gen.Int[0, skills.Length - 1].Select(i => skills[i]))
            .Array[10, 40]
            .Sample(
                steps =>
                {
                    using var game = new MetagameRig();
                    // The model of what must last: skills paid for or granted for good, and levels
                    // of heroes that were won, bought or raised. Loans are never entered, so
                    // taking them back must leave both collections true.
                    var owned = new HashSet<SkillId>();
                    var heroLevels = new Dictionary<CharacterId, int>();
                    foreach (var (action, skill) in steps)
                    {
                        // Fetched anew for each step, since the step before may have restarted the
                        // game. The hero is the one the skill belongs to.
                        var (tree, heroes, cheats, hero) = (
                            game.Get<ISkillService>(),
                            game.Get<ICharacterService>(),
                            game.Get<ICheatService>(),
                            skill.CharacterId
                        );
                        // An action whose guard is false matches no case and does nothing, but the
                        // checks below still run.
                        switch (action)
                        {
                            case 0:
                                game.Get<ICampaignService>().CompleteLevel();
                                break;
                            case 1:
                                game.Get<IOfferService>().Buy(Shop.CashPacks[1]);
                                break;
                            case 2 or 3 when tree.CanObtain(hero, skill.Id):
                                tree.Obtain(hero, skill.Id);
                                owned.Add(skill.Id);
                                break;
                            case 4:
                                tree.ObtainTemporary(skill.Id);
                                break;
                            case 5:
                                cheats.ApplyContent(new TemporaryCharacterContent(hero, 1));
                                break;
                            case 6:
                                tree.RemoveAllTemporary();
                                heroes.RemoveAllTemporary();
                                break;
                            case 7:
                                game.Restart();
                                break;
                            case 8:
                                // The skill is expected to last only if its hero is owned; for a
                                // hero who isn't, the model claims nothing.
                                cheats.UnlockSkill(skill.Id);
                                if (game.State.CharacterSet.OwnedIds().Contains(hero))
                                    owned.Add(skill.Id);
                                break;
                            case 9 when heroes.CanLevelUp(hero):
                                heroes.LevelUp(hero);
                                // A hero not yet in the model counts as level 1, so the first
                                // raise records 2 and the next one 3.
                                heroLevels[hero] = heroLevels.GetValueOrDefault(hero, 1) + 1;
                                break;
                            // The guard keeps UnlockNext on Nyxara: once she is owned, the next
                            // hero is another one, for whom these parts are no use.
                            case 10 when !game.State.CharacterSet.OwnedIds().Contains(Roster.Nyxara):
                                game.Get<IInventoryService>().AddCharacterParts(new(Roster.Nyxara, 20));
                                game.Get<ICharacterService>().UnlockNext();
                                heroLevels[Roster.Nyxara] = 1;
                                break;
                            case 11:
                                game.Get<IOfferService>().Buy(Shop.NyxaraOffer);
                                // The offer can be bought again when she is already owned. TryAdd
                                // then keeps the recorded level, so a Nyxara raised to 3 must
                                // still be at 3 afterwards.
                                heroLevels.TryAdd(Roster.Nyxara, 1);
                                // The expected skills are read from the offer's own content, so
                                // the model follows the configuration.
                                owned.UnionWith(
                                    game.Get<IOfferService>()
                                        .GetContent(Shop.NyxaraOffer)
                                        .Contents()
                                        .OfType<SkillContent>()
                                        .Select(content => content.SkillId)
                                );
                                break;
                        }

                        // Checked after each step and not only at the end, so a failure points at
                        // the action that caused it.
                        var state = game.State;
                        Assert.True(
                            game.Cash >= 0 && state.Inventory.CharacterParts.TrueForAll(parts => parts.Amount >= 0)
                        );
                        // Whatever changes cash has to be booked as income or expense too; a grant
                        // or payment that skips the books fails here.
                        Assert.Equal(
                            state.InternalStats.CumulativeIncome - state.InternalStats.CumulativeExpense,
                            game.Cash
                        );
                        // The first argument is the superset: the save must hold each skill in the
                        // model but may hold more, such as a hero's default skills.
                        Assert.Subset(
                            state
                                .CharacterSet.Characters.SelectMany(held => held.Skills)
                                .Select(held => held.Id)
                                .ToHashSet(),
                            owned
                        );
                        // Single fails on a hero who is missing from the save and also on one who
                        // is recorded twice.
                        Assert.All(heroLevels, paid =>
                            Assert.Equal(
                                paid.Value,
                                state.CharacterSet.Characters.Single(held => held.Id == paid.Key).Level.Value
                            )
                        );
                        // Nothing reads as owned that the save doesn't hold.
                        Assert.Equal(
                            game.Get<ICharacterProvider>().Get(hero).HasSkill(skill.Id),
                            game.Get<ISkillService>().IsObtained(hero, skill.Id)
                        );
                    }
                },
                iter: 150,
                threads: 1
            );
    }

    [Fact]
    public void A_skill_that_is_taken_back_locks_its_children_again()
    {
        using var game = new MetagameRig();
        var skills = game.Get<ISkillService>();
        // A loan goes through in a new game, where CanObtain for the same skill is still false.
        skills.ObtainTemporary(WebStrike);
        Assert.True(skills.GetChildSkills(Roster.Weblord, WebStrike).Single().IsUnlocked);

        skills.RemoveAllTemporary();

        // The children are asked for again, because the answer has to follow from the skills held
        // now.
        Assert.False(skills.GetChildSkills(Roster.Weblord, WebStrike).Single().IsUnlocked);
        Assert.False(skills.HasObtainedParentSkills(Roster.Weblord, Finisher));
        // The message is compared as well, so another InvalidOperationException from deeper down
        // wouldn't pass for the refusal.
        Assert.Equal(
            "Can't obtain skill now",
            Assert.Throws<InvalidOperationException>(() => skills.Obtain(Roster.Weblord, Finisher)).Message
        );
    }

    [Fact]
    public void A_skill_granted_above_its_parent_is_among_the_unlocked_and_so_is_every_root()
    {
        using var game = new MetagameRig();
        // The cheat grants the skill although its parents aren't obtained, so a list built only by
        // walking down from obtained parents would miss it.
        game.Get<ICheatService>().UnlockSkill(Finisher);

        var unlocked = game.Get<ISkillService>().GetUnlockedSkills(Roster.Weblord).Select(skill => skill.Id).ToList();

        Assert.Contains(Finisher, unlocked);
        Assert.All(game.Get<ISkillService>().GetRootSkills(Roster.Weblord), root =>
            Assert.Contains(root.Skill.Id, unlocked)
        );
    }

    [Fact]
    public void A_lent_hero_joins_even_a_full_squad_and_leaves_it_when_taken_back()
    {
        // With a limit of one, Weblord alone fills the squad, and the lent hero has to come in
        // above the limit.
        using var game = new MetagameRig("""{ "SquadConfig": { "MembersAmountLimit": 1 } }""");
        game.State.CampaignProgress.CurrentLevel = 3;
        game.Get<IPromoCharactersService>().TryOffer();
        Assert.Equal(SelectSquadHeroResponse.Success, game.Get<IHeroesSquadService>().TrySelect(Roster.Nyxara));
        // The squad of two must also come through loading, where the limit of one could cut it
        // back.
        game.Restart();
        var squad = game.Get<IHeroesSquadService>();
        Assert.Equal(2, squad.Members.Count);

        // The loan is ended through the character service and not the squad, so the squad has to
        // drop the member and move the selection to Weblord by itself.
        game.Get<ICharacterService>().RemoveAllTemporary();

        Assert.Equal(Roster.Weblord, Assert.Single(squad.Members).CharacterId);
        Assert.Equal(Roster.Weblord, squad.SelectedMember.CharacterId);
    }

    [Fact]
    public void Every_hero_won_joins_the_squad_and_any_of_them_can_lead_it()
    {
        using var game = new MetagameRig();
        var heroes = game.Get<ICharacterConfiguration>().GetAllCharacters();
        foreach (var hero in heroes)
        {
            game.Get<IContentModel>()
                .ApplyContent(game.Get<IGameStateStorage>().GetGame(), new CharacterContent(hero, 1));
            // What the hero signal does as each one is won.
            game.Get<IHeroesSquadService>().TryAddCharacter(hero);
        }
        game.Restart();

        var squad = game.Get<IHeroesSquadService>();
        // Weblord is in the squad from the start and is granted again by the loop, yet the members
        // match the list one for one, so the repeat adds no second entry.
        Assert.Equal(heroes, squad.Members.Select(member => member.CharacterId));
        Assert.All(heroes, hero => Assert.Equal(SelectSquadHeroResponse.Success, squad.TrySelect(hero)));
    }

    [Fact]
    public void The_squad_shares_attack_power_among_the_living_and_refuses_the_fallen()
    {
        using var game = new MetagameRig();
        var squad = game.Get<IHeroesSquadService>();
        Assert.Equal(UpdateSquadResponse.CharacterLocked, squad.TryAddCharacter(Roster.Nyxara));
        game.Get<IOfferService>().Buy(Shop.NyxaraOffer);
        Assert.Equal(UpdateSquadResponse.Success, squad.TryAddCharacter(Roster.Nyxara));

        squad.ReceiveAttackPower(40);
        // The members stand in squad order, Weblord and then Nyxara. Their values add up to 53,
        // not 40, so the power received isn't simply split between them.
        Assert.Equal([33, 20], squad.Members.Select(member => member.AttackPower.Value));

        // The first blow falls on Weblord, so the selection moves to Nyxara and he is refused as
        // dead. The second call then hits Nyxara, and with nobody left the answer is SquadDead.
        squad.SetSelectedMemberHealth(0);
        Assert.Equal(SelectSquadHeroResponse.Success, squad.TrySelectFirstAlive());
        Assert.Equal(SelectSquadHeroResponse.Dead, squad.TrySelect(Roster.Weblord));
        squad.SetSelectedMemberHealth(0);
        Assert.Equal(SelectSquadHeroResponse.SquadDead, squad.TrySelectFirstAlive());
    }

    [Fact]
    public void The_subscription_runs_from_its_purchase_for_its_period_and_pays_once_a_day()
    {
        using var game = new MetagameRig("""{ "GameFeatures": { "IsPremiumSubscriptionEnabled": true } }""");
        // A subscription that was never bought reads as expired.
        Assert.True(game.Get<IPremiumSubscriptionProvider>().Get().IsExpired);

        game.Get<IOfferService>().Buy(Shop.Subscription);
        game.Get<IPremiumSubscriptionService>().RefreshDailyRewardTimer();
        game.Get<ICampaignService>().CompleteLevel();
        Assert.Equal(10, game.Get<IInventoryService>().GetCharacterParts(Roster.Nyxara).Amount);
        Assert.False(game.Get<IPremiumSubscriptionService>().CanClaimDailyReward());

        // 25 hours is just over a day, so one claim is due; the second claim straight after it
        // throws.
        game.Restart(after: TimeSpan.FromHours(25));
        game.Get<IPremiumSubscriptionService>().ClaimDailyReward();
        Assert.Equal(350, game.Cash);
        Assert.Throws<InvalidOperationException>(game.Get<IPremiumSubscriptionService>().ClaimDailyReward);

        // Now 25 hours and 6 days, or 7 days and 1 hour, have passed since the purchase. A daily
        // reward would be due by time alone, so it is the expiry that refuses it.
        game.Restart(after: TimeSpan.FromDays(6));
        Assert.True(game.Get<IPremiumSubscriptionProvider>().Get().IsExpired);
        Assert.False(game.Get<IPremiumSubscriptionService>().CanClaimDailyReward());
    }

    [Fact]
    public void An_opened_chest_keeps_its_items_over_a_restart_and_grants_each_once()
    {
        // Ties the chest to one content pack, so that it drops a single item of known worth.
        using var game = new MetagameRig("""{ "ChestSet": [{ "Id": "Street", "ContentPackId": "CashSmall" }] }""");
        game.Get<IWelcomeChestService>().AddWelcomeChest();
        var item = game.Get<IChestService>().Open(Rewards.StreetChest).DropItems.Single();
        game.Restart();
        var chests = game.Get<IChestService>();
        // Opening uses up the chest but pays nothing yet: the item waits in the save until it is
        // consumed by its id.
        Assert.Equal((0, false), (game.Cash, chests.CanOpen(Rewards.StreetChest)));

        chests.ConsumeDropItem(Rewards.StreetChest, item.Id);

        Assert.Throws<InvalidOperationException>(() => chests.ConsumeDropItem(Rewards.StreetChest, item.Id));
        Assert.Equal((500, false), (game.Cash, chests.HasNotConsumedDropItems()));
    }

    [Fact]
    public void A_price_is_paid_whole_or_not_at_all()
    {
        using var game = new MetagameRig();
        game.Get<IInventoryService>().AddCash(new(100));
        // The first price has enough cash but lacks the token. In the second each 60 fits into 100
        // but the two together make 120, so checking the parts one by one would let it through.
        ResourcePrice[] tooDear = [new(new Cash(100), new HeroToken(1)), new(new Cash(60), new Cash(60))];

        Assert.All(tooDear, price =>
            Assert.Throws<InvalidOperationException>(() =>
                game.Get<IPriceModel>().PayPrice(new(game.State.Inventory), price)
            )
        );
        // Still 100, so the cash part isn't taken before the whole price is known to be
        // affordable.
        Assert.Equal(100, game.Cash);
    }
}
