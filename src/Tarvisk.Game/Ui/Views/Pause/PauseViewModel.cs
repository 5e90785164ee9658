/*
 * Commands through which the pause menu's button clicks reach the code that handles them.
 */
using Tarvisk.Ui.Bindings;

namespace Tarvisk.Ui.Views;

public sealed class PauseViewModel : PopupViewModelBase
{
    public IActionCommand BackToLobby { get; } = new ActionCommand();
    public IActionCommand OpenSettings { get; } = new ActionCommand();
    public IActionCommand Back { get; } = new ActionCommand();
}
