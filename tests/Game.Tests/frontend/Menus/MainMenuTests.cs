/*
 * Drives the main menu through the controls a player uses and checks what it leaves behind: the
 * scene and flags in LoadMapData, the save, the difficulty and the selected button. Each test
 * shares one Driver, made with the test object and disposed after it. Tests first call Enter, or
 * SaveRunIn where a saved run must already exist when the menu opens, and then press controls by
 * name through Use. Many run once for each input device, since pointers and keys reach the
 * controls in different ways.
 */
using Gorvax.Saving;
using Gorvax.Worldmap;

namespace Gorvax.Game.Tests;

public sealed class MainMenuTests : IDisposable
{
    private readonly Driver _game = Driver.Game();

    private LoadMapData HandOver => _game.Asset<LoadMapData>("LoadMapData");

    private string Question => _game.Widget("Question").Require<Label>().Text;

    public void Dispose() => _game.Dispose();

    [Theory]
    [MemberData(nameof(Devices.All), MemberType = typeof(Devices))]
    public void WithoutASavePlayStartsARunAtTheChosenDifficultyAfterTheFade(InputDevice device)
    {
        Enter();
        Use(device, "Difficulty", "Level5", "Done", "Play");

        Assert.Equal(5, _game.Asset<ZavivovodManager>("ZavivovodManager").currentZavivovodLevel);
        Assert.Equal((true, false, "ForestMap"), (HandOver.NewGame, HandOver.ContinueGame, HandOver.SceneToLoad));
        // The hand-over is filled at once, but the scene must still be the menu after 0.4 seconds,
        // which shows that loading waits for the fade.
        _game.Wait(0.4f);
        Assert.Equal("MainMenu", Stage.Active.Name);
        _game.Until(() => Stage.Active.Name != "MainMenu");
        Assert.Equal(1, Stage.Active.BuildIndex);
    }

    [Theory]
    [MemberData(nameof(Devices.All), MemberType = typeof(Devices))]
    public void ASavedRunIsDeletedOnlyByAYesToTheSecondQuestion(InputDevice device)
    {
        SaveRunIn("Battle");
        Use(device, "Play");
        Assert.Equal(Loc.Get("Menu/continue_game"), Question);
        // With a pointer no button is selected, so null is expected; keyboard and controller start
        // on Yes.
        Assert.Equal(ControllerInputManager.IsPointerBased ? null : "Yes", Selection.Current!.Selected?.Name);

        Use(device, "No");
        Assert.Equal(Loc.Get("Menu/start_new_game_delete_old_data"), Question);

        // The second No stands where the first did: a player reads the new question before answering it.
        _game.Wait(0.8f);
        Use(device, "No");
        Assert.Equal("Play", Selection.Current.Selected?.Name);
        Assert.True(SaveManager.Instance.HasSaveData());

        // The refusal above kept the save, so Play asks both questions again: No declines to
        // continue, and Yes agrees to the deletion.
        Use(device, "Play", "No", "Yes");
        Assert.False(SaveManager.Instance.HasSaveData());
        Assert.True(HandOver.NewGame);
    }

    [Theory]
    [InlineData(InputDevice.Keyboard)]
    [InlineData(InputDevice.Controller)]
    public void TheBackPromptSitsBesideNoAndClearOfTheHighlightOnYes(InputDevice device)
    {
        SaveRunIn("Battle");
        Use(device, "Play");
        _game.Step();
        var prompt = _game.Widget("No/Prompt").Require<Box>().Bounds;

        Assert.Equal("Yes", Selection.Current!.Selected?.Name);
        Assert.True(prompt.Overlaps(_game.Widget("No").Require<Box>().Bounds), "the prompt has left its button");
        Assert.False(prompt.Overlaps(_game.Widget("Yes/Ring").Require<Box>().Bounds), "the prompt covers Yes");
    }

    [Theory]
    [InlineData("Battle", "Battle")]
    [InlineData("Nowhere", "ForestMap")]
    public void ContinuingHandsOverTheSavedSceneIfThereIsOne(string saved, string loaded)
    {
        SaveRunIn(saved);
        Use(InputDevice.Controller, "Play", "Yes");

        // A saved scene that cannot be found, such as "Nowhere", falls back to ForestMap but still
        // counts as a continued run.
        Assert.Equal((false, true, loaded), (HandOver.NewGame, HandOver.ContinueGame, HandOver.SceneToLoad));
    }

