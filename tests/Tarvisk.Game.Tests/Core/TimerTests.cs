/*
 * Checks countdown timers and daily visit counts in sessions run on a stepped clock. Each test
 * opens a session through Launch, which moves the clock on and sets up a TimerManager. Storage and
 * clock outlive a disposed host, so a second launch in one test acts as the game opened again
 * later.
 */
using Tarvisk.Core;
using Timer = Tarvisk.Core.Timer;

namespace Tarvisk.Tests.Core;

public sealed class TimerTests
{
    /// <summary>
    /// xUnit builds the class anew for each test case, so nothing saved in one reaches another.
    /// </summary>
    readonly MemoryPreferenceStore storage = new();
    readonly SteppedClock clock = new();

    [Fact]
    public void A_countdown_goes_on_while_the_game_is_closed()
    {
        using (Launch(after: TimeSpan.Zero))
            new Timer("Offer").Start(TimeSpan.FromSeconds(100));

        using var host = Launch(after: TimeSpan.FromSeconds(97));
        List<int> ticks = [];
        var timer = new Timer("Offer");
        timer.timerUpdateAction += ticks.Add;
        timer.timerTriggerAction += () => ticks.Add(0);
        timer.Start();
        host.Run(6);

        // 97 of the 100 seconds passed between the launches, which leaves 3. The one 0 comes from
        // the trigger handler, so an update that also reported 0 would fail the count.
        Assert.Equal(3, ticks[0]);
        Assert.Equal(1, ticks.Count(seconds => seconds == 0));
        Assert.False(timer.IsStarted);
    }

    [Fact]
    public void Timers_may_stop_and_start_each_other_while_they_tick()
    {
        using var host = Launch(after: TimeSpan.Zero);
        List<string> fired = [];
        Timer[] timers = [new("A"), new("B"), new("C"), new("D")];
        foreach (var timer in timers)
            timer.timerTriggerAction += () => fired.Add(timer.timerName);
        // A, B and C are due together. A's handlers stop B before its turn and start D, within the
        // same tick.
        timers[0].timerTriggerAction += timers[1].Stop;
        timers[0].timerTriggerAction += timers[3].Start;
        foreach (var timer in timers[..3])
            timer.Start(TimeSpan.FromSeconds(1.5));

        host.Run(4);

        Assert.Equal(["A", "C", "D"], fired);
        Assert.Empty(host.Errors);
    }

    [Fact]
    public void A_repeating_timer_is_re_armed_before_its_handlers_run_and_keeps_ticking()
    {
        using var host = Launch(after: TimeSpan.Zero);
        List<int> leftWhenFired = [];
        var timer = new Timer("Chest", delayInSeconds: 10, autoRegisterNextTrigger: true);
        timer.timerTriggerAction += () => leftWhenFired.Add(timer.Seconds);
        timer.Start(TimeSpan.FromSeconds(1.5));

        // It fires at 1.5 s and again 10 s later, at 11.5; a third time, at 21.5, lies beyond the
        // run.
        host.Run(14);

        Assert.Equal(2, leftWhenFired.Count);
        Assert.All(leftWhenFired, left => Assert.InRange(left, 9, 10));
        Assert.True(timer.IsStarted);
    }

    [Theory]
    [InlineData(20, DayType.Default, 1, 0)]
    [InlineData(30, DayType.DayInARow, 2, 1)]
    [InlineData(50, DayType.DaiInARowFail, 2, 1)]
    public void Visits_are_counted_by_the_hours_between_starts(int hours, DayType type, int days, int inARow)
    {
        using (Launch(after: TimeSpan.Zero))
            DailyVisit.SessionStarted();

        using (Launch(after: TimeSpan.FromHours(hours)))
            Assert.Equal(
                (type, days, inARow),
                (DailyVisit.CurrentDayType, DailyVisit.NumberDaysVisited, DailyVisit.NumberDaysVisitedInARow)
            );
    }

    HeadlessHost Launch(TimeSpan after)
    {
        clock.Start += after;
        var host = new HeadlessHost(storage: storage, clock: clock);
        _ = new TimerManager();
        return host;
    }
}
