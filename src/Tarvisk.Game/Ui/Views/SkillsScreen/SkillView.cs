/*
 * Shows one slot of the skill tree and owns the colouring of the links that start there. At
 * binding it publishes itself to the view model, which lets the tree layout find its position. A
 * press passes the view itself to Select, and the details panel later drives this slot's fill and
 * level-up clip.
 */
using Tarvisk.Ui.Bindings;

namespace Tarvisk.Ui.Views;

public sealed class SkillView : ComponentViewBase<SkillViewModel>
{
    readonly List<Image> skillLinks = [];

    public required SceneObject ActiveSkillFrame { get; init; }
    public required Button Button { get; init; }

    /// <summary>Fills up while the skill is being bought.</summary>
    public required Image SkillLevelUpBackground { get; init; }
    public required ClipPlayer SkillLevelUpAnimation { get; init; }
    public required Image SkillUpgradeIndicator { get; init; }
    public required SkillIconView SkillIconView { get; init; }
    public TextLabel? LevelText { get; init; }
    public Color UnavailableSkillLinkColor { get; init; }
    public Color AvailableSkillLinkColor { get; init; }

    public string SkillId { get; set; } = "";
    /// <summary>
    /// Requires the player to have a clip.
    /// </summary>
    public float LevelUpAnimationDuration => SkillLevelUpAnimation.Clip!.Length;
    public int Level
    {
        set => LevelText?.Text = $"{value}";
    }
    public bool IsSelected
    {
        // The frame's active state is also how SkillTreeKeys finds the chosen slot.
        set => ActiveSkillFrame.SetActive(value);
    }
    public bool IsMaxLevel
    {
        // The value itself isn't used: painting reads it from the view model, as AddSkillLink does
        // too.
        set => PaintLinks();
    }
    public bool CanUpgradeSkill
    {
        set => SkillUpgradeIndicator.Owner.SetActive(value);
    }

    public void AddSkillLink(SceneObject link)
    {
        skillLinks.Add(link.Require<Image>());
        // Links arrive after binding, so a new one is painted at once instead of waiting for the
        // next change of IsMaxLevel.
        PaintLinks();
    }

    public void PlayLevelUpAnimation() => StartRoutine(SkillLevelUpAnimation.PlayUnscaled());

    protected override void OnBind()
    {
        SkillIconView.Bind(ViewModel.SkillIconViewModel);
        ViewModel.SceneObject.Value = Owner;
        ViewModel.View.Value = this;
        OnClick(Button, () => ViewModel.Select.Execute(this));
    }

    void PaintLinks() =>
        skillLinks.ForEach(link =>
            link.Color = ViewModel.IsMaxLevel.Value ? AvailableSkillLinkColor : UnavailableSkillLinkColor
        );
}
