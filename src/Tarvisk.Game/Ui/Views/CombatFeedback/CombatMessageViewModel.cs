using R3;
using Tarvisk.Ui.Bindings;

namespace Tarvisk.Ui.Views;

public sealed class CombatMessageViewModel : ComponentViewModelBase
{
    /// <summary>The look, the value, the place in the world and the direction of the hit.</summary>
    [CommandBinding]
    public INotifyCommand<MessageViewSettings, int, Vector3, Vector3> Setup { get; } =
        new NotifyCommand<MessageViewSettings, int, Vector3, Vector3>();

    /// <summary>Whether the label has finished and may be used again.</summary>
    public ReactiveProperty<bool> IsPooled { get; } = new();

    [CommandBinding("StartMovement")]
    public IActionCommand Move { get; } = new ActionCommand();
}
