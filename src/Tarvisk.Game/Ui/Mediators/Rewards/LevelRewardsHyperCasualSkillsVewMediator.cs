/*
 * Ends the reward sequence with the level's cash and up to two skills for the selected hero.
 * Enable rebuilds the skill cards and then follows the cash balance, so that each change refreshes
 * which cards can be pressed. A click on a card buys the skill or opens the cash shop. Separately,
 * the cash is either just counted in or raised through an ad, and the preceding screen supplies
 * the amount to show.
 */
using R3;
using Tarvisk.Core;
using Tarvisk.Flow;
using Tarvisk.Metagame;
using Tarvisk.Services;
using Tarvisk.Ui.Bindings;
using Tarvisk.Ui.Views;

namespace Tarvisk.Ui.Mediators;

/// <summary>Counts the level's cash in, offers to triple it, and offers the next skills that the hero can learn.</summary>
public sealed class LevelRewardsHyperCasualSkillsVewMediator(
    IWindowModelsFactory windows,
    MenuPictures pictures,
    SkillShop shop,
    ISkillService skills,
    ICharacterService heroes,
    IInventoryService inventory,
    RewardFlights flights,
    RewardedAdProcessingUiWrapper ads,
    IGameFactory game,
    IViewNavigationTrackingService tracking
) : MenuMediator<LevelRewardsHyperCasualSkillsViewModel>(windows, tracking)
{
    const int SKILLS_COUNT = 2;
    const int CashMultiplier = 3;

    /// <summary>
    /// Reads "X3" and follows the multiplier, so changing that constant also changes the placement
    /// and the resource name sent to analytics.
    /// </summary>
    static readonly string AdPlacement_CashMultiplier = $"X{CashMultiplier}";

    IDisposable? cashWatch;

    CharacterId Hero => heroes.GetSelected().Id;

    public override void Enable()
    {
        base.Enable();
        Show();
        Window.Skills.Clear();
        Window.ClearSkills.Execute();
        Window.Type.Value = game.Outcome();
        SetupSkills();
        // Comes after SetupSkills, so that a balance delivered on subscribing finds the cards
        // already in the list.
        cashWatch = inventory.GetCash().Subscribe(_ => RefreshButtons());
    }

    public override void Disable()
    {
        base.Disable();
        // Enable subscribes anew at each opening, so the old subscription must end here or
        // refreshes would pile up.
        cashWatch?.Dispose();
        ads.Dispose(invokeFailAction: true);
    }

    protected override void Listen()
    {
        Window.CollectMissionReward.AddListener(CollectRegularReward);
        Window.WatchAd.AddListener(() =>
            ads.Watch(Window.WatchAdButton, AdPlacement_CashMultiplier, CollectMultipliedBonus)
        );
    }

    void SetupSkills()
    {
        // Flattens the tiers in tree order and keeps a skill once even if several slots hold it.
        // Skills whose parents are missing are dropped before the first two are taken, so they do
        // not use up a place.
        var offered = shop.GetSkillsTree(Hero)
            .SelectMany(tier => tier)
            .Select(slot => slot.Skill)
            .DistinctBy(skill => skill.Id)
            .Where(skill => skills.HasObtainedParentSkills(Hero, skill.Id))
            .Take(SKILLS_COUNT)
            .ToList();
        Window.ShowSkills.OnNext(offered.Count > 0);
        foreach (var skill in offered)
        {
            var card = pictures.Fill(
                new LevelRewardsHyperCasualSkillViewModel(),
                skill.Id,
                SkillIconViewModel.SkillUpgradeState.Locked
            );
            card.SkillDescription.Value = skill.LocalizedDescriptionKey;
            card.Price.Value = SkillShop.CashIn(skill.LevelUpPrice);
            // Both the card and its skill are captured, since the purchase needs the skill and the
            // result is marked on the card.
            card.Click.AddListener(_ => Skill_OnClick(card, skill));
            Window.Skills.Add(card);
        }
    }

    void RefreshButtons()
    {
        foreach (var card in Window.Skills)
            card.CanPress.Value = shop.CanPress(Hero, new(card.SkillId.Value));
    }

    void Skill_OnClick(LevelRewardsHyperCasualSkillViewModel card, Skill skill)
    {
        // A skill that cannot be obtained leads to the cash shop, and the card stays as it was.
        if (!skills.CanObtain(Hero, skill.Id))
        {
            shop.OpenCashShop();
            return;
        }
        shop.Buy(Hero, skill);
        // The cards are built only in Enable, so the bought one is marked by hand.
        card.IsUnlocked.Value = true;
        card.SkillIconViewModel.SkillState.Value = SkillIconViewModel.SkillUpgradeState.MaxLevel;
    }

    // What the roulette added is paid already and shown in the amount, so the coins carry it too.
    void CollectRegularReward() =>
        StartResourceCollectionAnimation(Window.RewardTransform.Value, new Cash(Window.LevelRewardAmount.Value));

    void CollectMultipliedBonus()
    {
        // Withdraws the offer before paying.
        Window.ShowRewardMultiplier.Value = false;
        // The first share is paid already, so only the other two are added: for 100 the bonus is
        // 200 and the amount shown becomes 300.
        var bonus = new Cash(Window.LevelRewardAmount.Value * (CashMultiplier - 1));
        inventory.AddCash(bonus);
        Window.LevelRewardAmount.Value += bonus.Amount;
        Analytics.CollectResource(bonus, AdPlacement_CashMultiplier + "Reward");
        StartResourceCollectionAnimation(Window.BonusRewardTransform.Value, bonus);
    }

    void StartResourceCollectionAnimation(Transform? from, Cash cash) => flights.Count(Window, cash.Amount, from);
}
