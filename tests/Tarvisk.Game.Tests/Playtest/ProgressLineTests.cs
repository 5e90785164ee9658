namespace Tarvisk.Tests.Playtest;

public sealed class ProgressLineTests
{
    // A kill may cut the last line anywhere, and a cut number must not pass for a smaller one.
    [Fact]
    public void A_line_reads_back_whole_or_not_at_all_wherever_a_kill_cuts_it()
    {
        var shown = new ProgressLine(ProgressLine.Granted, 12, 1450, 3, 27);
        var line = shown.Format("120 cash");

        Assert.Equal(shown, ProgressLine.Parse(line));
        for (var length = 0; length < line.Length; length++)
            Assert.True(ProgressLine.Parse(line[..length]) is not { } cut || cut == shown, line[..length]);
    }
}
