/*
 * Offers the base reward or a multiplied one, chosen by an arrow that sweeps over sectors.
 * PlayShowAnimation resets the arrow and plays one of two entrances; the entrance's end starts the
 * arrow, whose clip reports each sector's multiplier to the arrow's view model. The reward buttons
 * and the start and stop of the arrow go through commands.
 */
using Tarvisk.Ui.Bindings;

namespace Tarvisk.Ui.Views;

public sealed class LevelRewardsHyperCasualRouletteView : ScreenViewBase<LevelRewardsHyperCasualRouletteViewModel>
{
    public required TextLabel BaseRewardLabel { get; init; }
    public required TextLabel MultipliedRewardLabel { get; init; }
    public required TextLabel RewardMultiplierLabel { get; init; }
    public required Button GetBaseRewardButton { get; init; }
    public required Button GetMultipliedRewardButton { get; init; }
    public required ProcessingButtonView WatchAdProcessingButton { get; init; }
    public required LevelRewardsHyperCasualRouletteArrowView ArrowView { get; init; }
    public required ClipPlayer Animation { get; init; }

    /// <summary>Both entrances end by calling <see cref="AnimationFinished"/>.</summary>
    public required CanvasClip FullShowAnimation { get; init; }
    public required CanvasClip RouletteShowAnimation { get; init; }
    public required ClipPlayer ArrowAnimation { get; init; }

    public int BaseReward
    {
        set => BaseRewardLabel.Text = $"+{value}";
    }
    public int MultipliedReward
    {
        set => MultipliedRewardLabel.Text = $"+{value}";
    }
    public int RewardMultiplier
    {
        set => RewardMultiplierLabel.Text = $"{value}x";
    }
    public float RouletteSpeed
    {
        // Changes only the speed of the arrow's clip; it neither starts nor stops it.
        set => ArrowAnimation.Speed = value;
    }

    public void AnimationFinished() => ArrowAnimation.Play();

    protected override void OnBind()
    {
        WatchAdProcessingButton.Bind(ViewModel.WatchAdButton);
        // The arrow needs its own view model before its clip runs, as OnMultiplierChange writes to
        // it.
        ArrowView.Bind(ViewModel.ArrowViewModel);
        // Neither reward button stops the arrow here; that takes StopArrowAnimation.
        OnClick(GetBaseRewardButton, ViewModel.GetBaseReward.Execute);
        OnClick(GetMultipliedRewardButton, ViewModel.GetMultipliedReward.Execute);
        Disposables.Add(ViewModel.PlayShowAnimation.Listen(PlayEntrance));
        Disposables.Add(ViewModel.PlayArrowAnimation.Listen(ArrowAnimation.Play));
        Disposables.Add(ViewModel.StopArrowAnimation.Listen(ArrowAnimation.Stop));
    }

    void PlayEntrance()
    {
        // Puts the arrow back at its start, where it waits until the entrance calls
        // AnimationFinished.
        ArrowAnimation.Reset();
        Animation.Play(ViewModel.ShouldPlayFullShowAnimation.Value ? FullShowAnimation : RouletteShowAnimation);
    }
}

public sealed class LevelRewardsHyperCasualRouletteArrowView
    : ComponentViewBase<LevelRewardsHyperCasualRouletteArrowViewModel>
{
    /// <summary>The arrow's clip calls this as it enters each sector.</summary>
    public void OnMultiplierChange(int multiplier) => ViewModel.RewardMultiplier.Value = multiplier;
}