    [Theory]
    [MemberData(nameof(Devices.All), MemberType = typeof(Devices))]
    public void ADamagedSaveIsReportedOnce(InputDevice device)
    {
        // The flag has to be set before the menu is entered. The second Enter below finds no
        // panel, so the first report must have used the flag up.
        SaveManager.SaveFileCorruptionDetector.Instance.SaveFileHasBeenCorrupted = true;
        Enter();
        Assert.StartsWith("Save data was corrupted.", Question, StringComparison.Ordinal);
        // Widget throws when it finds nothing by that name, so this shows that the message has no
        // second answer.
        Assert.Throws<InvalidOperationException>(() => _game.Widget("No"));
        Use(device, "Yes", "Options");

        Enter();
        Assert.Null(Stage.Find<ModalPanel>());
    }

    [Fact]
    public void TheTitleRestoresTheChosenDifficultyAfterARunAtAnother()
    {
        var manager = _game.Asset<ZavivovodManager>("ZavivovodManager");
        // 99 lies above the highest level and the run level is 2, so the expected result proves
        // both that the stored choice wins over the run's and that it is capped.
        Preferences.Set(DifficultyChoice.PreferenceKey, 99);
        manager.SetRunZavivovodLevel(2);
        Enter();

        Assert.Equal(ZavivovodManager.HighestLevel, manager.currentZavivovodLevel);
    }

    [Theory]
    [MemberData(nameof(Devices.All), MemberType = typeof(Devices))]
    public void HowToPlayLeafsToItsEndAndBackWithoutOverflow(InputDevice device)
    {
        Enter();
        Use(device, "HowToPlay");
        var window = Stage.Find<HowToPlayController>()!;
        // The first page is open from the start, so the count begins at 2 and NextPage is pressed
        // one time fewer than there are pages.
        for (var page = 2; page <= window.pages.Length; page++)
        {
            Use(device, "NextPage");
            Assert.Equal($"{page}/{window.pages.Length}", window.pageText.Text);
            Assert.Empty(Overflows.OnScreen());
        }

        Assert.False(window.nextButton.IsActive);
        Use(device, "PreviousPage", "Close", "HowToPlay");
        // The window was closed on the last page but one, so finding only the first page active
        // shows that reopening starts from the beginning.
        Assert.Equal(window.pages[0], Assert.Single(window.pages, page => page.IsActive));
        Assert.False(window.prevButton.IsActive);
    }

    [Theory]
    [InlineData("Difficulty", Key.PadEast)]
    [InlineData("Options", Key.Escape)]
    [InlineData("HowToPlay", Key.Backspace)]
    [InlineData("HowToPlay", Key.PadLeftBumper)]
    public void LeavingAWindowReturnsToItsButton(string button, Key key)
    {
        Enter();
        Use(InputDevice.Keyboard, button);
        // Without this check the test would also pass if the window never opened and the selection
        // had stayed on the button.
        Assert.NotEqual(button, Selection.Current!.Selected!.Name);
        _game.Tap(key);
        _game.Step();

        Assert.Equal(button, Selection.Current.Selected?.Name);
    }

    [Fact]
    public void TheAdviceRollsByItselfUntilThePlayerScrolls()
    {
        Enter();
        // Six steps from page 1 lead to page 7, which holds the advice.
        Use(InputDevice.Mouse, ["HowToPlay", .. Enumerable.Repeat("NextPage", 6)]);
        var view = _game.Widget("Advice").Require<ScrollView>();
        _game.Wait(9);
        // After nine seconds untouched the view must have moved but not arrived; position 1 is the
        // end.
        Assert.InRange(view.Position, 0.1f, 0.95f);

        _game.Hover("Advice");
        _game.Scroll(20);
        _game.Wait(2);
        // The view must still be at the end two seconds after the scroll, so the rolling has
        // neither gone on nor started over.
        Assert.Equal(1, view.Position);
    }

    [Fact]
    public void AControllerCanStepThroughTheAdviceAndOutAgain()
    {
        Enter();
        Use(InputDevice.Controller, ["HowToPlay", .. Enumerable.Repeat("NextPage", 6)]);
        // The order jumps far down and then back up, so the view has to follow the selection both
        // ways. The wait of nine seconds is as long as the one in which untouched advice rolls
        // visibly, so a selected tip must not drift out of view.
        foreach (var tip in new[] { "Tip1", "Tip9", "Tip2" })
        {
            _game.NavigateTo(tip, InputDevice.Controller);
            _game.Wait(9);
            Assert.True(_game.CanReach(_game.Widget(tip)), $"{tip} is out of view");
        }

        Use(InputDevice.Controller, "Close");
        Assert.Null(Stage.Find<HowToPlayController>());
    }

    private void Enter()
    {
        _game.Runtime.Enter("MainMenu");
        _game.Step(2);
    }

    private void SaveRunIn(string scene)
    {
        new MapControllerSaveData(scene, MapControllerSaveData.STARTING_NODE, 0, 0, 0, 0, 0).Save();
        Enter();
    }

    private void Use(InputDevice device, params string[] controls) => _game.UseEach(device, controls);
}
