/*
 * Makes the disk refuse the save in different ways and checks what the player sees, what the log
 * holds and what is left in the folder. Refuse sets up most refusals with plain files and links,
 * and RefusingDisk stands in for a whole folder that is read-only or full. The tests then walk
 * through a game and use ExpectNotice to read the message. The order matters: a refusal that
 * should be told on the menu has to be in place before the game starts.
 */
using Gorvax.Saving;

namespace Gorvax.Game.Tests;

/// <summary>A data folder that will not take the save: the player is told in the window, once, and plays on.</summary>
public sealed class SaveRefusalTests : IDisposable
{
    private readonly ScratchFolder _scratch = new();

    private string Folder => _scratch.PathOf("Gorvax");
    private string SavePath => Path.Combine(Folder, "Save_0.data");
    /// <summary>
    /// The save is written here first and then moved to SavePath, so blocking this path stops the
    /// save and leaves the last good one alone. The name must match the one the game uses.
    /// </summary>
    private string DraftPath => SavePath + ".tmp";

    public void Dispose() => _scratch.Dispose();

    [Theory]
    [InlineData(DiskRefusal.FileInTheWay, InputDevice.Mouse)]
    [InlineData(DiskRefusal.Forbidden, InputDevice.Keyboard)]
    [InlineData(DiskRefusal.Full, InputDevice.Controller)]
    public void AFolderThatTakesNoSaveIsToldOnTheMenuAndARunGoesOnWithoutIt(DiskRefusal refusal, InputDevice device)
    {
        Refuse(refusal);
        using var game = Driver.Game(new() { Scene = "MainMenu", DataFolder = Folder });
        game.Step(2);

        ExpectNotice(game, refusal);
        // The notice can only be confirmed, so looking up a second button has to throw.
        Assert.Throws<InvalidOperationException>(() => game.Widget("No"));
        game.Use("Yes", device);
        game.StartRun();
        // Starting the run tries to save again, and that refusal must stay silent.
        Assert.False(SaveFailureNotice.isOpen, "the player was told twice");
        game.WalkIntoRoom();

        Assert.Equal(refusal == DiskRefusal.FileInTheWay, File.Exists(Folder));
        // For the other two refusals the empty save made by Refuse must still be there and still
        // be empty, which shows that nothing was written through the link.
        Assert.Equal(refusal != DiskRefusal.FileInTheWay, File.Exists(SavePath) && File.ReadAllBytes(SavePath) is []);
        // Checks the wording of whatever was logged; an empty list would pass as well.
        Assert.All(game.TakeErrors(), error => Assert.Matches("could not be (loaded|written|saved)|Nothing can", error));
    }

    [Theory]
    [MemberData(nameof(Devices.All), MemberType = typeof(Devices))]
    public void AFailedSaveIsToldOnceInARunAndTheLastGoodSaveStays(InputDevice device)
    {
        Directory.CreateDirectory(Folder);
        using var game = Driver.Game(new() { DataFolder = Folder });
        game.StartRun();
        // Starting the run has already saved once, and these bytes are the good save that must
        // survive.
        var good = File.ReadAllBytes(SavePath);

        Refuse(DiskRefusal.Full);
        game.SkipRoom();
        ExpectNotice(game, DiskRefusal.Full);
        // The notice is left open on purpose, to show that it does not hold up the journey.
        game.Wait(5);
        Assert.True(game.IsOnMap, "the journey went on under the notice");
        game.Use("Yes", device);
        game.SkipRoom();
        Assert.False(SaveFailureNotice.isOpen, "the player was told at every visit");
        Assert.Equal(good, File.ReadAllBytes(SavePath));
        game.ExpectError("could not be written");

        // Once a save has gone through again, the next refusal is news.
        File.Delete(DraftPath);
        // Deleting the draft removed only the link, so this save goes through, and with it the
        // game may tell of a refusal again.
        game.SkipRoom();
        Assert.NotEqual(good, File.ReadAllBytes(SavePath));
        Refuse(DiskRefusal.Full);
        game.SkipRoom();
        Assert.True(SaveFailureNotice.isOpen);
        game.ExpectError("could not be written");
    }

