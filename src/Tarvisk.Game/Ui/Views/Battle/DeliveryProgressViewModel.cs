/*
 * Carries the state of a delivery to DeliveryProgressView. Set CanShow before the two numbers,
 * because the view ignores them while it is false.
 */
using R3;
using Tarvisk.Ui.Bindings;

namespace Tarvisk.Ui.Views;

public sealed class DeliveryProgressViewModel : PopupViewModelBase
{
    [DataBinding]
    public ReactiveProperty<int> MaxItemsCount { get; } = new();

    [DataBinding]
    public ReactiveProperty<int> CurrentItemIndex { get; } = new();

    [DataBinding]
    public ReactiveProperty<bool> CanShow { get; } = new();

    [CommandBinding]
    public IActionCommand Clear { get; } = new ActionCommand();
}
