namespace Tarvisk.Engine;

/// <summary>What a routine may yield, besides null (the next frame), another routine, a started routine and a task.</summary>
public sealed class Wait
{
    Wait(WaitKind kind, float seconds = 0f) => (Kind, Duration) = (kind, seconds);

    public static Wait PhysicsStep { get; } = new(WaitKind.PhysicsStep);
    public static Wait EndOfFrame { get; } = new(WaitKind.EndOfFrame);

    internal WaitKind Kind { get; }
    internal float Duration { get; }

    /// <summary>Scaled time. Zero or less costs one frame. A wait holds no state, so it may be kept and yielded again.</summary>
    public static Wait Seconds(float seconds) => new(WaitKind.Seconds, seconds);

    public static Wait RealSeconds(float seconds) => new(WaitKind.RealSeconds, seconds);

    /// <summary>Costs no frame when the condition holds already.</summary>
    public static Routine Until(Func<bool> condition)
    {
        while (!condition())
            yield return null;
    }

    public static Routine While(Func<bool> condition)
    {
        while (condition())
            yield return null;
    }

    public static Routine Frames(int count)
    {
        for (var i = 0; i < count; i++)
            yield return null;
    }
}

internal enum WaitKind
{
    NextFrame,
    Seconds,
    RealSeconds,
    PhysicsStep,
    EndOfFrame,
    OtherRoutine,
    Task,
}
