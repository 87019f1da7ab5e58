namespace Gorvax.Tutorial;

/// <summary>A number in a tutorial's picture. Words belong in the page's text, where they are translated.</summary>
public sealed class TutorialNote
{
    public string text = "";
    public Vector2 place;
    public Color color = Color.White;
}
