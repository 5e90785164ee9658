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

    [Theory]
    [InlineData(236)]
    [InlineData(4080)]
    public void A_deep_data_folder_has_its_log_as_any_other(int length)
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "Paths this long need the system to take them.");
        var deep = DeepFolder.Make(folder, length);

        using (var log = new LogFile(deep, console))
        {
            log.Write(LogLevel.Info, "Tarvisk 1.0");
            log.Write(LogLevel.Error, "Progress can't be saved: no space left");
            Assert.True(log.IsWritable);
        }

        Assert.Equal(
            ["Tarvisk 1.0", "Progress can't be saved: no space left"],
            File.ReadLines(Path.Combine(deep, "tarvisk.log")).Select(line => line.Split("] ")[1])
        );
        Assert.Empty(console.ToString());
    }

    public static TheoryData<string> Entries => [.. InTheLogsPlace.Keys];

    /// <summary>
    /// What may stand in the log's place, where a folder in the previous log's keeps it there: how it is made, and why
    /// the log then tells on the console that it can't be written, or null where the file is written as usual.
    /// </summary>
    static readonly Dictionary<string, (Action<string> Make, string? Why)> InTheLogsPlace = new()
    {
        ["a named pipe"] = (log => KeptThere(log, OddEntry.Pipe), "it is a named pipe, not a file"),
        ["a link to nothing"] = (
            log => KeptThere(log, path => OddEntry.Link(path, Path.Combine(Path.GetDirectoryName(path)!, "gone", "x"))),
            "it is a link to nothing, not a file"
        ),
        // Never set aside, since it is no file of a run before.
        ["a folder"] = (log => Directory.CreateDirectory(log), "it is a folder, not a file"),
        // Set aside, as any log of the run before.
        ["a named pipe with room to set it aside"] = (OddEntry.Pipe, null),
    };

    static void KeptThere(string log, Action<string> make)
    {
        Directory.CreateDirectory(Path.Combine(Path.GetDirectoryName(log)!, "tarvisk.previous.log"));
        make(log);
    }

    [Theory]
    [MemberData(nameof(Entries))]
    public void What_is_no_file_in_the_logs_place_never_holds_the_start_and_is_told_once(string entry)
    {
        var path = Path.Combine(folder, "tarvisk.log");
        var (make, why) = InTheLogsPlace[entry];
        make(path);
        var keptThere = Directory.Exists(Path.Combine(folder, "tarvisk.previous.log"));

        using (var log = OddEntry.Within(() => new LogFile(folder, console)))
        {
            log.Write(LogLevel.Info, "Tarvisk 1.0");
            log.Write(LogLevel.Error, "Progress can't be saved: no space left");
            Assert.Equal(why is null, log.IsWritable);
        }

        if (why is null)
        {
            Assert.Empty(console.ToString());
            Assert.Contains("Progress can't be saved", File.ReadAllText(path));
            return;
        }
        Assert.Equal(
            [
                $"The log {path} can't be written ({why}), so its warnings and errors follow here.",
                .. keptThere
                    ? ["[Warning] The previous log could not be set aside, so this run adds to it."]
                    : (string[])[],
                "[Error] Progress can't be saved: no space left",
            ],
            console.ToString().Split(Environment.NewLine, StringSplitOptions.RemoveEmptyEntries)
        );
    }

    [Fact]
    public void A_disk_that_is_full_after_the_start_sends_warnings_and_errors_to_the_console()
    {
        Assert.SkipWhen(OperatingSystem.IsWindows(), "No device that is always full.");
        // Opening it takes no room, as on a full disk; every write is refused for want of room. The directory in the
        // previous log's place keeps the link where it is.
        File.CreateSymbolicLink(Path.Combine(folder, "tarvisk.log"), "/dev/full");
        Directory.CreateDirectory(Path.Combine(folder, "tarvisk.previous.log"));

        using (var log = new LogFile(folder, console))
        {
            log.Write(LogLevel.Info, "Tarvisk 1.0");
            log.Write(LogLevel.Error, "Progress can't be saved: no space left");
            Assert.False(log.IsWritable);
        }

        var said = console.ToString();
        Assert.Contains("can't take more", said);
        Assert.Contains("[Error] Progress can't be saved: no space left", said);
        Assert.Contains("[Warning] The previous log could not be set aside", said);
        Assert.DoesNotContain("Tarvisk 1.0", said);
    }

    [Fact]
    public void A_huge_message_is_cut_so_that_the_size_limit_still_holds_and_later_lines_are_kept()
    {
        using (var log = new LogFile(folder, console))
        {
            log.Write(LogLevel.Info, new string('x', 10 << 20));
            log.Write(LogLevel.Info, "after");
            Assert.True(log.IsWritable);
        }

        var text = File.ReadAllText(Path.Combine(folder, "tarvisk.log"));
        Assert.InRange(text.Length, 1, 64 << 10);
        Assert.Contains("characters more", text);
        Assert.Contains("after", text);
        Assert.Empty(console.ToString());
    }
}
