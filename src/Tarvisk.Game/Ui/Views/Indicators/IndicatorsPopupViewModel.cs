/*
 * Passes marker requests and the web indicator's state to IndicatorsPopupView, which listens to
 * the three commands from the moment it is bound.
 */
using R3;
using Tarvisk.Ui.Bindings;

namespace Tarvisk.Ui.Views;

public sealed class IndicatorsPopupViewModel : PopupViewModelBase
{
    public ReactiveCollection<IndicatorViewModel> Indicators { get; } = new();

    [DataBinding]
    public ReactiveProperty<Vector3> WebIndicatorPosition { get; } = new();

    [DataBinding]
    public ReactiveProperty<bool> IsWebIndicatorVisible { get; } = new();

    [DataBinding]
    public ReactiveProperty<bool> IsWebIndicatorHasMissionStyle { get; } = new();

    public INotifyCommand<IndicatorViewModel> AddIndicator { get; } = new NotifyCommand<IndicatorViewModel>();
    /// <summary>
    /// Takes the Id value of a marker; the view destroys the first one that matches.
    /// </summary>
    public INotifyCommand<string> RemoveIndicator { get; } = new NotifyCommand<string>();
    public IActionCommand ClearAllIndicators { get; } = new ActionCommand();
}
