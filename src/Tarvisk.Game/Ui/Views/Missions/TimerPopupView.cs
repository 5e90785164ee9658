/*
 * Writes the seconds left on a label and plays one clip as time runs short and another at zero.
 * All of it happens in the Time setter, and Hide puts the label back to its plain look.
 */
using System.Globalization;
using Tarvisk.Ui.Bindings;

namespace Tarvisk.Ui.Views;

public sealed class TimerPopupView : PopupViewBase<TimerPopupViewModel>
{
    const float HurrySeconds = 10;

    public required TextLabel timerLabel;
    public required ClipPlayer timerAnimation;
    public required string below10AnimationName;
    public required string below0AnimationName;

    /// <summary>From this many seconds down, hundredths are shown too.</summary>
    public float decimalsAfter;

    /// <summary>
    /// Starts below zero so that a first value of 0 still writes the label.
    /// </summary>
    float lastShown = -1;

    public float Time
    {
        set
        {
            // Whole seconds round up: with decimalsAfter at 5, both 7.9 and 7.2 show 8, so the
            // text is written once, while 4.25 shows 4.25.
            var shown = value <= decimalsAfter ? value : MathF.Ceiling(value);
            if (shown != lastShown)
                timerLabel.Text = (lastShown = shown).ToString(
                    value <= decimalsAfter ? "0.00" : "0",
                    CultureInfo.InvariantCulture
                );

            // Binding pushes a zero into the hidden popup, and that is no time running out.
            if (!Owner.ActiveInHierarchy)
                return;
            if (value <= 0)
                timerAnimation.Play(below0AnimationName);
            else if (value <= HurrySeconds && !timerAnimation.IsPlaying)
                timerAnimation.Play(below10AnimationName);
        }
    }

    public override void Hide(Action? completeAction)
    {
        base.Hide(completeAction);
        // Stopped first, so that the clip does not go on changing the label after the reset.
        timerAnimation.Stop();
        timerLabel.Transform.LocalScale = Vector3.One;
        timerLabel.Color = Color.White;
    }
}
