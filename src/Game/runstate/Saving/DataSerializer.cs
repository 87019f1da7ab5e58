using System.Diagnostics.CodeAnalysis;

namespace Gorvax.Saving;

/// <summary>The save store: records by key, held in memory and mirrored in one file for each profile.</summary>
public static partial class DataSerializer
{
    private static readonly Dictionary<string, SaveObjectData> Data = [];

    public static bool HasKey([NotNullWhen(true)] string? key) => !string.IsNullOrEmpty(key) && Data.ContainsKey(key);

    /// <summary>Stores a record in memory. It reaches the disk with the next <see cref="SaveFile"/>.</summary>
    public static void Save<T>(string key, T dataToSave) where T : SaveObjectData => Data[key] = dataToSave;

    /// <summary>The record under a key, or null. One of another class is an invalid cast.</summary>
    public static T? Load<T>(string key) where T : SaveObjectData => (T?)Data.GetValueOrDefault(key);

    public static T[] FetchAllData<T>() where T : SaveObjectData => [.. Data.Values.OfType<T>()];

    public static void DeleteKey(string? key)
    {
        if (HasKey(key))
        {
            Data.Remove(key);
        }
    }

    public static void DeleteAll() => Data.Clear();
}
