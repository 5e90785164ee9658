/*
 * Shows the daily rewards as a row of days with a line behind them. Each Refresh lets the base
 * class do its part and then starts DrawLine, which stretches the line between the buttons of the
 * first and last items in Rewards. The item view shows one day as completed, locked or current,
 * and sends its claim to the view model.
 */
using Tarvisk.Ui.Bindings;

namespace Tarvisk.Ui.Views;

/// <summary>Made anew for every opening, so it destroys itself when it is hidden.</summary>
public sealed class DailyRewardsView : TimedRewardsView<DailyRewardsViewModel, DailyRewardsItemViewModel>
{
    /// <summary>Runs behind the days, from the first one's button to the last one's.</summary>
    public required Polyline UiLineTexture { get; init; }

    protected override IEnumerable<DailyRewardsItemViewModel> Items => ViewModel.DailyRewardsItemViewModels;

    public override void Hide(Action? completeAction)
    {
        base.Hide(completeAction);
        Owner.Destroy();
    }

    protected override void Refresh()
    {
        base.Refresh();
        StartRoutine(DrawLine());
    }

    Routine DrawLine()
    {
        // The buttons may still be moved by the layout during this frame, so their positions are
        // read at its end.
        yield return Wait.EndOfFrame;
        // With no rewards neither pattern matches and the line keeps its points. With a single
        // one, first and last are the same day and the line has no length.
        if (Rewards is [DailyRewardsItemView first, ..] and [.., DailyRewardsItemView last])
            UiLineTexture.Points = [OnLine(first), OnLine(last)];
    }

    /// <summary>
    /// Goes through screen space, because the button and the line have different parents and the
    /// points are in the line's own coordinates.
    /// </summary>
    Vector2 OnLine(DailyRewardsItemView day) =>
        UiLineTexture.Area().ScreenToLocal(day.ButtonRoot.Owner.Area().LocalToScreen(Vector2.Zero));
}

public sealed class DailyRewardsItemView : ComponentViewBase<DailyRewardsItemViewModel>
{
    public float ClaimedRewardAlpha { get; init; } = 0.4f;
    public required ContentItemView ContentItemView { get; init; }
    public required SceneObject CompletedStepObject { get; init; }
    public required SceneObject LockedStepObject { get; init; }
    public required SceneObject CurrentStepObject { get; init; }
    public required Button ClaimButton { get; init; }
    public required ProcessingButtonView WatchAdProcessingButton { get; init; }
    public required CanvasGroup CanvasGroup { get; init; }

    public Transform ButtonRoot => ClaimButton.Transform;

    public DailyRewardsItemViewModel.State ItemState
    {
        set
        {
            CompletedStepObject.SetActive(value == DailyRewardsItemViewModel.State.Completed);
            LockedStepObject.SetActive(value == DailyRewardsItemViewModel.State.Locked);
            CurrentStepObject.SetActive(value == DailyRewardsItemViewModel.State.Current);
            // Reads the object switched above, so it has to come after that. A completed day is
            // dimmed to ClaimedRewardAlpha, and the others are set back to 1.
            CanvasGroup.Alpha = CompletedStepObject.ActiveSelf ? ClaimedRewardAlpha : 1;
        }
    }

    protected override void OnBind()
    {
        ContentItemView.Bind(ViewModel.ContentItemViewModel);
        WatchAdProcessingButton.Bind(ViewModel.WatchAdButton);
        // Passes the item's own model along, so that the receiver can tell which day is claimed.
        OnClick(ClaimButton, () => ViewModel.Claim.Execute(ViewModel));
    }
}
