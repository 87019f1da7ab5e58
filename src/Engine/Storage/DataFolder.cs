namespace Gorvax.Engine.Storage;

/// <summary>The player's own folder, where saves, preferences and the log are kept.</summary>
public static class DataFolder
{
    // How .NET tells of a read-only disk, and of one that is full or over the user's share of it: by Windows' own
    // errors, or by errno.
    private static readonly int ReadOnlyDisk = OperatingSystem.IsWindows() ? unchecked((int)0x80070013) : 30;

    private static readonly int[] FullDisk = OperatingSystem.IsWindows()
        ? [unchecked((int)0x80070070), unchecked((int)0x80070027)]
        : OperatingSystem.IsLinux() ? [28, 122] : [28, 69];

    /// <summary>Where it is on this machine: "Gorvax" under the user's local application data.</summary>
    public static string Standard => Path.Combine(
        Environment.GetFolderPath(
            Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Gorvax");

    public static string PathOf(string fileName) => Path.Combine(Runtime.Current.Options.DataFolder, fileName);

    /// <summary>Whether an exception is the disk's doing (full, locked, forbidden) and not a fault of ours.</summary>
    public static bool IsDiskTrouble(Exception exception) => exception is IOException or UnauthorizedAccessException;

    /// <summary>Sorts out what the disk meant by refusing a file in the folder.</summary>
    public static DiskRefusal RefusalOf(Exception exception, string folder)
    {
        for (var path = folder; !string.IsNullOrEmpty(path); path = Path.GetDirectoryName(path))
        {
            if (File.Exists(path))
            {
                return DiskRefusal.FileInTheWay;
            }
        }

        return exception switch
        {
            UnauthorizedAccessException => DiskRefusal.Forbidden,
            IOException io when io.HResult == ReadOnlyDisk => DiskRefusal.Forbidden,
            IOException io when FullDisk.Contains(io.HResult) => DiskRefusal.Full,
            _ => DiskRefusal.Other,
        };
    }

    /// <summary>
    /// Writes a byte where <see cref="Replace"/> would write its draft of the file, and removes it again, so that a
    /// folder which takes no files is known before anything is lost to it. What the disk refuses is thrown.
    /// </summary>
    public static void TryReplacing(string path)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        var draft = DraftOf(path);
        try
        {
            using var stream = new FileStream(draft, FileMode.Create, FileAccess.Write, FileShare.None, bufferSize: 0);
            stream.WriteByte(0);
        }
        catch
        {
            Discard(draft);
            throw;
        }

        File.Delete(draft);
    }

    /// <summary>Replaces a file in one move, so that a crash or a full disk leaves the old one whole.</summary>
    public static void Replace(string path, ReadOnlySpan<byte> bytes)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        var draft = DraftOf(path);
        try
        {
            using (var stream = new FileStream(draft, FileMode.Create, FileAccess.Write, FileShare.None, bufferSize: 0))
            {
                stream.Write(bytes);
                stream.Flush(flushToDisk: !Runtime.Current.Options.IsDataDisposable);
            }

            File.Move(draft, path, overwrite: true);
        }
        catch
        {
            Discard(draft);
            throw;
        }
    }

    private static string DraftOf(string path) => $"{path}.tmp";

    /// <summary>
    /// Removes a draft that was not moved into place, such as the empty file that a full disk leaves, so that the player
    /// finds none in the folder. A link in its place leads to a file that is not the game's, and stays.
    /// </summary>
    private static void Discard(string draft)
    {
        try
        {
            if (new FileInfo(draft) is { Exists: true, LinkTarget: null })
            {
                File.Delete(draft);
            }
        }
        catch (Exception exception) when (IsDiskTrouble(exception))
        {
            // What the disk refused is told by the write that failed.
        }
    }

    /// <summary>Moves a file, if there is one, to a name that no other backup has.</summary>
    public static void MoveAside(string path)
    {
        if (!File.Exists(path))
        {
            return;
        }

        var stamped = FormattableString.Invariant($"{path}_bak{Clock.LocalDate:yyyyMMddHHmmss}");
        var backup = stamped;
        for (var number = 2; Path.Exists(backup); number++)
        {
            backup = $"{stamped}_{number}";
        }

        File.Move(path, backup, overwrite: false);
    }
}
