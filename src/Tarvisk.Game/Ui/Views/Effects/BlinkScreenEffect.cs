using Tarvisk.Core;

namespace Tarvisk.Ui.Views;

/// <summary>A pulse of colour over the screen.</summary>
public sealed class BlinkScreenEffect : Component
{
    public required Image blinkBG;
    public Color showColor;
    public Color hideColor;

    /// <summary>The blend from the hide colour to the show colour over one pulse.</summary>
    public required Curve curve;
    public float duration;

    /// <summary>Whether a new blink cuts a running one short, instead of being dropped.</summary>
    public bool stopActiveAction;
    public bool imageAlwaysActive;
    public bool loop;

    readonly CoroutineContainer routine = new();

    public void Blink()
    {
        if (!routine.IsPlaying || stopActiveAction)
            routine.Start(Pulse());
    }

    public void ResetScreen()
    {
        BlinkLerp(0);
        BlinkFinish();
    }

    protected override void OnEnabled() => ResetScreen();

    protected override void OnDestroyed() => routine.Stop();

    Routine Pulse()
    {
        do
        {
            (blinkBG.Enabled, blinkBG.Color) = (true, hideColor);
            yield return CoroutineExtention.StartLerp(duration, BlinkLerp, BlinkFinish);
        } while (loop);
    }

    void BlinkLerp(float t) => blinkBG.Color = Color.Lerp(hideColor, showColor, curve.Evaluate(t));

    void BlinkFinish() => blinkBG.Enabled = imageAlwaysActive;
}
