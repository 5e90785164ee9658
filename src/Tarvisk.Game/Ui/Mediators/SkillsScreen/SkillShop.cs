using R3;
using Tarvisk.Core;
using Tarvisk.Metagame;
using Tarvisk.Services;
using Tarvisk.Ui.Bindings;
using Tarvisk.Ui.Views;

namespace Tarvisk.Ui.Mediators;

/// <summary>What the two screens that sell skills have in common.</summary>
public sealed class SkillShop(ISkillService skills, IPopupProvider popups, IGameFeaturesConfiguration features)
{
    public static int CashIn(IPrice price) => (price as ResourcePrice)?.FindResource<Cash>()?.Amount ?? 0;

    /// <summary>The tiers from the root on; a skill with several parents stands once in its tier.</summary>
    public IEnumerable<IReadOnlyList<SkillSlot>> GetSkillsTree(CharacterId hero)
    {
        for (var tier = skills.GetRootSkills(hero); tier.Count > 0; )
        {
            yield return tier;
            tier =
            [
                .. tier.SelectMany(slot => skills.GetChildSkills(hero, slot.Skill.Id))
                    .DistinctBy(slot => slot.Skill.Id),
            ];
        }
    }

    /// <summary>Whether pressing the price does anything: buys the skill, or opens the shop for more cash.</summary>
    public bool CanPress(CharacterId hero, SkillId skill) =>
        features.IsInAppPurchaseEnabled || skills.CanObtain(hero, skill);

    public void OpenCashShop() => popups.Show<CashShopPopupViewModel>();

    public void Buy(CharacterId hero, Skill skill)
    {
        var price = skill.LevelUpPrice;
        skills.Obtain(hero, skill.Id);
        Analytics.SkillPurchase(hero, skill.Id, skills.GetObtainedSkills(hero).Count);
        if (price is ResourcePrice paid)
            Analytics.SpendResource(paid, "hero-skill-buy");
    }
}
