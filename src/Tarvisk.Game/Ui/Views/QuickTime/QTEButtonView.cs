/*
 * Turns pointer events on a quick-time button into states for its view model, and displays what
 * the view model sends back. A press is reported at once and starts a timer that reports a hold; a
 * release or the pointer's exit stops that timer. Clicks travel separately through their own
 * command.
 */
using Tarvisk.Core;
using Tarvisk.Ui.Bindings;

namespace Tarvisk.Ui.Views;

/// <summary>The button of a quick-time step. It reports presses, holds and releases, and leaves the judging to the step.</summary>
public sealed class QTEButtonView : ComponentViewBase<QTEButtonViewModel>, IPointerTarget
{
    /// <summary>
    /// In seconds; a press let go sooner never becomes a hold.
    /// </summary>
    const float HoldDelay = 0.25f;

    public required Image icon;
    public required SceneObject tapHint;
    public required SceneObject tapActiveAnimations;

    /// <summary>Shown instead of the tap hint, until the step ends.</summary>
    public SceneObject? holdHint;
    public required CanvasGroup canvasGroup;
    public required Image progressImage;
    public required Button clickButton;
    public required ClipPlayer animator;
    public required CanvasClip successAnimation;
    public required CanvasClip failAnimation;

    RoutineHandle? holdTimer;

    public Sprite? Icon
    {
        set => icon.Sprite = value;
    }
    public float Visibility
    {
        set => canvasGroup.Alpha = value;
    }
    public float Progress
    {
        set => progressImage.FillAmount = value;
    }
    public Vector2 Position
    {
        set => this.Area().AnchoredPosition = value;
    }

    /// <summary>
    /// True shows the tap hint and its animation, false the hold hint, if there is one.
    /// </summary>
    public bool IsActiveTap
    {
        set
        {
            tapHint.SetActive(value);
            tapActiveAnimations.SetActive(value);
            holdHint?.SetActive(!value);
        }
    }

    public void PlayFinalAnimation(bool success)
    {
        // The hint would otherwise stay on screen over the success or fail animation.
        holdHint?.SetActive(false);
        animator.Play(success ? successAnimation : failAnimation);
    }

    public void OnPointerDown(PointerEvent pointer)
    {
        ViewModel.SetButtonState.Execute(QTEButtonState.Press);
        // Drops the timer of an earlier press, so that two presses in a row can't report two
        // holds.
        StopRoutine(holdTimer);
        holdTimer = StartRoutine(
            CoroutineExtention.WaitForRealTimeAndStart(HoldDelay, () =>
                ViewModel.SetButtonState.Execute(QTEButtonState.Hold)
            )
        );
    }

    public void OnPointerUp(PointerEvent pointer)
    {
        ViewModel.SetButtonState.Execute(QTEButtonState.Release);
        StopRoutine(holdTimer);
    }

    /// <summary>
    /// Sliding off counts as letting go, so no hold is reported once the pointer has left.
    /// </summary>
    public void OnPointerExit(PointerEvent pointer) => OnPointerUp(pointer);

    protected override void OnBind() => OnClick(clickButton, ViewModel.Click.Execute);
}