    [RefusingDiskTheory]
    [MemberData(nameof(Devices.All), MemberType = typeof(Devices))]
    public void ADamagedSaveInAReadOnlyFolderIsToldAsKeptAndStaysAsItWas(InputDevice device)
    {
        Directory.CreateDirectory(Folder);
        // Cut off before the closing brace, so it cannot be read as a save.
        byte[] damaged = [.. "{\"MapController\": 3"u8];
        File.WriteAllBytes(SavePath, damaged);
        string notice, kept;
        // The game is closed before the folder becomes writable again, so nothing it does on its
        // way out can slip past the refusal.
        using (RefusingDisk.ReadOnly(Folder))
        using (var game = Driver.Game(new() { Scene = "MainMenu", DataFolder = Folder }))
        {
            game.Step(2);
            ExpectNotice(game, DiskRefusal.Forbidden);
            game.Use("Yes", device);
            game.Use("Play", device);
            game.Until(() => game.IsOnMap);
            game.WalkIntoRoom();
            game.AwaitTurn();
            Pause(game, device);
            game.Use("QuitToMenu", device);
            game.Until(() => Stage.Active.Name == "MainMenu");
            game.Step(2);
            (notice, kept) = (game.Widget("Question").Require<Label>().Text, Loc.Get("Menu/save_corrupted_kept"));
            game.Use("Yes", device);
            game.Runtime.NotifyQuit();
            Assert.All(game.TakeErrors(), error => Assert.Matches("could not be (loaded|written|saved)|Nothing can", error));
        }

        Assert.Equal(kept, notice);
        Assert.Equal(damaged, File.ReadAllBytes(SavePath));
        // Neither a draft nor a second copy of the damaged save may lie beside it.
        Assert.Equal(["Save_0.data"], Directory.GetFiles(Folder).Select(Path.GetFileName));
    }

    [RefusingDiskFact]
    public void AFullDiskIsLeftWithNoDraftOfTheSaveOrThePreferences()
    {
        string[] files;
        using (RefusingDisk.Full(Folder))
        using (var game = Driver.Game(new() { Scene = "MainMenu", DataFolder = Folder }))
        {
            game.Step(2);
            ExpectNotice(game, DiskRefusal.Full);
            game.Use("Yes", InputDevice.Mouse);
            // Gives the preferences something to write, so that their draft is put to the test as
            // well.
            Preferences.Set("volume", 0.5f);
            game.StartRun();
            game.SkipRoom();
            game.Runtime.NotifyQuit();
            files = [.. Directory.GetFiles(Folder).Select(file => Path.GetFileName(file)).Order(StringComparer.Ordinal)];
            Assert.All(game.TakeErrors(), error => Assert.Matches("could not be (written|saved)|Nothing can", error));
        }

        // Ordinal order puts capitals first, hence Save_0.data before filler.
        Assert.Equal(["Save_0.data", "filler"], files);
    }

    private static void ExpectNotice(Driver game, DiskRefusal refusal)
    {
        // One step lets a refusal that has just happened reach the window.
        game.Step();
        var notice = game.Widget("Question").Require<Label>().Text;
        Assert.Contains(game.Runtime.Options.DataFolder, notice, StringComparison.Ordinal);
        Assert.Contains(Loc.Get(SaveTrouble.ReasonTerms[refusal]), notice, StringComparison.Ordinal);
    }

    private static void Pause(Driver game, InputDevice device)
    {
        if (device is InputDevice.Mouse or InputDevice.Touch)
        {
            game.Use("PauseButton", device);
        }
        else
        {
            game.Tap(device == InputDevice.Keyboard ? Key.Escape : Key.PadStart);
        }
    }

    /// <summary>
    /// Has the disk refuse the save as it would for the player. Where the folder stands, the refusal is the system's
    /// own: the link of the draft leads where nobody may make a file, root included, or to a device that is always full.
    /// </summary>
    private void Refuse(DiskRefusal refusal)
    {
        // A file bearing the folder's name keeps the folder from being made. This works only while
        // the folder does not exist yet.
        if (refusal == DiskRefusal.FileInTheWay)
        {
            File.WriteAllText(Folder, "not a folder");
            return;
        }

        // An empty save, since a draft of none would be moved into its place, link and all.
        Directory.CreateDirectory(Folder);
        // A save already there is left as it is, which lets a test refuse in the middle of a run
        // and compare the bytes afterwards.
        if (!File.Exists(SavePath))
        {
            File.WriteAllBytes(SavePath, []);
        }

        // Creating the link fails if the draft path is taken, so a second refusal needs the first
        // link gone, as in the test that deletes it and saves in between.
        File.CreateSymbolicLink(DraftPath, refusal == DiskRefusal.Full ? "/dev/full" : "/sys/gorvax-save");
    }
}
