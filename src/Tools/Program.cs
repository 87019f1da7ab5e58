using System.CommandLine;

var tools = new RootCommand("Gorvax's development tools")
{
};

return tools.Parse(args).Invoke();
