/*
 * Drives one menu through simulated mouse, touch, keyboard and controller input and checks how its
 * buttons, toggles, slider, list and selection respond. The constructor spawns the menu, hooks the
 * buttons so that a click adds the button's name to _clicks, and steps the game before a test
 * begins. Tests then send input through _game and compare _clicks, Selected or the state of a
 * widget. Ear does the same job as _clicks for raw pointer and selection events.
 */
namespace Gorvax.Engine.Tests.Widgets;

public sealed class ControlTests : IDisposable
{
    /// <summary>
    /// The offsets matter to the key tests: A, B, C, Volume, One and Two run downwards from 300 to
    /// -200 in steps of 100, and Down follows that order. Pause sits above A at 450. Window starts
    /// inactive, and its Dimmer covers the menu once it is opened.
    /// </summary>
    private const string Menu = """
        TestMenu:
          Canvas:
          children:
            Input: { Selection: { firstSelected: A } }
            Main:
              WidgetGroup:
              children:
                A: { inherits: MenuButton, Box: { offset: [-600, 300] } }
                B: { inherits: MenuButton, Box: { offset: [-600, 200] } }
                C: { inherits: MenuButton, Box: { offset: [-600, 100] }, Button: { onClick: Window.SetActive(true) } }
                Volume: { inherits: SliderRow, Box: { offset: [-500, 0] }, Slider: { max: 100, value: 50 } }
                One: { inherits: ToggleRow, Box: { offset: [-500, -100] }, Toggle: { group: Main, isOn: true } }
                Two: { inherits: ToggleRow, Box: { offset: [-500, -200] }, Toggle: { group: Main } }
                Pause: { inherits: IconButton, Box: { offset: [-600, 450] } }
            List:
              inherits: ScrollArea
              Box: { offset: [500, 0], size: [400, 200] }
              children:
                Viewport:
                  children:
                    Content:
                      ColumnLayout: { spacing: 200 }
                      children:
                        First: { inherits: MenuButton }
                        Middle: { inherits: MenuButton }
                        Last: { inherits: MenuButton }
            Window:
              active: false
              children:
                Dimmer: { inherits: Dimmer }
                Close: { inherits: MenuButton, Box: { offset: [0, -400] } }
        """;

    private readonly Driver _game = Driver.Game(new() { Yaml = Menu });
    private readonly List<string> _clicks = [];

    public ControlTests()
    {
        // Inactive buttons are included so that a click on Close, inside the hidden Window, would
        // be recorded too.
        foreach (var button in _game.Spawn("TestMenu").GetAllInChildren<Button>(includeInactive: true))
        {
            button.Clicked += () => _clicks.Add(button.Object.Name);
        }

        _game.Step(2);
    }

    /// <summary>
    /// Null when nothing is selected. It is read anew at each use and needs the Selection that the
    /// menu's Input object brings.
    /// </summary>
    private static string? Selected => Selection.Current!.Selected?.Name;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void ACancelledTouchClicksNothing()
    {
        _game.Send(InputEvent.TouchDown(_game.PixelOf(_game.Widget("B"))));
        _game.Send(InputEvent.TouchCancel());
        // A full touch on C follows, to show that the cancelled one neither clicks B late nor
        // blocks the next.
        _game.Use("C", InputDevice.Touch);

        Assert.Equal(["C"], _clicks);
    }

    [Theory]
    [InlineData(InputDevice.Mouse)]
    [InlineData(InputDevice.Touch)]
    [InlineData(InputDevice.Keyboard)]
    [InlineData(InputDevice.Controller)]
    public void EveryDeviceUsesButtonsAndToggles(InputDevice device)
    {
        // C comes last because its click opens Window, which then covers the other widgets. Two is
        // used twice: it shares a group with One, so the second use leaves it on. Its uses add
        // nothing to _clicks, which hears buttons alone.
        foreach (var name in (string[])["B", "Two", "Two", "Last", "C"])
        {
            _game.Use(name, device);
        }

        Assert.Equal(["B", "Last", "C"], _clicks);
        Assert.Equal((false, true), (Get<Toggle>("One").IsOn, Get<Toggle>("Two").IsOn));
        Assert.True(_game.Widget("Window").IsActive);
    }

