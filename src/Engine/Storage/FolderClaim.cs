namespace Gorvax.Engine.Storage;

/// <summary>
/// Keeps a data folder for one copy of the game, so that a second cannot write over its save and its log. The claim
/// is a file held open by this process alone, and the system lets go of it however the process ends: a crash or a
/// kill never leaves the folder held.
/// </summary>
public sealed class FolderClaim : IDisposable
{
    public const string FileName = "in-use.lock";

    private const int SharingViolation = unchecked((int)0x80070020);
    private const int LinuxWouldBlock = 11;
    private const int MacWouldBlock = 35;

    private readonly FileStream? _file;

    private FolderClaim(FileStream? file) => _file = file;

    /// <summary>How .NET tells of a file that another holds: by Windows' own error, or else by flock's errno.</summary>
    private static int HeldElsewhere =>
        OperatingSystem.IsWindows() ? SharingViolation : OperatingSystem.IsLinux() ? LinuxWouldBlock : MacWouldBlock;

    /// <summary>
    /// Claims the folder, or gives null, having changed nothing in it, when another process holds it. A folder that
    /// cannot be written at all is not refused: the game then goes on without a claim, as it goes on without a log.
    /// </summary>
    public static FolderClaim? Take(string folder)
    {
        try
        {
            Directory.CreateDirectory(folder);

            // Open without sharing, .NET locks the whole file: with the system's share modes on Windows, and with
            // flock on Linux and macOS. The handle is not inherited, so a browser that the game opens never holds it.
            var path = Path.Combine(folder, FileName);
            return new FolderClaim(new FileStream(path, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None));
        }
        catch (IOException exception) when (exception.HResult == HeldElsewhere)
        {
            return null;
        }
        catch (Exception exception) when (DataFolder.IsDiskTrouble(exception))
        {
            return new FolderClaim(null);
        }
    }

    public void Dispose() => _file?.Dispose();
}
