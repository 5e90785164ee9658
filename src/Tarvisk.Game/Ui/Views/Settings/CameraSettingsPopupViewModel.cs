/*
 * Holds the orbit values on both sides of an edit: they fill the view's controls through the
 * binding, and are overwritten when the popup hides. UpdateSettings follows that write, so its
 * handlers can read the new values here.
 */
using R3;
using Tarvisk.Ui.Bindings;

namespace Tarvisk.Ui.Views;

public sealed class CameraSettingsPopupViewModel : PopupViewModelBase
{
    public IActionCommand UpdateSettings { get; } = new ActionCommand();
    public IActionCommand Back { get; } = new ActionCommand();

    [DataBinding]
    public ReactiveProperty<float> TopOrbitHeight { get; } = new();

    [DataBinding]
    public ReactiveProperty<float> MiddleOrbitHeight { get; } = new();

    [DataBinding]
    public ReactiveProperty<float> BottomOrbitHeight { get; } = new();

    [DataBinding]
    public ReactiveProperty<float> TopOrbitRadius { get; } = new();

    [DataBinding]
    public ReactiveProperty<float> MiddleOrbitRadius { get; } = new();

    [DataBinding]
    public ReactiveProperty<float> BottomOrbitRadius { get; } = new();
}
