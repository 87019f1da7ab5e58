namespace Gorvax.Playtest;

/// <summary>
/// Finds the checkout that the tests and tools were built from, so that they read its content in place.
/// </summary>
public static class Repository
{
    public static string Root { get; } = FindRoot(new DirectoryInfo(AppContext.BaseDirectory));

    public static string Content => Path.Combine(Root, "content");

    private static string FindRoot(DirectoryInfo? folder) =>
        folder is null ? throw new DirectoryNotFoundException("The tools must run from a checkout of the game.")
        : File.Exists(Path.Combine(folder.FullName, "Gorvax.slnx")) ? folder.FullName
        : FindRoot(folder.Parent);
}
