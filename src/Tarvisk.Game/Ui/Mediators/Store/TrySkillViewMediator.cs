/*
 * Offers the selected hero a skill to try for watching an ad. Enable picks the skill and writes it
 * into the window, and from then on the window's model is the only record of the choice: both the
 * loan and the analytics read the skill from there.
 */
using Tarvisk.Core;
using Tarvisk.Metagame;
using Tarvisk.Services;
using Tarvisk.Ui.Bindings;
using Tarvisk.Ui.Views;

namespace Tarvisk.Ui.Mediators;

public sealed class TrySkillViewMediator(
    IWindowModelsFactory windows,
    ICampaignProgressProvider progress,
    ISkillService skills,
    ICampaignConfiguration campaign,
    ICharacterService heroes,
    ISkillConfiguration skillConfiguration,
    MenuPictures pictures,
    RewardedAdProcessingUiWrapper ads,
    IViewNavigationTrackingService tracking
) : TrialMediator<TrySkillViewModel>(ads, windows, tracking)
{
    const string AdPlacement_TrySkill = "TrySkill";

    protected override string AdPlacement => AdPlacement_TrySkill;

    public override void Enable()
    {
        base.Enable();
        // With nothing to lend, the window hides and no "Show" is reported.
        if (GetSkillForTrying() is not { } skill)
        {
            Hide();
            return;
        }
        Show();
        // Must come before Report, which takes the skill's id from the model filled here.
        FillModel(skill);
        Report("Show");
    }

    void FillModel(SkillId skill) =>
        pictures.Fill(Window.Skill, skill, SkillIconViewModel.SkillUpgradeState.CanUpgrade);

    /// <summary>
    /// Lends the skill on display rather than searching again, so the player gets the one that was
    /// promised.
    /// </summary>
    protected override void Lend() => skills.ObtainTemporary(new(Window.Skill.SkillId.Value));

    protected override void Report(string action) => Analytics.TrySkill(action, Window.Skill.SkillId.Value);

    SkillId? GetSkillForTrying()
    {
        var hero = heroes.GetSelected().Id;
        // Takes the first skill listed for the current level that belongs to the selected hero and
        // that the hero doesn't have yet.
        return campaign
            .GetSkillsForTrying(progress.Get().CurrentLevel)
            .FirstOrDefault(skill => skillConfiguration.GetCharacter(skill) == hero && !skills.IsObtained(hero, skill));
    }
}
