namespace Gorvax.Board;

/// <summary>Shows the short sight line along the ball's aim while it is enabled.</summary>
public sealed class TrajectorySimulation : Component
{
    private const float ShareOfBallWidth = 0.6f;

    public LineRenderer sightLine = null!;

    /// <summary>The radius of the ball, from which the line takes its width.</summary>
    public float radius = 0.25f;

    protected override void OnEnable()
    {
        sightLine.Width = radius * 2 * ShareOfBallWidth;
        sightLine.Enabled = true;
    }

    protected override void OnDisable() => sightLine.Enabled = false;
}
