namespace Tarvisk.Ui.Views;

public sealed class TimerPopupViewModel : PopupViewModelBase
{
    [DataBinding]
    public ReactiveProperty<float> Time { get; } = new();
}
