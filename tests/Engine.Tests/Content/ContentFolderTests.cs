/*
 * Boots a runtime on a scratch folder that holds a project, two scenes and texts in two languages,
 * then follows scene changes, errors, number formats, translations and the audit. The constructor
 * writes the common files; a test adds or overwrites its own before it calls Boot. Enter brings a
 * scene in for the test, while Stage.Load only asks for one and needs frames to pass.
 */
using System.Globalization;
using Gorvax.Engine.Tests.Scenes;

namespace Gorvax.Engine.Tests.Content;

/// <summary>What needs a folder of content: scenes, texts and the audit.</summary>
public sealed class ContentFolderTests : IDisposable
{
    private readonly ScratchFolder _folder = new();

    public ContentFolderTests()
    {
        _folder.Write("project.yaml", "Project: { asset: Project, scenes: [First, Second] }");
        _folder.Write("scenes/First.yaml", "Keeper: { tag: Kept, Gadget: { partner: Other } }\nOther: { Gadget: }");
        _folder.Write("scenes/Second.yaml", "Watcher: { Probe: }");
        // Spanish leaves out Bye on purpose, which the fallback and completeness checks rely on.
        _folder.Write("text/en/all.yaml", "Hello: Hello, {name}\nBye: Bye");
        _folder.Write("text/es/all.yaml", "Hello: Hola, {name}");
    }

    public void Dispose() => _folder.Dispose();

    [Fact]
    public void ASceneLoadWaitsForTheFramesEndAndSparesKeptObjects()
    {
        using var runtime = _folder.Boot();
        runtime.Enter("First");
        var keeper = Stage.FindWithTag("Kept")!.Require<Gadget>();
        var extra = Stage.CreateScene("Extra");
        Stage.Keep(keeper.Object);
        Stage.SceneLoaded += scene => Stage.Find<Probe>()!.Diary.Add($"loaded-{scene.BuildIndex}");

        // The load is only a request: First is still active on the next line, and the change comes
        // with the frames below.
        Stage.Load(1);
        Assert.Equal("First", Stage.Active.Name);
        runtime.Frame(0);
        runtime.Frame(0);

        Assert.True(keeper.KnewPartnerWhenCreated);
        // Only the kept object survives. Its partner goes with First, and the scene made by hand
        // is unloaded as well.
        Assert.Equal((true, false, false), (keeper.Exists(), keeper.Partner.Exists(), extra.IsLoaded));
        // The handler runs after the new scene's objects are created and enabled but before they
        // start, so it can already find the Probe.
        Assert.Equal(["create", "enable", "loaded-1", "start"], Stage.Find<Probe>()!.Diary.Take(4));
    }

    [Fact]
    public void WhatADyingObjectLeavesBehindDoesNotOutliveItsScene()
    {
        using var runtime = _folder.Boot();
        runtime.Enter("First");
        var litterer = SceneObject.Create("litterer").Add<Litterer>();
        // The litterer dies in a scene other than the active one, and its OnDestroy creates an
        // object in the middle of the unloading. That object must go too and not leak into Second.
        litterer.Object.MoveTo(Stage.CreateScene("Extra"));

        runtime.Enter("Second");

        Assert.True(litterer.Litter!.IsDestroyed);
    }

    [Theory]
    [InlineData("things.yaml", "\nThing: { Gadget: { size: big } }", "things.yaml:2: 'big' is no Int32")]
    [InlineData("art/cog.svg", "<svg>\n<g></svg>", "art/cog.svg:2: ")]
    public void AMistakeThatACallbackMeetsEndsTheGameWithThatFrame(string file, string text, string message)
    {
        _folder.Write("things.yaml", "Thing: { SpriteRenderer: { sprite: cog } }");
        _folder.Write(file, text);
        using var runtime = _folder.Boot();
        var probe = SceneObject.Create("probe").Add<Probe>();
        // The template is fetched inside the callback, so the broken content is first met during a
        // frame. The exception has to come out of Frame and not be swallowed on the way.
        probe.EachFrame = () => _ = runtime.Content.Get<Template>("Thing").Get<SpriteRenderer>()!.Bounds;

        Assert.StartsWith(message, Assert.Throws<ContentException>(() => runtime.Frame(0)).Message);
    }

    [Theory]
    [InlineData("Project: { asset: Project, scenes: [Nowhere] }")]
    [InlineData("")]
    public void ContentWithoutAFirstSceneIsRefused(string project)
    {
        _folder.Write("project.yaml", project);
        using var runtime = _folder.Boot();

        var error = Assert.Throws<ContentException>(runtime.Content.PrepareFirstScene);

        Assert.StartsWith("project.yaml:1: there is no first scene", error.Message);
    }

