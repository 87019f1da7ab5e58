namespace Gorvax.Engine.Content;

/// <summary>Says where the files of a <see cref="FileAsset"/> class lie, as in <c>[Files("art", ".svg")]</c>.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class FilesAttribute(string folder, string extension) : Attribute
{
    public string Folder { get; } = folder;
    public string Extension { get; } = extension;
}
