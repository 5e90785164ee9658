/*
 * Drives coroutine containers through a headless host and compares what they did with a recorded
 * trace. Steps writes one entry before and one after its yield, while Traced adds the container's
 * stop and complete events, so a single list shows order, repeats and omissions together.
 */
using Tarvisk.Core;

namespace Tarvisk.Tests.Core;

public sealed class CoroutineContainerTests
{
    readonly List<string> trace = [];

    [Fact]
    public void Queued_routines_run_in_turn_and_complete_once()
    {
        using var host = new HeadlessHost();
        var container = Traced();
        container.Add(Steps("a"));
        container.Add(Steps("b"));
        Assert.True(container.TryStart());
        container.AppendAndStart(Steps("c"));
        // Refused because the queue is already playing and must not be started twice.
        Assert.False(container.TryStart());

        host.Step(5);

        Assert.Equal(["a1", "a2", "b1", "b2", "c1", "c2", "complete"], trace);
        Assert.False(container.IsPlaying);
    }

    [Fact]
    public void A_routine_may_replace_itself_in_its_first_step()
    {
        using var host = new HeadlessHost();
        var container = Traced();
        container.Start(Replacing());
        Assert.True(container.IsPlaying);

        host.Step(3);

        Assert.Equal(["stop", "new1", "new2", "complete"], trace);

        // Starting the new routine stops this one, so it must not get past its yield: "resumed" is
        // missing from the expected trace.
        Routine Replacing()
        {
            container.Start(Steps("new"));
            yield return null;
            trace.Add("resumed");
        }
    }

    [Fact]
    public void A_start_on_a_sleeping_runner_is_reported_and_keeps_the_queue()
    {
        using var host = new HeadlessHost();
        var runner = new SceneObject().Add<CoroutineRunner>();
        var container = new CoroutineContainer(runner);
        container.Add(Steps("a"));
        runner.Owner.SetActive(false);

        // The refused start must take nothing off the queue, which the a1 after waking proves.
        Assert.False(container.TryStart());
        Assert.Equal(["Attempt to start routine on disabled object"], host.Errors);

        runner.Owner.SetActive(true);
        Assert.True(container.TryStart());
        Assert.Equal(["a1"], trace);
    }

    [Fact]
    public void Only_a_real_time_interpolation_goes_on_while_the_game_is_paused()
    {
        using var host = new HeadlessHost();
        float scaled = -1,
            real = -1;
        Time.Scale = 0;
        new CoroutineContainer().Start(CoroutineExtention.StartLerp(0.5f, t => scaled = t));
        new CoroutineContainer().Start(
            CoroutineExtention.StartLerp(0.5f, t => real = t, () => trace.Add("end"), useRealtime: true)
        );

        host.Run(1);

        // At scale 0 the scaled one last reported 0 and not the initial -1, so it began but made
        // no progress, while the real one passed its 0.5 seconds.
        Assert.Equal((0, 1), (scaled, real));
        Assert.Equal(["end"], trace);
    }

    CoroutineContainer Traced()
    {
        var container = new CoroutineContainer();
        container.OnComplete += () => trace.Add("complete");
        container.OnStop += () => trace.Add("stop");
        return container;
    }

    Routine Steps(string name)
    {
        trace.Add(name + 1);
        yield return null;
        trace.Add(name + 2);
    }
}
