using Moonrest.Desktop;

ParentConsole.Attach();
return CommandLine.Run(args, Launcher.Run, Console.Error);
