/*
 * Boots the content of one folder, audits it and counts what it holds. Run prints the audit's
 * findings line by line, then a report that joins their number with the census, and bases the exit
 * code on errors alone.
 */
using System.CommandLine;
using Gorvax.Playtest;

namespace Gorvax.Tools.Commands;

/// <summary>Loads and cross-checks all content.</summary>
internal static class CheckCommand
{
    public static Command Create()
    {
        var content = new Option<DirectoryInfo>("--content") { Description = "The content folder to check" };
        var command = new Command("check", "Load and cross-check all content") { content.AcceptExistingOnly() };
        // Without the option, the repository's own content is checked. A folder that does not
        // exist is refused while parsing, before Run is called.
        command.SetAction(arguments => Run(arguments.GetValue(content)?.FullName ?? Repository.Content));
        return command;
    }

    private static int Run(string folder)
    {
        Console.Error.WriteLine($"Checking {folder}");
        using var runtime = Audits.Boot(folder);
        var audit = new ContentAudit(runtime);
        // Unused things are listed ahead of the errors but do not fail the check.
        foreach (var line in audit.Unused.Select(thing => $"unused: {thing}").Concat<object>(audit.Errors))
        {
            Console.WriteLine(line);
        }

        var census = new ContentCensus(runtime.Content);
        Report.Print(new
        {
            errors = audit.Errors.Count,
            unused = audit.Unused.Count,
            orbs = census.Orbs,
            relics = census.Relics,
            enemies = census.Enemies,
            bosses = census.Bosses,
            boards = census.Boards,
            battles = census.Battles,
            scenarios = census.Scenarios,
        });
        return audit.Errors.Count == 0 ? 0 : 1;
    }
}
