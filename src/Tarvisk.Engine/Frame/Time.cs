namespace Tarvisk.Engine;

public static class Time
{
    /// <summary>Scaled seconds in one physics step.</summary>
    public const float FixedDelta = 0.02f;

    static FrameClock Clock => World.Current.Clock;

    /// <summary>This frame's scaled seconds; inside a physics step, <see cref="FixedDelta"/>.</summary>
    public static float Delta => Clock.Delta;
    public static float UnscaledDelta => Clock.UnscaledDelta;

    /// <summary>Scaled seconds since the start.</summary>
    public static float Elapsed => (float)Clock.Elapsed;

    /// <summary>Seconds since the start that ignore <see cref="Scale"/>, though not the cap on a long frame.</summary>
    public static float Unscaled => (float)Clock.Unscaled;
    public static float Real => (float)Clock.Real;
    public static int Frame => Clock.Frame;
    public static DateTime Now => Calendar.DateTime;
    public static DateTime UtcNow => Calendar.UtcDateTime;

    /// <summary>Takes effect from the next frame.</summary>
    public static float Scale
    {
        get => Clock.Scale;
        set => Clock.Scale = MathF.Max(value, 0f);
    }

    static DateTimeOffset Calendar => World.Current.Platform.Clock.Now(Clock.Real);
}
