namespace Gorvax.Engine.Drawing;

/// <summary>The coarse order of drawing, from the back to the front.</summary>
public enum DrawLayer
{
    Backdrop,
    Scenery,
    Board,
    Default,
    Overlay,
    Effects,

    /// <summary>The first layer that the camera's vignette leaves alone.</summary>
    Hud,
    Windows,
    Tooltips,
    Curtain,
}
