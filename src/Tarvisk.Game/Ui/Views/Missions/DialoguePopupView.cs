namespace Tarvisk.Ui.Views;

public sealed class DialoguePopupView : MessageStripView<DialoguePopupViewModel>
{
    public Color authorColor;

    public void ShowMessage(MessageDetails details) =>
        Reveal($"<color=#{authorColor.ToHex()}>{details.Author}</color>: {details.Message}", details.Duration);
}
