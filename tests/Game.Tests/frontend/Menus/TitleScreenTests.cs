/*
 * Opens the main menu to check that Quit works by each device and that the Overflows helper, on
 * which other tests rely, reports a cut-off text only while it is visible.
 */
namespace Gorvax.Game.Tests;

public sealed class TitleScreenTests
{
    [Theory]
    [MemberData(nameof(Devices.All), MemberType = typeof(Devices))]
    public void QuitWorksByEveryDevice(InputDevice device)
    {
        using var game = Driver.Game(new() { Scene = "MainMenu" });
        game.Wait(1);

        game.Use("Quit", device);

        Assert.True(game.Host.WasAskedToQuit);
    }

    [Fact]
    public void TextThatIsCutOffCountsAsAnOverflowOnlyWhileItShows()
    {
        using var game = Driver.Game(new() { Scene = "MainMenu" });
        game.Wait(1);
        Assert.Empty(Overflows.OnScreen());

        var quit = game.Widget("Quit");
        // Moving the button to the right edge of the view pushes part of its label off the screen.
        quit.Transform.Point = new Vector2(Camera.CurrentView.Visible.Max.X, 0);
        Assert.Contains("leaves the screen", Assert.Single(Overflows.OnScreen()));

        quit.GetInChildren<Label>()!.Text = new string('W', 80);
        Assert.Contains("leaves its box", Assert.Single(Overflows.OnScreen()));

        // Nothing is repaired here: the text is still too long, but a disabled canvas no longer
        // shows it.
        quit.GetInParents<Canvas>()!.Enabled = false;
        Assert.Empty(Overflows.OnScreen());
    }
}
