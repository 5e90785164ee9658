/*
 * Holds the danger flag and the collection of units from which the popup builds its bars.
 */
using R3;
using Tarvisk.Ui.Bindings;

namespace Tarvisk.Ui.Views;

public sealed class HealthBarSetPopupViewModel : PopupViewModelBase
{
    [DataBinding]
    public ReactiveProperty<bool> IsDanger { get; } = new();

    [DataBinding("Unit")]
    public ReactiveCollection<HealthBarViewModel> Units { get; } = new();
}
