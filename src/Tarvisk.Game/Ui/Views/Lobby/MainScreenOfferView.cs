/*
 * Shows or hides the offer button, writes its time text exactly as given, and passes a click on to
 * ClickToOffer.
 */
using Tarvisk.Ui.Bindings;

namespace Tarvisk.Ui.Views;

public sealed class MainScreenOfferView : ComponentViewBase<MainScreenOfferViewModel>
{
    public required TextLabel timer;
    public required Button openOfferButton;

    public bool IsActive
    {
        set => Owner.SetActive(value);
    }
    public string? Timer
    {
        set => timer.Text = value;
    }

    protected override void OnBind() => OnClick(openOfferButton, ViewModel.ClickToOffer.Execute);
}
