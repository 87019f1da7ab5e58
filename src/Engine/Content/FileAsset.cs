namespace Gorvax.Engine.Content;

/// <summary>
/// An asset that is a file of its own, named by its path below the folder of its <see cref="FilesAttribute"/>.
/// </summary>
public abstract class FileAsset : Asset
{
    public string FilePath { get; internal set; } = "";
}
