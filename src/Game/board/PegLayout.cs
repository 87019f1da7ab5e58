namespace Gorvax.Board;

/// <summary>A board: its pegs, and where each ball starts.</summary>
public sealed class PegLayout : Asset
{
    public Template PegLayoutPrefab = null!;
    public Vector2 BallStartingPosition = new(0, 4);
}
