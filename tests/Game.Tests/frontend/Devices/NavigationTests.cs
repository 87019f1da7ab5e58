/*
 * Checks how the selection moves through a small menu made for these tests, for keys, controller
 * and mouse, and what hovering does to a button's sound and size. The constructor spawns the menu
 * and gives it three frames, and each test gets its own game, since xUnit builds the class anew
 * for each one.
 */
namespace Gorvax.Game.Tests;

public sealed class NavigationTests : IDisposable
{
    /// <summary>
    /// The last of the four buttons stands more than 300 below the first, in a list 200 high, so
    /// they cannot all show at once and the list has to scroll.
    /// </summary>
    private const string Menu = """
        TestMenu:
          Canvas:
          children:
            Input: { inherits: InputSystem, Selection: { firstSelected: A } }
            A: { inherits: MenuButton, Box: { offset: [-600, 0] }, ButtonHandleHover: { noteOffset: 16 } }
            List:
              inherits: ScrollArea
              Box: { size: [400, 200] }
              children:
                Viewport:
                  children:
                    Content:
                      ColumnLayout: { spacing: 100 }
                      children:
                        First: { inherits: MenuButton }
                        Second: { inherits: MenuButton }
                        Third: { inherits: MenuButton }
                        Last: { inherits: MenuButton }
        """;

    private readonly Driver _game = Driver.Game(new() { Yaml = Menu });

    public NavigationTests()
    {
        _game.Spawn("TestMenu");
        _game.Step(3);
    }

    public void Dispose() => _game.Dispose();

    [Fact]
    public void NothingIsSelectedForTheMouseUntilAControllerReachesForIt()
    {
        // Although firstSelected names A, nothing is selected until a key or pad asks for it.
        Assert.Null(Selection.Current!.Selected);
        _game.Tap(Key.PadDown);
        Assert.Equal("A", Selection.Current.Selected?.Name);

        _game.NavigateTo("First", InputDevice.Controller);
        // A click on an empty corner clears the selection but not the memory of it: the next pad
        // press returns to First, not to A.
        _game.Click(Vector2.One);
        Assert.Equal((null, true), (Selection.Current.Selected, Screen.IsCursorVisible));
        _game.Tap(Key.PadUp);
        Assert.Equal("First", Selection.Current.Selected?.Name);
    }

    [Fact]
    public void AClickSoundsOneHoverNoteAndARestlessPointerLeavesTheButtonItsSize()
    {
        List<Sound> heard = [];
        _game.Runtime.Audio.SoundStarted += (sound, _) => heard.Add(sound);
        _game.Click("A");
        var sounds = _game.Asset<UISfx>("MenuSounds");
        Assert.Equal([sounds.HoverSound!, sounds.ButtonClickSound!], heard);
        Assert.Equal(2, _game.Widget("HoverNotes").Require<SoundSource>().Pitch, 0.001f);

        // Leaves the button again before its hover effect can finish, five times over. Its size
        // must return to exactly one, with no remainder adding up.
        for (var pass = 0; pass < 5; pass++)
        {
            _game.Hover("A");
            _game.MoveMouse(Vector2.One);
        }

        _game.Wait(0.5f);
        Assert.Equal(Vector2.One, _game.Widget("A").Transform.LocalScale);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AListFollowsTheSelection(bool isGrid)
    {
        var content = _game.Widget("Content");
        // Either component alone must keep the selection in view. The cast gives both branches a
        // common type.
        _ = isGrid ? content.Add<EnsureGridItemIsVisible>() : (Component)content.Add<ScrollBarContentScroller>();
        // This order makes the list scroll down and then back up. A button counts as visible when
        // its centre is inside the viewport, even if an edge is cut off.
        foreach (var name in new[] { "Third", "Last", "Second", "First" })
        {
            _game.NavigateTo(name);
            _game.Wait(0.5f);
            Assert.True(content.Parent!.Require<Box>().Contains(_game.Widget(name).Require<Box>().Bounds.Center), name);
        }
    }
}
