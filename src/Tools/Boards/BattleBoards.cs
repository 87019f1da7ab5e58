using System.Text.RegularExpressions;
using Gorvax.Playtest;

namespace Gorvax.Tools.Boards;

/// <summary>The battle boards of each act, and of the bosses: those in its file under content/boards.</summary>
internal static partial class BattleBoards
{
    public static readonly string[] Acts = ["Forest", "Castle", "Mines", "Bosses"];

    [GeneratedRegex(@"^\w+Board(?=:)", RegexOptions.Multiline)]
    private static partial Regex BoardName { get; }

    public static IEnumerable<string> Of(string act) => BoardName
        .Matches(File.ReadAllText(Path.Combine(Repository.Content, "boards", $"{act.ToLowerInvariant()}.yaml")))
        .Select(match => match.Value);
}
