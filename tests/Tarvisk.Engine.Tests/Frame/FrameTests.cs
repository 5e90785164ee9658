/*
 * Pins down the order in which the engine calls things within a frame and on shutdown, and what
 * goes on while time is stopped. Components, routines, tweens and services write into the shared
 * log, which the tests compare as a whole, clearing it first where setup has left entries.
 */
using R3;

namespace Tarvisk.Engine.Tests;

public class FrameTests
{
    readonly List<string> log = [];

    [Fact]
    public void One_frame_runs_its_stages_in_order()
    {
        // With a frame as long as a fixed step, one Step holds exactly one physics step.
        using var host = new HeadlessHost(frameTime: Time.FixedDelta);
        var bindings = new Bindings();
        bindings.Instance(new Service(log)).AsInterfaces();
        bindings.Build().Start();
        var witness = new SceneObject().Add(new Witness(log, "c"));
        // Started in another order than they finish, so the log shows the stages and not the order
        // of starting.
        foreach (
            var (wait, name) in new (object?, string)[]
            {
                (Wait.EndOfFrame, "end"),
                (null, "routine"),
                (Wait.PhysicsStep, "step wait"),
            }
        )
            witness.StartRoutine(Note(wait, name));
        Tween.Value(0, 1, 1, _ => log.Add("tween"));
        // EveryValueChanged gives the current value on subscribing, which Skip(1) drops.
        using var watch = Observable.EveryValueChanged(this, _ => Time.Frame).Skip(1).Subscribe(_ => log.Add("watch"));
        // Destroying waits for the end of the frame: the component still runs its stages, and its
        // disabled and destroyed entries come last.
        witness.Owner.Destroy();
        log.Clear();

        host.Step();

        Assert.Equal(
            [
                "c.first",
                "c.step",
                "step wait",
                "c.frame",
                "tick",
                "routine",
                "watch",
                "tween",
                "c.late",
                "late tick",
                "end",
                "c.disabled",
                "c.destroyed",
            ],
            log
        );
    }

    [Fact]
    public void Stopped_time_holds_physics_and_scaled_waits_but_not_frames()
    {
        using var host = new HeadlessHost();
        Time.Scale = 0;
        Async.Start(Note(Wait.Seconds(0.1f), "scaled"));
        Async.Start(Note(Wait.PhysicsStep, "physics"));
        Async.Start(Note(Wait.RealSeconds(0.1f), "real"));
        host.Run(1);
        Assert.Equal(["real"], log);

        Time.Scale = 1;
        host.World.Step(5);
        // A frame of 5 seconds must come out as a Delta of 0.1.
        Assert.Equal(0.1f, Time.Delta);
    }

    [Fact]
    public void Quitting_tells_components_before_the_container_is_disposed()
    {
        var host = new HeadlessHost();
        var bindings = new Bindings();
        // Bound as IDisposable so that the container disposes it, which puts the disposal into the
        // same log.
        bindings.Instance(new SceneObject().Add(new Witness(log, "c"))).As<IDisposable>();
        bindings.Build().Start();
        log.Clear();
        host.Dispose();
        Assert.Equal(["c.quit", "c.disposed", "c.disabled", "c.destroyed"], log);
    }

    Routine Note(object? wait, string name)
    {
        yield return wait;
        log.Add(name);
    }

    sealed class Service(List<string> log) : ITickable, ILateTickable
    {
        public void Tick() => log.Add("tick");

        public void LateTick() => log.Add("late tick");
    }
}
