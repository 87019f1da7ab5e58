namespace Gorvax.Engine.Drawing;

/// <summary>Looks straight at the world from its object's position. The one enabled last is in use.</summary>
public sealed class Camera : Component
{
    /// <summary>What shows where nothing is drawn.</summary>
    public Color Background = DefaultBackground;

    /// <summary>Above 1 the world looks larger. Canvases fixed to the screen keep their size.</summary>
    public float Zoom = 1;

    /// <summary>How far the edges of the picture darken, from 0 to 1. The HUD is spared.</summary>
    public float Vignette;

    public Color VignetteColor = new(0.55f, 0.02f, 0.08f, 1);

    /// <summary>The camera in use, if the scene has one.</summary>
    public static Camera? Main => Display.Current.Cameras is [.., var last] ? last : null;

    /// <summary>What the window shows: the main camera's view, or the middle of the world without one.</summary>
    public static View CurrentView => Main?.View ?? new View(Vector2.Zero, 1, Display.Current.Size);

    public View View => new(Transform.Point, Zoom, Display.Current.Size);

    /// <summary>The part of the world that the window shows.</summary>
    public Rect Visible => View.Visible;

    internal static Color DefaultBackground => new(0.086f, 0.067f, 0.133f, 1);

    /// <summary>Pixels as shares of the window's width and height.</summary>
    public Vector2 ScreenToViewport(Vector2 pixels) => pixels / View.Pixels;

    protected override void OnEnable() => Display.Current.Cameras.Add(this);

    protected override void OnDisable() => Display.Current.Cameras.Remove(this);
}
