/*
 * Stores the rate of each frame in a ring of 256 values and works out the figures from it on
 * request.
 */
using R3;
using Tarvisk.Core;

namespace Tarvisk.Services;

/// <summary>Frames a second, over the last few seconds.</summary>
public sealed class FrameRateMonitor
{
    readonly float[] rates = new float[256];
    int samples;

    public FrameRateMonitor() => World.Current.On(Stage.EndOfFrame, Sample);

    public static FrameRateMonitor Current => World.Local<FrameRateMonitor>();

    public float Average => Recent.Average();
    public float Min => Recent.Min();
    public float Max => Recent.Max();

    /// <summary>
    /// With no samples this yields a single 0, which keeps Average, Min and Max from throwing on an
    /// empty sequence.
    /// </summary>
    IEnumerable<float> Recent => rates.Take(samples).DefaultIfEmpty();

    public void Reset() => samples = 0;

    void Sample()
    {
        if (Time.UnscaledDelta > 0)
            rates[samples++ % rates.Length] = 1 / Time.UnscaledDelta;
    }
}
