namespace Gorvax;

/// <summary>Writes the frame rate into a label now and then.</summary>
public sealed class FPSCounter : Component
{
    public Label Text = null!;

    /// <summary>Seconds between readings.</summary>
    public float HudRefreshRate = 1;

    private float _timer;

    protected override void OnFrame()
    {
        if (Clock.RealTime > _timer && Clock.RealDelta > 0)
        {
            Text.Text = $"FPS: {(int)(1 / Clock.RealDelta)}";
            _timer = Clock.RealTime + HudRefreshRate;
        }
    }
}
