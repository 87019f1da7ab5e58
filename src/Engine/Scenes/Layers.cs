namespace Gorvax.Engine.Scenes;

/// <summary>The project's collision layers. A layer is its index in the list; a mask has one bit for each.</summary>
public static class Layers
{
    public const int Default = 0;

    public static IReadOnlyList<string> Names => Runtime.Current.Project.Layers;

    public static int Named(string name) => Runtime.Current.Project.Layers.IndexOf(name) is >= 0 and var layer
        ? layer
        : throw new ArgumentException($"There is no layer named '{name}'.", nameof(name));

    public static int Mask(params ReadOnlySpan<string> names)
    {
        var mask = 0;
        foreach (var name in names)
        {
            mask |= 1 << Named(name);
        }

        return mask;
    }
}
