/*
 * Checks what the player reads in each language: the choice in the options, the audit for missing
 * texts, the fit and telling of translated tales, and the way numbers are written. Apart from the
 * audit test, which only needs a scratch folder of project files, each test boots its own game and
 * disposes it at the end. The language is set through Loc.Language or by clicking the picker, and
 * the labels on screen or the returned text are then examined.
 */
using System.Globalization;
using Gorvax.Engine.Dialogue;

namespace Gorvax.Game.Tests;

public sealed class LanguageTests
{
    [Japanese.Fact]
    public void TheOptionsGoRoundTheLanguagesThatCanBeDrawnAndWarnOfNoneWhileAllAreWhole()
    {
        using var game = Driver.Game(new() { Scene = "MainMenu" });
        game.UseEach(InputDevice.Mouse, "Options", "LanguageTab");
        List<(string, bool)> expected = [("Aceptar", false), ("決定", false), ("Accept", false)];

        // ConvertAll serves as a loop here: the item is ignored and only the count matters, so
        // three rows mean three clicks. The third click must bring the English label back, which
        // closes the round.
        Assert.Equal(expected, expected.ConvertAll(_ =>
        {
            game.Click("Language/Next");
            var warning = Stage.Find<GorvaxUI.LanguageSelect>()!.warningText.Object;
            return (game.Widget("Accept/Label").Require<Label>().Text, warning.IsActive);
        }));
    }

    [Fact]
    public void TheCheckNamesATextThatAFinishedLanguageLacks()
    {
        using var folder = new ScratchFolder();
        folder.Write("project.yaml", "Project: { asset: Project, scenes: [Options] }");
        folder.Write("scenes/Options.yaml", """
            Picker:
              LanguageSelect: { warningText: Warning, languageText: Value, completedLanguages: [English, Español] }
              children: { Warning: { Label: }, Value: { Label: } }
            """);
        folder.Write("text/en/all.yaml", "Language/name: English\nOrbs/thistle_name: Thistle");
        folder.Write("text/es/all.yaml", "Language/name: Español");

        var found = Audits.MistakesIn("", folder.Path);

        Assert.Contains("scenes/Options.yaml:2: 'Español' is listed as completed, but lacks 'Orbs/thistle_name'", found);
    }

    /// <summary>
    /// Assert.All carries on after a failing tale and reports the failures together. Each tale gets
    /// a fresh game, so no state carries over from the one before.
    /// </summary>
    [Theory]
    [InlineData("es")]
    [Japanese.Row("ja")]
    public void EveryTranslatedTaleFitsItsPage(string language) => Assert.All(Tales, tale =>
    {
        using var game = Driver.Game();
        Loc.Language = language;
        game.StartRun("ForestMap");
        game.EnterScenario(tale.Name);
        Assert.Empty(Overflows.OnScreen());

        // The opening page was checked with its answers on it; this answer leads to a further
        // page, which is checked once it has had time to settle.
        game.Answer(tale.Answer);
        game.Wait(4);
        Assert.Empty(Overflows.OnScreen());
    });

    [Theory]
    [InlineData("ja", true)]
    [InlineData("es", false)]
    public void OnlyInJapaneseATaleIsToldAtOnceAndWithoutMarkup(string language, bool isPlain)
    {
        using var game = Driver.Game();
        game.StartRun("ForestMap");
        game.EnterScenario("Magpie");
        Loc.Language = language;

        game.Answer("first");
        // The vanished button shows that the answer was taken. Only two steps follow, so a line
        // that is typed out is still being typed when it is examined.
        game.Until(() => Stage.FindNamed(DialogueView.ButtonNameOf("first")) is null);
        game.Step(2);

        var line = game.Widget("Scroll/Line").Require<Label>();
        // Both halves must agree with isPlain: Japanese has no markup and has finished typing,
        // while Spanish still has its markup and is still typing.
        Assert.Equal((isPlain, isPlain), (line.Text == line.PlainText, !Stage.Find<DialogueView>()!.IsTyping));
    }

    // A machine that writes "0,25" must not lend its comma to the English texts.
    [Theory]
    [InlineData("en", 0.25f, "Adds 0.25 damage")]
    [InlineData("es", 0.25f, "Suma 0,25 de daño")]
    [InlineData("ja", 0.25f, "ダメージ+0.25。")]
    [InlineData("es", 1234.5f, "Suma 1234,5 de daño")]
    [InlineData("es", 3, "Suma 3 de daño")]
    [InlineData("en", 1.75f, "Adds 1.75 damage")]
    public void ANumberInATextIsWrittenAsTheLanguageOnScreenWritesIt(string language, object value, string expected)
    {
        using var game = Driver.Game();
        var machine = CultureInfo.CurrentCulture;
        CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo("de-DE");
        try
        {
            Loc.Language = language;

            Assert.Contains(expected, Loc.Get("Orbs/heartwood_desc", ("MEM_DMG", value), ("MEM_DMG_TOTAL", "")));
        }
        finally
        {
            // The culture outlives the game, so it is put back even when the assertion fails;
            // otherwise later code on this thread would format numbers the German way.
            CultureInfo.CurrentCulture = machine;
        }
    }

    /// <summary>Tales whose translated lines or answers are long, each with an answer that leads on.</summary>
    private static readonly (string Name, string Answer)[] Tales =
    [
        ("Topiarist", "hold"), ("Magpie", "first"), ("Signpost", "trust"), ("Laundry", "wash"), ("Otter", "skim"),
        ("OddNest", "take"), ("BackDoor", "crawl"), ("Stoker", "catch"), ("TollWorm", "climb"), ("Assayer", "haul"),
        ("LostProperty", "box"), ("Jester", "adopt"),
    ];
}
