namespace Tarvisk.Ui.Views;

/// <summary>Pulses an image's alpha, from the start each time it is enabled.</summary>
public sealed class BlinkImage : Component
{
    public required Image image;
    public float duration;
    public required Curve alphaCurve;
    public bool loop;

    float time;

    protected override void OnEnabled() => (time, image.Alpha) = (0, alphaCurve.Evaluate(0));

    protected override void OnFrame()
    {
        time += Time.Delta;
        if (time > duration && loop)
            time = 0;
        if (time <= duration)
            image.Alpha = alphaCurve.Evaluate(time / duration);
    }
}
