/*
 * Carries the offer button's visibility, its ready-made time text and its click.
 */
using R3;
using Tarvisk.Ui.Bindings;

namespace Tarvisk.Ui.Views;

public sealed class MainScreenOfferViewModel : ComponentViewModelBase
{
    [DataBinding]
    public ReactiveProperty<bool> IsActive { get; } = new();

    /// <summary>
    /// Names the view's Timer property, since this one is called differently.
    /// </summary>
    [DataBinding("Timer")]
    public ReactiveProperty<string?> TimeLeft { get; } = new();

    public IActionCommand ClickToOffer { get; } = new ActionCommand();
}
