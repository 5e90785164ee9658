/*
 * Changes to this collection reach the view's AddButton and RemoveButton.
 */
using Tarvisk.Ui.Bindings;

namespace Tarvisk.Ui.Views;

public sealed class QuickTimeEventsPopupViewModel : PopupViewModelBase
{
    [DataBinding("Button")]
    public ReactiveCollection<QTEButtonViewModel> Buttons { get; } = new();
}
