namespace Gorvax;

/// <summary>A window's title, or the line under it, which no tooltip may hide.</summary>
public sealed class WindowHeading : Component
{
    /// <summary>Whether any part of it that is drawn just now lies under the rectangle.</summary>
    public bool IsUnder(Rect panel) =>
        Object.GetAllInChildren<Renderer>().Exists(part => part.IsShown && part.Bounds.Overlaps(panel));

    /// <summary>The headings of the window that an object is drawn in.</summary>
    public static List<WindowHeading> Of(SceneObject inWindow) =>
        inWindow.GetInParents<Canvas>()?.Object.GetAllInChildren<WindowHeading>() ?? [];
}
