using System.CommandLine;
using R3;

namespace Tarvisk.Playtest;

/// <summary>What the commands that play have in common: a seed, a data folder, and a last line of JSON.</summary>
sealed class RunOptions
{
    readonly Option<int> seed = new("--seed")
    {
        Description = "Decides every random choice.",
        HelpName = "S",
        DefaultValueFactory = _ => 1,
    };
    readonly Option<DirectoryInfo> data = new("--data")
    {
        Description = "The saved game's folder; a fresh temporary one by default.",
        HelpName = "DIR",
    };

    /// <param name="play">Gives the figures to print, and whether the run passed.</param>
    public static Command Command(
        string name,
        string description,
        Option[] options,
        Func<ParseResult, Run, (object Figures, bool Passed)> play
    )
    {
        var common = new RunOptions();
        var command = new Command(name, description) { common.seed, common.data };
        Array.ForEach(options, command.Add);
        command.SetAction(parsed =>
        {
            var given = parsed.GetValue(common.data);
            var folder = given ?? Directory.CreateTempSubdirectory("tarvisk");
            try
            {
                var (figures, passed) = play(parsed, new Run(parsed.GetValue(common.seed), folder.FullName));
                Console.WriteLine(System.Text.Json.JsonSerializer.Serialize(figures));
                return passed ? 0 : 1;
            }
            finally
            {
                if (given is null)
                    folder.Delete(recursive: true);
            }
        });
        return command;
    }
}

sealed record Run(int Seed, string DataFolder)
{
    public HeadlessHost NewHost(int framesPerSecond = 60)
    {
        var log = new MemoryLog();
        return new HeadlessHost(
            Seed,
            1f / framesPerSecond,
            new FilePreferenceStore(DataFolder, log),
            DataFolder,
            log: log
        );
    }

    /// <summary>Prints each different error once, and gives the number of them all.</summary>
    public static int ReportErrors(GameSession game)
    {
        foreach (var error in game.Errors.Distinct().Take(10))
            Console.Error.WriteLine(error);
        return game.Errors.Count;
    }
}
