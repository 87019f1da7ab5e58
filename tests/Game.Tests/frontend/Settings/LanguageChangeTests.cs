/*
 * Changes the language in the middle of play, through the pause menu, and checks that no text on
 * screen stays behind in English. Open plays to a screen, Choose switches the language and returns
 * to play, and AssertNoneStale reads the labels in sight. Staleness is judged by words: a label
 * fails if it holds a word that occurs in the English texts but nowhere in those of the current
 * language. The tale test also goes back to English, to show that the same line and answers come
 * out again.
 */
using System.Text.RegularExpressions;
using Gorvax.GorvaxUI.OrbDisplay;
using Gorvax.Relics;
using Gorvax.Scenarios;

namespace Gorvax.Game.Tests;

public sealed partial class LanguageChangeTests
{
    /// <summary>
    /// These rows cover Spanish; the Japanese ones stand as attributes on the test itself.
    /// </summary>
    public static TheoryData<string, InputDevice, string> Screens => new()
    {
        { "battle", InputDevice.Mouse, "es" },
        { "battle", InputDevice.Touch, "es" },
        { "battle", InputDevice.Keyboard, "es" },
        { "battle", InputDevice.Controller, "es" },
        { "map", InputDevice.Mouse, "es" },
        { "orb offers", InputDevice.Keyboard, "es" },
        { "orb details", InputDevice.Controller, "es" },
    };

    [Theory]
    [MemberData(nameof(Screens))]
    [Japanese.Row("battle", InputDevice.Keyboard, "ja")]
    [Japanese.Row("map", InputDevice.Controller, "ja")]
    [Japanese.Row("orb details", InputDevice.Touch, "ja")]
    [Japanese.Row("relic offers", InputDevice.Mouse, "ja")]
    public void ALanguageChosenInTheMiddleOfThingsReachesEveryTextOnScreenAtOnce(
        string screen, InputDevice device, string language)
    {
        using var game = Open(screen);
        Choose(language, game, device);
        AssertNoneStale();
        if (screen == "battle")
        {
            AssertTheScrollHoldsItsPage();
        }

        // What was explained before the change is explained again from what it knew then.
        if (Explained(screen) is { } explained)
        {
            // The pointer leaves first, so that the hover is a new one and brings up the
            // explanation afresh.
            game.MoveMouse(Vector2.Zero);
            game.Hover(explained);
            game.Wait(0.5f);
            Assert.NotEmpty(Tooltips());
            AssertNoneStale();
        }

        if (screen == "battle")
        {
            game.Tap(Key.Backspace);
            // The battle goes on for a moment, so texts written after the change are checked as
            // well as those rewritten by it.
            game.Wait(1.5f);
            AssertNoneStale();
            AssertTheScrollHoldsItsPage();
        }
    }

    [Fact]
    public void AFractionInTheOrbsScrollTakesTheDecimalMarkOfTheNewLanguage()
    {
        using var game = Driver.Game();
        game.StartBattle(new() { Deck = ["heartwood"] });
        game.AwaitTurn();
        // The label is fetched once and read again after the change, so the same label must have
        // been rewritten, with 0.25 turned into 0,25.
        var description = Stage.Find<ShotDetailsWidget>()!.Object.Find("Description")!.Require<Label>();
        Assert.Contains("Adds 0.25 damage", description.PlainText);

        Choose("es", game, InputDevice.Mouse);

        Assert.Contains("Suma 0,25 de daño", description.PlainText);
    }

    /// <summary>A tale, the answer that leads to its line (none for the first), and whether that line is still typing.</summary>
    public static TheoryData<string, string, bool, InputDevice, string> Tales => new()
    {
        { "Otter", "skim", false, InputDevice.Mouse, "es" },
        { "Otter", "skim", true, InputDevice.Touch, "es" },
        { "Otter", "skim", true, InputDevice.Controller, "es" },
        { "Smith", "", false, InputDevice.Keyboard, "es" },
    };

