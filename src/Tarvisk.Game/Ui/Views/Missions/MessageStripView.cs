using Tarvisk.Core;
using Tarvisk.Ui.Bindings;

namespace Tarvisk.Ui.Views;

/// <summary>A strip that fades in with a text, stays a while and fades out. A new text drops the one before.</summary>
public abstract class MessageStripView<T> : PopupViewBase<T>
    where T : class
{
    public required TextLabel message;
    public float revealDuration;
    public float hideDuration;
    public required CanvasGroup messagePanel;

    readonly CoroutineContainer routine = new();

    protected void Reveal(string text, float duration)
    {
        message.Text = text;
        routine.Start(Run(duration));
    }

    Routine Run(float duration)
    {
        messagePanel.Alpha = 0;
        messagePanel.Owner.SetActive(true);
        yield return CoroutineExtention.StartLerp(revealDuration, t => messagePanel.Alpha = t);
        yield return Wait.Seconds(duration);
        yield return CoroutineExtention.StartLerp(hideDuration, t => messagePanel.Alpha = 1 - t);
        messagePanel.Alpha = 0;
        messagePanel.Owner.SetActive(false);
    }
}
