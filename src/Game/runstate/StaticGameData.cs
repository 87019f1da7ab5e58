namespace Gorvax;

/// <summary>What one scene hands over to the next.</summary>
public static class StaticGameData
{
    /// <summary>The least and the greatest x at which a split-off ball may be placed.</summary>
    public static readonly Vector2 battleXBounds = new(-8, 8);
}
