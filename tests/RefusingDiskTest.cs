namespace Gorvax.Tests;

/// <summary>
/// A test that has the disk refuse through a file system mounted for it. Where this machine gives no right to mount
/// one, the test is skipped and says why, rather than fail for a reason that is not the game's.
/// </summary>
public sealed class RefusingDiskFactAttribute : FactAttribute
{
    public RefusingDiskFactAttribute() => Skip = RefusingDisk.WhyUnavailable.Value;
}

/// <inheritdoc cref="RefusingDiskFactAttribute"/>
public sealed class RefusingDiskTheoryAttribute : TheoryAttribute
{
    public RefusingDiskTheoryAttribute() => Skip = RefusingDisk.WhyUnavailable.Value;
}
