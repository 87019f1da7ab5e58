/*
 * Checks the save file by writing a run, then booting again over the same folder and reading it
 * back. SaveARun and Continue are the two halves of most tests, and between them a test may cut,
 * replace or lock the bytes of Save_0.data. Besides that file the tests look at statics such as
 * DeckManager.completeDeck and the corruption detector, so each run is disposed before the next
 * one boots. Decoding is also tested directly, without a boot, on hand-written JSON that carries a
 * proper seal.
 */
using System.Globalization;
using System.Text;
using Gorvax.Saving;
using static Gorvax.Relics.RelicEffect;

namespace Gorvax.Game.Tests;

public sealed class SaveTests : IDisposable
{
    /// <summary>
    /// Left two braces short so that each case can add its own ending; "}}" alone gives a record
    /// without prefabNames.
    /// </summary>
    private const string DeckRecord = """{"DeckManager":{"$type":"DeckManagerSaveData","deleteOnLose":true""";

    private readonly ScratchFolder _folder = new();

    /// <summary>
    /// Each case spoils one thing: the root, the record, its type, the key it stands under, or its
    /// list of names. The last has a valid list but nests 99 arrays inside two objects, 101 levels
    /// in all.
    /// </summary>
    public static TheoryData<string> MalformedRecords =>
    [
        "null",
        """{"DeckManager":null}""",
        """{"DeckManager":{"deleteOnLose":true}}""",
        """{"DeckManager":{"$type":"System.IO.FileInfo"}}""",
        """{"Elsewhere":{"$type":"DeckManagerSaveData","deleteOnLose":true,"prefabNames":[]}}""",
        DeckRecord + "}}",
        DeckRecord + ""","prefabNames":null}}""",
        DeckRecord + ""","prefabNames":[null]}}""",
        DeckRecord + ""","prefabNames":7}}""",
        DeckRecord + ""","prefabNames":[],"more":""" + new string('[', 99) + new string(']', 99) + "}}",
    ];

    private static bool WasCorrupted => SaveManager.SaveFileCorruptionDetector.Instance.SaveFileHasBeenCorrupted;
    private static bool WasBackedUp => SaveManager.SaveFileCorruptionDetector.Instance.IsBackedUp;

    private string SavePath => _folder.PathOf("Save_0.data");

    private IEnumerable<byte[]> Backups =>
        Directory.GetFiles(_folder.Path, "Save_0.data_bak*").Select(File.ReadAllBytes);

    public void Dispose() => _folder.Dispose();

    [Fact]
    public void ARunSurvivesACrashAndAChangeOfRegion()
    {
        // The run is written under a culture whose minus sign is "~" and read under the usual one,
        // so a negative number formatted by the current culture would not come back.
        var culture = CultureInfo.CurrentCulture;
        CultureInfo.CurrentCulture = new CultureInfo("") { NumberFormat = { NegativeSign = "~" } };
        SaveARun();
        CultureInfo.CurrentCulture = culture;

        using var run = Continue();

        Assert.Equal("PackedLunch WheezyBellows BrambleJam", string.Join(' ', run.Relics.OwnedRelics));
        Assert.True(run.Relics.AttemptUseRelic(ALTERNATE_SHOT_POWER));
        // MAX_HEALTH_SMALL is owned again, yet the maximum is 100: loading a relic must not repeat
        // the gain that picking it up gave.
        Assert.Equal(100, run.Game.Asset<FloatVariable>("PlayerMaxHealth").Value);
        // SaveARun builds Plain and Rock, then adds the first orb again, so duplicates and order
        // must both survive.
        Assert.Equal(["Plain", "Rock", "Plain"], RunFixture.Names(DeckManager.completeDeck));
        Assert.Equal(4, run.Difficulty.currentZavivovodLevel);
        Assert.False(WasCorrupted);
    }

    [Fact]
    public void AnEndedRunStaysEndedAfterACrash()
    {
        SaveARun();
        using (var run = Continue())
        {
            run.Game.Runtime.Enter("MainMenu");
            SaveManager.RequestDelete();
        }

        // Reads the file anew after the run is gone, so the check does not rest on records still
        // held in memory.
        DataSerializer.LoadFile();
        Assert.IsType<SaveManager.SaveVersion>(Assert.Single(DataSerializer.FetchAllData<SaveObjectData>()));
    }

    [Theory]
    [InlineData(0, 2)]
    [InlineData(1, 0)]
    public void AnotherVersionCostsOneRunAndNotTheNext(int major, int minor)
    {
        // The version is saved by the last handler, after the run's own records are in place.
        SaveARun(andThen: new SaveManager.SaveVersion(major, minor).Save);
        using (var run = new RunFixture(_folder.Path))
        {
            Assert.False(DataSerializer.HasKey("DeckManager"));
            if (major > SaveManager.VersionMajor)
            {
                run.Game.ExpectError("We're deleting just in case");
            }

            // Saves one record under the new boot and quits. If the foreign version stayed in the
            // file, the next boot would drop this record too.
            run.Difficulty.SaveZavivovodData();
            run.Game.Runtime.NotifyQuit();
        }

        using var next = new RunFixture(_folder.Path);
        Assert.True(DataSerializer.HasKey("ZavivovodManager"));
    }

    /// <summary>
    /// The name may match nothing, be a path that climbs out of its folder, or belong to something
    /// that is not an orb. Its neighbours must keep their order.
    /// </summary>
    [Theory]
    [InlineData("Gone")]
    [InlineData("../../project")]
    [InlineData("SaveService")]
    [InlineData("RelicManager")]
    public void ASavedNameThatIsNoOrbIsLeftOut(string name)
    {
        SaveARun(andThen: new DeckManager.DeckManagerSaveData(["Rock", name, "Plain"]).Save);

        using var run = Continue();

        run.Game.ExpectError($"{name}.prefab not found");
        Assert.Equal(["Rock", "Plain"], RunFixture.Names(DeckManager.completeDeck));
    }

