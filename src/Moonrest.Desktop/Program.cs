/*
 * Runs two setup calls first, then returns the command line's exit code.
 */
using Moonrest.Desktop;

Allocator.LimitArenas();
ParentConsole.Attach();
return CommandLine.Run(args, Launcher.Run, Console.Error);
