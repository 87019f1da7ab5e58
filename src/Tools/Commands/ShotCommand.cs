/*
 * Turns names or patterns into a list of known shots and takes them one after another, each into
 * its own PNG. Choose settles the whole list before a picture is taken, so a mistyped name costs
 * nothing but a message. Run then carries on past a shot that fails, and the exit code is 0 only
 * if all were taken and no text overflow was reported.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using Gorvax.Tools.Shots;

namespace Gorvax.Tools.Commands;

/// <summary>Plays to named screens and saves a picture of each.</summary>
internal static class ShotCommand
{
    private const int LargestSide = 8192;

    public static Command Create()
    {
        var names = new Argument<string[]>("names") { Description = "The shots to take, which may end in *" };
        var all = new Option<bool>("--all") { Description = "Take every shot" };
        var folder = new Option<DirectoryInfo>("--out") { Description = "Where the pictures go", Required = true };
        var size = new Option<Vector2>("--size")
        {
            Description = "The size of the pictures, as WxH",
            DefaultValueFactory = _ => new Vector2(1920, 1080),
            CustomParser = ParseSize,
        };
        var language = new Option<string>("--language")
        {
            Description = "The code of the language to show",
            DefaultValueFactory = _ => Loc.English,
        };
        var command = new Command("shot", "Play to named screens and save them as PNG")
        {
            names, all, folder, size, language,
        };
        // With --all, a lone * stands in for the names, and names given beside it are ignored.
        command.SetAction(given => Choose(given.GetValue(all) ? ["*"] : given.GetValue(names) ?? []) is { } shots
            ? Run(shots, given.GetRequiredValue(folder), given.GetValue(size), given.GetRequiredValue(language))
            : 1);
        return command;
    }

    /// <summary>The shots that were asked for, or null after saying which there are.</summary>
    private static List<Shot>? Choose(string[] names)
    {
        var known = Shot.All.ToList();
        // One name that fits no shot is enough to refuse the whole request.
        var unknown = names.FirstOrDefault(name => !known.Any(shot => Matches(shot, name)));
        if (names.Length > 0 && unknown is null)
        {
            // Filtering the known shots keeps their own order and takes a shot once, even if
            // several names fit it.
            return known.FindAll(shot => names.Any(name => Matches(shot, name)));
        }

        Console.Error.WriteLine(unknown is null ? "Name a shot, or say --all." : $"There is no shot '{unknown}'.");
        Console.Error.WriteLine($"The shots are: {string.Join(", ", known.Select(shot => shot.Name))}");
        return null;
    }

    /// <summary>
    /// Without a star the name must be equal, including its case. With one, the rest is a prefix:
    /// "boss*" fits each name that starts with "boss", and a bare * leaves an empty prefix, which
    /// fits them all.
    /// </summary>
    private static bool Matches(Shot shot, string name) =>
        name.EndsWith('*') ? shot.Name.StartsWith(name[..^1], StringComparison.Ordinal) : shot.Name == name;

    private static int Run(List<Shot> shots, DirectoryInfo folder, Vector2 size, string language)
    {
        var (taken, overflows) = (0, 0);
        foreach (var shot in shots)
        {
            var path = Path.Combine(folder.FullName, $"{shot.Name}.png");
            Console.Error.WriteLine(path);
            // The catch is inside the loop so that one failure does not cost the remaining shots.
            // A failed shot never reaches the count of those taken, and that shortfall is what
            // makes the exit code 1.
            try
            {
                folder.Create();
                var complaints = shot.Take(path, size, language);
                complaints.ForEach(complaint => Console.WriteLine($"overflow in {shot.Name}: {complaint}"));
                (taken, overflows) = (taken + 1, overflows + complaints.Count);
            }
            catch (Exception failure)
            {
                Console.Error.WriteLine($"{shot.Name} failed: {failure}");
            }
        }

        Report.Print(new { shots = taken, overflows });
        return taken == shots.Count && overflows == 0 ? 0 : 1;
    }

    /// <summary>
    /// Wants exactly two whole numbers around a lower-case x. "1280x" fails on its empty second
    /// part and "1280x720x2" on having three.
    /// </summary>
    private static Vector2 ParseSize(ArgumentResult given)
    {
        if (given.Tokens[0].Value.Split('x') is [var across, var up]
            && int.TryParse(across, out var width) && width is > 0 and <= LargestSide
            && int.TryParse(up, out var height) && height is > 0 and <= LargestSide)
        {
            return new Vector2(width, height);
        }

        // The error stops the command before its action runs, so the default returned here is not
        // used as a size.
        given.AddError($"--size is written like 1280x720, with sides of at most {LargestSide}.");
        return default;
    }
}
