using Skirmish.Toolbox;

return CommandLine.Run(new("The tools of Skirmish's developers.") { new GalleryCommand(), new BenchCommand() }, args);
