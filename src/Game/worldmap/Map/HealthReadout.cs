namespace Gorvax;

/// <summary>Shows the player's health on the bar beside it, wherever no room is there to do so.</summary>
public sealed class HealthReadout : Component
{
    [Content] private FloatVariable _health = null!;
    [Content] private FloatVariable _maxHealth = null!;
    [Content] private Label _text = null!;
    [Content] private Image _fill = null!;

    private (float Health, float Most)? _shown;

    // Restoring a save raises no event, so the values have to be watched.
    protected override void OnLateFrame()
    {
        var now = (_health.Value, _maxHealth.Value);
        if (_shown != now)
        {
            _shown = now;
            _text.Text = FormattableString.Invariant($"{_health.Value:0}/{_maxHealth.Value:0}");
            _fill.Fill = _health.Value / _maxHealth.Value;
        }
    }
}
