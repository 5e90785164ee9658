/*
 * Fills each notice's translated phrase with its detail and reveals all of them in one strip, a
 * line to a notice.
 */
using R3;
using Tarvisk.Localization;

namespace Tarvisk.Ui.Views;

public sealed class StorageNoticePopupView : MessageStripView<StorageNoticePopupViewModel>
{
    public LocalizedFrasesDatabase? phrases;

    public string Text => message.Text;

    public void ShowNotices(NoticeDetails details)
    {
        var lines = details.Notices.Select(notice => string.Format(phrases.Translate(notice.Phrase), notice.Detail));
        Reveal(string.Join("\n", lines), details.Duration);
    }
}
