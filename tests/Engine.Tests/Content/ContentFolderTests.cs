using Gorvax.Engine.Tests.Scenes;

namespace Gorvax.Engine.Tests.Content;

/// <summary>What needs a folder of content: scenes, texts and the audit.</summary>
public sealed class ContentFolderTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("gorvax-").FullName;

    public ContentFolderTests()
    {
        Write("project.yaml", "Project: { asset: Project, scenes: [First, Second] }");
        Write("scenes/First.yaml", "Keeper: { tag: Kept, Gadget: { partner: Other } }\nOther: { Gadget: }");
        Write("scenes/Second.yaml", "Watcher: { Probe: }");
        Write("text/en/all.yaml", "Hello: Hello, {name}\nBye: Bye");
        Write("text/es/all.yaml", "Hello: Hola, {name}");
    }

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [Fact]
    public void ASceneLoadWaitsForTheFramesEndAndSparesKeptObjects()
    {
        using var runtime = Boot();
        runtime.Enter("First");
        var keeper = Stage.FindWithTag("Kept")!.Require<Gadget>();
        var extra = Stage.CreateScene("Extra");
        Stage.Keep(keeper.Object);
        Stage.SceneLoaded += scene => Stage.Find<Probe>()!.Diary.Add($"loaded-{scene.BuildIndex}");

        Stage.Load(1);
        Assert.Equal("First", Stage.Active.Name);
        runtime.Frame(0);
        runtime.Frame(0);

        Assert.True(keeper.KnewPartnerWhenCreated);
        Assert.Equal((true, false, false), (keeper.Exists(), keeper.Partner.Exists(), extra.IsLoaded));
        Assert.Equal(["create", "enable", "loaded-1", "start"], Stage.Find<Probe>()!.Diary.Take(4));
    }

    [Fact]
    public void TextsTakeParametersAndFallBackToEnglish()
    {
        using var runtime = Boot();

        Loc.Language = "es";
        Assert.Equal(("Hola, 1.5", "Bye"), (Loc.Get("Hello", ("name", 1.5f)), Loc.Get("Bye")));
        Assert.False(Loc.IsComplete("es"));

        Loc.Language = "xx";
        Assert.Equal(Loc.English, Loc.Language);
    }

    [Fact]
    public void TheAuditListsEveryMistakeAndWhatNoSceneReaches()
    {
        Write("things.yaml", "Base: { Deluxe: }\nHeir: { inherits: Base }\nLoop: { inherits: Loop }");
        Write("text/es/more.yaml", "Byee: Adiós\nBye: Adiós, {nombre}");
        using var runtime = Boot(isAudit: true);

        var audit = new ContentAudit(runtime);

        Assert.Equal(
            [
                "text/es/more.yaml:1: no text for the term 'Byee'; did you mean 'Bye'?",
                "text/es/more.yaml:2: the text of 'Bye' has other parameters than the English",
                "things.yaml:1: Heir (Deluxe) needs a value for 'Spare'",
                "things.yaml:3: 'Loop' inherits from itself",
            ],
            audit.Errors.Select(error => error.ToString()));
        Assert.Contains("things.yaml:2: Heir", audit.Unused);
        Assert.Contains("component Deluxe", audit.Unused);
        Assert.DoesNotContain("component Gadget", audit.Unused);
    }

    private Runtime Boot(bool isAudit = false) => new(new HeadlessHost(), new RuntimeOptions
    {
        Assemblies = [GetType().Assembly],
        ContentFolder = _folder,
        DataFolder = _folder,
        IsAudit = isAudit,
    });

    private void Write(string name, string text)
    {
        var file = new FileInfo(Path.Combine(_folder, name));
        file.Directory!.Create();
        File.WriteAllText(file.FullName, text);
    }
}
