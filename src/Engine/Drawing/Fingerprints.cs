using System.Runtime.InteropServices;

namespace Gorvax.Engine.Drawing;

/// <summary>Helps renderers describe what they draw.</summary>
internal static class Fingerprints
{
    /// <summary>Adds the count and every item of a list, which may be missing.</summary>
    public static void AddAll<T>(ref this HashCode picture, List<T>? items)
    {
        picture.Add(items?.Count ?? -1);
        foreach (var item in CollectionsMarshal.AsSpan(items))
        {
            picture.Add(item);
        }
    }
}
