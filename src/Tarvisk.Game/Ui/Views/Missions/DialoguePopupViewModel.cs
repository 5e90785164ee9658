namespace Tarvisk.Ui.Views;

public readonly record struct MessageDetails(string Author, string Message, float Duration);

public sealed class DialoguePopupViewModel : PopupViewModelBase
{
    [CommandBinding]
    public INotifyCommand<MessageDetails> ShowMessage { get; } = new NotifyCommand<MessageDetails>();
}
