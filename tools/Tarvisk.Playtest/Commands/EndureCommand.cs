using System.CommandLine;
using System.Diagnostics;
using System.Runtime.CompilerServices;
using R3;

namespace Tarvisk.Playtest;

/// <summary>
/// Kills the game outright, again and again, at random moments of its play, and starts it again on the same data
/// folder each time. Every start must be clean, and must keep every level and reward that the game showed before.
/// </summary>
static class EndureCommand
{
    public static Command Create()
    {
        var kills = new Option<int>("--kills")
        {
            Description = "How many times to kill the game.",
            HelpName = "N",
            Required = true,
        };
        var longest = new Option<float>("--longest")
        {
            Description =
                "The longest time, in seconds, that the game runs before it is killed; each time is random below it.",
            HelpName = "SECONDS",
            DefaultValueFactory = _ => 12,
        };
        var atReward = new Option<bool>("--at-reward")
        {
            Description =
                "Kills the game the moment it has shown a level won or a reward, instead of at a random time; at the longest time if it shows none.",
        };
        var atSave = new Option<bool>("--at-save")
        {
            Description =
                "Kills the game in the middle of writing a save, half through its text, with all of it written, or just put in place: the first save after a random time below the longest.",
        };
        return RunOptions.Command(
            "endure",
            "Kills the game at random moments while it plays, and checks each start again.",
            [kills, longest, atReward, atSave],
            (parsed, run) =>
                Endure(
                    run,
                    parsed.GetValue(kills),
                    parsed.GetValue(longest),
                    parsed.GetValue(atReward),
                    parsed.GetValue(atSave)
                )
        );
    }

    static (object, bool) Endure(Run run, int kills, float longest, bool atReward, bool atSave)
    {
        var random = new Random(run.Seed);
        var watch = Stopwatch.StartNew();
        int restarts = 0,
            errors = 0,
            levelsLost = 0,
            rewardsLost = 0,
            damagedSaves = 0,
            levelsCompleted = 0,
            rewardsGranted = 0,
            killedWhileSaving = 0;
        ProgressLine? shown = null;
        var setAside = new HashSet<string>();
        var startsDone = 0;
        for (var cycle = 0; cycle < kills; cycle++)
        {
            var lines = new List<string>();
            var faults = new List<string>();
            var killedAtReward = new StrongBox<bool>();
            var dieSaving = atSave
                ? new[]
                {
                    PlayUntilKilledCommand.DieSavingAfter.Name,
                    $"{random.NextDouble() * longest:0.###}",
                    PlayUntilKilledCommand.DieSavingAt.Name,
                    $"{(SaveStep)random.Next(3)}",
                }
                : [];
            using (
                var game = Start(
                    run.DataFolder,
                    run.Seed * 100_000 + cycle,
                    lines,
                    faults,
                    atReward ? killedAtReward : null,
                    dieSaving
                )
            )
            {
                // A game that is to die saving is given the longest time again to come to a save.
                var exited = game.WaitForExit(
                    TimeSpan.FromSeconds(
                        atReward ? longest
                        : atSave ? 2 * longest
                        : random.NextDouble() * longest
                    )
                );
                if (!exited)
                    game.Kill();
                // Until its output has all been read.
                game.WaitForExit();
                bool diedSaving;
                lock (lines)
                    diedSaving = lines.Exists(line =>
                        line.StartsWith(PlayUntilKilledCommand.KilledWhileSaving, StringComparison.Ordinal)
                    );
                killedWhileSaving += diedSaving ? 1 : 0;
                if (exited && !Volatile.Read(ref killedAtReward.Value) && !diedSaving)
                    faults.Add($"The game stopped by itself, with the exit code {game.ExitCode}.");
            }
            // What the game itself said went wrong, before what the checks below find.
            errors += faults.Count;

            foreach (var progress in lines.Select(ProgressLine.Parse).OfType<ProgressLine>())
            {
                if (progress.Kind == ProgressLine.Started)
                {
                    restarts += cycle > 0 ? 1 : 0;
                    startsDone++;
                    if (shown is not null && progress.Level < shown.Level)
                        Fault(
                            ref levelsLost,
                            $"Started at level {progress.Level} after level {shown.Level} was shown."
                        );
                    if (shown is not null && progress.LacksRewardsOf(shown))
                        Fault(ref rewardsLost, $"Started with {progress} after {shown} was shown.");
                }
                levelsCompleted += progress.Kind == ProgressLine.Completed ? 1 : 0;
                rewardsGranted += progress.Kind == ProgressLine.Granted ? 1 : 0;
                shown = progress;
            }
            var (logged, damaged) = ReadLog(run.DataFolder);
            errors += logged.Count;
            faults.AddRange(logged);
            // A file set aside stays in the folder, and is counted at the kill that left it.
            damaged.AddRange(DamagedFiles(run.DataFolder).Where(setAside.Add));
            if (damaged.Count > 0)
                Fault(ref damagedSaves, $"The save was found damaged: {string.Join(", ", damaged)}");
            foreach (var fault in faults.Take(5))
                Console.Error.WriteLine($"After kill {cycle + 1}: {fault}");

            void Fault(ref int count, string what)
            {
                count++;
                faults.Add(what);
            }
        }

        var figures = new
        {
            kills,
            restarts,
            errors,
            levelsLost,
            rewardsLost,
            damagedSaves,
            meanSecondsPerCycle = Math.Round(watch.Elapsed.TotalSeconds / Math.Max(kills, 1), 2),
            // Killed before the saved game was loaded.
            killedWhileStarting = kills - startsDone,
            killedWhileSaving,
            levelsCompleted,
            rewardsGranted,
            campaignLevel = shown?.Level,
            cash = shown?.Cash,
        };
        // Killed while saving most times, or the saves were never what the kills met.
        var savesMet = !atSave || killedWhileSaving * 2 > kills;
        return (figures, restarts > 0 && savesMet && errors + levelsLost + rewardsLost + damagedSaves == 0);
    }

