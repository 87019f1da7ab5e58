using Gorvax.Board;
using Gorvax.Saving;
using Gorvax.Scenarios;
using Gorvax.Tutorial;

namespace Gorvax.Game.Tests;

/// <summary>
/// A player who presses confirm twice to be sure, on keys or on a controller: as with a double click, the second press
/// must do nothing that the first did not, however the first changed the screen.
/// </summary>
public sealed class DoublePressTests
{
    /// <summary>Frames from the first press to the second: from a drummer's to a slow hand's, within 0.75 s.</summary>
    private static readonly int[] Gaps = [3, 15, 30, 45];

    /// <summary>The treasure room is played with the keys themselves: confirm opens the chest, and back skips it.</summary>
    private static readonly Dictionary<string, Func<InputDevice, Key>> ChestKeys = new()
    {
        ["Chest"] = Confirm,
        ["Open"] = Confirm,
        ["Skip"] = device => device == InputDevice.Keyboard ? Key.Backspace : Key.PadEast,
    };

    public static TheoryData<string, string, InputDevice> Buttons()
    {
        var cases = new TheoryData<string, string, InputDevice>();
        foreach (var row in DoubleClickTests.Buttons)
        {
            var (scene, button) = ((string)row[0], (string)row[1]);
            cases.Add(scene, button, InputDevice.Keyboard);
            cases.Add(scene, button, InputDevice.Controller);
        }

        return cases;
    }

    [Theory]
    [MemberData(nameof(Buttons))]
    public void TheSecondPressOfADoublePressDoesNothingMore(string scene, string button, InputDevice device)
    {
        var wrong = Gaps.Select(gap => (gap,
                Once: Outcome(scene, button, device, gap, twice: false).Split('\n'),
                Twice: Outcome(scene, button, device, gap, twice: true).Split('\n')))
            .Where(each => !each.Twice.SequenceEqual(each.Once))
            .Select(each => $"{each.gap} frames apart: {string.Join(", ", each.Twice.Except(each.Once))}"
                + $" instead of {string.Join(", ", each.Once.Except(each.Twice))}");
        if (wrong.Any())
        {
            Assert.Fail(string.Join('\n', wrong));
        }
    }

    [Theory]
    [InlineData(InputDevice.Keyboard)]
    [InlineData(InputDevice.Controller)]
    public void ADoublePressOnNoKeepsTheSavedRun(InputDevice device)
    {
        using var game = DoubleClickTests.Scenes["continue question"]();
        game.NavigateTo("No", device);

        game.DoublePress(Confirm(device), 3);
        game.Wait(1);

        Assert.Equal(Loc.Get("Menu/start_new_game_delete_old_data"), Question(game));
        Assert.True(SaveManager.Instance.HasSaveData());
    }

    [Theory]
    [InlineData(InputDevice.Keyboard)]
    [InlineData(InputDevice.Controller)]
    public void APlayerWhoStepsToTheNewChoiceOrWaitsIsTakenAtOnce(InputDevice device)
    {
        using var game = DoubleClickTests.Scenes["continue question"]();
        game.NavigateTo("No", device);
        game.Tap(Confirm(device));
        game.Tap(device == InputDevice.Keyboard ? Key.Right : Key.PadRight);
        game.Tap(Confirm(device));
        Assert.Equal("Play", Selection.Current!.Selected?.Name);
        Assert.True(SaveManager.Instance.HasSaveData());

        game.Wait(0.8f);
        game.Use("Play", device);
        game.Wait(0.8f);
        game.Use("No", device);
        game.Wait(0.8f);
        game.Tap(Confirm(device));
        Assert.False(SaveManager.Instance.HasSaveData());
    }

    [Theory]
    [InlineData(InputDevice.Keyboard, 25)]
    [InlineData(InputDevice.Keyboard, 45)]
    [InlineData(InputDevice.Controller, 45)]
    public void NoSecondPressAfterTheTutorialsLastButtonFiresTheOrbBeneath(InputDevice device, int gap)
    {
        using var game = DoubleClickTests.Scenes["tutorial"]();
        game.NavigateTo("Finish", device);

        game.DoublePress(Confirm(device), gap);
        game.Wait(0.5f);

        Assert.False(GameBlockingWindow.windowOpen);
        Assert.NotNull(game.AimingBall);
    }

    [Theory]
    [InlineData(InputDevice.Keyboard)]
    [InlineData(InputDevice.Controller)]
    [InlineData(InputDevice.Mouse)]
    [InlineData(InputDevice.Touch)]
    public void APressThatOnlyHurriesTheLineThatAnAnswerBroughtIsTaken(InputDevice device)
    {
        using var game = AnsweredAndHurried(device, out _);

        var line = game.Widget("Scroll/Line").Require<Label>();
        Assert.Equal(("caught", line.CharacterCount), (game.Story.EntryName, line.VisibleCharacters));
        Assert.NotEmpty(Stage.FindAll<ScenarioAnswerButton>());
    }

