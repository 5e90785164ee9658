/*
 * Reads the command line and starts the game with the full path of its data folder and the choice
 * of developer options.
 */
using System.CommandLine;
using Tarvisk.Desktop;

var data = new Option<DirectoryInfo>("--data")
{
    Description = "The folder for the saved game, the settings and the log.",
    HelpName = "DIR",
    DefaultValueFactory = _ => new DirectoryInfo(DesktopGame.DefaultDataFolder),
};
var dev = new Option<bool>("--dev") { Description = "Adds the developer options panel, which F1 opens." };
var command = new RootCommand("Tarvisk: swing through the city and fight.") { data, dev };
// A debug build has the developer options even without the switch.
command.SetAction(parsed =>
    DesktopGame.Run(parsed.GetRequiredValue(data).FullName, parsed.GetValue(dev) || DesktopGame.IsDebugBuild)
);
return command.Parse(args).Invoke();
