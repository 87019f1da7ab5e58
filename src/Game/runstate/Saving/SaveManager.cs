using Gorvax.Saving;

namespace Gorvax;

/// <summary>
/// Connects those who want a run saved, loaded or deleted with those who own its records. One lives for the whole
/// application, so a deletion is heard wherever a run ends.
/// </summary>
public sealed class SaveManager : Component
{
    public const int VersionMajor = 0;
    public const int VersionMinor = 3;
    public const string SaveVersionKey = "SAVE_VERSION";

    /// <summary>The key of the map's record, without which a run cannot be continued.</summary>
    public const string RunKey = "MapController";

    private static SaveManager? _instance;

    public static event Action? OnSaveRequested;
    public static event Action? OnLoadRequested;
    public static event Action? OnDeleteRequested;

    public static SaveManager Instance =>
        _instance.Exists() ? _instance : SceneObject.Create(nameof(SaveManager)).Add<SaveManager>();

    /// <summary>Has the owners store their records and writes the file, so a crash loses one room at most.</summary>
    public static void RequestSave()
    {
        if (OnSaveRequested is { } listeners)
        {
            listeners();
            DataSerializer.SaveFile();
        }
    }

    public static void RequestLoad() => OnLoadRequested?.Invoke();

    public static void RequestDelete() => OnDeleteRequested?.Invoke();

    public static void SaveCurrentVersion() => new SaveVersion(VersionMajor, VersionMinor).Save();

    /// <summary>Whether there is a run to continue.</summary>
    public bool HasSaveData() => DataSerializer.HasKey(RunKey);

    /// <summary>Deletes the run's records, on disk too, so that a crash cannot bring an ended run back.</summary>
    public void DeleteRunData()
    {
        var records = Array.FindAll(DataSerializer.FetchAllData<SaveObjectData>(), record => record.DeleteOnLose);
        if (records.Length > 0)
        {
            Array.ForEach(records, record => record.Delete());
            DataSerializer.SaveFile();
        }
    }

    protected override void OnCreate()
    {
        _instance = _instance.Exists() ? _instance : this;
        CheckSaveVersion();
    }

    protected override void OnEnable() => OnDeleteRequested += DeleteRunData;
    protected override void OnDisable() => OnDeleteRequested -= DeleteRunData;
    protected override void OnQuit() => DataSerializer.SaveFile();

    /// <summary>A run that was saved in any other layout cannot be continued.</summary>
    private void CheckSaveVersion()
    {
        var stored = DataSerializer.Load<SaveObjectData>(SaveVersionKey) as SaveVersion;
        switch (stored?.CompareWithCurrent())
        {
            case 0:
                return;
            case null:
                Log.Info("Found no save version data, so creating new one...");
                break;
            case < 0:
                Log.Info("Found save data of an earlier version. Deleting run data and updating save version");
                break;
            default:
                Log.Error("We've found save data with an earlier save version. "
                    + "We're deleting just in case, but the game will break");
                break;
        }

        SaveCurrentVersion();
        DeleteRunData();
    }

    /// <summary>The layout in which the other records were written.</summary>
    public sealed class SaveVersion(int majorVersion, int minorVersion) : SaveObjectData(deleteOnLose: false)
    {
        public override string Name => SaveVersionKey;
        public int MajorVersion { get; } = majorVersion;
        public int MinorVersion { get; } = minorVersion;

        internal int CompareWithCurrent() => (MajorVersion, MinorVersion).CompareTo((VersionMajor, VersionMinor));
    }

    /// <summary>Remembers that the save file was malformed, until the main menu has told the player.</summary>
    public sealed class SaveFileCorruptionDetector
    {
        public static SaveFileCorruptionDetector Instance => field ??= new();

        public bool SaveFileHasBeenCorrupted { get; set; }

        /// <summary>Whether the malformed file has been moved aside. Until then it stays as it was, under its name.</summary>
        public bool IsBackedUp { get; set; }
    }
}
