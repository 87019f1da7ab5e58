namespace Gorvax.Tutorial;

/// <summary>One of the game's drawings, placed in a tutorial's picture.</summary>
public sealed class TutorialFigure
{
    public Sprite sprite = null!;
    public Vector2 place;
    public float scale = 1;
    public Color color = Color.White;
    public float rotation;
}
