using System.Diagnostics;

namespace Gorvax.Playtest;

/// <summary>
/// A folder that the system itself refuses, as a player's disk would, root included. It is a file system mounted on
/// the folder, so it needs the right to mount, and goes when disposed.
/// </summary>
public sealed class RefusingDisk : IDisposable
{
    private readonly string _folder;

    private RefusingDisk(string folder) => _folder = folder;

    /// <summary>Why no disk can be made to refuse on this machine, or null where one can.</summary>
    public static readonly Lazy<string?> WhyUnavailable = new(() =>
    {
        var folder = Directory.CreateTempSubdirectory("gorvax-mount-").FullName;
        try
        {
            var refusal = Run("mount", "-t", "tmpfs", "-o", "size=4k", "gorvax-trial", folder);
            if (refusal is null)
            {
                Run("umount", folder);
            }

            return refusal is null
                ? null
                : $"This machine gives no right to mount a file system: {refusal.Split('\n')[0]}";
        }
        catch (System.ComponentModel.Win32Exception exception)
        {
            return $"This machine has no mount command: {exception.Message}";
        }
        finally
        {
            Directory.Delete(folder);
        }
    });

    /// <summary>The folder with its files, on a file system of its own with no byte to spare: a new file is empty.</summary>
    public static RefusingDisk Full(string folder)
    {
        Directory.CreateDirectory(folder);
        var files = Directory.GetFiles(folder).ToDictionary(file => Path.GetFileName(file), File.ReadAllBytes);
        Mount(folder, "-t", "tmpfs", "-o", "size=64k", "gorvax-full", folder);
        var disk = new RefusingDisk(folder);
        try
        {
            foreach (var (name, bytes) in files)
            {
                File.WriteAllBytes(Path.Combine(folder, name), bytes);
            }

            File.WriteAllBytes(Path.Combine(folder, "filler"), new byte[new DriveInfo(folder).AvailableFreeSpace]);
            return disk;
        }
        catch
        {
            disk.Dispose();
            throw;
        }
    }

    /// <summary>The folder as it stands, from now on read-only: its files can be read, and nothing can be changed.</summary>
    public static RefusingDisk ReadOnly(string folder)
    {
        Mount(folder, "--bind", "-o", "ro", folder, folder);
        return new RefusingDisk(folder);
    }

    // Lazily, so that a file that the game left open does not keep it.
    public void Dispose() => Run("umount", "--lazy", _folder);

    private static void Mount(string folder, params string[] arguments)
    {
        if (Run("mount", arguments) is { } refusal)
        {
            throw new InvalidOperationException($"{folder} could not be mounted: {refusal}");
        }
    }

    /// <summary>Runs a command, and gives what it said if it failed.</summary>
    private static string? Run(string command, params string[] arguments)
    {
        using var process = Process.Start(new ProcessStartInfo(command, arguments) { RedirectStandardError = true })!;
        var said = process.StandardError.ReadToEnd();
        process.WaitForExit();
        return process.ExitCode == 0 ? null : said.Trim();
    }
}
