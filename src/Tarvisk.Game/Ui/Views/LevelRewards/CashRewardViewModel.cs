using R3;
using Tarvisk.Ui.Bindings;

namespace Tarvisk.Ui.Views;

/// <summary>A screen after a level on which cash is counted into the player's total.</summary>
public abstract class CashRewardViewModel : ScreenViewModelBase
{
    /// <summary>The amount to count, what to do with each part of it, and what to do at the end.</summary>
    [DataBinding]
    public INotifyCommand<int, Action<int>?, Action?> LevelReward { get; } =
        new NotifyCommand<int, Action<int>?, Action?>();
    public ReactiveProperty<Transform?> CashTransform { get; } = new();

    /// <summary>Executed by the view once for each showing, when it is laid out.</summary>
    public IActionCommand CollectMissionReward { get; } = new ActionCommand();

    [DataBinding]
    public ReactiveProperty<MissionCompleteType> Type { get; } = new();
}
