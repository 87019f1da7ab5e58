/*
 * Checks how a font for Japanese is found among the installed ones. The first test replaces the
 * font manager with a table of answers, so it runs alike on any machine; the second asks the real
 * one and needs the Noto CJK fonts.
 */
namespace Gorvax.Engine.Tests.Text;

public sealed class InstalledFontsTests
{
    private const string Fallback = "today's match by language";

    // What a font manager answers, as "asked=given" pairs; "*" answers every family not named.
    [Theory]
    [InlineData("Yu Gothic UI=Yu Gothic UI; Meiryo UI=Meiryo UI", "Yu Gothic UI")]
    [InlineData("Yu Gothic UI=Noto Sans CJK SC; Meiryo UI=Meiryo UI", "Meiryo UI")]
    [InlineData("*=Noto Sans CJK SC; Noto Sans CJK JP=Noto Sans CJK JP", "Noto Sans CJK JP")]
    [InlineData("Hiragino Sans=Hiragino Sans; Noto Sans CJK JP=Noto Sans CJK JP", "Hiragino Sans")]
    [InlineData("*=Noto Sans CJK SC", Fallback)]
    [InlineData("", Fallback)]
    public void JapaneseIsAskedForByNameAndAStandInOfAnotherNameIsRefused(string answers, string chosen)
    {
        // An empty string gives an empty table, a machine on which no family is found.
        var given = answers.Split(';', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries)
            .Select(pair => pair.Split('='))
            .ToDictionary(pair => pair[0], pair => pair[1]);

        // A manager may answer with another family than the one asked for, so a name counts only
        // if it comes back unchanged. In the second row Yu Gothic UI is answered by the SC cut and
        // refused, and the search goes on to Meiryo UI.
        Assert.Equal(chosen, InstalledFonts.ChooseJapanese(
            family => given.GetValueOrDefault(family) ?? given.GetValueOrDefault("*"),
            typeface => typeface,
            () => Fallback));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void OnAMachineWithNotoCjkJapaneseIsDrawnInItsJapaneseCut(bool bold)
    {
        // Checked first, so that a machine without the fonts fails with advice.
        Assert.True(Fonts.CanDraw("あ"), "No installed font draws Japanese: on Debian, install fonts-noto-cjk.");

        Assert.Equal("Noto Sans CJK JP", InstalledFonts.Japanese(bold)?.FamilyName);
        // Asked letter by letter, because a single character could come from another font.
        Assert.All("難易度：直", letter =>
            Assert.Equal("Noto Sans CJK JP", Fonts.Find(letter, bold).Typeface.FamilyName));
    }
}
