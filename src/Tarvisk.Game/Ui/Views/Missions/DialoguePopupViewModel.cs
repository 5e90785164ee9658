using Tarvisk.Localization;
using Tarvisk.Ui.Bindings;

namespace Tarvisk.Ui.Views;

/// <param name="AuthorPhrase">What <paramref name="Author"/> was read from, so that it can be read again in another language.</param>
/// <param name="MessagePhrase">What <paramref name="Message"/> was read from.</param>
public readonly record struct MessageDetails(
    string Author,
    string Message,
    float Duration,
    LocalizedFrase? AuthorPhrase = null,
    LocalizedFrase? MessagePhrase = null
);

public sealed class DialoguePopupViewModel : PopupViewModelBase
{
    [CommandBinding]
    public INotifyCommand<MessageDetails> ShowMessage { get; } = new NotifyCommand<MessageDetails>();
}
