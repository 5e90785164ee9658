/*
 * Fills the window that sells a promo character. The number of completed levels decides both
 * whether there is an offer and which one it is. FillRewards then shows the character, its skills
 * and what those skills would cost, tells the promotions service that the offer was shown, and
 * only then reveals the content.
 */
using Tarvisk.Core;
using Tarvisk.Metagame;
using Tarvisk.Ui.Bindings;
using Tarvisk.Ui.Views;

namespace Tarvisk.Ui.Mediators;

public sealed class PromoCharacterOfferViewMediator(
    IWindowModelsFactory windows,
    StoreCounter counter,
    MenuPictures pictures,
    ISkillConfiguration skills,
    ICampaignProgressProvider progress,
    IPromoCharactersService promotions,
    IViewNavigationTrackingService tracking
)
    : OfferMediator<PromoCharacterOfferViewModel>(
        "Can't find in-app purchase for Promo Character Offer",
        counter,
        windows,
        tracking
    )
{
    protected override bool CanShow => promotions.HasOffer(Level);
    protected override OfferId Offer => promotions.GetOffer(Level);

    int Level => progress.Get().LevelsCompleted;

    protected override void FillRewards()
    {
        // Kept as a list because it is walked twice, for the previews and for the price.
        var included = Counter.SkillsIn(Offer).ToList();
        Window.Header.Value = Offer;
        Window.HeroSprite.Value = pictures.FigureOf(promotions.GetOfferCharacter(Level));
        Window.Skills.Clear();
        foreach (var skill in included)
            Window.Skills.Add(FillSkillPreviewViewModel(skill));
        // Adds up the cash worth of each skill's level-up price at level 0. An offer without
        // skills gives 0.
        Window.SkillsPrice.Value = included.Sum(skill => SkillShop.CashIn(skills.GetLevelUpPrice(skill, 0)));
        promotions.ShowOffer(Level);
        Window.ShowContent.Execute();
    }

    SkillPreviewViewModel FillSkillPreviewViewModel(SkillId skill) =>
        pictures.Fill(new SkillPreviewViewModel(), skill, SkillIconViewModel.SkillUpgradeState.MaxLevel);
}
