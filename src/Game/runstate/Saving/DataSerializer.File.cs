namespace Gorvax.Saving;

public static partial class DataSerializer
{
    private const string FILE_NAME = "Save";

    // Some hundred times a real save.
    private const int LargestFile = 4 << 20;

    private static int _currentProfileIndex;

    // Set while the file holds something that was never read, and so must not be written over.
    private static bool _needsBackup;

    private static string CurrentPath => GetFilePath(_currentProfileIndex);

    private static SaveManager.SaveFileCorruptionDetector Detector => SaveManager.SaveFileCorruptionDetector.Instance;

    public static string GetFilePath(int profileIndex) => DataFolder.PathOf($"{FILE_NAME}_{profileIndex}.data");

    [OnBoot]
    public static void Setup()
    {
        Log.Info("DataSerializer Setup");
        _currentProfileIndex = 0;
        LoadFile();
        TryOutFolder();
    }

    public static void ChangeProfile(int profileIndex)
    {
        if (profileIndex != _currentProfileIndex)
        {
            SaveFile();
            _currentProfileIndex = profileIndex;
            LoadFile();
        }
    }

    /// <summary>Replaces the store with the file's records. A malformed file is moved aside for an empty one.</summary>
    public static void LoadFile()
    {
        Log.Info("DataSerializer LoadFile");
        Data.Clear();
        _needsBackup = true;
        try
        {
            if (!TryRead())
            {
                BackUp();
                DataFolder.Replace(CurrentPath, []);
            }

            _needsBackup = false;
        }
        catch (Exception exception) when (DataFolder.IsDiskTrouble(exception))
        {
            Log.Error($"The save file could not be loaded. {exception.Message}");
        }
    }

    /// <summary>Writes the whole store. If the disk refuses, the old file stays whole and play goes on.</summary>
    public static void SaveFile()
    {
        Log.Info("DataSerializer SaveFile");
        try
        {
            if (_needsBackup)
            {
                BackUp();
            }

            DataFolder.Replace(CurrentPath, SaveFormat.Encode(Data));
            SaveTrouble.Clear();
        }
        catch (Exception exception) when (DataFolder.IsDiskTrouble(exception))
        {
            Log.Error($"The save file could not be written. {exception.Message}");
            SaveTrouble.Report(exception);
        }
    }

    /// <summary>A folder that takes no file is told of before the player starts a run that it would lose.</summary>
    private static void TryOutFolder()
    {
        try
        {
            DataFolder.TryReplacing(CurrentPath);
        }
        catch (Exception exception) when (DataFolder.IsDiskTrouble(exception))
        {
            Log.Error($"Nothing can be saved in {Runtime.Current.Options.DataFolder}. {exception.Message}");
            SaveTrouble.Report(exception);
        }
    }

    private static bool TryRead()
    {
        var file = new FileInfo(CurrentPath);
        if (!file.Exists)
        {
            return false;
        }

        try
        {
            var bytes = file.Length <= LargestFile
                ? File.ReadAllBytes(file.FullName)
                : throw new InvalidDataException("The save file is far too large.");
            foreach (var (key, record) in SaveFormat.Decode(bytes))
            {
                Data[key] = record;
            }

            return true;
        }
        catch (InvalidDataException exception)
        {
            Log.Warning(exception.Message);
            (Detector.SaveFileHasBeenCorrupted, Detector.IsBackedUp) = (true, false);
            return false;
        }
    }

    private static void BackUp()
    {
        DataFolder.MoveAside(CurrentPath);
        (_needsBackup, Detector.IsBackedUp) = (false, true);
    }
}
