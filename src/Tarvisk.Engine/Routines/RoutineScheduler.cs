namespace Tarvisk.Engine;

internal sealed class RoutineScheduler
{
    readonly List<RoutineHandle> started = [];
    readonly FrameClock clock;

    public RoutineScheduler(World world)
    {
        clock = world.Clock;
        foreach (var stage in (Stage[])[Stage.PhysicsWaits, Stage.Routines, Stage.EndOfFrame])
            world.On(stage, () => Resume(stage));
    }

    public int RunningCount => started.Count(handle => handle.IsRunning);

    public RoutineHandle Start(RoutineHandle handle)
    {
        started.Add(handle);
        handle.Begin(clock);
        return handle;
    }

    void Resume(Stage stage)
    {
        // One pass over those that were there at its start: a loop on any wait then steps once a stage.
        for (int i = 0, count = started.Count; i < count; i++)
            if (started[i].IsDue(stage, clock))
                started[i].Advance(clock);
        started.RemoveAll(static handle => !handle.IsRunning);
    }
}
