using System.CommandLine;
using Skirmish.Toolbox;

RootCommand toolbox = new("The tools of Skirmish's developers.")
{
    new GalleryCommand(),
    new BenchCommand(),
    new MatchCommand(),
    new LoadCommand(),
};
return CommandLine.Run(toolbox, args);
