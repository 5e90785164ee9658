/*
 * Parses the arguments against one root command holding the subcommands, runs the one they name
 * and returns its result as the process's exit code.
 */
using System.CommandLine;
using Tarvisk.Playtest;

var commands = new RootCommand("Plays, measures and photographs the real game.")
{
    CampaignCommand.Create(),
    MonkeyCommand.Create(),
    BenchCommand.Create(),
    GalleryCommand.Create(),
    FramesCommand.Create(),
    EngineCommand.Create(),
    TrafficCommand.Create(),
    ChaseCommand.Create(),
    CameraCommand.Create(),
    EndureCommand.Create(),
    PlayUntilKilledCommand.Create(),
};
return commands.Parse(args).Invoke();
