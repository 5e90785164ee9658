namespace Tarvisk.Engine;

/// <summary>A change over time. It starts by itself at the next tween stage, and dies with the thing it moves.</summary>
public class Tween
{
    readonly Action? begin;
    readonly Action<float>? apply;
    Func<float, float> progressAt = Ease.Out.AsFunction();
    Action? onUpdate;
    Action? onComplete;
    Action? onKill;
    object? target;
    float delay;
    float elapsed;
    int loops = 1;
    bool yoyo;
    bool realTime;
    bool begun;
    bool sequenced;

    /// <param name="apply">Takes the eased progress, which may leave 0..1.</param>
    /// <param name="begin">Reads the start value, just before the first <paramref name="apply"/>.</param>
    public Tween(float seconds, Action<float>? apply, Action? begin = null)
    {
        (Duration, this.apply, this.begin) = (MathF.Max(seconds, 0f), apply, begin);
        World.Local<Runner>().Tweens.Add(this);
    }

    /// <summary>Neither completed nor killed.</summary>
    public bool IsActive { get; private set; } = true;

    /// <summary>Of one loop.</summary>
    public float Duration { get; private protected set; }

    /// <summary>How much of the current loop's time has passed, 0..1.</summary>
    public float Fraction { get; private set; }

    internal float TotalDuration => loops < 0 ? float.PositiveInfinity : delay + Duration * loops;

    public static Tween Value(float from, float to, float seconds, Action<float> set) =>
        new(seconds, t => set(Maths.LerpUnclamped(from, to, t)));

    public static Tween Value(Vector3 from, Vector3 to, float seconds, Action<Vector3> set) =>
        new(seconds, t => set(Vector3.LerpUnclamped(from, to, t)));

    public static void KillAll(object target)
    {
        var tweens = World.Local<Runner>().Tweens;
        for (var i = 0; i < tweens.Count; i++)
            if (tweens[i].target == target)
                tweens[i].Kill();
    }

    /// <summary>Without this, a tween eases out.</summary>
    public Tween Eased(Ease ease) => With(() => progressAt = ease.AsFunction());

    /// <summary>The curve's whole length is stretched over the tween; its value is the progress, and may return to 0.</summary>
    public Tween Eased(Curve curve) => With(() => progressAt = t => curve.Evaluate(t * curve.Duration));

    public Tween Delayed(float seconds) => With(() => delay = seconds);

    /// <param name="count">Below zero, for ever.</param>
    public Tween Looped(int count = -1, bool backAndForth = false) =>
        With(() => (loops, yoyo) = (count == 0 ? 1 : count, backAndForth));

    public Tween InRealTime(bool real = true) => With(() => realTime = real);

    /// <summary>Ties the tween to a thing: it is killed when that is destroyed, or by <see cref="KillAll"/>.</summary>
    public Tween For(object thing) => With(() => target = thing);

    public Tween OnUpdate(Action action) => With(() => onUpdate += action);

    public Tween OnComplete(Action action) => With(() => onComplete += action);

    /// <summary>Runs however the tween ends.</summary>
    public Tween OnKill(Action action) => With(() => onKill += action);

    /// <summary>Stops where it is, without completing.</summary>
    public void Kill()
    {
        if (!IsActive)
            return;
        IsActive = false;
        onKill?.Invoke();
    }

    /// <summary>Jumps to the end and completes. An endless tween is killed.</summary>
    public void Complete()
    {
        if (loops < 0)
            Kill();
        else
            Seek(TotalDuration);
    }

    /// <summary>For a routine to yield.</summary>
    public Routine WaitForEnd()
    {
        while (IsActive)
            yield return null;
    }

    internal void JoinSequence() => sequenced = true;

    internal virtual void Rewind() => (IsActive, elapsed) = (true, 0f);

    internal void Seek(float time)
    {
        if (target is SceneThing { IsDestroyed: true })
            Kill();
        if (!IsActive)
            return;
        var loopBefore = LoopAt(elapsed);
        elapsed = time;
        if (time < delay)
            return;
        if (!begun)
        {
            begun = true;
            begin?.Invoke();
        }

        var finished = time >= TotalDuration;
        var loop = LoopAt(time);
        if (loop != loopBefore)
            BeginLoop();
        Fraction = finished || Duration == 0f ? 1f : (time - delay) / Duration - loop;
        Show(yoyo && loop % 2 == 1 ? 1f - Fraction : Fraction);
        onUpdate?.Invoke();
        if (!finished || !IsActive)
            return;
        IsActive = false;
        onComplete?.Invoke();
        onKill?.Invoke();
    }

    private protected virtual void Show(float fraction) => apply?.Invoke(progressAt(fraction));

    private protected virtual void BeginLoop() { }

    int LoopAt(float time) =>
        Duration == 0f || time < delay
            ? 0
            : Math.Min((int)((time - delay) / Duration), loops < 0 ? int.MaxValue : loops - 1);

    Tween With(Action change)
    {
        change();
        return this;
    }

    sealed class Runner
    {
        public Runner() => World.Current.On(Stage.Tweens, Run);

        public List<Tween> Tweens { get; } = [];

        void Run()
        {
            for (int i = 0, count = Tweens.Count; i < count; i++)
            {
                var tween = Tweens[i];
                if (tween.sequenced)
                    continue;
                try
                {
                    tween.Seek(tween.elapsed + (tween.realTime ? Time.UnscaledDelta : Time.Delta));
                }
                catch (Exception exception)
                {
                    tween.IsActive = false;
                    Log.Exception(exception);
                }
            }
            Tweens.RemoveAll(static tween => !tween.IsActive || tween.sequenced);
        }
    }
}

file static class EaseFunctions
{
    public static Func<float, float> AsFunction(this Ease ease) => t => ease.Apply(t);
}
