namespace Tarvisk.Ui.Views;

public sealed class NextWavePopupViewModel : PopupViewModelBase;
