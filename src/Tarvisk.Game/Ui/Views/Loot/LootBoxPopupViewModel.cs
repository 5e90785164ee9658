using R3;
using Tarvisk.Ui.Bindings;

namespace Tarvisk.Ui.Views;

public sealed class LootBoxPopupViewModel : PopupViewModelBase
{
    public ProcessingButtonViewModel WatchAdButton { get; } = new();
    public ReactiveProperty<Transform?> BonusRewardTransform { get; } = new();

    [DataBinding]
    public ReactiveProperty<Transform?> PlayerHeadPosition { get; } = new();

    public ReactiveProperty<Transform?> CashSpawnAnchor { get; } = new();
    public IActionCommand PlayCollectEffect { get; } = new ActionCommand();
    public IActionCommand OnOpenBoxButtonClick { get; } = new ActionCommand();

    /// <summary>Whether the button is shown, and whether the box is free.</summary>
    [CommandBinding]
    public INotifyCommand<bool, bool> ShowOpenBoxButton { get; } = new NotifyCommand<bool, bool>();

    [CommandBinding]
    public INotifyCommand<int> OpenBox { get; } = new NotifyCommand<int>();

    /// <summary>Whether the counter is shown, the boxes opened and the boxes in all.</summary>
    [CommandBinding("ShowChestBoxIndicator")]
    public INotifyCommand<bool, int, int> ShowChestBox { get; } = new NotifyCommand<bool, int, int>();
}
