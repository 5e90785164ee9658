/*
 * Checks the text of the mission timer and how long its popup stays up. The first class sets a
 * time directly on a timer under a comma culture; the second sends signals in a running game and
 * watches the popup.
 */
using System.Globalization;
using Tarvisk.Content;
using Tarvisk.Flow;
using Tarvisk.Ui.Views;

namespace Tarvisk.Tests.Ui;

public sealed class TimerTests
{
    /// <summary>
    /// Short times show two decimals with a dot, while 41.2 is rounded up to the whole second, 42.
    /// </summary>
    [Theory]
    [InlineData(3.25f, "3.25")]
    [InlineData(0f, "0.00")]
    [InlineData(41.2f, "42")]
    public void The_time_left_reads_the_same_whatever_the_machine_writes_numbers_in(float seconds, string shown)
    {
        var previous = CultureInfo.CurrentCulture;
        var comma = (CultureInfo)CultureInfo.InvariantCulture.Clone();
        comma.NumberFormat.NumberDecimalSeparator = ",";
        CultureInfo.CurrentCulture = comma;
        try
        {
            using var host = new HeadlessHost();
            var timer = MissionWindows.Timer.Instantiate();
            timer.Time = seconds;
            Assert.Equal(shown, timer.timerLabel.Text);
        }
        finally
        {
            CultureInfo.CurrentCulture = previous;
        }
    }
}

public sealed class TimeUpTests : ArenaTest
{
    [Fact]
    public void A_timer_that_runs_out_stays_on_its_zero_a_while_and_one_stopped_early_goes_at_once()
    {
        var signals = Game.Get<SignalBus>();
        var timer = SceneObject.Find<TimerPopupView>(includeInactive: true)!;

        // Stopped with about two of its four seconds left, so it must be gone within half a
        // second.
        signals.Fire(new SetActiveTimerPopupSignal(true, 4));
        Host.Run(2);
        signals.Fire(new SetActiveTimerPopupSignal(false, 0));
        Host.Run(0.5f);
        Assert.False(timer.Owner.ActiveSelf, "a delivery made in time hides its timer");

        signals.Fire(new SetActiveTimerPopupSignal(true, 3));
        // Uses up all three seconds before the same stop signal, so the time left is what keeps
        // the popup visible this time.
        Host.Run(3);
        signals.Fire(new SetActiveTimerPopupSignal(false, 0));
        Host.Run(1);
        Assert.True(timer.Owner.ActiveSelf, "the time that ran out is shown");
        Assert.Equal("0.00", timer.timerLabel.Text);
        Host.Run(3);
        Assert.False(timer.Owner.ActiveSelf);
    }
}