    /// <summary>
    /// The playtest itself again, playing until it is killed; its lines are gathered as they come. Given
    /// <paramref name="killedAtReward"/>, it is killed on the first line that shows a level won or a reward.
    /// </summary>
    static Process Start(
        string folder,
        int seed,
        List<string> lines,
        List<string> faults,
        StrongBox<bool>? killedAtReward,
        string[] options
    )
    {
        var self = Environment.ProcessPath!;
        var start = new ProcessStartInfo(self)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        if (Path.GetFileNameWithoutExtension(self) == "dotnet")
            start.ArgumentList.Add(typeof(EndureCommand).Assembly.Location);
        foreach (var argument in new[] { PlayUntilKilledCommand.Name, "--data", folder, "--seed", $"{seed}" })
            start.ArgumentList.Add(argument);
        foreach (var option in options)
            start.ArgumentList.Add(option);
        var game = new Process { StartInfo = start };
        game.OutputDataReceived += (_, line) =>
        {
            if (line.Data is not { } text)
                return;
            lock (lines)
                lines.Add(text);
            if (
                killedAtReward is { Value: false }
                && ProgressLine.Parse(text)?.Kind is ProgressLine.Completed or ProgressLine.Granted
            )
            {
                Volatile.Write(ref killedAtReward.Value, true);
                game.Kill();
            }
        };
        game.ErrorDataReceived += (_, line) =>
        {
            if (!string.IsNullOrWhiteSpace(line.Data))
                lock (faults)
                    faults.Add($"The game wrote to its standard error: {line.Data}");
        };
        game.Start();
        game.BeginOutputReadLine();
        game.BeginErrorReadLine();
        return game;
    }

    /// <summary>
    /// The errors in the log of the run that was just killed, and what it says of a save that was damaged and replaced
    /// by its last good copy. The next run keeps this log under another name.
    /// </summary>
    static (List<string> Errors, List<string> Damage) ReadLog(string folder)
    {
        var (errors, damage) = (new List<string>(), new List<string>());
        var path = Path.Combine(folder, "tarvisk.log");
        if (!File.Exists(path))
            return (errors, damage);
        using var reader = new StreamReader(
            new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete)
        );
        for (var line = reader.ReadLine(); line is not null; line = reader.ReadLine())
        {
            if (line.Contains("[Error]", StringComparison.Ordinal))
                errors.Add($"The log says: {line}");
            if (
                line.Contains("last good copy", StringComparison.Ordinal)
                || line.Contains("set aside", StringComparison.Ordinal)
            )
                damage.Add(line);
        }
        return (errors, damage);
    }

    /// <summary>Files that a start set aside because it found them damaged.</summary>
    static IEnumerable<string> DamagedFiles(string folder) =>
        [
            .. Directory
                .EnumerateFiles(folder)
                .Select(Path.GetFileName)
                .OfType<string>()
                .Where(name => name.Contains(".damaged", StringComparison.Ordinal)),
        ];
}
