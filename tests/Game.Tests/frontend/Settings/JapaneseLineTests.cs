using System.Text.RegularExpressions;

namespace Gorvax.Game.Tests;

/// <summary>Japanese as a reader meets it: lines that end where phrases end, and letters that never lean.</summary>
public sealed partial class JapaneseLineTests
{
    // Each text at the width and size of a label that shows it, with words of it that a line must not split. Others
    // are rewording some of these texts, so only words that they keep are named, and a word that goes asserts nothing.
    [Theory]
    [Japanese.Row("Scenario/Otter/start", 1200, 36, "一羽")]
    [Japanese.Row("Scenario/OddNest/start", 1200, 36, "")]
    [Japanese.Row("Scenario/Cart/ride", 1088, 29, "運まかせ")]
    [Japanese.Row("Tutorial/target", 800, 28, "Qキー Eキー")]
    [Japanese.Row("Options/click_to_aim_hint", 884, 24, "この")]
    [Japanese.Row("Options/language_sample", 468, 30, "ひとりでには")]
    [Japanese.Row("HowToPlay/pegs_text", 584, 34, "")]
    [Japanese.Row("HowToPlay/deck_text", 584, 34, "1ターン")]
    [Japanese.Row("HowToPlay/tip_1", 508, 28, "")]
    [Japanese.Row("Statuses/crit", 352, 22, "")]
    [Japanese.Row("Rooms/Fair Rules", 296, 23, "お代")]
    [Japanese.Row("Relics/packed_lunch_desc", 404, 22, "4回復")]
    [Japanese.Row("Relics/candle_snuffer_desc", 404, 22, "2個")]
    [Japanese.Row("Relics/magpies_nest_desc", 352, 24, "ひとつずつ")]
    [Japanese.Row("Orbs/stone_desc", 284, 23, "")]
    [Japanese.Row("Orbs/stone_desc", 344, 23, "")]
    [Japanese.Row("Orbs/fallen_star_desc", 344, 23, "")]
    [Japanese.Row("Orbs/millstone_heavy", 284, 23, "")]
    [Japanese.Row("Orbs/overflow", 284, 23, "")]
    [Japanese.Row("Orbs/ground_only", 284, 23, "")]
    [Japanese.Row("Orbs/persistent", 284, 23, "")]
    [Japanese.Row("Orbs/pinpoint", 284, 23, "")]
    [Japanese.Row("Orbs/spell", 344, 23, "")]
    public void ALineEndsWhereAPhraseEndsAndLeavesNoWordAloneBeforeTheStop(
        string term, float width, float size, string words)
    {
        using var game = Driver.Game();
        Loc.Language = "ja";
        var label = SceneObject.Create("Text").Add<Box>(box => box.Size = new(width, 2000)).Object.Add<Label>(label =>
            (label.Text, label.Size, label.Align) = (Parameter().Replace(AsShown(term), "2"), size, Anchor.TopLeft));
        var lines = label.Lines.Select(line => line.TrimEnd('\n')).ToList();
        var lastOfParagraphs = lines.Where((_, i) => i == lines.Count - 1 || label.Lines[i].EndsWith('\n'));
        var shown = string.Join(" | ", lines);

        Assert.False(Split(words).Any(word => lines.Zip(lines.Skip(1)).Any(pair => Splits(pair, word))), shown);
        Assert.False(lines.SkipLast(1).Any(line => char.IsAsciiDigit(line.LastOrDefault())), shown);
        Assert.False(lastOfParagraphs.Any(line => line.EndsWith('。') && line.Length <= 3), shown);
        Assert.False(label.Overflows);
    }

    [Theory]
    [InlineData("en", "Options", true)]
    [Japanese.Row("ja", "Options", false)]
    [InlineData("en", "Reward", true)]
    [Japanese.Row("ja", "Reward", false)]
    public void JapaneseIsDrawnUprightWhereAStyleAsksForItalics(string language, string screen, bool leans)
    {
        using var victory = screen == "Reward" ? new Victory() : null;
        using var menu = victory is null ? Driver.Game(new() { Scene = "MainMenu" }) : null;
        var game = victory?.Game ?? menu!;
        Loc.Language = language;
        if (menu is not null)
        {
            game.UseEach(InputDevice.Mouse, "Options", "LanguageTab");
        }

        var label = game.Widget(screen == "Reward" ? "Or" : "Speech/Line").Require<Label>();
        game.Runtime.Display.Size = new(1920, 1080);
        using var slanted = game.Runtime.Display.Capture();
        label.Italic = false;
        using var upright = game.Runtime.Display.Capture();

        Assert.Equal(leans, !slanted.Bytes.AsSpan().SequenceEqual(upright.Bytes));
    }

    // An orb lists each of its texts after a bullet.
    private static string AsShown(string term) =>
        term.StartsWith("Orbs/", StringComparison.Ordinal)
            ? $"<sprite name=\"BULLET\"><indent=8%>{Loc.Get(term)}</indent>"
            : Loc.Get(term);

    private static string[] Split(string words) => words.Split(' ', StringSplitOptions.RemoveEmptyEntries);

    /// <summary>Whether a word begins at the end of one line and goes on at the start of the next.</summary>
    private static bool Splits((string First, string Second) pair, string word) =>
        Enumerable.Range(1, word.Length - 1)
            .Any(cut => pair.First.EndsWith(word[..cut], StringComparison.Ordinal)
                && pair.Second.StartsWith(word[cut..], StringComparison.Ordinal));

    [GeneratedRegex(@"\{\w+\}")]
    private static partial Regex Parameter();
}
