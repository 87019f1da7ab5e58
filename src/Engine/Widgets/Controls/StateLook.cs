namespace Gorvax.Engine.Widgets;

/// <summary>How a control's image changes in one of its states. What is left out stays as it is at rest.</summary>
public sealed class StateLook
{
    public Sprite? Sprite;

    /// <summary>Multiplies the image's own colour.</summary>
    public Color Tint = Color.White;

    /// <summary>Moves the control's face, in pixels.</summary>
    public Vector2 Shift;
}
