/*
 * Checks the engine's dealings with the machine round it, which are opening web pages and choosing
 * screen resolutions, on a bare driver whose headless host records or supplies the answers.
 */
namespace Gorvax.Engine.Tests.Hosting;

public sealed class ServicesTests
{
    [Theory]
    [InlineData("https://example.org/privacy", true)]
    [InlineData("HTTP://example.org", true)]
    [InlineData("file:///bin/sh", false)]
    [InlineData("/bin/sh", false)]
    [InlineData("calc.exe", false)]
    [InlineData("", false)]
    public void OnlyWebAddressesAreOpened(string url, bool opens)
    {
        using var driver = Driver.Bare();

        App.OpenUrl(url);

        Assert.Equal(opens, driver.Host.OpenedPages.Count == 1);
        // An address that is refused must leave a warning, and one that is opened must leave none.
        Assert.Equal(opens, !driver.Warnings.Any());
    }

    [Fact]
    public void ResolutionsAscendAndAreNeverMissing()
    {
        using var driver = Driver.Bare();
        var window = (HeadlessWindow)driver.Host.Window;

        window.MonitorResolutions = [new(1920, 1080, 144), new(1920, 1080), new(800, 600)];
        // Equal sizes are ordered by their third value, and a mode given without one comes first.
        Assert.Equal([new(800, 600), new(1920, 1080), new(1920, 1080, 144)], Screen.Resolutions);

        window.MonitorResolutions = [];
        // A monitor that lists nothing still yields one entry, the current resolution.
        Assert.Equal([Screen.CurrentResolution], Screen.Resolutions);
    }

    [Fact]
    public void AResolutionThatWasNeverChosenChangesOnlyTheMode()
    {
        using var driver = Driver.Bare();
        Screen.SetResolution(1280, 720, ScreenMode.Windowed);

        // A size of 0 by 0 keeps the 1280 by 720 set before, while the mode is still taken over.
        Screen.SetResolution(0, 0, ScreenMode.MaximizedWindow);

        Assert.Equal((1280, 720, ScreenMode.MaximizedWindow), (Screen.Width, Screen.Height, Screen.Mode));
    }
}
