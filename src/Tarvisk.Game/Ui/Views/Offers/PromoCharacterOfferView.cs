/*
 * Shows a hero offer and cycles through the hero's skills. The view model's ShowContent command
 * fills the icon row and then selects the default skill as if it had been clicked. That starts a
 * carousel routine, which moves the highlight, arrow and preview on after each wait until a click
 * restarts it elsewhere.
 */
using R3;
using Tarvisk.Localization;
using Tarvisk.Ui.Bindings;

namespace Tarvisk.Ui.Views;

/// <summary>A hero for sale, with a carousel of the skills that come with him.</summary>
public sealed class PromoCharacterOfferView : OfferView<PromoCharacterOfferViewModel>
{
    const float RestingScale = 0.75f;

    public required LocalizedLabelController HeaderLabel { get; init; }
    public required TextLabel SkillsPriceLabel { get; init; }
    public required IReadOnlyList<SkillIconView> SkillIcons { get; init; }

    /// <summary>One for each icon, pointing it out while its skill is shown.</summary>
    public required IReadOnlyList<SceneObject> Arrows { get; init; }
    public int DefaultSelectedSkill { get; init; } = 1;
    public float SkillChangeDuration { get; init; } = 3;
    public required Image HeroImage { get; init; }

    public string? Header
    {
        set => HeaderLabel.SetKey(value ?? "");
    }
    public int SkillsPrice
    {
        set => SkillsPriceLabel.Text = $"{value}";
    }
    public Sprite? HeroSprite
    {
        set => HeroImage.Sprite = value;
    }

    /// <summary>
    /// An icon without a skill, or a skill without an icon, is left out: 4 icons and 3 skills give
    /// 3 slots.
    /// </summary>
    int SlotsInUse => Math.Min(SkillIcons.Count, ViewModel.Skills.Count);

    public void ShowContent()
    {
        foreach (var (i, icon) in SkillIcons.Index())
        {
            icon.Owner.SetActive(i < SlotsInUse);
            if (i < SlotsInUse)
                icon.Bind(ViewModel.Skills[i].SkillIconViewModel);
        }
        OnSkillClick(DefaultSelectedSkill);
    }

    public void OnSkillClick(int index)
    {
        // Without this, the carousel from the last click would keep running and two would fight
        // over the highlight.
        StopAllRoutines();
        StartRoutine(Carousel(index));
        StartRoutine(HeroImage.Shine());
    }

    protected override void OnBind()
    {
        base.OnBind();
        Disposables.Add(ViewModel.ShowContent.Listen(ShowContent));
    }

    Routine Carousel(int selected)
    {
        // With no slots the loop ends at once, which also keeps the remainder below from dividing
        // by zero.
        for (; SlotsInUse > 0; selected++)
        {
            // Wraps past the last slot: with 3 slots, 1 and 2 are followed by 3 % 3 = 0.
            selected %= SlotsInUse;
            SkillPreviewView.Bind(ViewModel.Skills[selected]);
            foreach (var (i, icon) in SkillIcons.Index())
            {
                icon.SkillUpgradeState =
                    i == selected
                        ? SkillIconViewModel.SkillUpgradeState.CanUpgrade
                        : SkillIconViewModel.SkillUpgradeState.Locked;
                icon.Transform.LocalScale = Vector3.One * (i == selected ? 1 : RestingScale);
                // Indexed by icon, hidden ones included, so Arrows must be at least as long as
                // SkillIcons.
                Arrows[i].SetActive(i == selected);
            }
            yield return Wait.Seconds(SkillChangeDuration);
        }
    }
}
