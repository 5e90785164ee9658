using System.CommandLine;
using System.Diagnostics;
using Tarvisk.Desktop;
using Tarvisk.Flow;
using Tarvisk.Metagame;

namespace Tarvisk.Playtest;

/// <summary>
/// Plays the campaign on and on, on the data folder's save, through the desktop program's own store and log file, until
/// it is killed. It prints the progress it started from, and each change to it at the end of the frame that showed it
/// to the player, which is when the store has been handed it: <see cref="EndureCommand"/> holds the next start to that.
/// </summary>
static class PlayUntilKilledCommand
{
    public const string Name = "play-until-killed";

    /// <summary>The line it prints as it kills itself in the middle of a save, before the step it stopped at.</summary>
    public const string KilledWhileSaving = "Killed while saving, at ";

    public static readonly Option<float?> DieSavingAfter = new("--die-saving-after")
    {
        Description = "Kills itself in the middle of the first save it writes after this many seconds of real time.",
        HelpName = "SECONDS",
    };

    public static readonly Option<SaveStep> DieSavingAt = new("--die-saving-at")
    {
        Description = "How far that save has gone when it dies.",
        HelpName = "STEP",
    };

    public static Command Create()
    {
        var command = RunOptions.Command(
            Name,
            "Plays the campaign on the data folder until it is killed, and prints each change to the progress.",
            [DieSavingAfter, DieSavingAt],
            (parsed, run) => Play(run, parsed.GetValue(DieSavingAfter), parsed.GetValue(DieSavingAt))
        );
        command.Hidden = true;
        return command;
    }

    static (object, bool) Play(Run run, float? dieSavingAfter, SaveStep dieAt)
    {
        // As the desktop program starts: the folder's lock before any file, then the log, then the save.
        var folderLock = DataFolderLock.Take(run.DataFolder);
        using var logFile = new LogFile(run.DataFolder);
        var log = new MemoryLog();
        var started = Stopwatch.StartNew();
        GameSession? game = null;
        ProgressLine? last = null;
        using var host = new HeadlessHost(
            run.Seed,
            1f / 60,
            new FilePreferenceStore(run.DataFolder, log, folderLock)
            {
                Stepped = step =>
                {
                    if (
                        step != dieAt
                        || started.Elapsed.TotalSeconds < dieSavingAfter.GetValueOrDefault(float.MaxValue)
                    )
                        return;
                    // Once the save is in place, what it holds is what the next start finds, though the frame that
                    // would have told it never ends.
                    if (step == SaveStep.InPlace && game is not null)
                        last = Told(game, last);
                    Console.WriteLine(KilledWhileSaving + step);
                    Process.GetCurrentProcess().Kill();
                },
            },
            run.DataFolder,
            log: log
        );
        game = new GameSession(host);
        var forwarded = 0;

        void Watch()
        {
            lock (log.Entries)
                for (; forwarded < log.Entries.Count; forwarded++)
                    logFile.Write(log.Entries[forwarded].Level, log.Entries[forwarded].Message);
            last = Told(game, last);
        }

        game.WaitForControl(Watch);
        new Autopilot(game, run.Seed).PlayUntil(
            () =>
            {
                Watch();
                return false;
            },
            float.MaxValue
        );
        return (new { }, false);
    }

    /// <summary>Prints what changed in the saved game since <paramref name="last"/>, once there is one.</summary>
    static ProgressLine? Told(GameSession game, ProgressLine? last)
    {
        if (game.State is null or BootstrapState or ServicesInitializeState)
            return last;
        var storage = game.Get<IGameStateStorage>();
        return storage.IsStateExists() ? Report(last, storage.Get()) : last;
    }

    static ProgressLine Report(ProgressLine? last, GameState state)
    {
        if (last is null)
        {
            var started = ProgressLine.Of(ProgressLine.Started, state);
            Console.WriteLine(started.Format("the saved game"));
            return started;
        }
        var now = ProgressLine.Of("", state);
        if (now.SameProgress(last))
            return last;
        // One line for each kind of change, each with the whole progress as it stands.
        if (now.Level > last.Level)
            Console.WriteLine((now with { Kind = ProgressLine.Completed }).Format($"level {last.Level}"));
        if (now.Cash > last.Cash)
            Console.WriteLine((now with { Kind = ProgressLine.Granted }).Format($"{now.Cash - last.Cash} cash"));
        if (now.Heroes > last.Heroes || now.Skills > last.Skills)
            Console.WriteLine(
                (now with { Kind = ProgressLine.Granted }).Format(
                    $"{now.Heroes - last.Heroes} heroes, {now.Skills - last.Skills} skills"
                )
            );
        if (now.Cash < last.Cash)
            Console.WriteLine((now with { Kind = ProgressLine.Spent }).Format($"{last.Cash - now.Cash} cash"));
        else if (
            now.Level == last.Level
            && now.Cash == last.Cash
            && now.Heroes <= last.Heroes
            && now.Skills <= last.Skills
        )
            Console.WriteLine((now with { Kind = ProgressLine.Spent }).Format("heroes or skills"));
        return now;
    }
}
