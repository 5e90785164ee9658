using R3;
using Tarvisk.Ui.Bindings;

namespace Tarvisk.Ui.Views;

public sealed class LevelRewardsHyperCasualSkillsViewModel : CashRewardViewModel
{
    [DataBinding]
    public ReactiveProperty<int> LevelRewardAmount { get; } = new();

    [DataBinding]
    public ReactiveProperty<bool> ShowRewardMultiplier { get; } = new();

    [DataBinding]
    public ReactiveProperty<bool> ShowSkills { get; } = new();

    [DataBinding]
    public ReactiveCollection<LevelRewardsHyperCasualSkillViewModel> Skills { get; } = [];
    public ReactiveProperty<Transform?> RewardTransform { get; } = new();
    public ReactiveProperty<Transform?> BonusRewardTransform { get; } = new();
    public ProcessingButtonViewModel WatchAdButton { get; } = new();
    public IActionCommand ClearSkills { get; } = new ActionCommand();
    public IActionCommand WatchAd { get; } = new ActionCommand();
}

/// <summary>The card of a skill that can be bought on the spot.</summary>
public sealed class LevelRewardsHyperCasualSkillViewModel : SkillPreviewViewModel
{
    [DataBinding]
    public ReactiveProperty<int> Price { get; } = new();

    /// <summary>Off when the cash is short and there is no shop to send the player to.</summary>
    [DataBinding]
    public ReactiveProperty<bool> CanPress { get; } = new();

    [DataBinding]
    public ReactiveProperty<string?> SkillDescription { get; } = new();

    [DataBinding]
    public ReactiveProperty<bool> IsUnlocked { get; } = new();
    public INotifyCommand<string> Click { get; } = new NotifyCommand<string>();
}
