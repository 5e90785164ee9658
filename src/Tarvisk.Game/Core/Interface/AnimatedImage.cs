/*
 * Enlarges an image while a pointer holds it down, and shrinks it back on release or exit.
 * UiSettings supplies the curves, durations and added scale, and can attach the effect to the
 * buttons below it. Each AnimatedImage remembers its initial scale and runs at most one tween
 * towards or away from it.
 */
namespace Tarvisk.Core;

/// <summary>How pressed images swell.</summary>
public sealed class UiSettings : Singletone<UiSettings>
{
    public Curve touchImageLerp = Curve.Linear();
    public Curve touchUpImageLerp = Curve.Linear();

    /// <summary>Added to the scale at full press.</summary>
    public Vector3 scaleDlt;
    public float touchAnimationDuration;
    public float touchUpAnimationDuration;

    /// <summary>
    /// Buttons that already have an AnimatedImage are skipped, so a second call adds no duplicates;
    /// buttons without an Image are skipped too.
    /// </summary>
    public void AddScaleEffectOnButtons()
    {
        foreach (var button in GetAllInChildren<Button>(includeInactive: true))
            if (button.Get<AnimatedImage>() == null && button.Get<Image>() is { } image)
                button.Owner.Add(new AnimatedImage { target = image });
    }
}

/// <summary>Swells an image while it is pressed, in real time.</summary>
public sealed class AnimatedImage : Component, IPointerTarget
{
    public required Image target;
    /// <summary>
    /// Gates only the press. Release still runs, so an image disabled while held returns to its
    /// normal size.
    /// </summary>
    public bool IsEnabled;

    /// <summary>
    /// The resting scale, captured once on creation. Targets are computed from it and not from the
    /// current scale, so quick repeated presses don't add up: 1 with 0.1 added always aims for 1.1.
    /// </summary>
    Vector3 startScale;
    Tween? scaling;

    public void OnPointerDown(PointerEvent pointer)
    {
        if (IsEnabled && UiSettings.Instance is { } settings)
            ScaleTo(startScale + settings.scaleDlt, settings.touchAnimationDuration, settings.touchImageLerp);
    }

    public void OnPointerUp(PointerEvent pointer)
    {
        if (UiSettings.Instance is { } settings)
            ScaleTo(startScale, settings.touchUpAnimationDuration, settings.touchUpImageLerp);
    }

    /// <summary>
    /// A pointer that slides off the image ends the press as a release would.
    /// </summary>
    public void OnPointerExit(PointerEvent pointer) => OnPointerUp(pointer);

    protected override void OnCreated() => startScale = target.Transform.LocalScale;

    void ScaleTo(Vector3 scale, float seconds, Curve curve)
    {
        // The running tween must stop first, or two tweens would write the same scale at once.
        scaling?.Kill();
        scaling = target.Transform.TweenScale(scale, seconds).Eased(curve).InRealTime();
    }
}
