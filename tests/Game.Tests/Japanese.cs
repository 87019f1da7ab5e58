using System.Reflection;
using Xunit.Sdk;

namespace Gorvax.Game.Tests;

/// <summary>
/// Japanese is drawn with a font of the machine's own and offered only where one draws all of its texts. Elsewhere a
/// test in Japanese is skipped and says why, so that it never passes as a test of English.
/// </summary>
public static class Japanese
{
    private static readonly Lazy<string?> Reason = new(() =>
        Directory.EnumerateFiles(Path.Combine(Repository.Content, "text", "ja"), "*.yaml")
            .All(file => Fonts.CanDraw(File.ReadAllText(file)))
            ? null
            : "No installed font draws all the Japanese texts (on Debian, install fonts-noto-cjk).");

    /// <summary>A test that needs the game in Japanese.</summary>
    public sealed class FactAttribute : Xunit.FactAttribute
    {
        public FactAttribute() => Skip = Reason.Value;
    }

    /// <summary>A row of a theory that is played in Japanese, as InlineData.</summary>
    public sealed class RowAttribute : DataAttribute
    {
        private readonly object?[] _row;

        public RowAttribute(params object?[] row) => (_row, Skip) = (row, Reason.Value);

        public override IEnumerable<object?[]> GetData(MethodInfo testMethod) => [_row];
    }
}
