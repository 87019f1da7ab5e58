namespace Gorvax.Engine.Storage;

/// <summary>Why the disk would not take a file, told apart where the player can do something about it.</summary>
public enum DiskRefusal
{
    Other,

    /// <summary>A file stands where the folder, or one of the folders above it, should be.</summary>
    FileInTheWay,

    /// <summary>The user may not write there, or the disk is read-only.</summary>
    Forbidden,

    Full,
}
