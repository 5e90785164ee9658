namespace Tarvisk.Engine;

/// <summary>
/// One stretch of a track. Its weight ramps up over <see cref="EaseIn"/>, holds at 1, and ramps down over
/// <see cref="EaseOut"/>, each along its own ease; outside the stretch it is 0.
/// </summary>
public sealed class TimelineClip(float start, float duration, IClipAsset asset)
{
    public float Start { get; } = start;
    public float Duration { get; } = MathF.Max(duration, 0f);
    public float End => Start + Duration;
    public IClipAsset Asset { get; } = asset;

    public float EaseIn { get; init; }
    public float EaseOut { get; init; }
    public Ease EaseInCurve { get; init; } = Ease.Linear;
    public Ease EaseOutCurve { get; init; } = Ease.Linear;

    /// <summary>Seconds since the clip's start; the clip's own time, not clamped.</summary>
    public float LocalTime(double time) => (float)(time - Start);

    public float Weight(double time)
    {
        var local = LocalTime(time);
        if (local < 0f || local > Duration)
            return 0f;
        var weight = 1f;
        if (EaseIn > 0f && local < EaseIn)
            weight = EaseInCurve.Apply(local / EaseIn);
        var left = Duration - local;
        if (EaseOut > 0f && left < EaseOut)
            weight = MathF.Min(weight, EaseOutCurve.Apply(left / EaseOut));
        return weight;
    }
}

/// <summary>What a clip plays: the data that its track's mixer reads. A track declares which kind it takes.</summary>
public interface IClipAsset;
