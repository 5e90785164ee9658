using System.CommandLine;
using Tarvisk.Playtest;

var commands = new RootCommand("Plays, measures and photographs the real game.")
{
    GalleryCommand.Create(),
    FramesCommand.Create(),
    EngineCommand.Create(),
};
return commands.Parse(args).Invoke();
