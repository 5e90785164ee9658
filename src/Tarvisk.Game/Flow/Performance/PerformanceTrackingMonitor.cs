namespace Tarvisk.Flow;

/// <param name="SlowFrameRatio">The share of frames below 30 a second.</param>
public sealed record PerformanceTrackingData(int AverageFps, float SlowFrameRatio);

public interface IPerformanceTrackingMonitor
{
    void StartTracking();
    PerformanceTrackingData StopTracking();
}

/// <summary>Sums up the frame rate of one level.</summary>
public sealed class PerformanceTrackingMonitor : IPerformanceTrackingMonitor, ITickable
{
    const int TARGET_FPS = 30;

    bool isTrackingStarted;
    int framesCount;
    int slowFrames;
    long fpsSum;

    public void StartTracking() => (isTrackingStarted, framesCount, slowFrames, fpsSum) = (true, 0, 0, 0);

    public PerformanceTrackingData StopTracking()
    {
        isTrackingStarted = false;
        return framesCount == 0 ? new(0, 0) : new((int)(fpsSum / framesCount), (float)slowFrames / framesCount);
    }

    public void Tick()
    {
        if (!isTrackingStarted || Time.UnscaledDelta <= 0)
            return;
        // A thirtieth of a second, as a float, is a hair too long to give 30.
        var fps = (int)(1 / Time.UnscaledDelta + 0.01f);
        framesCount++;
        fpsSum += fps;
        slowFrames += fps < TARGET_FPS ? 1 : 0;
    }
}
