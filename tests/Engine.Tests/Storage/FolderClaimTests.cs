/*
 * Checks that a data folder can be claimed by one holder at a time, that disposing the claim frees
 * it, and that a refusal, which is a null result, leaves the files alone.
 */
namespace Gorvax.Engine.Tests.Storage;

public sealed class FolderClaimTests : IDisposable
{
    private readonly ScratchFolder _scratch = new();

    private string Folder => _scratch.PathOf("Gorvax");

    public void Dispose() => _scratch.Dispose();

    [Fact]
    public void ASecondClaimIsRefusedWithoutATouchUntilTheFirstLetsGo()
    {
        var first = FolderClaim.Take(Folder);
        Assert.NotNull(first);
        File.WriteAllText(Path.Combine(Folder, "Save_0.data"), "a run");
        var before = Contents();

        Assert.Null(FolderClaim.Take(Folder));
        Assert.Equal(before, Contents());

        first.Dispose();
        using var second = FolderClaim.Take(Folder);
        Assert.NotNull(second);
        Assert.Null(FolderClaim.Take(Folder));
    }

    [Fact]
    public void AFolderThatCannotBeMadeIsNotRefused()
    {
        // A file of the same name keeps the folder from being created. The claim is still granted,
        // as null is kept for a folder already taken.
        File.WriteAllText(Folder, "a file where the folder would be");

        using var claim = FolderClaim.Take(Folder);

        Assert.NotNull(claim);
    }

    /// <summary>
    /// Includes the time of writing, so even a rewrite with the same bytes would show. Sorting
    /// makes two listings comparable.
    /// </summary>
    private string[] Contents() =>
    [
        .. new DirectoryInfo(Folder).EnumerateFiles()
            .Select(file => $"{file.Name} {file.Length} {file.LastWriteTimeUtc.Ticks}").Order(),
    ];
}