    [Fact]
    public void NumbersAreReadAndWrittenAlikeWhateverThePlayersRegion()
    {
        _folder.Write("things.yaml", "Thing: { position: [-1.5, 2.25] }");
        var usual = CultureInfo.CurrentCulture;
        // The decimal comma and the typographic minus would spoil any number read or written with
        // the current culture. The old culture is restored in the finally block so that later
        // tests do not inherit this one.
        CultureInfo.CurrentCulture = new("") { NumberFormat = { NumberDecimalSeparator = ",", NegativeSign = "−" } };
        try
        {
            using var runtime = _folder.Boot();
            Preferences.Set("Pan", -0.5f);

            Assert.Equal(new Vector2(-1.5f, 2.25f), runtime.Content.Get<Template>("Thing").Root.Transform.Point);
            Assert.Equal(("-0.5", -0.5f), (Preferences.GetString("Pan"), Preferences.GetFloat("Pan")));
            Assert.Equal("Hello, -0.5", Loc.Get("Hello", ("name", -0.5f)));
        }
        finally
        {
            CultureInfo.CurrentCulture = usual;
        }
    }

    [Fact]
    public void AnAddedSceneJoinsTheActiveOneAndLeavesWithIt()
    {
        using var runtime = _folder.Boot();
        runtime.Enter("First");

        // Unlike Load, Add has its effect at once: both scenes' components are found with no frame
        // between.
        Stage.Add("Second");
        Assert.True(Stage.Find<Probe>().Exists() && Stage.Find<Gadget>().Exists());

        runtime.Enter("First");
        Assert.Null(Stage.Find<Probe>());
    }

    [Fact]
    public void TextsTakeParametersAndFallBackToEnglish()
    {
        using var runtime = _folder.Boot();

        Loc.Language = "es";
        Assert.Equal(("Hola, 1.5", "Bye"), (Loc.Get("Hello", ("name", 1.5f)), Loc.Get("Bye")));
        Assert.False(Loc.IsComplete("es"));

        // There are no texts for this language, so the setting falls back to English and is not
        // kept as given.
        Loc.Language = "xx";
        Assert.Equal(Loc.English, Loc.Language);
    }

    [Fact]
    public void TheAuditListsEveryMistakeAndWhatNoSceneReaches()
    {
        // Base leaves Spare empty and Heir inherits the gap, yet it is listed once, at the line
        // where the component stands. Loop names itself as its parent.
        _folder.Write("things.yaml", "Base: { Deluxe: }\nHeir: { inherits: Base }\nLoop: { inherits: Loop }");
        _folder.Write("text/es/more.yaml", "Byee: Adiós\nBye: Adiós, {nombre}");
        using var runtime = _folder.Boot(isAudit: true);

        var audit = new ContentAudit(runtime);

        Assert.Equal(
            [
                "text/es/more.yaml:1: no text for the term 'Byee'; did you mean 'Bye'?",
                "text/es/more.yaml:2: the text of 'Bye' has other parameters than the English",
                "things.yaml:1: Heir (Deluxe) needs a value for 'Spare'",
                "things.yaml:3: 'Loop' inherits from itself",
            ],
            audit.Errors.Select(error => error.ToString()));
        // No scene leads to Heir or Deluxe, whereas Gadget is used by First.
        Assert.Contains("things.yaml:2: Heir", audit.Unused);
        Assert.Contains("component Deluxe", audit.Unused);
        Assert.DoesNotContain("component Gadget", audit.Unused);
    }

    /// <summary>
    /// Tags are looked through, so a mark followed by a closing tag and more text still counts as
    /// mid-line. An escaped \\n reaches YAML as a line break, after which no full-width space is
    /// wanted. Each rule belongs to its language: Spanish text with a full-width mark passes.
    /// </summary>
    [Theory]
    [InlineData("es", "¿Hola? ¿...ola? ¡Ay!", null)]
    [InlineData("es", "<i>¡¿Cómo?!</i>", null)]
    [InlineData("es", "¿Hola? ...ola?", "a '?' that no '¿' opens")]
    [InlineData("es", "¡Ay, <b>¡ay!</b>", "a '¡' that no '!' closes")]
    [InlineData("en", "Hello? Oh!", null)]
    [InlineData("ja", "出ますか？　はい。", null)]
    [InlineData("ja", "<b>戦う！</b>\\n「ほんと？」おーい？……ーい！？", null)]
    [InlineData("ja", "出ますか？はい。", "a '？' or '！' in mid-line with no full-width space after it")]
    [InlineData("ja", "<b>どんぐり</b>！<i>バチン。</i>", "a '？' or '！' in mid-line with no full-width space after it")]
    [InlineData("es", "Sí！No.", null)]
    public void TheAuditWantsTheMarksThatEachLanguageSetsAroundQuestionsAndExclamations(
        string language, string text, string? fault)
    {
        _folder.Write("text/en/more.yaml", "Ask: Ask");
        // For English this overwrites the file written just above; for other languages that file
        // supplies the term, without which the audit would report it as unknown.
        _folder.Write($"text/{language}/more.yaml", $"Ask: \"{text}\"");
        using var runtime = _folder.Boot(isAudit: true);

        var errors = new ContentAudit(runtime).Errors.Select(error => error.ToString());

        string[] expected = fault is null ? [] : [$"text/{language}/more.yaml:1: the text of 'Ask' has {fault}"];
        Assert.Equal(expected, errors);
    }

    private sealed class Litterer : Component
    {
        public SceneObject? Litter { get; private set; }

        protected override void OnDestroy() => Litter = SceneObject.Create("litter");
    }
}
