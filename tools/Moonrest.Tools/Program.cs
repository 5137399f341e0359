using System.CommandLine;

var tools = new RootCommand("Tools for working on Moonrest Hotel.")
{
};
return tools.Parse(args).Invoke();
