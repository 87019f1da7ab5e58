/*
 * Checks that preferences reach the disk when the engine steps, and that a failed write or a
 * damaged file costs neither the old data nor the running game.
 */
namespace Gorvax.Engine.Tests.Storage;

public sealed class PreferencesTests : IDisposable
{
    private readonly Driver _driver = Driver.Bare();
    /// <summary>
    /// Initialised after the driver, whose start decides where the data folder is.
    /// </summary>
    private readonly string _file = DataFolder.PathOf(Preferences.FileName);

    public void Dispose() => _driver.Dispose();

    [Fact]
    public void ValuesSurviveARestartAndAFailedWriteLeavesTheOldOnes()
    {
        Preferences.Set("volume", 0.25f);
        _driver.Step();
        // A directory where the draft file would go makes the next write fail.
        Directory.CreateDirectory($"{_file}.tmp");
        Preferences.Set("volume", 1f);
        _driver.Step();

        // Reads the file again, so the 0.25 comes from disk and not from memory. Asking for it as
        // a whole number gives the default, 7.
        Preferences.Load();

        _driver.ExpectError("could not be saved");
        Assert.Equal((0.25f, 7), (Preferences.GetFloat("volume"), Preferences.GetInt("volume", 7)));
    }

    [RefusingDiskFact]
    public void AFullDiskKeepsTheOldFileAndLeavesNoDraft()
    {
        var folder = DataFolder.PathOf("");
        File.WriteAllText(_file, "{}");
        using (RefusingDisk.Full(folder))
        {
            Preferences.Set("volume", 0.5f);
            _driver.Step();

            _driver.ExpectError("could not be saved");
            // The file that fills the disk and the old preferences are all that may remain.
            Assert.Equal(["filler", Preferences.FileName], Directory.GetFiles(folder).Select(Path.GetFileName).Order());
            Assert.Equal("{}", File.ReadAllText(_file));
        }
    }

    [Theory]
    [InlineData("")]
    [InlineData("[1]")]
    [InlineData("{\"volume\": \"0.5\", \"cut")]
    public void ADamagedFileGivesTheDefaultsAndAWarningAndIsKeptAsABackup(string json)
    {
        File.WriteAllText(_file, json);

        Preferences.Load();
        Preferences.Set("language", "en");
        _driver.Step();

        // The later save must not overwrite the evidence: the damaged text survives unchanged in
        // exactly one backup.
        Assert.Equal(json, File.ReadAllText(Assert.Single(Directory.GetFiles(DataFolder.PathOf(""), "*_bak*"))));
        Assert.Equal(1, Preferences.GetFloat("volume", 1));
        Assert.Single(_driver.Warnings);
    }
}
