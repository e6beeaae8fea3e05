/*
 * Gathers the tools under one root command; a new one must be listed here to be reachable.
 */
using System.CommandLine;
using Skirmish.Toolbox;

RootCommand toolbox = new("The tools of Skirmish's developers.")
{
    new GalleryCommand(),
    new BenchCommand(),
    new MatchCommand(),
    new LoadCommand(),
    new SoakCommand(),
};
return CommandLine.Run(toolbox, args);
