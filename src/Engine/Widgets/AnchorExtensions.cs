namespace Gorvax.Engine.Widgets;

/// <summary>Says where an <see cref="Anchor"/> lies.</summary>
public static class AnchorExtensions
{
    /// <summary>The place as shares of width and height, from (0, 0) at the bottom left to (1, 1).</summary>
    public static Vector2 Shares(this Anchor anchor) => new Vector2((int)anchor % 3, 2 - (int)anchor / 3) / 2;
}