    /// <summary>Frames from the press that hurried the line to the next press.</summary>
    public static TheoryData<InputDevice, int> PressesAfterTheHurry()
    {
        var cases = new TheoryData<InputDevice, int>();
        foreach (var gap in Gaps)
        {
            foreach (var device in (InputDevice[])[InputDevice.Keyboard, InputDevice.Controller, InputDevice.Mouse, InputDevice.Touch])
            {
                cases.Add(device, gap);
            }
        }

        return cases;
    }

    [Theory]
    [MemberData(nameof(PressesAfterTheHurry))]
    public void NoPressRightAfterTheHurryTakesAnAnswerThatWasNotSeen(InputDevice device, int gap)
    {
        using var game = AnsweredAndHurried(device, out var pixel);

        game.Step(gap - 2);
        PressAgain(game, device, pixel);
        game.Wait(1);
        Assert.Equal("caught", game.Story.EntryName);

        // Seen, it is taken.
        PressAgain(game, device, pixel);
        Assert.Equal("kept", game.Story.EntryName);
    }

    [Theory]
    [InlineData("DeckButton", InputDevice.Mouse)]
    [InlineData("DeckButton", InputDevice.Touch)]
    [InlineData("MapButton/Map", InputDevice.Mouse)]
    [InlineData("MapButton/Map", InputDevice.Touch)]
    public void ADoubleClickOnAWindowsOwnButtonLeavesItOpen(string button, InputDevice device)
    {
        using var game = DoubleClickTests.Scenes["battle"]();
        var pixel = game.PixelOf(game.Widget(button));

        game.Use(button, device);
        game.Step(2);
        if (device == InputDevice.Touch)
        {
            game.Touch(pixel);
        }
        else
        {
            game.Click(pixel);
        }

        game.Wait(1);
        Assert.True(GameBlockingWindow.windowOpen);

        game.Use(button, device);
        game.Wait(1);
        Assert.False(GameBlockingWindow.windowOpen);
    }

    /// <summary>What a player sees a second after pressing a button once or twice, and once any line is whole.</summary>
    private static string Outcome(string scene, string button, InputDevice device, int gap, bool twice)
    {
        using var game = DoubleClickTests.Scenes[scene]();
        var key = ChestKeys.TryGetValue(button, out var chestKey) && scene.Contains("chest")
            ? chestKey(device)
            : Confirm(device);
        if (key == Confirm(device) && !scene.Contains("chest"))
        {
            game.NavigateTo(button, device);
        }

        if (twice)
        {
            game.DoublePress(key, gap);
        }
        else
        {
            game.Tap(key);
            game.Step(gap);
        }

        // The second press may hurry the line that the first brought, which is no choice: what the two lead to is
        // compared once the line is whole.
        game.Wait(1);
        game.Until(() => Stage.Find<DialogueView>() is not { IsTyping: true });
        return DoubleClickTests.Describe(game);
    }

    /// <summary>
    /// Catches the stoker's coal, and presses again 0.3 s later, as its line begins to type: confirm once more, or a
    /// click or tap on the same place, where the next line's first answer will stand.
    /// </summary>
    private static Driver AnsweredAndHurried(InputDevice device, out Vector2 pixel)
    {
        var game = DoubleClickTests.Scenes["story"]();
        var catchIt = game.Widget(DialogueView.ButtonNameOf("catch"));
        pixel = game.PixelOf(catchIt);
        if (device is InputDevice.Keyboard or InputDevice.Controller)
        {
            game.NavigateTo(catchIt, device);
            game.DoublePress(Confirm(device), 18);
        }
        else
        {
            game.MoveMouse(pixel);
            PressAgain(game, device, pixel);
            game.Step(16);
            PressAgain(game, device, pixel);
        }

        return game;
    }

    /// <summary>Confirms, or clicks where the mouse rests, or taps on the pixel that the first tap took.</summary>
    private static void PressAgain(Driver game, InputDevice device, Vector2 pixel)
    {
        switch (device)
        {
            case InputDevice.Mouse:
                game.Tap(Key.MouseLeft);
                break;
            case InputDevice.Touch:
                game.Touch(pixel);
                break;
            default:
                game.Tap(Confirm(device));
                break;
        }
    }

    private static string Question(Driver game) => game.Widget("Question").Require<Label>().Text;

    private static Key Confirm(InputDevice device) => device == InputDevice.Keyboard ? Key.Enter : Key.PadSouth;
}
