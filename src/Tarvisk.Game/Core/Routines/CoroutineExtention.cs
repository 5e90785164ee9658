namespace Tarvisk.Core;

/// <summary>Ready-made waits and interpolations. The overloads on a component also start the routine on it.</summary>
public static class CoroutineExtention
{
    /// <summary>While set, the interpolations neither advance nor call back.</summary>
    public static bool IsPaused
    {
        get => World.Local<Pause>().IsOn;
        set => World.Local<Pause>().IsOn = value;
    }

    public static Routine WaitAndStart(this Component component, float time, Action? act) =>
        StartOn(component, WaitAndStart(time, act));

    public static Routine WaitAndStart(float time, Action? act) => After(Wait.Seconds(time), act);

    public static Routine WaitForRealTimeAndStart(float time, Action? action) => After(Wait.RealSeconds(time), action);

    /// <summary>Stop the returned container to cancel the action.</summary>
    public static ICoroutineContainer WaitAndStartInContainer(float time, Action? act)
    {
        var container = new CoroutineContainer();
        container.Start(WaitAndStart(time, act));
        return container;
    }

    public static Routine WaitEndOfFrameAndStart(this Component component, Action? act) =>
        StartOn(component, WaitForEndOfFrameAndStart(act));

    public static Routine WaitForEndOfFrameAndStart(Action? act) => After(Wait.EndOfFrame, act);

    public static Routine WaitForTimerFrameAndStart(int frames, Action? act)
    {
        for (var i = 0; i < frames; i++)
            yield return null;
        act?.Invoke();
    }

    public static Routine StartLerp(
        this Component component,
        float duration,
        Action<float>? act,
        Action? finalFunction = null,
        bool useRealtime = false
    ) => StartOn(component, StartLerp(duration, act, finalFunction, useRealtime));

    /// <summary>Reports 0 at once and exactly 1 last; the end callback comes a frame after that.</summary>
    public static Routine StartLerp(float time, Action<float>? func, Action? endFunc = null, bool useRealtime = false)
    {
        float elapsed = 0,
            progress = 0;
        while (progress < 1)
        {
            while (IsPaused)
                yield return null;
            progress = Progress(elapsed, time);
            func?.Invoke(progress);
            yield return null;
            elapsed += useRealtime ? Time.UnscaledDelta : Time.Delta;
        }
        endFunc?.Invoke();
    }

    public static Routine EndOfFrameLerp(float time, Action<float>? func, Action? endFunc = null)
    {
        float elapsed = 0,
            progress = 0;
        while (progress < 1)
        {
            while (IsPaused)
                yield return null;
            progress = Progress(elapsed, time);
            func?.Invoke(progress);
            yield return Wait.EndOfFrame;
            func?.Invoke(progress);
            elapsed += Time.Delta;
        }
        endFunc?.Invoke();
    }

    public static Routine LoadScene(this Component component, int sceneIndex, float delay = 0) =>
        StartOn(component, LoadScene(sceneIndex, delay));

    /// <summary>Loads a scene by its place in the order of registration.</summary>
    public static Routine LoadScene(int sceneIndex, float delay = 0)
    {
        if (delay > 0)
            yield return Wait.Seconds(delay);
        var load = Scenes.LoadAsync(Scenes.Names.ElementAt(sceneIndex));
        load.Forget();
        yield return load;
    }

    /// <summary>
    /// Where the blink's wave falls below this, the renderers are off: a third of the time, so that a body which blinks
    /// stays in sight and is seen to blink rather than to vanish.
    /// </summary>
    const float OffBelow = -0.5f;

    /// <summary>Blinks the renderers faster and faster, and leaves them shown.</summary>
    public static Routine FlickerCoroutine(
        IReadOnlyList<Component> meshes,
        float delayBeforeStart,
        float duration,
        Action? act
    )
    {
        yield return Wait.Seconds(delayBeforeStart);
        if (meshes.Count > 0)
        {
            // The phase runs from the blink's own start: taken as speed times the time since the game began, it
            // leapt by hundreds of turns a frame late in a game, and the body was gone at random from the first frame.
            var phase = 0f;
            for (var t = 0f; t < duration; t += Time.Delta)
            {
                phase += MathUtilities.Coserp(15, 35, t) * Time.Delta;
                Show(meshes, MathF.Sin(phase) >= OffBelow);
                yield return null;
            }
            Show(meshes, true);
        }
        act?.Invoke();
    }

    public static CoroutineSequence SequenceCoroutine(this Component component) => new(component);

    static void Show(IReadOnlyList<Component> meshes, bool shown)
    {
        for (var i = 0; i < meshes.Count; i++)
            if (meshes[i].Exists())
                meshes[i].Enabled = shown;
    }

    static float Progress(float elapsed, float time) => time > 0 ? MathF.Min(1, elapsed / time) : 1;

    static Routine After(object wait, Action? act)
    {
        yield return wait;
        act?.Invoke();
    }

    static Routine StartOn(Component component, Routine routine)
    {
        component.StartRoutine(routine);
        return routine;
    }

    sealed class Pause
    {
        public bool IsOn;
    }
}