    [Fact]
    public void AButtonAnswersAtOnceAndAPressThatSlipsOffIsNoClick()
    {
        _game.Hover("B");
        Assert.Equal("ui/button-hover", Get<Image>("B").Sprite!.Name);
        _game.Send(InputEvent.Press(Key.MouseLeft));
        Assert.Equal("ui/button-pressed", Get<Image>("B").Sprite!.Name);

        // The pointer moves to A while the button is still held, so the release lands on a widget
        // where no press began, and neither A nor B may count it.
        _game.Hover("A");
        _game.Send(InputEvent.Release(Key.MouseLeft));

        Assert.Empty(_clicks);
        Assert.Equal("ui/button", Get<Image>("B").Sprite!.Name);
        // A was not pressed, so its label gives the resting offset that B's label must have
        // returned to.
        Assert.Equal(Get<Box>("A/Label").Offset, Get<Box>("B/Label").Offset);
    }

    [Fact]
    public void StepsPassOverWhatCannotBeUsedAndRepeatWhenHeld()
    {
        // Up leaves A selected although Pause lies above it.
        _game.Tap(Key.Up);
        Assert.Equal("A", Selected);

        Get<Button>("B").Interactable = false;
        // 0.3 seconds gives a single step, from A past the disabled B to C. The 0.55 seconds below
        // give three: Volume, One, Two.
        _game.Hold(Key.Down, 0.3f);
        Assert.Equal("C", Selected);

        _game.Hold(Key.Down, 0.55f);
        Assert.Equal("Two", Selected);

        // A neighbour set by hand wins over position: Down from Two goes back up to A.
        Get<Toggle>("Two").Down = Get<Button>("A");
        _game.Tap(Key.Down);
        Assert.Equal("A", Selected);
    }

    [Theory]
    [InlineData("locked")]
    [InlineData("faded")]
    [InlineData("dimmed")]
    [InlineData("hidden canvas")]
    public void WhatIsOutOfReachTakesNoInput(string how)
    {
        // The pixel is worked out while B can still be reached, so that the click below lands on
        // the same spot in each case.
        var pixel = _game.PixelOf(_game.Widget("B"));
        // Each case puts up one obstacle and leaves the other three settings normal. "dimmed"
        // opens Window, so its Dimmer lies over B.
        Get<WidgetGroup>("Main").Interactable = how != "locked";
        Get<WidgetGroup>("Main").Alpha = how == "faded" ? 0 : 1;
        Stage.Find<Canvas>()!.Object.Find("Window")!.SetActive(how == "dimmed");
        Stage.Find<Canvas>()!.Enabled = how != "hidden canvas";
        _game.Step();

        // With nothing in the way, Enter would click the first selected button, A, and Down would
        // then reach B.
        _game.Tap(Key.Enter);
        _game.Tap(Key.Down);
        Assert.NotEqual("B", Selected);
        _game.Click(pixel);

        Assert.Empty(_clicks);
    }

    [Fact]
    public void TheSelectionLetsGoOfWhatIsHiddenAndAClickDoesNotSelectAnIconButton()
    {
        var a = _game.Widget("A");
        var ear = a.Add<Ear>();
        a.Require<Button>().Interactable = false;
        _game.Step();
        // Selecting a disabled button must do nothing. The single "deselect" came from disabling
        // it, and this call adds no second one.
        a.Require<Button>().Select();
        Assert.Null(Selected);
        Assert.Equal(["deselect"], ear.Heard);

        _game.Click("Pause");
        // Had the click selected Pause, Enter would click it again and the list would hold "Pause"
        // twice.
        _game.Tap(Key.Enter);
        Assert.Equal(["Pause"], _clicks);
    }

