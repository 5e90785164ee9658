using Tarvisk.Core;
using Tarvisk.Ui.Bindings;

namespace Tarvisk.Ui.Views;

/// <summary>
/// The fade between levels. Each switch drops a pending one, whose action then never runs. It runs on real time, as a
/// restart may come while the game's time stands nearly still.
/// </summary>
public sealed class FadePopupView : PopupViewBase<FadePopupViewModel>
{
    public required CanvasAnimator animator;

    /// <summary>When set, its length is the time that a switch takes.</summary>
    public CanvasClip? showAnimation;

    readonly CoroutineContainer pending = new();
    bool isShowed;
    bool isWanted;

    public float ShowDuration { get; set; }
    public string ShowParameter { get; set; } = "";

    public override void Show(Action? completeAction)
    {
        if (isShowed)
        {
            completeAction?.Invoke();
            return;
        }

        Owner.SetActive(true);
        pending.Start(Switch(true, completeAction));
    }

    public override void Hide(Action? completeAction)
    {
        if (isWanted)
            pending.Start(Switch(false, completeAction));
        else
            completeAction?.Invoke();
    }

    protected override void OnBind()
    {
        ShowParameter = animator.Parameters.FirstOrDefault()?.Name ?? ShowParameter;
        ShowDuration = showAnimation?.Length ?? ShowDuration;
    }

    Routine Switch(bool shown, Action? finishAction)
    {
        animator.SetBool(ShowParameter, shown);
        (isWanted, isShowed) = (shown, false);
        if (ShowDuration > 0)
            yield return Wait.RealSeconds(ShowDuration);

        isShowed = shown;
        Owner.SetActive(shown);
        finishAction?.Invoke();
    }
}
