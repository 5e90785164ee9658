/*
 * Turns the bound icon and upgrade state into a sprite, a tint and a background. The tint always
 * goes to the icon's image, while the background sprite is used only where a Background image was
 * supplied.
 */
using Tarvisk.Ui.Bindings;

namespace Tarvisk.Ui.Views;

/// <summary>A skill's picture, coloured by whether the skill is locked, for sale or owned.</summary>
public sealed class SkillIconView : ComponentViewBase<SkillIconViewModel>
{
    public required Image SkillIcon { get; init; }
    public Image? Background { get; init; }
    public Sprite? UnavailableSkillBackground { get; init; }
    public Sprite? AvailableSkillBackground { get; init; }
    public Sprite? PurchasedSkillBackground { get; init; }
    public Color UnavailableSkillColor { get; init; }
    public Color AvailableSkillColor { get; init; }
    public Color PurchasedSkillColor { get; init; }

    public Sprite? Icon
    {
        set => SkillIcon.Sprite = value;
    }

    public SkillIconViewModel.SkillUpgradeState SkillUpgradeState
    {
        // The tuple tints the icon at once and holds the background back for the null-conditional
        // write below. MaxLevel has no arm of its own and takes the purchased pair through the
        // default.
        set
        {
            (var background, SkillIcon.Color) = value switch
            {
                SkillIconViewModel.SkillUpgradeState.Locked => (UnavailableSkillBackground, UnavailableSkillColor),
                SkillIconViewModel.SkillUpgradeState.CanUpgrade => (AvailableSkillBackground, AvailableSkillColor),
                _ => (PurchasedSkillBackground, PurchasedSkillColor),
            };
            Background?.Sprite = background;
        }
    }
}
