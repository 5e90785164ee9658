/*
 * Carries the compensation amount to the popup and the claim back.
 */
using R3;
using Tarvisk.Ui.Bindings;

namespace Tarvisk.Ui.Views;

public sealed class NewGameUpdateViewModel : PopupViewModelBase
{
    [DataBinding]
    public ReactiveProperty<int> CashCompensationAmount { get; } = new();

    public IActionCommand Claim { get; } = new ActionCommand();
}
