/*
 * Joins the development tools as subcommands of one root command and runs the one that the
 * arguments name.
 */
using System.CommandLine;
using Gorvax.Tools.Commands;

var tools = new RootCommand("Gorvax's development tools")
{
    BenchCommand.Create(),
    BoardsCommand.Create(),
    AutoplayCommand.Create(),
    CheckCommand.Create(),
    MapCommand.Create(),
    PackageCommand.Create(),
    SavesCommand.Create(),
    ShotCommand.Create(),
    SoundCommand.Create(),
};

// The result becomes the exit code of the process.
return tools.Parse(args).Invoke();