    [Fact]
    public void AFaultInASlidersListenerIsLoggedAndTheFrameGoesOn()
    {
        var slider = Get<Slider>("Volume");
        slider.Changed += _ => throw new InvalidOperationException("broken");
        Selection.Current!.Select(slider.Object);

        // The tap raises Changed, whose listener throws. The test goes on only if the exception is
        // caught and logged under the slider's path.
        _game.Tap(Key.Right);

        _game.ExpectError("Main/Volume: System.InvalidOperationException: broken");
    }

    [Fact]
    public void ASliderFollowsKeysAndDragsWithinItsRange()
    {
        var slider = Get<Slider>("Volume");
        _game.NavigateTo("Volume");
        _game.Tap(Key.Right);
        Assert.Equal((55, "Volume"), (slider.Value, Selected));

        // A click on the row's label is no click on the track, so the value stays at the 55 that
        // one key press made of 50.
        _game.Click(_game.PixelOf(_game.Widget("Volume/Label")));
        Assert.Equal(55, slider.Value);

        // The drag is far longer than the track, so the value must stop at max, 100.
        _game.Drag(_game.PixelOf(_game.Widget("Knob")), new(1900, 0));
        Assert.Equal(100, slider.Value);
    }

    [Fact]
    public void DraggingAListScrollsItInsteadOfClickingAndItsBarLeadsBack()
    {
        var (list, from) = (Get<ScrollView>("List"), _game.PixelOf(_game.Widget("First")));
        // Both drags go the same way in y, yet the swipe ends at Position 0 and the thumb at 1:
        // content moves with the pointer, while a thumb moves against the content. The wait lets
        // the list come to rest.
        _game.Swipe(from, from + new Vector2(0, 300));
        _game.Wait(2);
        Assert.Empty(_clicks);
        Assert.Equal(0, list.Position, tolerance: 0.001);

        _game.Drag(_game.PixelOf(_game.Widget("Thumb")), new(0, 1079));
        Assert.Equal(1, list.Position, tolerance: 0.001);
    }

    [Fact]
    public void AColliderHearsThePointerThroughAnUnseenAreaButNotThroughAnImage()
    {
        var chest = SceneObject.Create("Chest").Add<CircleCollider>().Object.Add<Ear>();
        var area = SceneObject.Create("Area", Stage.Find<Canvas>()!.Object);
        area.Add<Box>(box => box.Size = new(100));
        var areaEar = area.Add<Ear>();

        // The area has a box but nothing drawn, so it hears the pointer enter while the press goes
        // on to the chest beneath.
        _game.Click("Chest");
        Assert.Equal(["enter", "press", "release", "click"], chest.Heard);
        Assert.Equal(["enter"], areaEar.Heard);

        chest.Heard.Clear();
        // An Image makes the area solid to the pointer. The chest's record was cleared and gains
        // only "exit"; the area's was not, so it still begins with the earlier "enter". The right
        // button adds nothing to either.
        area.Add<Image>();
        _game.Wait(0.8f);
        _game.Tap(Key.MouseLeft);
        _game.Tap(Key.MouseRight);
        Assert.Equal(["exit"], chest.Heard);
        Assert.Equal(["enter", "press", "release", "click"], areaEar.Heard);
    }

    private T Get<T>(string name) where T : class => _game.Widget(name).Require<T>();

    /// <summary>
    /// Keeps events in the order they arrive, and tests compare the whole list, so an extra or
    /// repeated event fails them too.
    /// </summary>
    private sealed class Ear : Component, IHoverListener, IPressListener, ISelectionListener
    {
        public List<string> Heard { get; } = [];

        public void OnPointerEnter() => Heard.Add("enter");
        public void OnPointerExit() => Heard.Add("exit");
        public void OnPointerPress(PointerEvent pointer) => Heard.Add("press");
        public void OnPointerRelease(PointerEvent pointer) => Heard.Add("release");
        public void OnPointerClick(PointerEvent pointer) => Heard.Add("click");
        public void OnDeselect() => Heard.Add("deselect");
    }
}
