/*
 * Carries the seconds left to the timer popup.
 */
using R3;
using Tarvisk.Ui.Bindings;

namespace Tarvisk.Ui.Views;

public sealed class TimerPopupViewModel : PopupViewModelBase
{
    [DataBinding]
    public ReactiveProperty<float> Time { get; } = new();
}
