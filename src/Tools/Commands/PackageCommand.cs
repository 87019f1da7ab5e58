/*
 * Groups three separate steps, each a thin link from the command line to the class that does the
 * work. The commands share the folder argument, which bake and icons write into but notices reads
 * from.
 */
using System.CommandLine;
using Gorvax.Playtest;
using Gorvax.Tools.Packaging;

namespace Gorvax.Tools.Commands;

/// <summary>The steps of scripts/package that need the engine.</summary>
internal static class PackageCommand
{
    private static readonly Argument<string> Folder = new("folder");
    private static readonly Argument<string> Packages = new("packages") { Description = "NuGet's package folder" };

    public static Command Create()
    {
        var bake = new Command("bake", "Parse the content ahead of time, into a folder") { Folder };
        bake.SetAction(given => Baked.Make(Repository.Content, given.GetRequiredValue(Folder)));

        var icons = new Command("icons", "Write the game's icon for each system, into a folder") { Folder };
        icons.SetAction(given => IconFiles.Write(given.GetRequiredValue(Folder)));

        // On the command line the published folder comes first and the package folder second. The
        // text goes to standard output, so the caller has to redirect it to keep it.
        var notices = new Command("notices", "Print the licence notices of a published folder") { Folder, Packages };
        notices.SetAction(given =>
            new Notices(given.GetRequiredValue(Packages), Console.Out).Write(given.GetRequiredValue(Folder)));

        return new Command("package", "Make the pieces of a release") { bake, icons, notices };
    }
}
