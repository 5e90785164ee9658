/*
 * Carries the state of the roulette screen, with a nested view model for the arrow. The arrow's
 * view writes the multiplier there, while the screen's labels read the properties of the outer
 * one.
 */
using R3;
using Tarvisk.Ui.Bindings;

namespace Tarvisk.Ui.Views;

public sealed class LevelRewardsHyperCasualRouletteViewModel : ScreenViewModelBase
{
    [DataBinding]
    public ReactiveProperty<int> BaseReward { get; } = new();

    [DataBinding]
    public ReactiveProperty<int> MultipliedReward { get; } = new();

    /// <summary>
    /// Feeds the label only. The arrow writes to ArrowViewModel.RewardMultiplier, and the view does
    /// not copy one to the other.
    /// </summary>
    [DataBinding]
    public ReactiveProperty<int> RewardMultiplier { get; } = new();

    [DataBinding]
    public ReactiveProperty<float> RouletteSpeed { get; } = new();

    /// <summary>Off when the backdrop is already up, left by the screen before.</summary>
    public ReactiveProperty<bool> ShouldPlayFullShowAnimation { get; } = new();
    public LevelRewardsHyperCasualRouletteArrowViewModel ArrowViewModel { get; } = new();
    public ProcessingButtonViewModel WatchAdButton { get; } = new();
    /// <summary>
    /// ShouldPlayFullShowAnimation is read at this moment, so set it before executing.
    /// </summary>
    public IActionCommand PlayShowAnimation { get; } = new ActionCommand();
    /// <summary>
    /// Starts the arrow directly, without an entrance.
    /// </summary>
    public IActionCommand PlayArrowAnimation { get; } = new ActionCommand();
    public IActionCommand StopArrowAnimation { get; } = new ActionCommand();
    public IActionCommand GetBaseReward { get; } = new ActionCommand();
    public IActionCommand GetMultipliedReward { get; } = new ActionCommand();
}

public sealed class LevelRewardsHyperCasualRouletteArrowViewModel : ComponentViewModelBase
{
    /// <summary>That of the sector under the arrow.</summary>
    public ReactiveProperty<int> RewardMultiplier { get; } = new();
}
