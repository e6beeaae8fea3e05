/*
 * Runs the play command on the arguments and returns its exit code.
 */
using Skirmish.Launcher;

return CommandLine.Run(new PlayCommand(), args);
