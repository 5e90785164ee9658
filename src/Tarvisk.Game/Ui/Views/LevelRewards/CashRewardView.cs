/*
 * Serves as the base of screens that count cash after a level. Binding publishes the cash widget's
 * transform through the view model and wires the close button; enabling starts a routine that asks
 * for the reward once the frame has ended.
 */
using Tarvisk.Ui.Bindings;

namespace Tarvisk.Ui.Views;

public abstract class CashRewardView<T> : ScreenViewBase<T>
    where T : CashRewardViewModel
{
    public required CashIncomeView Cash { get; init; }
    public required MissionCompleteBackgroundView BackgroundView { get; init; }
    public required Button CloseButton { get; init; }

    public MissionCompleteType Type
    {
        set => BackgroundView.Type = value;
    }

    public void LevelReward(int amount, Action<int>? onPart, Action? onComplete)
    {
        Cash.IsVisible = true;
        Cash.PlayCashAnimation(amount, part =>
        {
            onPart?.Invoke(part);
            onComplete?.Invoke();
        });
    }

    protected void Close() => ViewModel.Hide.Execute(null);

    protected override void OnBind()
    {
        ViewModel.CashTransform.Value = Cash.Transform;
        OnClick(CloseButton, Close);
    }

    protected override void OnEnabled() => StartRoutine(CollectOnceLaidOut());

    /// <summary>
    /// The widget stays hidden on the next showing until LevelReward turns it on again.
    /// </summary>
    protected override void OnDisabled() => Cash.IsVisible = false;

    Routine CollectOnceLaidOut()
    {
        yield return Wait.EndOfFrame;
        ViewModel.CollectMissionReward.Execute();
    }
}
