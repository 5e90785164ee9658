/*
 * Collects routines through chained calls and plays them in the order added once Start is called.
 * Start runs one outer routine on the component, which starts each entry and yields its handle
 * before going on to the next.
 */
namespace Tarvisk.Core;

/// <summary>A chain of routines run one after another on a component.</summary>
public sealed class CoroutineSequence(Component behaviour)
{
    readonly List<Routine> routines = [];

    public CoroutineSequence Then(Routine routine)
    {
        routines.Add(routine);
        return this;
    }

    public CoroutineSequence ThenWait(float time, Action? act = null) =>
        Then(CoroutineExtention.WaitAndStart(time, act));

    public CoroutineSequence ThenLerp(
        float time,
        Action<float>? func,
        Action? endFunc = null,
        bool useRealtime = false
    ) => Then(CoroutineExtention.StartLerp(time, func, endFunc, useRealtime));

    public Routine Start()
    {
        var chain = Run();
        behaviour.StartRoutine(chain);
        return chain;
    }

    Routine Run()
    {
        // Count is read again on each pass, so a routine added while the chain still runs is
        // played too.
        for (var i = 0; i < routines.Count; i++)
            yield return behaviour.StartRoutine(routines[i]);
    }
}
