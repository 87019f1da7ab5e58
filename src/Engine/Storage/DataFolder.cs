namespace Gorvax.Engine.Storage;

/// <summary>The player's own folder, where saves, preferences and the log are kept.</summary>
public static class DataFolder
{
    /// <summary>Where it is on this machine: "Gorvax" under the user's local application data.</summary>
    public static string Standard => Path.Combine(
        Environment.GetFolderPath(
            Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Gorvax");

    public static string PathOf(string fileName) => Path.Combine(Runtime.Current.Options.DataFolder, fileName);

    /// <summary>Whether an exception is the disk's doing (full, locked, forbidden) and not a fault of ours.</summary>
    public static bool IsDiskTrouble(Exception exception) => exception is IOException or UnauthorizedAccessException;

    /// <summary>Replaces a file in one move, so that a crash or a full disk leaves the old one whole.</summary>
    public static void Replace(string path, ReadOnlySpan<byte> bytes)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        var draft = $"{path}.tmp";
        using (var stream = new FileStream(draft, FileMode.Create, FileAccess.Write, FileShare.None, bufferSize: 0))
        {
            stream.Write(bytes);
            stream.Flush(flushToDisk: !Runtime.Current.Options.IsDataDisposable);
        }

        File.Move(draft, path, overwrite: true);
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
