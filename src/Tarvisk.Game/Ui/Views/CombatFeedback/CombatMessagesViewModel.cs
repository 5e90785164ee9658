/*
 * Carries the request for a new label, which CombatMessagesView answers by binding one to the
 * given model.
 */
using Tarvisk.Ui.Bindings;

namespace Tarvisk.Ui.Views;

public sealed class CombatMessagesViewModel : PopupViewModelBase
{
    [CommandBinding("CreateComponent")]
    public INotifyCommand<CombatMessageViewModel> CreateMessage { get; } = new NotifyCommand<CombatMessageViewModel>();
}
