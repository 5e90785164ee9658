/*
 * Carries a skill icon's sprite and upgrade state to the view that draws them.
 */
using R3;
using Tarvisk.Ui.Bindings;

namespace Tarvisk.Ui.Views;

public sealed class SkillIconViewModel : ComponentViewModelBase
{
    public enum SkillUpgradeState
    {
        /// <summary>
        /// As the zero value, this is the state that a new SkillState starts in.
        /// </summary>
        Locked,
        CanUpgrade,
        MaxLevel,
    }

    [DataBinding]
    public ReactiveProperty<Sprite?> Icon { get; } = new();

    /// <summary>
    /// The target is named because the view calls this member SkillUpgradeState.
    /// </summary>
    [DataBinding("SkillUpgradeState")]
    public ReactiveProperty<SkillUpgradeState> SkillState { get; } = new();
}
