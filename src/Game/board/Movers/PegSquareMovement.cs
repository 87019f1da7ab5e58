/*
 * Each physics step of the real peg either adds to the pause or moves it along the edge from the
 * last corner to the next, in local coordinates. Reaching a corner starts a new pause. The dummy
 * is only placed from outside.
 */
namespace Gorvax.Battle.PegBehaviour;

/// <summary>Goes round the corners of a rectangle, pausing at each.</summary>
public sealed class PegSquareMovement : PegMover
{
    /// <summary>From corners 0 and 2 it sets out sideways; from 1 and 3, up or down.</summary>
    public int startingCorner;
    public Vector2 oppositeCornerOffset;

    /// <summary>The share of an edge that it covers in one physics step.</summary>
    public float edgeMoveSpeed = 0.2f;
    public float cornerDelay = 0.2f;

    private Vector2[] _corners = [];
    private int _lastCorner;
    private float _currentEdgeProgress;
    private bool _paused = true;
    private float _timePaused;

    protected override void Check(ContentCheck check)
    {
        if (startingCorner is < 0 or > 3)
        {
            check.Error($"The starting corner must be 0 to 3, not {startingCorner}.");
        }
    }

    protected override void OnStart()
    {
        var start = Transform.LocalPosition.XY();
        var firstEdge = oppositeCornerOffset * (startingCorner % 2 == 0 ? Vector2.UnitX : Vector2.UnitY);
        // Index 0 is where the object stands. With an opposite offset of (4, 2), starting corner 0
        // gives the offsets (0, 0), (4, 0), (4, 2), (0, 2), and corner 1 gives (0, 0), (0, 2), (4,
        // 2), (4, 0).
        _corners = [start, start + firstEdge, start + oppositeCornerOffset, start + oppositeCornerOffset - firstEdge];
    }

    protected override void OnPhysicsStep()
    {
        if (IsDummy)
        {
            return;
        }

        if (_paused)
        {
            _timePaused += Clock.Step;
            _paused = _timePaused <= cornerDelay;
            return;
        }

        var target = (_lastCorner + 1) % _corners.Length;
        // Clamped so that the last step lands on the corner; a speed of 0.25 takes four steps.
        _currentEdgeProgress = Maths.Clamp01(_currentEdgeProgress + edgeMoveSpeed);
        Transform.LocalPosition = Vector2.Lerp(_corners[_lastCorner], _corners[target], _currentEdgeProgress).WithZ();
        if (_currentEdgeProgress >= 1)
        {
            (_lastCorner, _currentEdgeProgress, _paused, _timePaused) = (target, 0, true, 0);
        }
    }

    protected override void OnDisable() => Transform.KillTweens();
}
