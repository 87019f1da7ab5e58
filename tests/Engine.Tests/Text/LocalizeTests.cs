/*
 * Checks that a label's text follows Loc.Language, whether it comes from a Localize component or
 * from a function given to Show, until code assigns Text itself. The constructor writes one key in
 * English and German, then boots a runtime on that folder. Dispose closes the runtime before the
 * folder it was booted from.
 */
namespace Gorvax.Engine.Tests.Text;

public sealed class LocalizeTests : IDisposable
{
    private readonly ScratchFolder _content = new();
    private readonly Runtime _runtime;

    public LocalizeTests()
    {
        _content.Write("text/en/test.yaml", "Lamps: \"{count} lamps\"");
        _content.Write("text/de/test.yaml", "Lamps: \"{count} Lampen\"");
        _runtime = _content.Boot();
    }

    public void Dispose()
    {
        _runtime.Dispose();
        _content.Dispose();
    }

    [Fact]
    public void ALabelFollowsTheLanguageEvenAfterBeingHiddenUntilCodeWritesInIt()
    {
        var label = SceneObject.Create("Label").Add<Label>();
        label.Object.Add<Localize>().Set("Lamps", ("count", 3));
        Loc.Language = "de";
        Assert.Equal("3 Lampen", label.Text);

        // The language changes while the label is inactive, so the new text must be in place once
        // it is active again.
        label.Object.SetActive(false);
        Loc.Language = "en";
        label.Object.SetActive(true);
        Assert.Equal("3 lamps", label.Text);

        label.Text = "12";
        Loc.Language = "de";
        Assert.Equal("12", label.Text);
    }

    [Fact]
    public void ATextThatCodeMakesIsMadeAgainInEachLanguageUntilCodeWritesInTheLabel()
    {
        var label = SceneObject.Create("Label").Add<Label>();
        label.Show(() => $"{Loc.Get("Lamps", ("count", 2))}, lit");
        Assert.Equal("2 lamps, lit", label.Text);
        Loc.Language = "de";
        Assert.Equal("2 Lampen, lit", label.Text);

        label.Text = "12";
        Loc.Language = "en";
        Assert.Equal("12", label.Text);
    }
}
