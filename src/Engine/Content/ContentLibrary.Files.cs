/*
 * Finds and creates the assets that are files of their own. Each class's folder is listed once, on
 * first request, and an asset object is made only when its name is looked up.
 */
using System.Reflection;

namespace Gorvax.Engine.Content;

public sealed partial class ContentLibrary
{
    /// <summary>
    /// A null value marks a file that exists but has not been asked for.
    /// </summary>
    private readonly Dictionary<Type, SortedDictionary<string, FileAsset?>> _files = [];

    /// <summary>The files of a class that nothing has asked for yet.</summary>
    internal IEnumerable<string> UnloadedFiles(Type type) =>
        FilesOf(type).Where(file => file.Value is null).Select(file => file.Key);

    /// <summary>
    /// Copied, because looking up a file while walking the names changes the dictionary and would
    /// break the enumeration.
    /// </summary>
    private IEnumerable<string> FileNames(Type type) => [.. FilesOf(type).Keys];

    private FileAsset? LookupFile(string name, Type type)
    {
        var files = FilesOf(type);
        // Gives null for an unknown name, or the asset made earlier.
        if (!files.TryGetValue(name, out var asset) || asset is not null)
        {
            return asset;
        }

        var place = type.GetCustomAttribute<FilesAttribute>()!;
        var location = new Location($"{place.Folder}/{name}{place.Extension}", 1);
        files[name] = asset = (FileAsset)Activator.CreateInstance(type, nonPublic: true)!;
        asset.Name = name;
        asset.FilePath = Path.Combine(_folder!, location.File);
        _justLoaded.Add(asset);
        Filled?.Add((asset, location, new ContentNode { Location = location }));
        return asset;
    }

    private SortedDictionary<string, FileAsset?> FilesOf(Type type)
    {
        if (!_files.TryGetValue(type, out var files))
        {
            _files[type] = files = new SortedDictionary<string, FileAsset?>(StringComparer.Ordinal);
            if (_folder is not null && type.GetCustomAttribute<FilesAttribute>() is { } place)
            {
                foreach (var file in ContentFiles.List(Path.Combine(_folder, place.Folder), place.Extension))
                {
                    // With the extension '.svg', 'heart.svg' becomes 'heart'.
                    files[file[..^place.Extension.Length]] = null;
                }
            }
        }

        return files;
    }
}
