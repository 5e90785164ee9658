/*
 * Shows the cash amount on a button that opens the cash shop, and hides that button when no shop
 * is available.
 */
using Tarvisk.Ui.Bindings;

namespace Tarvisk.Ui.Views;

public sealed class CashPopupView : PopupViewBase<CashPopupViewModel>
{
    public required TextLabel cashLabel;
    public required Button cashShopButton;

    public int Cash
    {
        set => cashLabel.Text = $"{value}";
    }
    public bool IsShopAvailable
    {
        set => cashShopButton.Owner.SetActive(value);
    }

    protected override void OnBind() => OnClick(cashShopButton, ViewModel.OpenCashShop.Execute);
}
