using System.CommandLine;
using Moonrest.Tools;

var tools = new RootCommand("Tools for working on Moonrest Hotel.")
{
    SoundsCommand.Create(),
};
return tools.Parse(args).Invoke();
