/*
 * Offers a trial of the promo character for watching an ad. Enable shows the selected hero beside
 * the offered one. After the ad, the base class calls Lend, which starts the trial and asks the
 * squad to select the character.
 */
using Tarvisk.Core;
using Tarvisk.Metagame;
using Tarvisk.Services;
using Tarvisk.Ui.Bindings;
using Tarvisk.Ui.Views;

namespace Tarvisk.Ui.Mediators;

public sealed class TryPromoCharacterViewMediator(
    IWindowModelsFactory windows,
    RewardedAdProcessingUiWrapper ads,
    ICharacterService heroes,
    ICampaignProgressProvider progress,
    IPromoCharactersService promotions,
    MenuPictures pictures,
    IViewNavigationTrackingService tracking,
    IHeroesSquadService squad
) : TrialMediator<TryPromoCharacterViewModel>(ads, windows, tracking)
{
    const string AdPlacement_TryPromoCharacter = "TryPromoCharacter";

    protected override string AdPlacement => AdPlacement_TryPromoCharacter;

    /// <summary>
    /// Looked up anew at each use, so the picture and the loan name the same character only while
    /// the current level stays the same.
    /// </summary>
    CharacterId Offered => promotions.GetOfferCharacter(progress.Get().CurrentLevel);

    public override void Enable()
    {
        base.Enable();
        Show();
        Window.CurrentCharacterImage.Value = pictures.FigureOf(heroes.GetSelected().Id);
        Window.PromoCharacterImage.Value = pictures.FigureOf(Offered);
    }

    protected override void Lend()
    {
        promotions.TryOffer();
        squad.TrySelect(Offered);
    }
}
