using R3;
using Tarvisk.Ui.Bindings;

namespace Tarvisk.Ui.Views;

public sealed class SkillDetailsViewModel : SkillPreviewViewModel
{
    [DataBinding]
    public ReactiveProperty<string?> SkillDescription { get; } = new();

    [DataBinding]
    public ReactiveProperty<int> Price { get; } = new();

    /// <summary>Off when the cash is short and there is no shop to send the player to.</summary>
    [DataBinding]
    public ReactiveProperty<bool> CanPress { get; } = new();

    [DataBinding("SkillUpgradeState")]
    public ReactiveProperty<SkillIconViewModel.SkillUpgradeState> SkillState { get; } = new();
    public ReactiveProperty<SkillView?> SkillView { get; } = new();
    public ReactiveProperty<IReadOnlyList<SkillComboViewModel>?> ComboViewModels { get; } = new();
    public INotifyCommand<string> TryUnlock { get; } = new NotifyCommand<string>();
    public INotifyCommand<string> UnlockAnimationFinished { get; } = new NotifyCommand<string>();
    public IActionCommand PlayUnlockAnimation { get; } = new ActionCommand();
    public IActionCommand Hide { get; } = new ActionCommand();
    public IActionCommand Show { get; } = new ActionCommand();
}

/// <summary>One step of the presses that perform a skill. Its view reads it once.</summary>
public sealed class SkillComboViewModel : ComponentViewModelBase
{
    public bool IsTap { get; set; }
    public Sprite? Icon { get; set; }
    public int Count { get; set; }

    /// <summary>One picture with a number, in place of a picture for every press.</summary>
    public bool UseCounter { get; set; }
}