    [Fact]
    public void TheStartingDeckStaysWhenNoSavedOrbIsLeft()
    {
        // The one saved name is dropped, which leaves the Rock that Continue dealt before loading
        // instead of an empty deck.
        SaveARun(andThen: new DeckManager.DeckManagerSaveData(["Gone"]).Save);

        using var run = Continue();

        run.Game.ExpectError("not found");
        Assert.Equal(["Rock"], RunFixture.Names(DeckManager.completeDeck));
    }

    [Fact]
    public void EveryDamagedFileGetsABackupOfItsOwn()
    {
        SaveARun();
        var good = File.ReadAllBytes(SavePath);
        // Changing the saved level from 4 to 5 keeps the length and the syntax, so only a check
        // over the content can notice it.
        var flipped = Encoding.UTF8.GetBytes(Encoding.UTF8.GetString(good).Replace("Level\": 4", "Level\": 5"));
        var noise = Enumerable.Range(0, 999).Select(i => (byte)(i * i % 251)).ToArray();
        // In order: the tail cut off, all but nine bytes lost, one digit changed, a repeatable
        // byte pattern, and 5 MiB of zeros.
        byte[][] damaged = [good[..^9], good[..9], flipped, noise, new byte[5 << 20]];

        foreach (var bytes in damaged)
        {
            File.WriteAllBytes(SavePath, bytes);
            using var run = Continue();
            Assert.True(WasCorrupted && WasBackedUp);
            // Detection leaves the save file empty, so every pass has to write its own damage
            // first.
            Assert.Empty(File.ReadAllBytes(SavePath));
        }

        // Compared after the loop, so a backup overwritten by a later one would be missed here.
        Assert.All(damaged, bytes => Assert.Contains(Backups, backup => backup.AsSpan().SequenceEqual(bytes)));
    }

    [Theory]
    [MemberData(nameof(MalformedRecords))]
    public void AnythingButTheGamesOwnRecordsIsMalformed(string json)
    {
        // The same record with an empty list decodes, which shows that the seal is sound and that
        // the cases below fail for their JSON.
        Assert.Single(SaveFormat.Decode(Sealed(DeckRecord + ""","prefabNames":[]}}""")));
        Assert.Throws<InvalidDataException>(() => SaveFormat.Decode(Sealed(json)));

        static byte[] Sealed(string json) => SaveFormat.Seal(Encoding.UTF8.GetBytes(json));
    }

    [Fact]
    public void AMissingOrEmptyFileIsAFreshStart()
    {
        // The first boot finds no file and leaves an empty one; the second boot then covers the
        // empty case.
        new RunFixture(_folder.Path).Dispose();
        Assert.Empty(File.ReadAllBytes(SavePath));

        using var run = Continue();
        Assert.False(WasCorrupted || SaveManager.Instance.HasSaveData());
        Assert.Empty(Backups);
    }

    [Fact]
    public void AFailedWriteLeavesTheOldFileWhole()
    {
        SaveARun();
        var before = File.ReadAllBytes(SavePath);
        // A folder sitting where the temporary file should go makes the write fail before the old
        // file is touched.
        Directory.CreateDirectory($"{SavePath}.tmp");
        using var run = Continue();

        SaveManager.RequestDelete();

        run.Game.ExpectError("Nothing can be saved");
        run.Game.ExpectError("could not be written");
        Assert.Equal(before, File.ReadAllBytes(SavePath));
    }

    [Fact]
    public void AFileThatCouldNotBeReadIsBackedUpBeforeItIsReplaced()
    {
        SaveARun();
        var before = File.ReadAllBytes(SavePath);
        // The exclusive lock makes the boot fail to read the file. It must be released before the
        // quit below, which has to be able to replace it.
        var locked = File.Open(SavePath, FileMode.Open, FileAccess.ReadWrite, FileShare.None);
        using var run = new RunFixture(_folder.Path);
        locked.Dispose();

        run.Game.Runtime.NotifyQuit();

        run.Game.ExpectError("could not be loaded");
        Assert.Equal(before, Assert.Single(Backups));
    }

    /// <summary>
    /// Handlers run in the order they are added, so a record saved by andThen replaces the run's
    /// record of the same kind. Adding a null andThen changes nothing.
    /// </summary>
    private void SaveARun(Action? andThen = null)
    {
        using var run = new RunFixture(_folder.Path);
        run.Gain(HEAL_ON_RELOAD, ALTERNATE_SHOT_POWER, MAX_HEALTH_SMALL);
        run.Relics.AttemptUseRelic(ALTERNATE_SHOT_POWER);
        run.BuildDeck("Plain", "Rock");
        run.Deck.AddOrbToDeck(DeckManager.completeDeck[0]);
        run.Difficulty.SetRunZavivovodLevel(4);

        SaveManager.OnSaveRequested += run.Relics.SaveRelicData;
        SaveManager.OnSaveRequested += run.Deck.SaveDeckData;
        SaveManager.OnSaveRequested += run.Difficulty.SaveZavivovodData;
        SaveManager.OnSaveRequested += andThen;
        SaveManager.RequestSave();
    }

    /// <summary>
    /// Clears the relics and deals a single Rock before loading, so whatever else a test finds came
    /// from the file. The caller disposes the run.
    /// </summary>
    private RunFixture Continue()
    {
        var run = new RunFixture(_folder.Path);
        run.Relics.Reset();
        run.BuildDeck("Rock");
        run.Relics.LoadRelicData();
        run.Deck.LoadDeckData();
        run.Difficulty.LoadZavivovodData();
        return run;
    }
}