    [Theory]
    [MemberData(nameof(Tales))]
    [Japanese.Row("Otter", "skim", false, InputDevice.Keyboard, "ja")]
    [Japanese.Row("Smith", "", false, InputDevice.Touch, "ja")]
    [Japanese.Row("Smith", "one", false, InputDevice.Controller, "ja")]
    public void ATaleSaysItsLineAndAnswersAgainInTheNewLanguageWithTheSameOrbs(
        string tale, string answer, bool typing, InputDevice device, string language)
    {
        using var game = Driver.Game();
        game.StartRun();
        game.Asset<DeckManager>("DeckManager")
            .InstantiateDeck(new[] { "sunpenny", "stone", "stone-2", "ember" }.Select(game.Asset<Template>));
        game.EnterScenario(tale);
        if (answer.Length > 0)
        {
            game.Answer(answer, device);
        }

        // A row that is still typing skips this wait, so the language changes in the middle of the
        // line. The checks after Choose then expect the line to be finished and its answers to be
        // there.
        if (!typing)
        {
            game.Until(() => Stage.FindAll<ScenarioAnswerButton>().Any());
        }

        var told = Told(game);
        // ToDictionary makes a copy, so variables that change later cannot alter what is compared.
        var seen = DialogueVariables.All.ToDictionary();

        Choose(language, game, device);
        AssertNoneStale();
        Assert.False(Stage.Find<DialogueView>()!.IsTyping);
        Assert.Equal(game.Story.Responses.Count, Stage.FindAll<ScenarioAnswerButton>().Count());

        // The scripts still see what they saw, and English tells of the same orbs, in the same words.
        Assert.Equal(seen, DialogueVariables.All.ToDictionary());
        Choose(Loc.English, game, device);
        Assert.Equal(told, Told(game));

        // The answers that were said again still answer: each row's last one ends the tale.
        game.Answer(game.Story.Responses[^1].Name, device);
        Assert.Empty(game.Story.Responses);
    }

    /// <summary>
    /// Joins the line and its answers into one text, line first, so that a single comparison covers
    /// the wording and order of them all.
    /// </summary>
    private static string Told(Driver game) =>
        string.Join('\n', game.Story.Responses.Select(response => response.Text).Prepend(game.Story.Line));

    /// <summary>Plays to a screen, with the pointer resting on what explains itself there.</summary>
    private static Driver Open(string screen)
    {
        const RelicEffect relic = RelicEffect.BOMB_FORCE_ALWAYS;
        // Battle and map start from a plain game, the other screens from a won battle. "orb
        // offers" has no case below because the victory already shows them.
        var game = screen is "battle" or "map" ? Driver.Game() : new Victory(grants: "RARE").Game;
        switch (screen)
        {
            case "battle":
                game.StartBattle(new() { Deck = ["sunpenny", "sunpenny", "stone-3", "sunpenny-2"], Relics = [relic] });
                game.AwaitTurn();
                break;
            case "map":
                game.StartRun("ForestMap");
                game.Asset<RelicManager>("RelicManager").Grant(relic);
                break;
            case "orb details":
                game.Click("Offer1");
                break;
            case "relic offers":
                game.Click("Skip");
                break;
        }

        game.Wait(0.5f);
        // The explanation is up before the caller changes the language, so an open panel is tested
        // along with the fixed labels.
        if (Explained(screen) is { } explained)
        {
            game.Hover(explained);
            game.Wait(0.5f);
        }

        return game;
    }

    /// <summary>The orb and relic panels that hovering brought up.</summary>
    private static IEnumerable<SceneObject> Tooltips() => Stage.FindAll<OrbInfoWidget>()
        .Where(panel => panel.Object.GetInParents<ShotDetailsWidget>() is null)
        .Select(panel => panel.Object)
        .Concat(Stage.FindAll<RelicTooltip>().Select(panel => panel.Object));

    /// <summary>
    /// Gives the object to hover on a screen, or null where nothing is hovered. It searches the
    /// stage at each call, so after a language change it finds the objects that are there then.
    /// </summary>
    private static SceneObject? Explained(string screen) => screen switch
    {
        "battle" => Stage.FindAll<UpcomingOrbDisplay>().Last().Object,
        "map" => Stage.Find<RelicIcon>()!.Object,
        "orb offers" => Stage.FindNamed("Offer1"),
        _ => null,
    };

