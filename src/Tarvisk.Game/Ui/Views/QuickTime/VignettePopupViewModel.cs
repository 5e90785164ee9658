/*
 * Passes blink requests, with their whole configuration, to the view.
 */
using Tarvisk.Ui.Bindings;

namespace Tarvisk.Ui.Views;

public sealed class VignettePopupViewModel : PopupViewModelBase
{
    [CommandBinding]
    public INotifyCommand<VignetteBlinkConfig> Blink { get; } = new NotifyCommand<VignetteBlinkConfig>();
}
