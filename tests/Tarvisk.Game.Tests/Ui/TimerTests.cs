using System.Globalization;
using Tarvisk.Content;

namespace Tarvisk.Tests.Ui;

public sealed class TimerTests
{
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
