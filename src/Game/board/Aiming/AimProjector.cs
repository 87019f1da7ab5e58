namespace Gorvax.Board;

/// <summary>Shows a line of running dots for as long as its ball aims.</summary>
public sealed class AimProjector : Component
{
    /// <summary>The seconds in which a dot runs to the place of the next.</summary>
    public float maxLerp = 1;

    [Content] private LineRenderer _projectionIndicator = null!;

    private PachinkoBall _ball = null!;

    /// <summary>Runs the dots along another line.</summary>
    public void Initialize(LineRenderer lineRenderer) => _projectionIndicator = lineRenderer;

    protected override void OnStart()
    {
        _ball = Object.GetInParents<PachinkoBall>()!;
        _projectionIndicator.Enabled = false;
    }

    protected override void OnFrame()
    {
        _projectionIndicator.Enabled = _ball.IsAiming();
        _projectionIndicator.Scroll = Clock.Time % maxLerp / maxLerp;
    }
}