    /// <summary>The open scroll of the orb on the launcher is long enough for its description.</summary>
    private static void AssertTheScrollHoldsItsPage()
    {
        var scroll = Stage.Find<ShotDetailsWidget>()!.Object;
        var page = scroll.Find("Page")!.Require<Box>().Bounds;
        var description = scroll.Find("Description")!.Require<Label>();
        // Two opposite corners inside the page are enough to show that the whole rectangle is
        // inside.
        Assert.True(
            page.Contains(description.Bounds.Min) && page.Contains(description.Bounds.Max),
            $"The scroll cuts \"{description.PlainText}\" short.");
    }

    private static void AssertNoneStale()
    {
        // The pattern matches a list with at least one entry, so the failure names all the stale
        // labels together.
        if (StaleOnScreen().ToList() is [_, ..] stale)
        {
            Assert.Fail($"Still in English:\n{string.Join('\n', stale)}");
        }
    }

    /// <summary>
    /// Describes each label in sight that holds a word of English which no text of the language in use has.
    /// </summary>
    private static IEnumerable<string> StaleOnScreen()
    {
        var current = WordsOf(Loc.AllIn(Loc.Language));
        // Words that both languages use are left out: if "total" stands in the English and the
        // Spanish texts, a label with "total" is not stale. With English in use the set is empty,
        // so the check can only find something under another language.
        var stale = WordsOf(Loc.AllIn(Loc.English)).Where(word => !current.Contains(word))
            .ToHashSet(StringComparer.OrdinalIgnoreCase);
        var screen = Camera.CurrentView.Visible;
        return Stage.FindAll<Label>()
            .Where(label => label.IsShown && label.CharacterCount > 0 && label.Bounds.Overlaps(screen))
            .Where(label => WordsOf([label.PlainText]).Any(stale.Contains))
            .Select(label => $"{label.Object}: \"{label.PlainText}\"");
    }

    /// <summary>
    /// Markup gives way to a space and not to nothing, so "Hit&lt;br&gt;again" yields "Hit" and
    /// "again" rather than one joined word. Single letters and Roman numerals are dropped, so
    /// "Stone II" yields only "Stone". Case is ignored.
    /// </summary>
    private static HashSet<string> WordsOf(IEnumerable<string> texts) => texts
        .SelectMany(text => Word().Matches(Markup().Replace(text, " ")).Select(word => word.Value))
        .ToHashSet(StringComparer.OrdinalIgnoreCase);

    /// <summary>Goes through the pause menu to the options, steps on to a language, and plays on.</summary>
    private static void Choose(string language, Driver game, InputDevice device)
    {
        switch (device)
        {
            case InputDevice.Keyboard: game.Tap(Key.Escape); break;
            case InputDevice.Controller: game.Tap(Key.PadStart); break;
            default: game.Use("PauseButton", device); break;
        }

        game.UseEach(device, "Options", "LanguageTab");
        // Steps only ever go forward, so the way to a language and back to English relies on the
        // list coming round. A language that is not in the list would keep this loop running for
        // ever.
        while (Loc.Language != language)
        {
            if (device is InputDevice.Keyboard or InputDevice.Controller)
            {
                game.NavigateTo("Language", device);
                game.Tap(device == InputDevice.Keyboard ? Key.Right : Key.PadRight);
            }
            else
            {
                game.Use("Language/Next", device);
            }
        }

        // Accept closes the options and Resume the pause menu, and the wait lets the game run on
        // before the caller reads the screen.
        game.UseEach(device, "Accept", "Resume");
        game.Wait(0.5f);
    }

    // Levels are Roman numerals in every language.
    [GeneratedRegex(@"\b(?![IVX]+\b)\p{L}{2,}")]
    private static partial Regex Word();

    /// <summary>
    /// Matches a tag such as &lt;indent=8%&gt; or a parameter such as {damage}, whose name would
    /// otherwise count as an English word.
    /// </summary>
    [GeneratedRegex(@"<[^>]*>|\{\w+\}")]
    private static partial Regex Markup();
}
