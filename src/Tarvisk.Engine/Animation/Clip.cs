namespace Tarvisk.Engine;

public readonly record struct ClipEvent(float Time, string Name, object? Argument = null);

/// <summary>Key poses with easing, events and root motion. Immutable: every authoring method returns a new clip.</summary>
public sealed class Clip : Motion
{
    readonly record struct KeyPose(float Time, Pose Pose, Ease Ease);

    readonly record struct Step(float From, float To, Vector3 Travel, float Turn);

    readonly KeyPose[] keys;
    readonly ClipEvent[] events;
    readonly Step[] steps;

    Clip(float duration, bool loops, KeyPose[] keys, ClipEvent[] events, Step[] steps)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(duration);
        (Duration, Loops, Clips) = (duration, loops, [this]);
        (this.keys, this.events, this.steps) = (keys, events, steps);
    }

    public float Duration { get; }
    public bool Loops { get; }
    public override IReadOnlyList<Clip> Clips { get; }

    /// <summary>In order of time; events of one moment keep the order they were written in.</summary>
    public IReadOnlyList<ClipEvent> Events => events;

    public static Clip Once(float seconds) => new(seconds, false, [], [], []);

    /// <summary>After its last key a loop eases back to its first.</summary>
    public static Clip Loop(float seconds) => new(seconds, true, [], [], []);

    public static Clip Still(Pose pose, float seconds = 1) => Loop(seconds).Key(0, pose);

    /// <summary>A loop keyed from a function of its phase, 0 to 1.</summary>
    public static Clip Cycle(float seconds, Func<float, Pose> poseAt, int keyCount = 16)
    {
        var keys = new KeyPose[keyCount];
        for (var i = 0; i < keyCount; i++)
            keys[i] = new(seconds * i / keyCount, poseAt((float)i / keyCount), Ease.Linear);
        return new(seconds, true, keys, [], []);
    }

    public Clip Key(float time, Pose pose) => Key(time, pose, Ease.InOut);

    /// <summary>Adds a key after the others; <paramref name="ease"/> shapes the way into it.</summary>
    public Clip Key(float time, Pose pose, Ease ease)
    {
        ArgumentOutOfRangeException.ThrowIfGreaterThan(time, Duration);
        if (keys.Length > 0)
            ArgumentOutOfRangeException.ThrowIfLessThanOrEqual(time, keys[^1].Time);
        return new(Duration, Loops, [.. keys, new(time, pose, ease)], events, steps);
    }

    /// <summary>Adds an event at the moment of the key written last.</summary>
    public Clip Event(string name, object? argument = null) => EventAt(keys[^1].Time, name, argument);

    public Clip EventAt(float time, string name, object? argument = null)
    {
        ArgumentOutOfRangeException.ThrowIfGreaterThan(time, Duration);
        return new(Duration, Loops, keys, [.. events.Append(new(time, name, argument)).OrderBy(e => e.Time)], steps);
    }

    /// <summary>Root motion: carries the skin evenly by <paramref name="travel"/>, in its own axes, between two moments.</summary>
    public Clip Moves(float from, float to, Vector3 travel) =>
        new(Duration, Loops, keys, events, [.. steps, new(from, to, travel, 0)]);

    /// <summary>Root motion: turns the skin evenly to the right between two moments.</summary>
    public Clip Turns(float from, float to, float degrees) =>
        new(Duration, Loops, keys, events, [.. steps, new(from, to, Vector3.Zero, degrees)]);

    /// <summary>The same clip with every key pose changed.</summary>
    public Clip With(Func<Pose, Pose> change) =>
        new(Duration, Loops, Array.ConvertAll(keys, key => key with { Pose = change(key.Pose) }), events, steps);

    public Clip Mirrored() =>
        new(
            Duration,
            Loops,
            Array.ConvertAll(keys, key => key with { Pose = key.Pose.Mirrored() }),
            events,
            Array.ConvertAll(steps, step => step with { Travel = step.Travel.WithX(-step.Travel.X), Turn = -step.Turn })
        );

    /// <summary>The same clip played faster or slower.</summary>
    public Clip Lasting(float seconds)
    {
        float Scaled(float time) => time / Duration * seconds;
        return new(
            seconds,
            Loops,
            Array.ConvertAll(keys, key => key with { Time = Scaled(key.Time) }),
            Array.ConvertAll(events, e => e with { Time = Scaled(e.Time) }),
            Array.ConvertAll(steps, step => step with { From = Scaled(step.From), To = Scaled(step.To) })
        );
    }

    public Pose PoseAt(float time)
    {
        if (keys.Length == 0)
            return Pose.Standing;
        var next = 0;
        while (next < keys.Length && keys[next].Time <= time)
            next++;
        if (next == 0)
            return keys[0].Pose;
        if (next == keys.Length && !Loops)
            return keys[^1].Pose;

        ref readonly var from = ref keys[next - 1];
        ref readonly var to = ref keys[next % keys.Length];
        var end = next < keys.Length ? to.Time : Duration;
        return Pose.Mix(from.Pose, to.Pose, to.Ease.Apply(Maths.InverseLerp(from.Time, end, time)));
    }

    /// <summary>Degrees that the root motion turns the skin to the right from the start to that moment.</summary>
    public float TurnAt(float time)
    {
        var (travel, turn) = (Vector3.Zero, 0f);
        AddRootMotion(0, time, 1, ref travel, ref turn);
        return turn;
    }

    /// <summary>Adds the root motion between two moments of one play.</summary>
    internal void AddRootMotion(float from, float to, float weight, ref Vector3 travel, ref float turn)
    {
        foreach (var step in steps)
        {
            var share =
                weight * (Maths.InverseLerp(step.From, step.To, to) - Maths.InverseLerp(step.From, step.To, from));
            travel += step.Travel * share;
            turn += step.Turn * share;
        }
    }

    internal override void Weigh(Animator animator, Span<float> weights) => weights[0] = 1;
}
