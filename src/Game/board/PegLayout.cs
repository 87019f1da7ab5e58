/*
 * Holds a board's template and the ball's start, and checks that the template has something to
 * make pegs.
 */
using Gorvax.Battle.PegBehaviour;

namespace Gorvax.Board;

/// <summary>A board: its pegs, and where each ball starts.</summary>
[MustBeUsed("board", "make it the pegLayout of a battle that maps/pools.yaml lists")]
public sealed class PegLayout : Asset
{
    public Template PegLayoutPrefab = null!;
    public Vector2 BallStartingPosition = new(0, 4);

    protected override void Check(ContentCheck check)
    {
        // Inactive parts count too, since a group may be switched on only later, as
        // FireworkMovement does.
        var parts = PegLayoutPrefab.Root.GetAllInChildren<Component>(includeInactive: true);
        if (!parts.Any(part => part is Peg or PegGenerator or LatePegGenerator or BezierCurveManager))
        {
            check.Error($"The board {Name} has no pegs.");
        }
    }
}
