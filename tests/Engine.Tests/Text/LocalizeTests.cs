namespace Gorvax.Engine.Tests.Text;

public sealed class LocalizeTests : IDisposable
{
    private readonly DirectoryInfo _content = Directory.CreateTempSubdirectory("gorvax-");
    private readonly Runtime _runtime;

    public LocalizeTests()
    {
        WriteTexts("en", "Lamps: \"{count} lamps\"");
        WriteTexts("de", "Lamps: \"{count} Lampen\"");
        var options = new RuntimeOptions { ContentFolder = _content.FullName, DataFolder = _content.FullName };
        _runtime = new Runtime(new HeadlessHost(), options);
    }

    public void Dispose()
    {
        _runtime.Dispose();
        _content.Delete(recursive: true);
    }

    [Fact]
    public void ALabelFollowsTheLanguageEvenAfterBeingHiddenUntilCodeWritesInIt()
    {
        var label = SceneObject.Create("Label").Add<Label>();
        label.Object.Add<Localize>().Set("Lamps", ("count", 3));
        Loc.Language = "de";
        Assert.Equal("3 Lampen", label.Text);

        label.Object.SetActive(false);
        Loc.Language = "en";
        label.Object.SetActive(true);
        Assert.Equal("3 lamps", label.Text);

        label.Text = "12";
        Loc.Language = "de";
        Assert.Equal("12", label.Text);
    }

    private void WriteTexts(string language, string yaml) =>
        File.WriteAllText(Path.Combine(_content.CreateSubdirectory($"text/{language}").FullName, "test.yaml"), yaml);
}
