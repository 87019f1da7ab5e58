namespace Gorvax.Engine.Text;

/// <summary>A picture that can stand in a line of text.</summary>
public sealed class InlineSprite
{
    public Sprite Sprite = null!;

    /// <summary>Draws it larger than the room it takes, for a picture with a wide glow or margin.</summary>
    public float Zoom = 1;
}
