using System.CommandLine;
using Tarvisk.Desktop;

namespace Tarvisk.Playtest;

/// <summary>
/// Plays the campaign on and on, on the data folder's save, through the desktop program's own store and log file, until
/// it is killed. It prints the progress it started from, and each change to it at the end of the frame that showed it
/// to the player, which is when the store has been handed it: <see cref="EndureCommand"/> holds the next start to that.
/// </summary>
static class PlayUntilKilledCommand
{
    public const string Name = "play-until-killed";

    public static Command Create()
    {
        var command = RunOptions.Command(
            Name,
            "Plays the campaign on the data folder until it is killed, and prints each change to the progress.",
            [],
            (_, run) => Play(run)
        );
        command.Hidden = true;
        return command;
    }

    static (object, bool) Play(Run run)
    {
        // As the desktop program starts: the folder's lock before any file, then the log, then the save.
        var folderLock = DataFolderLock.Take(run.DataFolder);
        using var logFile = new LogFile(run.DataFolder);
        var log = new MemoryLog();
        using var host = new HeadlessHost(
            run.Seed,
            1f / 60,
            new FilePreferenceStore(run.DataFolder, log, folderLock),
            run.DataFolder,
            log: log
        );
        var game = new GameSession(host);
        var forwarded = 0;
        ProgressLine? last = null;

        void Watch()
        {
            lock (log.Entries)
                for (; forwarded < log.Entries.Count; forwarded++)
                    logFile.Write(log.Entries[forwarded].Level, log.Entries[forwarded].Message);
            if (game.State is null or BootstrapState or ServicesInitializeState)
                return;
            var storage = game.Get<IGameStateStorage>();
            if (!storage.IsStateExists())
                return;
            last = Report(last, storage.Get());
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
