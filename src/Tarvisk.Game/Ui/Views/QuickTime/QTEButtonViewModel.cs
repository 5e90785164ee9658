/*
 * Links a quick-time step to its button: bound values set the look, Click and SetButtonState
 * report the player's input, and PlayCompleteAnimation asks for the ending.
 */
using R3;
using Tarvisk.Ui.Bindings;

namespace Tarvisk.Ui.Views;

public enum QTEButtonState
{
    Press,
    Hold,
    Release,
}

public sealed class QTEButtonViewModel : ComponentViewModelBase
{
    [DataBinding]
    public ReactiveProperty<bool> IsActiveTap { get; } = new();

    [DataBinding]
    public ReactiveProperty<Sprite?> Icon { get; } = new();

    [DataBinding]
    public ReactiveProperty<Vector2> Position { get; } = new();

    [DataBinding]
    public ReactiveProperty<float> Progress { get; } = new();

    [DataBinding]
    public ReactiveProperty<float> Visibility { get; } = new();

    public IActionCommand Click { get; } = new ActionCommand();
    public INotifyCommand<QTEButtonState> SetButtonState { get; } = new NotifyCommand<QTEButtonState>();

    /// <summary>
    /// Named after the view's method, which differs from the property; the argument is true for
    /// success.
    /// </summary>
    [CommandBinding("PlayFinalAnimation")]
    public INotifyCommand<bool> PlayCompleteAnimation { get; } = new NotifyCommand<bool>();
}
