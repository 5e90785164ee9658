/*
 * Offers a skill chosen by campaign progress: the first offer listed for the completed levels,
 * shown only while its skill isn't yet obtained. The offer list is looked up on each read, so the
 * offer follows progress.
 */
using Tarvisk.Core;
using Tarvisk.Metagame;
using Tarvisk.Ui.Bindings;
using Tarvisk.Ui.Views;

namespace Tarvisk.Ui.Mediators;

public sealed class OneTimeOfferViewMediator(
    IWindowModelsFactory windows,
    StoreCounter counter,
    MenuPictures pictures,
    ICampaignConfiguration campaign,
    ICampaignProgressProvider progress,
    ISkillService skills,
    ISkillConfiguration skillConfiguration,
    IViewNavigationTrackingService tracking
) : OfferMediator<OneTimeOfferViewModel>("Can't find in-app purchase for One Time Offer", counter, windows, tracking)
{
    protected override bool CanShow =>
        OfferedSkill is { } skill && !skills.IsObtained(skillConfiguration.GetCharacter(skill), skill);
    /// <summary>
    /// Throws on an empty list; CanShow is false then, because OfferedSkill checks the count first.
    /// </summary>
    protected override OfferId Offer => LevelOffers[0];

    IReadOnlyList<OfferId> LevelOffers => campaign.GetOneTimeOffers(progress.Get().LevelsCompleted);
    /// <summary>
    /// Null both without offers and when the first offer holds no skill.
    /// </summary>
    SkillId? OfferedSkill => LevelOffers.Count > 0 ? Counter.SkillsIn(Offer).FirstOrDefault() : null;

    protected override void FillRewards() =>
        pictures.Fill(Window.Skill, OfferedSkill!, SkillIconViewModel.SkillUpgradeState.MaxLevel);
}
