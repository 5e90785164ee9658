using Tarvisk.Ui.Bindings;

namespace Tarvisk.Ui.Views;

/// <summary>Sentences for the player, each the key of a phrase and what fills it in, and how long they stay.</summary>
public readonly record struct NoticeDetails(IReadOnlyList<StorageNotice> Notices, float Duration);

/// <summary>Tells the player what happened to the saved game, or why the start stopped.</summary>
public sealed class StorageNoticePopupViewModel : PopupViewModelBase
{
    [CommandBinding]
    public INotifyCommand<NoticeDetails> ShowNotices { get; } = new NotifyCommand<NoticeDetails>();
}
