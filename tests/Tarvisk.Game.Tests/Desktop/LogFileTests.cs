using Tarvisk.Desktop;

namespace Tarvisk.Tests;

public sealed class LogFileTests : IDisposable
{
    readonly string folder = Directory.CreateTempSubdirectory("tarvisk").FullName;
    readonly StringWriter console = new();

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Warnings_and_errors_reach_the_console_only_when_the_file_cannot_take_them(bool writable)
    {
        // A folder in the log's place stands in for a read-only one, which root could write anyway.
        if (!writable)
            Directory.CreateDirectory(Path.Combine(folder, "tarvisk.log"));

        using (var log = new LogFile(folder, console))
        {
            log.Write(LogLevel.Info, "Tarvisk 1.0");
            log.Write(LogLevel.Error, "Progress can't be saved: no space left");
            Assert.Equal(writable, log.IsWritable);
        }

        var said = console.ToString();
        Assert.Equal(!writable, said.Contains("[Error] Progress can't be saved: no space left"));
        Assert.DoesNotContain("Tarvisk 1.0", said);
        if (writable)
            Assert.Contains("Progress can't be saved", File.ReadAllText(Path.Combine(folder, "tarvisk.log")));
    }
}
