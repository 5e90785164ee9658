/*
 * Runs one routine at a time that changes the global time scale, either holding a fixed value or
 * following a curve, and then sets normal speed again. Both are timed in real seconds, since game
 * time is itself slowed.
 */
using Tarvisk.Core;
using Tarvisk.Flow;

namespace Tarvisk.Player;

/// <summary>Slows the whole game for a moment of real time. A request during one is dropped.</summary>
public sealed class CamSlowMotionDelay : CoroutineRunner
{
    public float slowMotionTimeScale = 0.2f;

    CoroutineContainer Slowing => field ??= new(this);

    /// <summary>
    /// The share of the effect that has passed: started at 10 with a duration of 2, it is 0.25 at
    /// 10.5. FollowCurve ends once it exceeds 1.
    /// </summary>
    public static float GetLastedTime(SlowMotionSettings settings, float startTime) =>
        (Time.Real - startTime) / settings.duration;

    public void StartSlowMotionDelay(float duration)
    {
        if (!Slowing.IsPlaying)
            Slowing.Start(Hold(duration));
    }

    public void StartSlowMotion(SlowMotionSettings settings)
    {
        if (!Slowing.IsPlaying && settings.scaleCurve is { } curve)
            Slowing.Start(FollowCurve(settings, curve));
    }

    // A screen that has stopped time sets it going again itself.
    static void SetScale(float scale)
    {
        if (Time.Scale > 0)
            Time.Scale = scale;
    }

    static Routine FollowCurve(SlowMotionSettings settings, Curve curve)
    {
        var start = Time.Real;
        for (var t = 0f; t <= 1; t = GetLastedTime(settings, start))
        {
            // The floor matters: a scale of 0 would make SetScale ignore every later write,
            // including the one that restores the speed.
            SetScale(Maths.Clamp(curve.Evaluate(t), 0.01f, 1));
            yield return null;
        }
        SetScale(1);
    }

    Routine Hold(float duration)
    {
        SetScale(slowMotionTimeScale);
        yield return Wait.RealSeconds(duration);
        SetScale(Assets.Find<GameSettings>("GameSettings")?.timeScale ?? 1);
    }
}
