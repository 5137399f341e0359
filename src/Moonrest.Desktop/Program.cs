using Moonrest.Desktop;

return CommandLine.Run(args, Launcher.Run, Console.Error);
