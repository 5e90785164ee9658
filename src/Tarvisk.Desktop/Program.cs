using System.CommandLine;
using Tarvisk.Desktop;

var data = new Option<DirectoryInfo>("--data")
{
    Description = "The folder for the saved game, the settings and the log.",
    HelpName = "DIR",
    DefaultValueFactory = _ => new DirectoryInfo(DesktopGame.DefaultDataFolder),
};
var command = new RootCommand("Tarvisk: swing through the city and fight.") { data };
command.SetAction(parsed => DesktopGame.Run(parsed.GetRequiredValue(data).FullName));
return command.Parse(args).Invoke();
