/*
 * Runs the command that the arguments name and passes its result on as the exit code; the
 * allocator is limited before anything else.
 */
using System.CommandLine;
using Moonrest.Desktop;
using Moonrest.Tools;

Allocator.LimitArenas();

var tools = new RootCommand("Tools for working on Moonrest Hotel.")
{
    BenchCommand.Create(),
    PixelsCommand.Create(),
    PlayCommand.Create(),
    ScreensCommand.Create(),
    SoakCommand.Create(),
    KillCommand.Create(),
    DamageCommand.Create(),
    SoundsCommand.Create(),
    IconsCommand.Create(),
};
return tools.Parse(args).Invoke();
