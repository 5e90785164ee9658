/*
 * Shows, tints and pulses the hero sense button, and passes the first beats of the pulse on as
 * haptics. The wish to pulse is kept in isAnimationPlay, so that Resume can start the clip again
 * when the button is shown or enabled. IsEnabled has no effect by itself: it is read when
 * IsVisible is set, so it has to be set first.
 */
using Tarvisk.Core;

namespace Tarvisk.Ui.Views;

/// <summary>The hero sense button, which pulses while something of interest is near.</summary>
public sealed class HeroSenseInputView : Component
{
    const int HapticPlayCount = 2;

    public required Image mainIcon;
    public Color activeBackrgoundColor;
    public Color disabledBackrgoundColor;

    bool isAnimationPlay;
    /// <summary>
    /// Becomes true with the first IsLocationObjectOfInterest, whichever value that is, and stays
    /// so. Until then Resume leaves the clip alone.
    /// </summary>
    bool isHighlighted;
    int hapticPlayCounter;

    public event Action? OnPlayHaptic;

    public required ClipPlayer Animation { get; init; }
    public required Button Button { get; init; }
    public AnimatedImage? AnimatedImage { get; init; }

    public bool IsEnabled { get; set; }
    public bool IsActive
    {
        set => mainIcon.Color = value ? activeBackrgoundColor : disabledBackrgoundColor;
    }

    public bool IsVisible
    {
        set
        {
            Owner.SetActive(IsEnabled && value);
            if (!IsEnabled)
                return;

            AnimatedImage?.IsEnabled = value;
            Resume();
        }
    }

    public bool IsLocationObjectOfInterest
    {
        set
        {
            IsActive = value;
            isHighlighted = true;
            Rest();
        }
    }

    public void PlayAnimation(bool play)
    {
        isAnimationPlay = play;
        if (play)
            Animation.Play();
        else
            Rest();
    }

    /// <summary>For the events of the pulse: only its first beats are felt.</summary>
    public void PlayHaptic()
    {
        if (hapticPlayCounter >= HapticPlayCount)
            return;

        // Two beats raise the event and the third returns above. Rest sets the count back to 0,
        // but playing the clip again doesn't.
        hapticPlayCounter++;
        OnPlayHaptic?.Invoke();
    }

    protected override void OnEnabled() => Resume();

    void Resume()
    {
        if (isHighlighted)
            PlayAnimation(isAnimationPlay);
    }

    void Rest()
    {
        hapticPlayCounter = 0;
        Animation.Reset();
    }
}
