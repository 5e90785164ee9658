using Tarvisk.Core;
using Tarvisk.Ui.Bindings;

namespace Tarvisk.Ui.Views;

/// <summary>The fade of a cutscene. It runs in real time, and hiding leaves it active but clear.</summary>
public sealed class CinematicFadePopupView : PopupViewBase<CinematicFadePopupModel>
{
    const float NoticeableChange = 0.05f;

    public float duration;

    readonly CoroutineContainer routine = new();
    bool isActive;

    public override void Show(Action? completeAction) => FadeTo(true, completeAction);

    public override void Hide(Action? completeAction) => FadeTo(false, completeAction);

    void FadeTo(bool covered, Action? completeAction)
    {
        if (covered == isActive && !routine.IsPlaying)
        {
            completeAction?.Invoke();
            return;
        }

        isActive = covered;
        routine.Start(Fade(Canvas!, covered ? 1 : 0, completeAction));
    }

    Routine Fade(CanvasGroup group, float target, Action? completeAction)
    {
        var start = group.Alpha;
        if (target > 0 || start > 0)
            Owner.SetActive(true);
        if (MathF.Abs(target - start) > NoticeableChange)
            yield return CoroutineExtention.StartLerp(
                duration,
                t => group.Alpha = Maths.Lerp(start, target, t),
                null,
                true
            );

        // The action comes last, as it may well ask for the opposite fade.
        group.Alpha = target;
        completeAction?.Invoke();
    }
}
