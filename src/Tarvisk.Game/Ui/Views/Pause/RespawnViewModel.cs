/*
 * State and commands of the respawn popup.
 */
using R3;
using Tarvisk.Ui.Bindings;

namespace Tarvisk.Ui.Views;

public enum RespawnButtonOption
{
    /// <summary>
    /// First member, so it is the option held until another is set.
    /// </summary>
    Restart,
    SelectAliveCharacter,
    Continue,
}

public sealed class RespawnViewModel : PopupViewModelBase
{
    /// <summary>
    /// Bound by explicit name, because the view's setter is called RespawnOptionType.
    /// </summary>
    [DataBinding("RespawnOptionType")]
    public ReactiveProperty<RespawnButtonOption> OptionButtonType { get; } = new();

    public ProcessingButtonViewModel WatchAdButton { get; } = new();
    public IActionCommand Respawn { get; } = new ActionCommand();
    public IActionCommand Retry { get; } = new ActionCommand();
}
